using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Timing;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>One upgrade: paid or rewarded, with the camera flight to the object and back.</summary>
public sealed partial class UpgradableObject
{
    public const int UpgradeClip = 3;

    private OfficeBuilderCameraMovement? Builder => OfficeBuilderCameraMovement;

    /// <summary>The upgrade button.</summary>
    public void UpgradeObject()
    {
        if (Camera is not null) CamFirstRos = Camera.Transform.EulerAngles;
        if (IsRewarded)
        {
            // Nothing more happens until the placement pays out through RewardedEarned.
            if (Builder?.RewardAd is not { } rewardAd) return;
            rewardAd.RewardedButtonObject = GameObject;
            rewardAd.ShowRewarded();
            return;
        }
        BeginFlight();
        StartCoroutine(PaidUpgrade());
        if (Builder?.TutorPanel is { ActiveSelf: true } panel)
        {
            panel.SetActive(false);
            Builder.TutorHand?.SetActive(false);
        }
    }

    /// <summary>A rewarded video asked for by this object paid out while the builder is open.</summary>
    public void RewardedEarned()
    {
        manager?.AnalyticsManager?.UpgradeUnlockedEvent();
        BeginFlight();
        StartCoroutine(RewardedUpgrade());
    }

    private void BeginFlight()
    {
        Builder?.SwitchAllButtons(false);
        Builder?.ReturnButton?.SetActive(false);
        Builder?.IsLookingAtPivot = false;
        LookAtObject = true;
        IsClicked = true;
    }

    private IEnumerator<Wait> PaidUpgrade()
    {
        yield return Wait.Seconds(1f);
        Particle?.Play();
        using (World.Prefs.Batch())
        {
            if (manager is not null && CanAdvance(out var level)
                && manager.TrySpendMoney(UpgradePrice, () => Builder!.SaveUpgrade(ObjectIndex, level + 1)))
                manager.AnalyticsManager?.UpgradeUnlockedEvent();
        }
        yield return Wait.For(Land());
        SendEvent();
        Builder?.SwitchAllButtons(true);
        Builder?.ReturnButton?.SetActive(true);
    }

    private IEnumerator<Wait> RewardedUpgrade()
    {
        yield return Wait.Seconds(1f);
        Particle?.Play();
        if (CanAdvance(out var level))
        {
            using (World.Prefs.Batch())
            {
                Builder!.SaveUpgrade(ObjectIndex, level + 1);
                manager?.AnalyticsManager?.UpgradeUnlockedEvent();
            }
        }
        yield return Wait.For(Land());
        Builder?.SwitchAllButtons(true);
        SendEvent();
        Builder?.ReturnButton?.SetActive(true);
        manager?.AnalyticsManager?.UpgradedOfficeWithRVEvent();
    }

    /// <summary>The sound, a moment to look at the new level, and the flight home.</summary>
    private IEnumerator<Wait> Land()
    {
        manager?.PlayClip(UpgradeClip);
        yield return Wait.Seconds(1.5f);
        LookAtObject = false;
        yield return Wait.Until(() => !IsClicked);
        Builder?.IsLookingAtPivot = true;
    }

    /// <summary>
    /// The saved level, when a next level has a look to show. A level without a look would be
    /// saved past the end of the list and break every later load.
    /// </summary>
    private bool CanAdvance(out int level)
    {
        level = 0;
        if (Builder is null || ObjectIndex < 0 || ObjectIndex >= Builder.ObjectSaveArray.Length) return false;
        level = Builder.ObjectSaveArray[ObjectIndex];
        return level + 1 < UpgradeObjects.Count;
    }

    protected override void LateUpdate()
    {
        if (!IsClicked || Camera is null) return;
        var camera = Camera.Transform;
        var dt = Time.DeltaTime;
        if (LookAtObject)
        {
            if (CamPosition is not null) camera.Position = Approach(camera.Position, CamPosition.Position, 6f * dt);
            if (CamRotation is not null) camera.LookAt(CamRotation.Position);
            return;
        }
        camera.Position = Approach(camera.Position, CamFirstPos, 10f * dt);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, MathUtil.FromEulerDegrees(CamFirstRos), MathUtil.Clamp01(10f * dt));
        if (Vector3.DistanceSquared(camera.Position, CamFirstPos) >= 1e-10f) return;
        camera.Position = CamFirstPos; // home means exactly home, so the next flight starts from the same spot
        IsClicked = false;
    }

    /// <summary>
    /// Moves by the clamped fraction of the remaining distance. Once a step no longer changes the
    /// position, float rounding has stalled it short of the target: it lands there.
    /// </summary>
    private static Vector3 Approach(Vector3 current, Vector3 target, float fraction)
    {
        var next = Vector3.Lerp(current, target, MathUtil.Clamp01(fraction));
        return fraction > 0f && next == current ? target : next;
    }
}

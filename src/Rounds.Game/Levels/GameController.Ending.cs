using System.Numerics;
using Rounds.Engine.Timing;
using Rounds.Game.Content.Workplaces;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels;

/// <summary>The ending: confetti, the ending camera pose, the workplace's scene, then the hand-back.</summary>
public sealed partial class GameController
{
    public const float EndingStartDelay = 1f;
    public const float HandBackDelay = 3f;

    /// <summary>Approvals needed for a dance rather than a defeat on the plain ending.</summary>
    public const int DanceApprovals = 2;

    private bool _handedBack;
    private double _handBackAt = double.PositiveInfinity;

    /// <summary>The workplaces with a second ending variant.</summary>
    private static readonly Environments[] SecondVariantWorkplaces =
    [
        Environments.Office, Environments.Military, Environments.FireDepartment,
        Environments.JewelaryStore, Environments.PoliceDepartment, Environments.Museum,
    ];

    /// <summary>The ending variant the level's workplace and flags select.</summary>
    public EndingVariant Variant => VariantOf(Environment, IsFlashyEnd, IsFlashyEndv2);

    /// <summary>The ending variant a workplace plays with a level's flags.</summary>
    public static EndingVariant VariantOf(Environments workplace, bool isFlashyEnd, bool isFlashyEndv2) =>
        workplace is Environments.ClothingStore ? EndingVariant.Plain
        : isFlashyEnd && workplace is not Environments.Port ? EndingVariant.First
        : isFlashyEndv2 && Array.IndexOf(SecondVariantWorkplaces, workplace) >= 0 ? EndingVariant.Second
        : EndingVariant.Plain;

    /// <summary>The ending sequence. <paramref name="d"/> is the notepad flow's final decision; it changes nothing.</summary>
    public IEnumerator<Wait> ActivateCashe(int d)
    {
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = fixedDeltaTime * 1f;
        // What the ending's first beat starts is made now, with the answer, so the beat itself makes nothing.
        StowNotepad(EndingStartDelay);
        var scene = WorkplaceRegistry.For(Environment)?.Ending(Variant);
        yield return Wait.Seconds(EndingStartDelay);
        HideWalkingHints();
        if (Confetti is not null)
        {
            if (Confetti.Transform.ChildCount > 2) Confetti.Transform.GetChild(2).GameObject.SetActive(false);
            Confetti.Play();
        }
        EndingPositioning();
        // A workplace with no scene for the variant, and a Port level, which has no scene of its own,
        // play the plain ending rather than never handing back.
        if (scene is null) PlainEnding();
        else yield return Wait.For(scene.Play(this));
    }

    /// <summary>Puts the camera on the pose after the last station and stops the manager agent for good.</summary>
    public void EndingPositioning()
    {
        if (AIScript is not null) AIScript.Enabled = false;
        if (CameraFollow is null || placeCounter >= CameraPositions.Count) return;
        var pose = CameraPositions[placeCounter];
        CameraFollow.target = null;
        CameraFollow.Offset = Vector3.Zero;
        CameraFollow.LookAtPos = pose.CameraLookPosition;
        CameraFollow.target = pose.CameraPlacePosition;
    }

    private void PlainEnding()
    {
        ManagerAnimator?.SetTrigger(ApproveCounter > DanceApprovals ? "Dance" : "Defeat");
        StartHandBack();
    }

    /// <summary>
    /// Starts the hand-back beside whatever the ending still plays: three seconds, then the level is
    /// reported finished, once. A time the level's update watches, not a sequence of its own, so an
    /// ending's beat that calls it makes no garbage.
    /// </summary>
    internal void StartHandBack() => _handBackAt = Math.Min(_handBackAt, Time.TimeSinceStart + HandBackDelay);

    private void HandBackWhenDue()
    {
        if (Time.TimeSinceStart + 1e-6 < _handBackAt) return;
        _handBackAt = double.PositiveInfinity;
        HandBack();
    }

    /// <summary>A direct hand-back: the level is reported finished now, once.</summary>
    internal void HandBack()
    {
        if (_handedBack) return;
        _handedBack = true;
        GameManager?.AdvanceScene();
    }
}

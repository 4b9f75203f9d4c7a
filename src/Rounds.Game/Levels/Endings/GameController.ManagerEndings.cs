using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.Timing;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Levels;

/// <summary>Ending steps played by the manager that workplaces, animations and controls call: slips, a blast, a shot, the sandwich.</summary>
public sealed partial class GameController
{
    public const float SceneLeadIn = 2f;
    public static readonly Vector3 SlideEuler = new(0f, 101f, 0f);
    public const float VomitStartSeconds = 0.7f;
    public const float SandwichHoldSeconds = 2.8f;
    public const int VomitBursts = 5;
    public const float VomitBurstGap = 0.3f;

    /// <summary>The manager slips over on his back.</summary>
    public void ManagerSlide()
    {
        if (ManagerBody is { } body) body.Rotation = MathUtil.FromEulerDegrees(SlideEuler);
        ManagerAnimator?.SetTrigger("Slide");
        StartHandBack();
    }

    /// <summary>The manager leaps clear of a blast.</summary>
    public void SoldierJumpAway()
    {
        ManagerAnimator?.SetTrigger("JumpAway");
        StartHandBack();
        if (ExplosionEffect is null) return;
        ExplosionEffect.Play();
        PlaySoundOn(ExplosionEffect);
        if (ExplosionEffect.GetComponentInChildren<DirectionalLight>(includeInactive: true) is { } flash)
        {
            flash.GameObject.SetActive(true);
            flash.Enabled = true;
        }
    }

    /// <summary>The prisoner shoots and the manager goes down.</summary>
    public void ChiefGuardianAction()
    {
        FindActor<PrisonerScript>()?.ShootFunction();
        ManagerAnimator?.SetTrigger("Fall");
        StartHandBack();
    }

    /// <summary>The kitchen: the manager turns to the sandwich, takes a bite, and is sick.</summary>
    internal IEnumerator<Wait> LookAIAtPos(Vector3 LookPos)
    {
        TurnManagerTowards(LookPos);
        ManagerAnimator?.SetTrigger("Vomit");
        yield return Wait.Seconds(VomitStartSeconds);
        ManagerAudio?.Play();
        if (Sandwich is not null && Hand is not null)
        {
            Sandwich.Transform.SetParent(Hand.Transform);
            Sandwich.Transform.LocalPosition = SandwichPosition;
            Sandwich.Transform.LocalEulerAngles = SandwichRotation;
        }
        yield return Wait.Seconds(SandwichHoldSeconds);
        VomitParticle?.Play();
        for (var i = 1; i < VomitBursts; i++)
        {
            yield return Wait.Seconds(VomitBurstGap);
            VomitParticle?.Play();
        }
        yield return Wait.Seconds(1f);
        HandBack();
    }
}

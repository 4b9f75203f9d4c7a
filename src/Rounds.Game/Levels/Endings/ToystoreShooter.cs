/*
 * Plays the toy store shooting as one timed coroutine, begun by StartShooting. Shooting swaps the
 * machine's rifle for the held one, then steps through aim, shot and fall, moving the camera's
 * look target between the two necks. Meanwhile Update keeps the held rifle pointed, since
 * activating it is what switches that aiming on.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>The toy store's child: takes the toy rifle out of the claw machine, aims and pops the manager.</summary>
public sealed class ToystoreShooter : Behaviour
{
    public const float AimSeconds = 0.5f;
    public const float RevealSeconds = 1f;
    public const float TriggerSeconds = 0.3f;
    public const float ShotSeconds = 1f;
    public const float TurnSeconds = 0.2f;

    public GameObject? ChildNeck;
    public GameObject? ManagerNeck;
    public CameraFollow? CameraFollow;
    public Animator? Animator;
    public Animator? ManagerAnimator;
    public Animator? ClawAnimator;
    public GameObject? Rifle;
    public GameObject? RifleInMachine;
    public ParticleEmitter? ShotEffect;
    public AudioSource? ShotSound;
    public GameObject? RightHand;
    public GameObject? LeftHand;

    public void StartShooting() => StartCoroutine(Shooting());

    protected override void Update()
    {
        // Re-aimed on every update, so the barrel follows the left hand as it moves; an inactive
        // rifle or a missing hand leaves the rotation alone.
        if (Rifle is not null && Rifle.ActiveInHierarchy && LeftHand is not null)
            Rifle.Transform.LookAt(LeftHand.Transform.Position);
    }

    private IEnumerator<Wait> Shooting()
    {
        Transform.Rotation = System.Numerics.Quaternion.Identity;
        Animator?.SetTrigger("Aim");
        Rifle?.SetActive(true);
        RifleInMachine?.SetActive(false);
        yield return Wait.Seconds(AimSeconds);
        if (CameraFollow is not null) CameraFollow.LookAtPos = ChildNeck;
        if (ClawAnimator is not null) ClawAnimator.Enabled = false;
        yield return Wait.Seconds(RevealSeconds);
        Animator?.SetTrigger("Shoot");
        // The trigger pull gets a head start, so flash and sound come at 0.5 + 1 + 0.3 = 1.8
        // seconds.
        yield return Wait.Seconds(TriggerSeconds);
        ShotEffect?.Play();
        ShotSound?.Play();
        yield return Wait.Seconds(ShotSeconds);
        if (CameraFollow is not null) CameraFollow.LookAtPos = ManagerNeck;
        yield return Wait.Seconds(TurnSeconds);
        // Falls 3 seconds in, once the camera has had TurnSeconds to turn.
        ManagerAnimator?.SetTrigger("Fall");
    }
}

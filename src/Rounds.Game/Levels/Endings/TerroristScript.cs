/*
 * Shoots the manager once, set off by the object being enabled rather than by a call. OnEnable
 * starts the ShootManager coroutine, which triggers the shot at 1 second, plays the flash and
 * sound at 1.2 and makes the manager fall at 1.4.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Timing;

namespace Rounds.Game.Levels.Endings;

/// <summary>Waits hidden until the ending shows it, then shoots the manager once.</summary>
public sealed class TerroristScript : Behaviour
{
    public const float AimSeconds = 1f;
    public const float ShotSeconds = 0.2f;
    public const float HitSeconds = 0.2f;

    public Animator? ManagerAnimator;
    public Animator? OwnAnimator;
    public ParticleEmitter? FireEffect;
    public AudioSource? ShootSound;

    private bool _shown;

    protected override void OnEnable()
    {
        // Enabling can happen more than once; the flag, set before the coroutine starts, keeps
        // later ones from repeating the shot.
        if (_shown) return;
        _shown = true;
        StartCoroutine(ShootManager());
    }

    /// <summary>The muzzle flash; also the shot animation's own moment.</summary>
    public void ShootEffect() => FireEffect?.Play();

    private IEnumerator<Wait> ShootManager()
    {
        yield return Wait.Seconds(AimSeconds);
        OwnAnimator?.SetTrigger("Shoot");
        yield return Wait.Seconds(ShotSeconds);
        FireEffect?.Play();
        ShootSound?.Play();
        yield return Wait.Seconds(HitSeconds);
        ManagerAnimator?.SetTrigger("Fall");
    }
}

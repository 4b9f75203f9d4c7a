using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Endings;

/// <summary>The prisoner hiding behind the painting: shoots once when told, falls a second after anything touches him.</summary>
public sealed class PrisonerScript : Behaviour
{
    public const float FallDelay = 1f;

    public Animator? Animator;
    public ParticleEmitter? FireEffect;

    public void ShootFunction()
    {
        Animator?.SetTrigger("Shoot");
        FireEffect?.Play();
        GetComponent<AudioSource>()?.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GetComponent<Collider>() is { } own) own.Enabled = false;
        Invoke(FallDown, FallDelay);
    }

    private void FallDown() => Animator?.SetTrigger("Fall");
}

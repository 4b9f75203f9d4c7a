using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;

namespace Rounds.Game.Levels.Props;

/// <summary>Something that lands with a thud and a puff of dust, every time it hits.</summary>
public sealed class CollisionDetection : Behaviour
{
    public ParticleEmitter? ParticleFog;

    protected override void OnCollisionEnter(Collision collision)
    {
        GetComponent<AudioSource>()?.Play();
        ParticleFog?.Play();
    }
}

using Rounds.Engine.Core;

namespace Rounds.Engine.Particles;

/// <summary>A pooled particle effect; <see cref="Play"/> starts a burst. The renderer draws <see cref="Live"/>.</summary>
public class ParticleEmitter : Behaviour
{
    protected Particle[] Pool = new Particle[256];
    protected int LiveCount;

    /// <summary>The live particles, in world space.</summary>
    public ReadOnlySpan<Particle> Live => Pool.AsSpan(0, LiveCount);

    public virtual void Play() { }

    protected internal override void OnEnable() => World.ParticleEmitters.Add(this);
    protected internal override void OnDisable() => World.ParticleEmitters.Remove(this);
}

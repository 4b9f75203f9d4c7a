/*
 * Sets the emitter-wide values once in the constructor, then has Spawn aim and randomise each
 * particle by reference.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>A green stream along the emitter's forward axis that splats on the floor.</summary>
public sealed class VomitEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(0.55f, 0.75f, 0.2f), new(0.68f, 0.8f, 0.28f), new(0.45f, 0.62f, 0.18f)];

    public VomitEffect()
    {
        BurstCount = 10;
        EmissionRate = 70f;
        Duration = 1.4f;
        Drag = 0.4f;
        EndSizeScale = 1.5f;
        FadeFraction = 0.3f;
        FloorHeight = 0.02f;
        Bounce = 0f;
    }

    protected override void Spawn(ref Particle p)
    {
        // The added -0.2 tips the axis: a level unit forward points about 11 degrees down.
        // Position is left as received.
        p.Velocity = InCone(Transform.Forward + new Vector3(0f, -0.2f, 0f), 12f) * Range(2.2f, 3.2f);
        p.Size = Range(0.05f, 0.11f);
        p.Lifetime = Range(0.9f, 1.4f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Sphere;
    }
}

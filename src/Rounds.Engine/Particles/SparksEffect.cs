/*
 * Sets the emitter-wide values once in the constructor, then has Spawn randomise each particle it
 * is handed by reference.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>Short-lived electric sparks crackling for a moment.</summary>
public sealed class SparksEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(1f, 0.95f, 0.55f), new(0.65f, 0.85f, 1f), new(1f, 1f, 1f)];

    public SparksEffect()
    {
        BurstCount = 30;
        EmissionRate = 70f;
        Duration = 1.5f;
        Gravity = new Vector3(0f, -8f, 0f);
        Drag = 2.5f;
        EndSizeScale = 0.2f;
        FadeFraction = 0.5f;
    }

    protected override void Spawn(ref Particle p)
    {
        // Offset and velocity draw separate directions, so a spark can start on one side of the
        // emitter and fly towards the other.
        p.Position += InCone(Vector3.UnitY, 180f) * Range(0f, 0.25f);
        p.Velocity = InCone(Vector3.UnitY, 110f) * Range(2.5f, 6f);
        p.AngularVelocity = RandomSpin(720f);
        p.Size = Range(0.03f, 0.07f);
        p.Lifetime = Range(0.18f, 0.5f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Cube;
    }
}

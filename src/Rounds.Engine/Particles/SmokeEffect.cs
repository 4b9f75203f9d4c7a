/*
 * Sets the emitter-wide values once in the constructor, then has Spawn randomise each particle it
 * is handed by reference.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>A puff of grey-brown dust that spreads, rises a little and thins out.</summary>
public sealed class SmokeEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(0.62f, 0.6f, 0.58f, 0.75f), new(0.7f, 0.64f, 0.55f, 0.7f), new(0.5f, 0.5f, 0.52f, 0.7f)];

    public SmokeEffect() : base(96)
    {
        BurstCount = 28;
        Gravity = new Vector3(0f, 0.35f, 0f);
        Drag = 1.4f;
        EndSizeScale = 2.6f;
        FadeFraction = 0.7f;
    }

    protected override void Spawn(ref Particle p)
    {
        var dir = InCone(Vector3.UnitY, 80f);
        // Offset and velocity share one direction, so a particle starting up to 0.3 out keeps
        // moving the way it was displaced.
        p.Position += dir * Range(0f, 0.3f);
        p.Velocity = dir * Range(0.8f, 2.2f);
        p.AngularVelocity = RandomSpin(40f);
        p.Size = Range(0.25f, 0.45f);
        p.Lifetime = Range(1.5f, 2.6f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Sphere;
    }
}

/*
 * Configures a 64-slot emitter without gravity: each puff starts near the centre, moves outward
 * and slows by drag while it grows and fades.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>A low, soft cloud rolling out along the ground.</summary>
public sealed class FogEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(0.95f, 0.96f, 1f, 0.4f), new(0.88f, 0.9f, 0.95f, 0.35f)];

    public FogEffect() : base(64)
    {
        BurstCount = 36;
        Gravity = Vector3.Zero;
        Drag = 0.9f;
        EndSizeScale = 3f;
        FadeFraction = 0.6f;
    }

    protected override void Spawn(ref Particle p)
    {
        var around = Range(0f, MathF.Tau);
        var dir = new Vector3(MathF.Cos(around), Range(0f, 0.15f), MathF.Sin(around));
        // Offset and velocity share one direction, so a puff moves away from the centre, never
        // across it.
        p.Position += dir * Range(0f, 0.4f);
        p.Velocity = dir * Range(0.5f, 1.6f);
        p.Size = Range(0.4f, 0.7f);
        p.Lifetime = Range(2.5f, 4f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Sphere;
    }
}

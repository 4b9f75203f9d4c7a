/*
 * Configures a 64-slot emitter for coins: the inherited Play emits the burst, calling Spawn for
 * each coin, and Simulate applies the settings made here.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>Gold coins flipping up and bouncing on the floor.</summary>
public sealed class CoinPopEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(1f, 0.82f, 0.2f), new(0.98f, 0.72f, 0.12f)];

    public CoinPopEffect() : base(64)
    {
        BurstCount = 14;
        Gravity = new Vector3(0f, -14f, 0f);
        Drag = 0.3f;
        FadeFraction = 0.2f;
        FloorHeight = 0.05f;
        // A coin landing at 4 units per second leaves the floor at 1.8.
        Bounce = 0.45f;
    }

    protected override void Spawn(ref Particle p)
    {
        p.Velocity = InCone(Vector3.UnitY, 30f) * Range(5f, 7.5f);
        // Mostly about X, at roughly 1.4 to 2.5 turns per second.
        p.AngularVelocity = new Vector3(Range(500f, 900f), Range(-90f, 90f), 0f);
        p.Size = Range(0.16f, 0.22f);
        p.Lifetime = Range(1.2f, 1.6f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Quad;
    }
}

/*
 * Mixes three kinds of particle in one emitter. The inherited Play calls Spawn for each particle,
 * and a running counter there deals out fire, smoke and debris in turn. Gravity, drag, growth and
 * fade belong to the emitter, so all three kinds share them.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>A fireball of bright spheres, a darker smoke cloud and tumbling debris.</summary>
public sealed class ExplosionEffect : ParticleEmitter
{
    private static readonly Color[] Fire = [new(1f, 0.85f, 0.3f), new(1f, 0.55f, 0.15f), new(0.95f, 0.3f, 0.1f)];
    private static readonly Color[] Smoke = [new(0.25f, 0.23f, 0.22f, 0.85f), new(0.38f, 0.35f, 0.33f, 0.8f)];
    private static readonly Color[] Debris = [new(0.3f, 0.26f, 0.22f), new(0.45f, 0.42f, 0.4f)];
    private int _spawned;

    public ExplosionEffect()
    {
        BurstCount = 90;
        Gravity = new Vector3(0f, -3f, 0f);
        Drag = 2.8f;
        EndSizeScale = 1.8f;
        FadeFraction = 0.5f;
        FloorHeight = 0f;
    }

    protected override void Spawn(ref Particle p)
    {
        // The counter carries on between bursts; 90 particles split into 30 of each kind.
        var kind = _spawned++ % 3;
        // A cone of 100 degrees lets fire and smoke start up to 10 below the horizontal, while
        // debris stays at least 20 above it.
        var dir = InCone(Vector3.UnitY, kind == 2 ? 70f : 100f);
        p.Rotation = RandomRotation();
        switch (kind)
        {
            case 0:
                p.Velocity = dir * Range(4f, 9f);
                p.Size = Range(0.35f, 0.7f);
                p.Lifetime = Range(0.45f, 0.8f);
                p.Color = Pick(Fire);
                p.Shape = ParticleShape.Sphere;
                break;
            case 1:
                // The added unit of upward speed makes the smoke rise over the fire.
                p.Velocity = dir * Range(1.5f, 4f) + Vector3.UnitY;
                p.Size = Range(0.5f, 0.9f);
                p.Lifetime = Range(1.4f, 2.4f);
                p.Color = Pick(Smoke);
                p.Shape = ParticleShape.Sphere;
                break;
            default:
                p.Velocity = dir * Range(6f, 11f);
                p.AngularVelocity = RandomSpin(720f);
                p.Size = Range(0.06f, 0.14f);
                p.Lifetime = Range(1.2f, 2f);
                p.Color = Pick(Debris);
                p.Shape = ParticleShape.Cube;
                break;
        }
    }
}

/*
 * Combines a burst with a short stream: the inherited Play emits the first strips, Simulate adds
 * the rest, and both go through Spawn.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>Strips of paper spat out and drifting down, for a running shredder.</summary>
public sealed class PaperShredsEffect : ParticleEmitter
{
    private static readonly Color[] Palette = [new(0.98f, 0.98f, 0.96f), new(0.93f, 0.94f, 0.98f), new(0.99f, 0.95f, 0.8f)];

    public PaperShredsEffect()
    {
        BurstCount = 24;
        // At 40 per second for 1.2 seconds the stream adds about 48 strips to the burst.
        EmissionRate = 40f;
        Duration = 1.2f;
        Gravity = new Vector3(0f, -3f, 0f);
        Drag = 2.5f;
        FadeFraction = 0.2f;
        FloorHeight = 0f;
        Bounce = 0f;
    }

    protected override void Spawn(ref Particle p)
    {
        // The offset is along world axes, so this narrow slot does not turn with the emitter.
        p.Position += new Vector3(Range(-0.25f, 0.25f), 0f, Range(-0.05f, 0.05f));
        p.Velocity = InCone(-Vector3.UnitY, 40f) * Range(0.8f, 2.2f);
        p.AngularVelocity = RandomSpin(300f);
        p.Rotation = RandomRotation();
        p.Size = Range(0.06f, 0.11f);
        p.Lifetime = Range(1.8f, 3f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Quad;
    }
}

/*
 * Configures a one-burst confetti emitter: the inherited Play calls Spawn for each square, and
 * Simulate moves and fades it.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Particles;

/// <summary>Bright paper squares thrown up in a cone that flutter down.</summary>
public sealed class ConfettiEffect : ParticleEmitter
{
    private static readonly Color[] Palette =
    [
        Color.FromHex("#FF4D6D"), Color.FromHex("#FFC43D"), Color.FromHex("#4CC9F0"),
        Color.FromHex("#7BE36B"), Color.FromHex("#B26BFF"), Color.FromHex("#FF8C42"),
    ];

    public ConfettiEffect()
    {
        BurstCount = 140;
        Gravity = new Vector3(0f, -5f, 0f);
        // Against this gravity the fall speed levels off near 5 / 2.2, about 2.3 units per second,
        // which makes the squares drift rather than drop.
        Drag = 2.2f;
        FadeFraction = 0.25f;
    }

    protected override void Spawn(ref Particle p)
    {
        p.Velocity = InCone(Vector3.UnitY, 35f) * Range(6f, 11f);
        p.AngularVelocity = RandomSpin(540f);
        p.Rotation = RandomRotation();
        p.Size = Range(0.08f, 0.15f);
        p.Lifetime = Range(2.4f, 3.6f);
        p.Color = Pick(Palette);
        p.Shape = ParticleShape.Quad;
    }
}

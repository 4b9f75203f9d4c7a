/*
 * Supplies looping dances and a one-shot cheer as clips for the humanoid controller.
 * HumanoidAnimations collects the clips once, and HumanoidPoser then calls the current state's
 * motion with a phase of 0..1 and a cleared pose. Each motion keeps no state: it turns the phase
 * into a few drivers with Wave, Pulse or Keys, then scales them into joint angles in degrees.
 */
using static Rounds.Engine.Animation.BodySide;
using static Rounds.Engine.Animation.Curve;

namespace Rounds.Engine.Animation;

/// <summary>Five dances and the cheer of a picked character.</summary>
public static class DanceMotions
{
    /// <summary>
    /// The names become state names, triggers and dictionary keys in HumanoidAnimations, so a
    /// duplicate of any other clip's name makes ToDictionary throw. Cheer alone does not loop and
    /// hands over to "Idle".
    /// </summary>
    public static IEnumerable<HumanoidClip> All =>
    [
        new("Dance", 2f, true, HandsInTheAir),
        new("Dance1", 2f, true, DiscoPoint),
        new("Dance2", 2f, true, Spin),
        new("Dance3", 1.6f, true, SquatKicks),
        new("Dance4", 1.6f, true, ChickenFlap),
        new("Selected", 2f, false, Cheer, "Idle"),
    ];

    public static void HandsInTheAir(float p, HumanoidPose pose)
    {
        // Whole cycle counts make phase 1 match phase 0, so the loop has no jump.
        var bounce = Pulse(p, 4);
        pose.Hips(0f, 8f * Wave(p, 2), 10f * Wave(p, 2), x: 0.05f * Wave(p, 2), y: -0.06f * bounce)
            .Body(-4f, 0f, -8f * Wave(p, 2))
            .Head(-10f + 8f * bounce, 0f, 10f * Wave(p, 2))
            .Arm(Left, 20f, 150f + 20f * Wave(p, 4), 25f)
            .Arm(Right, 20f, 150f - 20f * Wave(p, 4), 25f)
            .Legs(6f * bounce, 10f + 22f * bounce, 6f);
    }

    public static void DiscoPoint(float p, HumanoidPose pose)
    {
        // The right hand points up-out, then down across the body, twice per cycle.
        var up = Keys(p, [0f, 0f, 0.15f, 1f, 0.35f, 1f, 0.5f, 0f, 0.65f, 1f, 0.85f, 1f, 1f, 0f]);
        // With up at 1 the right arm is 140 degrees outward (-25 + 165); at 0 it crosses the body
        // at -25.
        pose.Hips(0f, -10f + 20f * up, 8f * Wave(p, 2), y: -0.05f * Pulse(p, 4))
            .Body(0f, -10f * up, 6f - 12f * up)
            .Head(-15f * up, -20f + 35f * up)
            .Arm(Left, 10f, 45f, 110f, -40f)
            .Arm(Right, 30f - 10f * up, -25f + 165f * up, 10f)
            .Leg(Left, 5f, 8f + 20f * up, 5f)
            .Leg(Right, 15f * (1f - up), 30f * (1f - up), 12f, 15f * (1f - up));
    }

    public static void Spin(float p, HumanoidPose pose)
    {
        // The full turn ends at mid-cycle and holds at 360, the same facing as 0, so wrapping to
        // the next cycle shows no snap.
        var turn = Keys(p, [0f, 0f, 0.5f, 360f, 1f, 360f]);
        // Blends two poses: near 1 the left leg is tucked and the arms are spread, near 0 the body
        // bounces on both feet.
        var lift = Keys(p, [0f, 0f, 0.1f, 1f, 0.45f, 1f, 0.55f, 0f, 1f, 0f]);
        pose.Hips(0f, turn, 0f, y: 0.05f * lift - 0.06f * Pulse(p, 4, 0.5f) * (1f - lift))
            .Body(-4f, 0f, 0f)
            .Head(-10f * lift, 15f * Wave(p, 2) * (1f - lift))
            .Arm(Left, 10f + 50f * (1f - lift), 85f * lift + 20f, 15f + 60f * (1f - lift))
            .Arm(Right, 10f + 50f * (1f - lift), 85f * lift + 20f, 15f + 60f * (1f - lift))
            .Leg(Left, 35f * lift + 10f * Pulse(p, 4) * (1f - lift), 70f * lift + 20f * Pulse(p, 4) * (1f - lift), 0f, 30f * lift)
            .Leg(Right, 0f, 5f + 20f * Pulse(p, 4, 0.5f) * (1f - lift), 0f, 20f * lift);
    }

    public static void SquatKicks(float p, HumanoidPose pose)
    {
        // The left kick is back to 0 at 0.42 and the right starts at 0.5, so one leg is always
        // folded. A full kick opens the knee from 110 to 5 degrees.
        var left = Keys(p, [0f, 0f, 0.12f, 1f, 0.3f, 1f, 0.42f, 0f, 1f, 0f]);
        var right = Keys(p, [0f, 0f, 0.5f, 0f, 0.62f, 1f, 0.8f, 1f, 0.92f, 0f, 1f, 0f]);
        pose.Hips(-6f, 0f, 6f * (left - right), y: -0.32f + 0.05f * Pulse(p, 4))
            .Body(-4f, 0f, 0f)
            .Head(-8f, 0f, 5f * (right - left))
            .Arm(Left, 85f, -12f, 100f)
            .Arm(Right, 85f, -12f, 100f)
            .Leg(Left, 80f + 5f * left, 110f - 105f * left, 8f, 30f * left)
            .Leg(Right, 80f + 5f * right, 110f - 105f * right, 8f, 30f * right);
    }

    public static void ChickenFlap(float p, HumanoidPose pose)
    {
        // Four flaps per 1.6 s cycle, 0.4 s each; the head bob runs a quarter turn ahead of them.
        var flap = Pulse(p, 4);
        pose.Hips(0f, 25f * Wave(p), 0f, y: -0.1f - 0.05f * flap)
            .Body(14f + 8f * flap, 0f, 6f * Wave(p, 2))
            .Head(-15f + 20f * Pulse(p, 4, 0.25f), 0f)
            .Arm(Left, 0f, 35f + 45f * flap, 120f, 20f)
            .Arm(Right, 0f, 35f + 45f * flap, 120f, 20f)
            .Leg(Left, 20f + 15f * Pulse(p, 2), 35f + 25f * Pulse(p, 2), 15f)
            .Leg(Right, 20f + 15f * Pulse(p, 2, 0.5f), 35f + 25f * Pulse(p, 2, 0.5f), 15f);
    }

    public static void Cheer(float p, HumanoidPose pose)
    {
        // Negative values mean a hop: at 0.2 the hips rise by 0.096 (-0.16 * -0.6), after sinking
        // 0.16 at 0.12. The 0.7 key is the landing.
        var crouch = Keys(p, [0f, 0f, 0.12f, 1f, 0.2f, -0.6f, 0.32f, 0.7f, 0.42f, 0f, 1f, 0f]);
        var arms = Keys(p, [0f, 0f, 0.16f, 0f, 0.24f, 1f, 0.7f, 1f, 0.95f, 0f]);
        // Keys holds the end values, so the elbows pump twice between 0.45 and 0.71 and stay still
        // otherwise.
        var pump = Keys(p, [0.45f, 0f, 0.5f, 1f, 0.57f, 0f, 0.64f, 1f, 0.71f, 0f]);
        // Clamped so the hop does not bend the body and thighs backwards; the legs use the
        // negative half separately.
        var bend = MathF.Max(0f, crouch);
        pose.Hips(8f * bend, 0f, 0f, y: -0.16f * crouch)
            .Body(12f * bend - 8f * arms, 0f, 0f)
            .Head(-20f * arms, 0f)
            .Arm(Left, 10f + 20f * arms, 8f + 150f * arms, 20f + 30f * pump)
            .Arm(Right, 10f + 20f * arms, 8f + 150f * arms, 20f + 30f * pump)
            .Legs(30f * bend, 5f + 60f * bend + 20f * MathF.Max(0f, -crouch), 4f, 25f * MathF.Max(0f, -crouch));
    }
}

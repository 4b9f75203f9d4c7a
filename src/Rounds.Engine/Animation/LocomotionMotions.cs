/*
 * Supplies the looping clips for standing and moving, each a function from phase to pose.
 * HumanoidAnimations registers them as states, and HumanoidPoser calls the active one with a
 * cleared pose, so a motion may leave joints unset. Most drivers are sines with whole cycle
 * counts, which makes the end of a loop meet its start; offsets of half a turn put left and right
 * limbs in opposition.
 */
using static Rounds.Engine.Animation.BodySide;
using static Rounds.Engine.Animation.Curve;

namespace Rounds.Engine.Animation;

/// <summary>Standing and moving about: idle, walks, runs, sneaking, crawling, side steps, stairs, staggering.</summary>
public static class LocomotionMotions
{
    /// <summary>
    /// "Idle" must stay in this list, as it is the controller's default state. Idle, Drunk and
    /// Drunk2 play at a fixed rate; the others are scaled by "MoveSpeed".
    /// </summary>
    public static IEnumerable<HumanoidClip> All =>
    [
        new("Idle", 3f, true, Idle),
        new("Walk", 1f, true, Walk),
        new("Run", 0.62f, true, Run),
        new("Sneak", 1.4f, true, Sneak),
        new("Crawl", 1.2f, true, Crawl),
        new("Side", 0.8f, true, Side),
        new("Stairs", 0.8f, true, Stairs),
        new("ZombieWalk", 1.6f, true, ZombieWalk),
        new("Drunk", 2f, true, Drunk),
        new("Drunk2", 1.6f, true, Drunk2),
    ];

    /// <summary>
    /// Breathing runs twice per 3 s cycle while sway and head turn run once, so the parts do not
    /// move in step. Only the right knee flexes further, from 3 to 6 degrees.
    /// </summary>
    public static void Idle(float p, HumanoidPose pose) =>
        pose.Hips(0f, 0f, 2f * Wave(p), y: -0.006f * Pulse(p, 2))
            .Body(2f + 1.5f * Wave(p, 2), 0f, -1.5f * Wave(p))
            .Head(-2f + 3f * Wave(p, 2, 0.1f), 12f * Wave(p, 1, 0.25f))
            .Arm(Left, 3f, 7f + 2f * Pulse(p, 2), 12f + 3f * Wave(p, 2))
            .Arm(Right, 3f, 7f + 2f * Pulse(p, 2), 12f + 3f * Wave(p, 2))
            .Leg(Left, 0f, 3f, 3f).Leg(Right, 0f, 3f + 3f * Pulse(p), 3f);

    public static void Walk(float p, HumanoidPose pose)
    {
        // The stride driver: at 1 the left leg is fully forward and the right fully back. Arms
        // take the opposite sign to the leg on their side.
        var s = Wave(p);
        // Squaring s gives two dips per cycle, lowest at both wide strides. Each knee bends only
        // while its leg swings forward: the left peaks at 48 degrees at phase 0, and the clamp
        // keeps it at 6 on the way back.
        pose.Hips(0f, 6f * s, 0f, y: -0.035f * s * s)
            .Body(5f, -5f * s)
            .Head(-3f, 4f * s)
            .Arm(Left, -22f * s, 6f, 16f + 8f * MathF.Max(0f, -s))
            .Arm(Right, 22f * s, 6f, 16f + 8f * MathF.Max(0f, s))
            .Leg(Left, 26f * s, 6f + 42f * MathF.Max(0f, Wave(p, 1, 0.25f)), 0f, 8f * s)
            .Leg(Right, -26f * s, 6f + 42f * MathF.Max(0f, Wave(p, 1, 0.75f)), 0f, -8f * s);
    }

    public static void Run(float p, HumanoidPose pose)
    {
        var s = Wave(p);
        // The hips go from 0.04 above rest as the legs pass to 0.04 below at full stride. The
        // head's -12 offsets most of the 16 degree lean.
        pose.Hips(0f, 9f * s, 0f, y: 0.04f - 0.08f * s * s)
            .Body(16f, -9f * s)
            .Head(-12f, 5f * s)
            .Arm(Left, -42f * s, 10f, 85f)
            .Arm(Right, 42f * s, 10f, 85f)
            .Leg(Left, 10f + 42f * s, 20f + 85f * MathF.Max(0f, Wave(p, 1, 0.25f)), 0f, 15f * s)
            .Leg(Right, 10f - 42f * s, 20f + 85f * MathF.Max(0f, Wave(p, 1, 0.75f)), 0f, -15f * s);
    }

    public static void Sneak(float p, HumanoidPose pose)
    {
        // l and r always add up to 1, so one leg lifts and spreads as the other settles.
        var l = Pulse(p);
        var r = Pulse(p, 1, 0.5f);
        pose.Hips(0f, 0f, 4f * Wave(p), y: -0.22f + 0.03f * Pulse(p, 2))
            .Body(26f, 0f, -4f * Wave(p))
            .Head(-22f, 20f * Wave(p, 1, 0.25f))
            .Arm(Left, 35f, 20f, 95f + 10f * l)
            .Arm(Right, 35f, 20f, 95f + 10f * r)
            .Leg(Left, 38f + 10f * l, 70f + 20f * l, 6f + 16f * l, 25f)
            .Leg(Right, 38f + 10f * r, 70f + 20f * r, 6f + 16f * r, 25f);
    }

    public static void Crawl(float p, HumanoidPose pose)
    {
        var s = Wave(p);
        // The hips pitch the whole body to 72 degrees, so limb angles are relative to a nearly
        // level torso and the head bends back 55 to look ahead. Left arm and right leg reach
        // together, as in a diagonal crawl.
        pose.Hips(72f, 4f * s, 0f, y: -0.5f + 0.02f * s * s, z: 0.15f)
            .Body(6f, 6f * s)
            .Head(-55f, 6f * s)
            .Arm(Left, 68f + 18f * s, 8f, 10f + 14f * MathF.Max(0f, -s))
            .Arm(Right, 68f - 18f * s, 8f, 10f + 14f * MathF.Max(0f, s))
            .Leg(Left, 72f - 14f * s, 100f, 4f, 40f)
            .Leg(Right, 72f + 14f * s, 100f, 4f, 40f);
    }

    public static void Side(float p, HumanoidPose pose)
    {
        var l = Pulse(p);
        var r = Pulse(p, 1, 0.5f);
        // The absolute value dips the hips twice per cycle, from -0.05 to -0.08, once for each
        // leg's widest spread.
        pose.Hips(0f, 0f, 5f * Wave(p), y: -0.05f - 0.03f * MathF.Abs(Wave(p)))
            .Body(6f, 0f, -4f * Wave(p))
            .Head(0f, -15f)
            .Arm(Left, 15f, 35f + 10f * l, 40f)
            .Arm(Right, 15f, 35f + 10f * r, 40f)
            .Leg(Left, 8f, 18f + 10f * l, 4f + 20f * l)
            .Leg(Right, 8f, 18f + 10f * r, 4f + 20f * r);
    }

    public static void Stairs(float p, HumanoidPose pose)
    {
        // The left leg is highest at phase 0 with the thigh at 60 and the knee at 85 degrees; the
        // right follows at 0.5. The hips rise between the two, at 0.25 and 0.75.
        var l = Pulse(p, 1, 0.25f);
        var r = Pulse(p, 1, 0.75f);
        var s = Wave(p);
        pose.Hips(0f, 5f * s, 0f, y: 0.05f * s * s)
            .Body(14f, -5f * s)
            .Head(-10f)
            .Arm(Left, -30f * s, 8f, 45f)
            .Arm(Right, 30f * s, 8f, 45f)
            .Leg(Left, 5f + 55f * l, 10f + 75f * l, 0f, 10f * l)
            .Leg(Right, 5f + 55f * r, 10f + 75f * r, 0f, 10f * r);
    }

    /// <summary>
    /// Started by the trigger "walk", since this state gets no trigger of its own name.
    /// </summary>
    public static void ZombieWalk(float p, HumanoidPose pose)
    {
        var s = Wave(p);
        // Deliberately uneven values give the shamble: the head stays tilted by 22, the arms
        // differ, and the right foot is held at -15.
        pose.Hips(0f, 4f * s, 7f * s, y: -0.05f - 0.03f * s * s)
            .Body(12f, 0f, 5f * s)
            .Head(18f, 10f * s, 22f)
            .Arm(Left, 84f + 6f * s, 4f, 8f)
            .Arm(Right, 80f - 6f * s, -4f, 12f)
            .Leg(Left, 18f * s, 15f + 20f * MathF.Max(0f, Wave(p, 1, 0.25f)), 3f)
            .Leg(Right, -18f * s, 15f + 20f * MathF.Max(0f, Wave(p, 1, 0.75f)), 3f, -15f);
    }

    public static void Drunk(float p, HumanoidPose pose)
    {
        var s = Wave(p);
        // The torso tilts against the hips' roll, and the odd phase offsets make head and hips lag
        // or lead the sway. Offsets shift the start only, so the loop still closes.
        pose.Hips(0f, 8f * Wave(p, 1, 0.2f), 9f * s, x: 0.08f * s, y: -0.05f * Pulse(p, 2))
            .Body(8f, 0f, -14f * s)
            .Head(14f, 10f * Wave(p, 1, 0.4f), 18f * Wave(p, 1, 0.1f))
            .Arm(Left, 10f + 10f * s, 22f - 10f * s, 25f)
            .Arm(Right, 10f - 10f * s, 22f + 10f * s, 25f)
            .Leg(Left, 8f * Wave(p, 2), 12f + 14f * Pulse(p, 2), 10f)
            .Leg(Right, -8f * Wave(p, 2), 12f + 14f * Pulse(p, 2, 0.5f), 10f);
    }

    public static void Drunk2(float p, HumanoidPose pose)
    {
        var s = Wave(p);
        // The body leans back while the head nods forward. The right arm stays raised, swinging
        // between 85 and 125 degrees, as the legs stagger at twice the sway's rate.
        pose.Hips(-6f, 10f * s, 6f * Wave(p, 1, 0.3f), z: 0.06f * s, y: -0.04f * Pulse(p, 2))
            .Body(-8f, 8f * s, 10f * s)
            .Head(22f, 0f, -16f * s)
            .Arm(Left, 15f, 30f + 15f * Pulse(p), 20f)
            .Arm(Right, 105f + 20f * Wave(p, 2), 25f, 70f)
            .Leg(Left, 16f * Wave(p, 2), 10f + 20f * Pulse(p, 2), 8f)
            .Leg(Right, -16f * Wave(p, 2), 10f + 20f * Pulse(p, 2, 0.5f), 8f);
    }
}

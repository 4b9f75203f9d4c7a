/*
 * Motions here turn progress p, running 0 to 1 through a clip, into a full-body pose: they work
 * out a few curve values and scale the hip, body, head, arm and leg angles by them. The All
 * property ties each method to a clip name, a length in seconds and a loop flag. The methods keep
 * no state and read no clock, so they can be sampled at any p in any order. Keys arrays are flat
 * pairs of time and value, times ascending. A looping motion has to end on the pose it starts
 * from.
 */
using static Rounds.Engine.Animation.BodySide;
using static Rounds.Engine.Animation.Curve;

namespace Rounds.Engine.Animation;

/// <summary>Things that happen to a character: defeat, falls, shocks, slides, dives, sickness, fright.</summary>
public static class ReactionMotions
{
    /// <summary>
    /// Builds new clips on each read, so keep the result if the same instances are needed.
    /// Surprised and Cough also pass "Idle", and both bring their reaction curves back to 0 by p =
    /// 1.
    /// </summary>
    public static IEnumerable<HumanoidClip> All =>
    [
        new("Defeat", 2f, false, Defeat),
        new("Fall", 1.2f, false, Fall),
        new("Electric", 0.3f, true, Electric),
        new("Slide", 1.4f, false, Slide),
        new("JumpAway", 1.2f, false, JumpAway),
        new("Vomit", 1.2f, true, Vomit),
        new("Agony", 1.6f, true, Agony),
        new("Surprised", 1.2f, false, Surprised, "Idle"),
        new("Cough", 1.2f, false, Cough, "Idle"),
        new("Coughing", 1.8f, true, Coughing),
        new("HandsUp", 1.5f, true, HandsUp),
    ];

    public static void Defeat(float p, HumanoidPose pose)
    {
        var slump = Keys(p, [0f, 0f, 0.35f, 1f]);
        // The knees give way at 0.4, just after the slump completes at 0.35, so the body folds
        // before it drops. At kneel = 1 the first leg angle has faded to 0 and the second has
        // reached 8 + 82 = 90.
        var kneel = Keys(p, [0f, 0f, 0.4f, 0f, 0.75f, 1f]);
        // Scaled by kneel, so the shaking stays at zero until the knees start to bend.
        var sob = kneel * 3f * Wave(p, 6);
        pose.Hips(4f * kneel, 0f, 0f, y: -0.45f * kneel)
            .Body(12f * slump + 20f * kneel + sob, 0f, 0f)
            .Head(25f * slump + 20f * kneel, 0f, 5f * slump)
            .Arm(Left, 5f + 20f * kneel, 4f, 10f + 15f * kneel)
            .Arm(Right, 5f + 20f * kneel, 4f, 10f + 15f * kneel)
            .Legs(8f * slump * (1f - kneel), 8f * slump + 82f * kneel, 4f, 10f * kneel);
    }

    public static void Fall(float p, HumanoidPose pose)
    {
        // The -0.08 key tips the hips the other way first, to +7.2 degrees, while Max holds their
        // drop and shift at 0 until the curve turns positive. The dip to 0.94 at 0.65 is a small
        // bounce, back to -84.6 degrees.
        var fall = Keys(p, [0f, 0f, 0.12f, -0.08f, 0.55f, 1f, 0.65f, 0.94f, 0.75f, 1f]);
        var flail = Keys(p, [0f, 0f, 0.25f, 1f, 0.6f, 1f, 0.8f, 0.4f]);
        pose.Hips(-90f * fall, 0f, 0f, y: -0.8f * MathF.Max(0f, fall), z: -0.35f * MathF.Max(0f, fall))
            .Body(10f * flail, 0f, 0f)
            .Head(-10f + 30f * flail, 0f, 8f * fall)
            .Arm(Left, 20f * flail, 30f + 50f * flail, 20f + 20f * flail)
            .Arm(Right, 40f * flail, 25f + 45f * flail, 30f)
            .Leg(Left, 25f * flail, 30f * flail, 6f)
            .Leg(Right, 8f * flail, 10f * flail + 5f, 8f);
    }

    /// <summary>
    /// Counts of 2 and 3 with differing offsets keep the joints out of step, so the shaking looks
    /// irregular though it repeats every 0.3 seconds. Keep the counts whole so the loop closes.
    /// </summary>
    public static void Electric(float p, HumanoidPose pose) =>
        pose.Hips(3f * Wave(p, 3), 0f, 4f * Wave(p, 2, 0.3f), y: 0.03f * Wave(p, 2) - 0.04f)
            .Body(-6f + 6f * Wave(p, 3, 0.2f), 6f * Wave(p, 2), 8f * Wave(p, 3, 0.6f))
            .Head(-12f + 10f * Wave(p, 2, 0.4f), 15f * Wave(p, 3), 18f * Wave(p, 2))
            .Arm(Left, 25f * Wave(p, 3, 0.2f), 75f + 18f * Wave(p, 2), 30f + 25f * Wave(p, 3, 0.5f))
            .Arm(Right, 25f * Wave(p, 2, 0.7f), 75f + 18f * Wave(p, 3, 0.1f), 30f + 25f * Wave(p, 2, 0.5f))
            .Leg(Left, 8f * Wave(p, 3), 18f + 12f * Wave(p, 2), 14f)
            .Leg(Right, 8f * Wave(p, 2, 0.5f), 18f + 12f * Wave(p, 3, 0.5f), 14f);

    public static void Slide(float p, HumanoidPose pose)
    {
        var down = Keys(p, [0f, 0f, 0.15f, 0.2f, 0.45f, 1f]);
        var travel = Keys(p, [0f, 0f, 0.85f, 1f]);
        // Zero at the start, where down is 0, and again at 0.85, where travel reaches 1, so the
        // arms stop swinging as the slide stops. The two arms take it with opposite signs.
        var flail = down * Wave(p, 4) * (1f - travel);
        pose.Hips(-68f * down, 0f, 0f, y: -0.8f * down, z: 1.1f * travel)
            .Body(28f * down, 0f, 0f)
            .Head(25f * down, 0f, 0f)
            .Arm(Left, 40f * down + 20f * flail, 50f * down, 30f)
            .Arm(Right, 40f * down - 20f * flail, 50f * down, 30f)
            .Leg(Left, 25f * down, 10f, 4f, 20f * down)
            .Leg(Right, 5f * down, 55f * down, 8f);
    }

    public static void JumpAway(float p, HumanoidPose pose)
    {
        var crouch = Keys(p, [0f, 0f, 0.12f, 1f, 0.2f, 0f]);
        var dive = Keys(p, [0f, 0f, 0.15f, 0f, 0.6f, 1f]);
        // Shares its key times with the curves above: lowest crouch at 0.12, landing at 0.6 as
        // dive reaches 1. Move them together. The rise to -0.7 at 0.68 is a bounce.
        var height = Keys(p, [0f, 0f, 0.12f, -0.18f, 0.35f, 0.3f, 0.6f, -0.75f, 0.68f, -0.7f, 0.76f, -0.75f]);
        pose.Hips(10f * crouch, 0f, 82f * dive, x: -1.6f * dive, y: height)
            .Body(8f * crouch, 0f, -10f * dive)
            .Head(-10f * dive, 0f, -20f * dive)
            .Arm(Left, 30f * dive, 160f * dive, 20f)
            .Arm(Right, 30f * dive, 150f * dive, 30f)
            .Legs(30f * crouch + 15f * dive, 60f * crouch + 35f * dive, 5f, 20f * dive);
    }

    public static void Vomit(float p, HumanoidPose pose)
    {
        // Zero at both ends so the loop closes; the flat stretch from 0.8 leaves a 0.24 second
        // pause between heaves.
        var heave = Keys(p, [0f, 0f, 0.25f, 1f, 0.45f, 0.8f, 0.8f, 0f, 1f, 0f]);
        pose.Hips(6f, 0f, 0f, y: -0.1f, z: -0.06f)
            .Body(40f + 18f * heave, 0f, 0f)
            .Head(-5f + 30f * heave, 0f, 0f)
            .Arm(Left, 45f + 10f * heave, 12f, 25f)
            .Arm(Right, 45f + 10f * heave, 12f, 25f)
            .Legs(20f, 30f + 10f * heave, 8f, 5f);
    }

    public static void Agony(float p, HumanoidPose pose)
    {
        // Hips and body take this with opposite signs (15 and -20), which twists the trunk against
        // the pelvis.
        var s = Wave(p);
        pose.Hips(0f, 15f * s, 5f * Wave(p, 2), x: 0.06f * s, y: -0.1f - 0.05f * Pulse(p, 2))
            .Body(20f + 12f * Wave(p, 2), -20f * s, 8f * Wave(p, 1, 0.25f))
            .Head(10f + 15f * Wave(p, 2, 0.25f), 0f, 20f * s)
            .Arm(Left, 130f, 40f, 135f, 20f)
            .Arm(Right, 130f, 40f, 135f, 20f)
            .Leg(Left, 15f + 10f * Pulse(p, 2), 30f + 15f * Pulse(p, 2), 8f)
            .Leg(Right, 15f + 10f * Pulse(p, 2, 0.5f), 30f + 15f * Pulse(p, 2, 0.5f), 8f);
    }

    public static void Surprised(float p, HumanoidPose pose)
    {
        var jolt = Keys(p, [0f, 0f, 0.12f, 1f, 0.7f, 0.9f, 1f, 0f]);
        // Over by 0.2, while jolt stays near full until 0.7, so the recoil outlasts the hop.
        var hop = Keys(p, [0f, 0f, 0.08f, 0.08f, 0.2f, 0f]);
        pose.Hips(-4f * jolt, 0f, 0f, y: hop - 0.04f * jolt, z: -0.15f * jolt)
            .Body(-14f * jolt, 0f, 0f)
            .Head(-14f * jolt, 0f, 0f)
            .Arm(Left, 60f * jolt, 45f * jolt, 100f * jolt)
            .Arm(Right, 60f * jolt, 45f * jolt, 100f * jolt)
            .Leg(Left, 12f * jolt, 14f * jolt, 4f)
            .Leg(Right, -8f * jolt, 6f * jolt, 4f);
    }

    /// <summary>A cough that keeps coming back after a short breath, for a worker who never stops.</summary>
    public static void Coughing(float p, HumanoidPose pose) => Cough(MathF.Min(1f, p / 0.7f), pose);

    /// <summary>
    /// Coughing calls this with p / 0.7 capped at 1: in its 1.8 second loop the cough takes 1.26
    /// seconds and the p = 1 pose is held for the rest. Both curves are 0 at p = 0 and p = 1, so
    /// that restart shows no jump.
    /// </summary>
    public static void Cough(float p, HumanoidPose pose)
    {
        // The hand arrives at 0.15, before the first bark peaks at 0.2, and stays up past the
        // third at 0.68.
        var hand = Keys(p, [0f, 0f, 0.15f, 1f, 0.8f, 1f, 1f, 0f]);
        var bark = Keys(p, [0f, 0f, 0.2f, 1f, 0.32f, 0.2f, 0.44f, 1f, 0.56f, 0.2f, 0.68f, 0.9f, 0.82f, 0f]);
        pose.Hips(0f, 0f, 0f, y: -0.04f * bark)
            .Body(8f + 28f * bark, 0f, 0f)
            .Head(5f + 22f * bark, 0f, 0f)
            .Arm(Left, 8f + 10f * bark, 8f, 20f)
            .Arm(Right, 8f + 112f * hand, -10f * hand, 15f + 125f * hand)
            .Legs(6f * bark, 6f + 14f * bark, 4f);
    }

    public static void HandsUp(float p, HumanoidPose pose)
    {
        // Added to one arm and taken from the other: a value of 3 puts them at 158 and 152.
        var tremble = 3f * Wave(p, 5);
        pose.Hips(0f, 0f, 0f, y: -0.02f * Pulse(p, 2))
            .Body(-4f, 0f, 0f)
            .Head(-6f + 4f * Wave(p, 2), 10f * Wave(p))
            .Arm(Left, 10f, 155f + tremble, 30f)
            .Arm(Right, 10f, 155f - tremble, 30f)
            .Legs(0f, 6f, 5f);
    }
}

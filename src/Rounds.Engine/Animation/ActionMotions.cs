/*
 * Poses a humanoid for tasks done mostly with the hands, each as a function of the cycle position
 * p, which the key lists run from 0 to 1. All pairs each pose method with a name, a length and a
 * loop setting. A method turns p into a few curve values, then feeds them to the body, head, arms
 * and legs together so that the parts stay in step. Nothing is remembered between calls, so a pose
 * depends only on p and the HumanoidPose passed in.
 */
using static Rounds.Engine.Animation.BodySide;
using static Rounds.Engine.Animation.Curve;

namespace Rounds.Engine.Animation;

/// <summary>Busy hands: aiming and shooting, stealing, digging, washing, eating, drinking, talking, arguing.</summary>
public static class ActionMotions
{
    /// <summary>
    /// Shoot alone is not looped, and it names Aim as its follow-on. Renaming Aim means changing
    /// both strings.
    /// </summary>
    public static IEnumerable<HumanoidClip> All =>
    [
        new("Aim", 2f, true, Aim),
        new("Shoot", 0.4f, false, Shoot, "Aim"),
        new("Steal", 1f, true, Steal),
        new("Dig", 1.2f, true, Dig),
        new("Wash", 1.6f, true, Wash),
        new("Eat", 2f, true, Eat),
        new("Drink", 2f, true, Drink),
        new("Talking", 2.5f, true, Talking),
        new("Argue", 1.2f, true, Argue),
        new("Argue2", 1f, true, Argue2),
    ];

    public static void Aim(float p, HumanoidPose pose) => AimWithRecoil(pose, 1.5f * Wave(p), 0f);

    /// <summary>
    /// Keys takes time and value in turn. Over 0.4 seconds the recoil peaks at 0.032 s (0.08) and
    /// is gone by 0.24 s (0.6), leaving the still aim pose.
    /// </summary>
    public static void Shoot(float p, HumanoidPose pose) => AimWithRecoil(pose, 0f, Keys(p, [0f, 0f, 0.08f, 1f, 0.6f, 0f]));

    /// <summary>
    /// Shared by Aim and Shoot so that a shot starts and ends in the aiming stance. Full recoil
    /// takes the body from 4 to -6 and the right arm from 88 to 104.
    /// </summary>
    private static void AimWithRecoil(HumanoidPose pose, float sway, float recoil) =>
        pose.Hips(0f, -12f, 0f, y: -0.05f, z: -0.04f * recoil)
            .Body(4f - 10f * recoil, 10f + sway, 0f)
            .Head(-3f + sway, 4f, 4f)
            .Arm(Left, 82f + 14f * recoil, -28f, 28f)
            .Arm(Right, 88f + 16f * recoil, 4f, 12f + 10f * recoil)
            .Leg(Left, 16f, 14f, 4f)
            .Leg(Right, -12f, 8f, 6f);

    public static void Steal(float p, HumanoidPose pose)
    {
        // Squaring s lifts the hips at both ends of the swing, once per step. The knees use phases
        // half a cycle apart, and Max keeps either from bending less than 55.
        var s = Wave(p);
        pose.Hips(0f, 0f, 3f * s, y: -0.2f + 0.03f * s * s)
            .Body(32f, 0f, 0f)
            .Head(-25f, 35f * Wave(p, 1, 0.25f))
            .Arm(Left, 55f + 10f * s, 5f, 70f)
            .Arm(Right, 55f - 10f * s, 5f, 70f)
            .Leg(Left, 35f + 18f * s, 55f + 20f * MathF.Max(0f, Wave(p, 1, 0.25f)), 4f, 15f)
            .Leg(Right, 35f - 18f * s, 55f + 20f * MathF.Max(0f, Wave(p, 1, 0.75f)), 4f, 15f);
    }

    public static void Dig(float p, HumanoidPose pose)
    {
        // Push in, lever back, lift and toss over the right shoulder, back to the start.
        var lean = Keys(p, [0f, 22f, 0.3f, 40f, 0.55f, 12f, 0.8f, 18f, 1f, 22f]);
        // Every Dig curve must end on its starting value, or the loop would jump. The twist waits
        // until 0.3, when the lean is deepest, and peaks at 0.75 for the toss.
        var twist = Keys(p, [0f, 0f, 0.3f, 0f, 0.55f, 10f, 0.75f, 40f, 1f, 0f]);
        var reach = Keys(p, [0f, 50f, 0.3f, 38f, 0.55f, 70f, 0.75f, 95f, 1f, 50f]);
        var elbow = Keys(p, [0f, 20f, 0.3f, 15f, 0.55f, 55f, 0.75f, 70f, 1f, 20f]);
        var push = Keys(p, [0f, 0f, 0.25f, 1f, 0.4f, 0f]);
        pose.Hips(0f, 8f, 0f, y: -0.08f - 0.06f * push)
            .Body(lean, twist, 0f)
            .Head(5f + 0.3f * lean, twist * 0.5f, 0f)
            .Arm(Left, reach, -18f, elbow)
            .Arm(Right, reach - 15f, -8f, elbow + 20f)
            .Leg(Left, 8f, 14f + 16f * push, 6f)
            .Leg(Right, 25f + 12f * push, 30f - 10f * push, 6f, -10f);
    }

    public static void Wash(float p, HumanoidPose pose)
    {
        // Both hands rub small circles at worktop height, half a turn apart, eyes on the work.
        var a = Wave(p, 2);
        // A quarter turn behind a, so the two together trace a circle, not a line.
        var b = Wave(p, 2, 0.25f);
        pose.Hips(0f, 0f, 1.5f * Wave(p), y: -0.01f * Pulse(p, 2))
            .Body(14f + 2f * a, 5f * Wave(p), 0f)
            .Head(24f, 6f * Wave(p, 1, 0.25f), 0f)
            .Arm(Left, 34f + 8f * a, -12f + 8f * b, 58f + 10f * b)
            .Arm(Right, 34f - 8f * a, -12f - 8f * b, 58f - 10f * b)
            .Leg(Left, 0f, 4f, 4f).Leg(Right, 0f, 4f + 2f * Pulse(p), 4f);
    }

    public static void Eat(float p, HumanoidPose pose)
    {
        var bite = Keys(p, [0f, 0f, 0.25f, 1f, 0.5f, 1f, 0.7f, 0f, 1f, 0f]);
        // The seated pose comes first, then the head and arms are posed over it. The quick nodding
        // fades out as bite nears 1.
        RestMotions.SeatedOnChair(pose, 10f + 5f * bite);
        pose.Head(5f - 8f * bite + 3f * Wave(p, 8) * (1f - bite), 0f, 0f)
            .Arm(Left, 44f, 6f, 73f)
            .Arm(Right, 40f + 20f * bite, -12f * bite, 68f + 77f * bite);
    }

    public static void Drink(float p, HumanoidPose pose)
    {
        // A tipsy sway, and the right hand keeps bringing the cup back to the lips.
        var sip = Keys(p, [0f, 0f, 0.2f, 1f, 0.55f, 1f, 0.75f, 0f, 1f, 0f]);
        // Drunk supplies the legs and left arm. Head sway is scaled by 1 - sip, so the head holds
        // steady while the cup is up, from 0.2 to 0.55.
        LocomotionMotions.Drunk(p, pose);
        pose.Head(14f - 30f * sip, 10f * Wave(p, 1, 0.4f) * (1f - sip), 18f * Wave(p, 1, 0.1f) * (1f - sip))
            .Arm(Right, 10f + 100f * sip, 22f - 30f * sip, 25f + 115f * sip);
    }

    /// <summary>
    /// Whole-number wave counts bring each part back to its start when the clip loops, while their
    /// differing rates keep the gestures from moving as one.
    /// </summary>
    public static void Talking(float p, HumanoidPose pose) =>
        pose.Hips(0f, 0f, 2f * Wave(p), y: -0.01f * Pulse(p, 2))
            .Body(3f, 7f * Wave(p), 0f)
            .Head(-2f + 6f * Wave(p, 4), 14f * Wave(p, 1, 0.2f), 5f * Wave(p, 2))
            .Arm(Left, 25f + 15f * Wave(p, 3, 0.3f), 12f, 70f + 15f * Wave(p, 2, 0.1f), 10f)
            .Arm(Right, 40f + 20f * Wave(p, 2), 15f + 10f * Pulse(p, 3), 85f + 15f * Wave(p, 3), 10f)
            .Leg(Left, 0f, 4f, 4f).Leg(Right, 0f, 6f + 4f * Pulse(p), 4f);

    public static void Argue(float p, HumanoidPose pose)
    {
        // Drives two jabs per cycle. The right elbow goes from 25 to 10 as the arm thrusts, while
        // the left arm holds still.
        var jab = Pulse(p, 2);
        pose.Hips(0f, -8f, 0f, y: -0.03f * jab)
            .Body(8f + 10f * jab, 10f, 0f)
            .Head(-10f + 10f * jab, -6f, 0f)
            .Arm(Left, 10f, 45f, 110f, -55f)
            .Arm(Right, 80f + 14f * jab, 5f, 10f + 15f * (1f - jab))
            .Leg(Left, 14f, 12f, 4f)
            .Leg(Right, -6f, 6f, 6f);
    }

    public static void Argue2(float p, HumanoidPose pose)
    {
        var fling = Pulse(p, 1, 0.75f);
        // The left leg lifts only during the first 0.3 of the cycle.
        var stomp = Keys(p, [0f, 0f, 0.15f, 1f, 0.3f, 0f]);
        pose.Hips(0f, 0f, 0f, y: -0.04f * stomp)
            .Body(-6f + 14f * fling, 0f, 0f)
            .Head(-12f + 10f * fling, 20f * Wave(p, 2), 0f)
            .Arm(Left, 40f + 10f * fling, 30f + 50f * fling, 70f - 50f * fling)
            .Arm(Right, 40f + 10f * fling, 30f + 50f * fling, 70f - 50f * fling)
            .Leg(Left, 25f * stomp, 35f * stomp, 5f)
            .Leg(Right, 0f, 6f, 5f);
    }
}

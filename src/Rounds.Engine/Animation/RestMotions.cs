/*
 * Resting poses are looping clips in which large fixed angles set the posture and small Wave terms
 * add breathing and slow head turns. Each pose is worked out from p alone, with no stored state.
 * Sit builds on SeatedOnChair, which sets hips, body and legs and leaves head and arms to its
 * caller.
 */
using static Rounds.Engine.Animation.BodySide;
using static Rounds.Engine.Animation.Curve;

namespace Rounds.Engine.Animation;

/// <summary>Resting: sleeping, leaning on a wall, three ways of sitting.</summary>
public static class RestMotions
{
    /// <summary>
    /// Two clip names differ from their methods: "Sit1" plays SitCrossLegged and "Sit2" plays
    /// Squat.
    /// </summary>
    public static IEnumerable<HumanoidClip> All =>
    [
        new("Sleep", 4f, true, Sleep),
        new("Lean", 4f, true, Lean),
        new("Sit", 4f, true, Sit),
        new("Sit1", 4f, true, SitCrossLegged),
        new("Sit2", 3f, true, Squat),
    ];

    /// <summary>Thighs level and shins down, as on a chair seat about half a unit high.</summary>
    public static void SeatedOnChair(HumanoidPose pose, float lean) =>
        pose.Hips(0f, 0f, 0f, y: -0.45f).Body(lean).Legs(88f, 88f, 5f);

    public static void Sleep(float p, HumanoidPose pose)
    {
        // Drives the body angle alone; everything else is constant, so the sleeper does not shift
        // on the ground.
        var breath = Wave(p);
        pose.Hips(-90f, 0f, 0f, y: -0.8f, z: -0.4f)
            .Body(2f * breath, 0f, 0f)
            .Head(-12f, 18f, 0f)
            .Arm(Left, 20f, 150f, 125f)
            .Arm(Right, 20f, 150f, 125f)
            .Leg(Left, 40f, 85f, 6f)
            .Leg(Right, 0f, 4f, 6f);
    }

    /// <summary>
    /// The 0.25 offset puts the head's turn out of step with its tilt, so they do not peak
    /// together.
    /// </summary>
    public static void Lean(float p, HumanoidPose pose) =>
        pose.Hips(-8f, 0f, 4f, y: -0.02f, z: -0.08f)
            .Body(-4f + 1.5f * Wave(p), 0f, -3f)
            .Head(4f, 18f * Wave(p, 1, 0.25f), 6f * Wave(p))
            .Arm(Left, 50f, -28f, 115f, 10f)
            .Arm(Right, 46f, -24f, 120f, 10f)
            .Leg(Left, 4f, 3f, 2f)
            .Leg(Right, 12f, 16f, -14f, 15f);

    public static void Sit(float p, HumanoidPose pose)
    {
        // Only the lean varies with p, so hips and legs stay put on the seat.
        SeatedOnChair(pose, 3f + 1.5f * Wave(p));
        // Forearms level at desk height, so the hands rest on the desktop rather than in it.
        pose.Head(4f, 14f * Wave(p, 1, 0.25f), 0f)
            .Arm(Left, 42f, 8f, 48f)
            .Arm(Right, 42f, 8f, 48f);
    }

    public static void SitCrossLegged(float p, HumanoidPose pose) =>
        pose.Hips(-4f, 0f, 0f, y: -0.84f)
            .Body(8f + 2f * Wave(p), 0f, 0f)
            .Head(6f, 12f * Wave(p, 1, 0.25f), 0f)
            .Arm(Left, 32f, 20f, 40f)
            .Arm(Right, 32f, 20f, 40f)
            .Leg(Left, 70f, 140f, 50f, 20f)
            .Leg(Right, 70f, 140f, 50f, 20f);

    /// <summary>
    /// The head's -20 works against the body's forward 35, which keeps the face up.
    /// </summary>
    public static void Squat(float p, HumanoidPose pose) =>
        pose.Hips(0f, 0f, 0f, y: -0.52f + 0.01f * Wave(p))
            .Body(35f + 2f * Wave(p), 0f, 0f)
            .Head(-20f, 16f * Wave(p, 1, 0.25f), 0f)
            .Arm(Left, 62f, 8f, 45f)
            .Arm(Right, 62f, 8f, 45f)
            .Legs(100f, 135f, 14f, -20f);
}

/*
 * Checks the humanoid clips and the rig that plays them. Clip tests sample a motion straight into
 * a HumanoidPose and need no world. Rig tests build a figure, command its Animator, run a frame
 * and read the joint transforms, since the pose reaches the joints only when a frame runs. Some of
 * them run frames of zero length to pose the rig at an exact phase without letting time pass.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Animation;

public class HumanoidTests
{
    /// <summary>
    /// Gives the largest turn between matching joints in degrees, plus the hips' distance times
    /// 100, so a shift of 0.1 counts as much as 10 degrees. Euler angles are turned into rotations
    /// first, so that the rotations are compared and not the raw numbers.
    /// </summary>
    private static float MaxJointDifference(HumanoidPose a, HumanoidPose b)
    {
        var max = 0f;
        for (var i = 0; i < HumanoidPose.JointCount; i++)
            max = MathF.Max(max, MathUtil.Angle(MathUtil.FromEulerDegrees(a.Angles[i]), MathUtil.FromEulerDegrees(b.Angles[i])));
        return max + Vector3.Distance(a.HipsOffset, b.HipsOffset) * 100f;
    }

    /// <summary>
    /// Makes a fresh pose on every call, so two samples can be compared without one overwriting the
    /// other.
    /// </summary>
    private static HumanoidPose Sample(HumanoidClip clip, float phase)
    {
        var pose = new HumanoidPose();
        clip.Motion(phase, pose);
        return pose;
    }

    [Fact]
    public void Every_state_of_the_standard_controller_looks_different_from_every_other()
    {
        var clips = HumanoidAnimations.Clips;
        ReadOnlySpan<float> phases = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];
        for (var i = 0; i < clips.Count; i++)
        for (var j = i + 1; j < clips.Count; j++)
        {
            // Two clips may pass through a similar pose at one moment, so the largest difference
            // over the five phases counts; more than 10 at any one of them is enough.
            var best = 0f;
            foreach (var p in phases) best = MathF.Max(best, MaxJointDifference(Sample(clips[i], p), Sample(clips[j], p)));
            Assert.True(best > 10f, $"{clips[i].Name} and {clips[j].Name} look alike ({best:0.0})");
        }
    }

    [Fact]
    public void Controller_has_every_state_the_game_triggers()
    {
        string[] triggers =
        [
            "Idle", "Run", "Dance", "Dance1", "Dance2", "Dance3", "Dance4", "Defeat", "Fall", "Electric", "Slide",
            "JumpAway", "Vomit", "Agony", "Aim", "AimPistol", "Shoot", "HandsUp", "Surprised", "Sneak", "Crawl", "Side",
            "Steal", "Stairs", "Eat", "Talking", "Sleep", "Lean", "Argue", "Argue2", "Drunk", "Drunk2", "Sit", "Sit1",
            "Sit2", "Cough", "Coughing", "Wash", "Drink", "Selected", "walk",
        ];
        var c = HumanoidAnimations.CreateController();
        Assert.All(triggers, t => Assert.True(c.HasTrigger(t), t));
        // The name walk was also in the trigger list above: the controller has to know it both as
        // a trigger and as a flag.
        Assert.True(c.HasFlag("walk"));
        Assert.True(c.HasFlag("Dig"));
        // States and motions are matched by name, so a state added or renamed without its motion
        // fails here.
        Assert.All(c.States, s => Assert.NotNull(HumanoidAnimations.FindMotion(s.Name)));
    }

    [Fact]
    public void Its_own_parts_are_told_from_what_it_holds()
    {
        using var world = new World();
        var h = HumanoidBuilder.Build(world, null, HumanoidLook.Default with { Glasses = true });
        // The cup hangs under RightHand, where the figure's own Hand mesh is found too, so a place
        // in the hierarchy alone cannot decide what is an own part.
        var held = world.CreateObject("Cup", h.RightHand).AddComponent<MeshRenderer>();
        var lens = h.Neck.FindDeep("Lens")!.GameObject.GetComponent<MeshRenderer>()!;
        var hand = h.RightHand.Find("Hand")!.GameObject.GetComponent<MeshRenderer>()!;

        Assert.True(h.IsOwnPart(lens));
        Assert.True(h.IsOwnPart(hand));
        Assert.False(h.IsOwnPart(held));
    }

    [Fact]
    public void Rig_follows_the_animators_normalised_time()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var h = HumanoidBuilder.Build(world, null, HumanoidLook.Default);
        var leftHip = h.Joint(HumanoidJoint.LeftHip);
        drive.Step();
        h.Animator.Play("Walk", 0f);
        // A frame of zero length applies the pose without moving the clock, so the hip is read at
        // exactly the phase given to Play.
        world.RunFrame(0f);
        var atStart = leftHip.LocalRotation;
        h.Animator.Play("Walk", 0.25f);
        world.RunFrame(0f);
        var atQuarter = leftHip.LocalRotation;
        Assert.True(MathUtil.Angle(atStart, atQuarter) > 15f);
        // 1.25 is a quarter of the way into the second cycle and must give the same pose as 0.25.
        h.Animator.Play("Walk", 1.25f);
        world.RunFrame(0f);
        Assert.True(MathUtil.Angle(atQuarter, leftHip.LocalRotation) < 0.5f, "a loop repeats each cycle");
    }

    [Fact]
    public void Every_joint_holds_its_pose_exactly_even_after_something_else_turned_it()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var h = HumanoidBuilder.Build(world, null, HumanoidLook.Default);
        var poser = h.GetComponent<HumanoidPoser>()!;
        h.Animator.Play("Sit1", 0.5f);
        drive.Step(3);
        // Cloned, so that the next frame cannot change the values kept for the comparison below.
        var before = (Vector3[])poser.Pose.Angles.Clone();
        // Turns the joints by one radian behind the poser's back; the next step has to undo that.
        for (var i = 0; i < HumanoidPose.JointCount; i++)
            h.Joint((HumanoidJoint)i).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        drive.Step();

        // Makes sure the case that matters occurs: at least one joint whose angles did not change
        // between the frames. A poser that skipped unchanged joints would leave that one turned,
        // and the loop below would catch it.
        Assert.Contains(Enumerable.Range(0, HumanoidPose.JointCount), i => before[i] == poser.Pose.Angles[i]);

        for (var i = 0; i < HumanoidPose.JointCount; i++)
        {
            // The comparison is exact, so the expected value has to go through the same conversion
            // and normalisation as the joint's rotation.
            var expected = Quaternion.Normalize(MathUtil.FromEulerDegrees(poser.Pose.Angles[i]));
            Assert.Equal(expected, h.Joint((HumanoidJoint)i).LocalRotation);
        }
    }

    [Fact]
    public void Transition_blends_the_pose_over_a_fifth_of_a_second()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var h = HumanoidBuilder.Build(world, null, HumanoidLook.Default);
        var arm = h.Joint(HumanoidJoint.LeftShoulder);
        drive.Step();
        var idle = arm.LocalRotation;
        h.Animator.SetTrigger("HandsUp");
        drive.Step();
        var early = MathUtil.Angle(idle, arm.LocalRotation);
        // 20 more frames are a third of a second, well past the 0.2 s blend, so this is the full
        // turn.
        drive.Step(20);
        var full = MathUtil.Angle(idle, arm.LocalRotation);
        Assert.True(full > 120f);
        // One frame is a twelfth of 0.2 s, about 8 % of an even blend. The limit of 20 % leaves
        // some room, yet fails if the arm snaps to its new pose.
        Assert.InRange(early, 0.01f, full * 0.2f);
    }

    [Fact]
    public void Builder_makes_the_parts_and_the_look_recolours_and_swaps_accessories()
    {
        using var world = new World();
        var look = HumanoidLook.Default with { Shirt = Color.Red, Hat = HatStyle.HardHat };
        var h = HumanoidBuilder.Build(world, null, look);
        var torso = h.GameObject.Transform.FindDeep("Torso")!.GameObject.GetComponent<MeshRenderer>()!;
        Assert.Equal(Color.Red, torso.Color);
        // The accessories exist whether worn or not; the look only switches them on and off, so
        // FindDeep has to find inactive ones too.
        Assert.True(h.Transform.FindDeep("HardHat")!.GameObject.ActiveSelf);
        Assert.False(h.Transform.FindDeep("Glasses")!.GameObject.ActiveSelf);
        Assert.Equal(h.Transform, h.Hips.Parent);
        Assert.Equal("RightHand", h.RightHand.GameObject.Name);

        // The torso renderer fetched before is read again afterwards, so ApplyLook must recolour
        // the existing part and not replace it.
        h.ApplyLook(look with { Shirt = Color.Green, Hat = HatStyle.None, Glasses = true });
        Assert.Equal(Color.Green, torso.Color);
        Assert.False(h.Transform.FindDeep("HardHat")!.GameObject.ActiveSelf);
        Assert.True(h.Transform.FindDeep("Glasses")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Standing_feet_touch_the_ground()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var h = HumanoidBuilder.Build(world, null, HumanoidLook.Default);
        drive.Step();
        h.Animator.Play("Idle");
        world.RunFrame(0f);
        // This is the ankle joint, which sits a little above the sole, so the expected height is a
        // small positive range and not zero.
        var ankle = h.Joint(HumanoidJoint.LeftAnkle).Position;
        Assert.InRange(ankle.Y, 0.05f, 0.12f);
    }
}

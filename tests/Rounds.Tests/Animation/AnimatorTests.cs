/*
 * Exercises the animator's state machine: triggers, flags, direct play, the playback clock and the
 * blend between states. A test gets a world and a started animator from Make, sets its requests,
 * steps the driver so that the animator can act on them, and then reads the state back. Logic
 * tests use the three-state Chain, where the outcome can be worked out by hand. Timing and
 * blending tests use the humanoid controller, whose clips have real lengths.
 */
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Takes one step after the controller is set, so the animator has already run a frame and
    /// rests in its first state: A for Chain, Idle for the humanoid controller.
    /// </summary>
    private static (WorldDriver Drive, Animator Animator) Make(AnimatorController controller)
    {
        var world = new World(new WorldOptions { Seed = 3 });
        var drive = new WorldDriver(world);
        var animator = world.CreateObject("actor").AddComponent<Animator>();
        animator.Controller = controller;
        drive.Step();
        return (drive, animator);
    }

    /// <summary>
    /// Both links listen to the same trigger, so a trigger that outlived its first transition would
    /// carry A on to C. C has no way out, which leaves a trigger set there waiting.
    /// </summary>
    private static AnimatorController Chain()
    {
        var c = new AnimatorController("Chain");
        c.AddState("A", 1f);
        c.AddState("B", 1f);
        c.AddState("C", 1f);
        c.OnTrigger("A", "Go", "B").OnTrigger("B", "Go", "C");
        return c;
    }

    [Fact]
    public void One_trigger_takes_exactly_one_transition_and_is_used_up()
    {
        var (drive, animator) = Make(Chain());
        animator.SetTrigger("Go");
        // Ten steps rather than one give a trigger that was not used up time to reach C.
        drive.Step(10);
        Assert.Equal("B", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Go"));
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_can_take_it()
    {
        var c = Chain();
        var (drive, animator) = Make(c);
        // Nothing leaves C, so the trigger stays set through the next step. Going back to A gives
        // it a transition to take, and it leads to B.
        animator.Play("C");
        animator.SetTrigger("Go");
        drive.Step();
        Assert.True(animator.IsTriggerSet("Go"));
        animator.Play("A");
        drive.Step();
        Assert.Equal("B", animator.CurrentStateName);
        animator.ResetTrigger("Go");
        Assert.False(animator.IsTriggerSet("Go"));
    }

    [Fact]
    public void Unknown_trigger_flag_and_state_are_logged_once_each_and_change_nothing()
    {
        var (drive, animator) = Make(Chain());
        // Three rounds with the same unknown names: a single matching log line for each name shows
        // that the repeats were swallowed.
        for (var i = 0; i < 3; i++)
        {
            animator.SetTrigger("Jump");
            animator.SetBool("Crouch", true);
            animator.Play("Nowhere");
            drive.Step();
        }
        Assert.Equal("A", animator.CurrentStateName);
        Assert.Single(drive.World.Log.Lines, l => l.Contains("\"Jump\""));
        Assert.Single(drive.World.Log.Lines, l => l.Contains("\"Crouch\""));
        Assert.Single(drive.World.Log.Lines, l => l.Contains("\"Nowhere\""));
    }

    [Fact]
    public void Flag_transitions_follow_the_flag_both_ways()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        animator.SetBool("walk", true);
        drive.Step();
        Assert.True(animator.IsInState("Walk"));
        // A flag is not used up like a trigger. With it still true, a second step must leave the
        // animator in Walk.
        drive.Step();
        Assert.True(animator.IsInState("Walk"));
        animator.SetBool("walk", false);
        drive.Step();
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.GetBool("walk"));
    }

    [Fact]
    public void A_resting_animator_still_takes_a_transition_added_to_its_controller_later()
    {
        var c = Chain();
        var (drive, animator) = Make(c);
        // Added once the animator has already run a frame, so one that remembered having nothing
        // to do would miss it.
        c.OnFlag("A", "ready", true, "C");
        animator.SetBool("ready", true);
        drive.Step(5);
        Assert.Equal("C", animator.CurrentStateName);

        // The flag is already true here and is not set again; the change to the controller alone
        // must move the animator.
        c.OnFlag("C", "ready", true, "A");
        drive.Step();
        Assert.Equal("A", animator.CurrentStateName);
    }

    [Fact]
    public void Play_starts_at_the_given_normalised_time_and_runs_in_game_time()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        animator.Play("Dance", 0.25f);
        Assert.Equal(0.25f, animator.NormalizedTime, 4);
        // 30 frames are 0.5 s, a quarter of the 2 s clip, so 0.25 becomes 0.5.
        drive.Step(30); // half a second of a 2 s dance
        Assert.Equal(0.5f, animator.NormalizedTime, 2);
        drive.World.Time.TimeScale = 0f;
        drive.Step();
        Assert.Equal(0.5f, animator.NormalizedTime, 2);
    }

    /// <summary>
    /// 60 frames are one second of a 2 s clip: speed 2 plays 2 s, one full cycle, reported as 1 and
    /// not wrapped to 0; speed 0.5 plays 0.5 s, which is 0.25.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void Speed_scales_playback(float speed, float expectedCycles)
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        animator.Play("Dance");
        animator.Speed = speed;
        drive.Step(60);
        Assert.Equal(expectedCycles, animator.NormalizedTime, 2);
    }

    [Fact]
    public void Disabled_animator_freezes()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        var before = animator.NormalizedTime;
        animator.Enabled = false;
        animator.SetTrigger("Run");
        drive.Step(10);
        Assert.True(animator.IsInState("Idle"));
        // Compared without a tolerance, because a disabled animator must add no time at all.
        Assert.Equal(before, animator.NormalizedTime);
    }

    [Fact]
    public void One_shot_state_moves_on_when_it_ends()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        animator.SetTrigger("Shoot");
        drive.Step();
        Assert.True(animator.IsInState("Shoot"));
        // No trigger is set this time; the clip running out within these 30 frames is what leads
        // to Aim.
        drive.Step(30);
        Assert.True(animator.IsInState("Aim"));
    }

    [Fact]
    public void Trigger_then_play_of_the_same_state_keeps_the_random_phase()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        // Both calls ask for Dance2. If the pending trigger entered the state again the time would
        // restart, so a value above 0.6 shows that the phase survived and the trigger was still
        // used up.
        animator.SetTrigger("Dance2");
        animator.Play("Dance2", 0.6f);
        drive.Step();
        Assert.True(animator.IsInState("Dance2"));
        Assert.True(animator.NormalizedTime > 0.6f);
        Assert.False(animator.IsTriggerSet("Dance2"));
    }

    [Fact]
    public void A_transition_blends_out_the_state_it_left()
    {
        var (drive, animator) = Make(HumanoidAnimations.CreateController());
        animator.SetTrigger("HandsUp");
        drive.Step();
        Assert.Equal("Idle", animator.PreviousState?.Name);
        Assert.InRange(animator.BlendWeight, 0.01f, 0.5f);
        // 15 more frames are 0.25 s, enough for the blend to finish, drop the old state and settle
        // at a weight of exactly 1.
        drive.Step(15);
        Assert.Null(animator.PreviousState);
        Assert.Equal(1f, animator.BlendWeight);
    }
}

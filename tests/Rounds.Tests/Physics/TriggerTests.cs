/*
 * Checks which contact events a pair of colliders gets, by stepping a small world and reading what
 * the ContactLog on each object recorded. Most tests start from Scene, which sets a kinematic
 * mover three units to the left of a resting pad, and then move the mover by tween, by Translate
 * or by setting its position. Contacts are worked out as the driver advances the world, so a
 * change to the scene is followed by a run before the logs are read. Enter, Stay and Exit are
 * compared by name, and by step number where timing matters.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Tweening;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The mover is always a trigger with a kinematic body, so padIsTrigger only decides whether
    /// the pad is a trigger as well or a solid box. It starts at x = -3, clear of the pad, so
    /// nothing is recorded until a test moves it.
    /// </summary>
    private static (WorldDriver Drive, GameObject Mover, ContactLog MoverLog, GameObject Pad, ContactLog PadLog) Scene(bool padIsTrigger = true)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var pad = world.CreateObject("pad");
        pad.AddComponent<BoxCollider>().IsTrigger = padIsTrigger;
        var padLog = pad.AddComponent<ContactLog>();

        var mover = world.CreateObject("mover");
        mover.Transform.Position = new Vector3(-3, 0, 0);
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        mover.AddComponent<SphereCollider>().IsTrigger = true;
        var moverLog = mover.AddComponent<ContactLog>();
        return (new WorldDriver(world), mover, moverLog, pad, padLog);
    }

    /// <summary>
    /// The third row makes the pad solid: one trigger in the pair is enough for both sides to get
    /// events.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Moving_kinematic_trigger_passing_through_reports_enter_every_step_stay_then_exit(bool byTween, bool padIsTrigger)
    {
        var (drive, mover, moverLog, _, padLog) = Scene(padIsTrigger);
        using var _ = drive.World;
        if (byTween) mover.Transform.DoMoveX(3f, 2f).SetEase(Ease.Linear);
        for (var frame = 0; frame < 150; frame++) // 2.5 s
        {
            // Matches the tween's speed: 6 units in 2 s is 0.05 a frame at 60 Hz, so 150 frames
            // carry the mover from -3 to 4.5. The tween stops at 3 after 2 s, and both end points
            // are clear of the pad, which the Exit needs.
            if (!byTween) mover.Transform.Translate(new Vector3(6f * drive.FrameTime / 2f, 0, 0));
            drive.Step();
        }

        foreach (var log in new[] { moverLog, padLog })
        {
            var kinds = log.Kinds();
            Assert.Equal(1, log.Count("Enter"));
            Assert.Equal(1, log.Count("Exit"));
            Assert.Equal("Enter", kinds[0]);
            Assert.Equal("Exit", kinds[^1]);
            Assert.All(kinds.Skip(1).SkipLast(1), k => Assert.Equal("Stay", k));
            // Stay arrives on each step from the one after the enter to the one before the exit.
            var steps = log.Events.Select(e => e.Step).ToList();
            // Step numbers must run without a gap or a repeat: a log starting at step 40 with
            // three events has to read 40, 41, 42.
            Assert.Equal(Enumerable.Range(0, steps.Count).Select(i => steps[0] + i), steps);
            // Without this the check on the middle events would also pass when there are none.
            Assert.True(log.Count("Stay") > 10);
        }
        Assert.All(moverLog.Events, e => Assert.Equal("pad", e.Other));
        Assert.All(padLog.Events, e => Assert.Equal("mover", e.Other));
    }

    /// <summary>
    /// Neither object gets a Rigidbody here, unlike the mover in Scene, so the pair stays silent
    /// although the tween carries one box from -3 to 3 straight through a trigger.
    /// </summary>
    [Fact]
    public void Two_static_colliders_never_report_even_when_one_is_a_moving_trigger()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var pad = world.CreateObject("pad");
        pad.AddComponent<BoxCollider>().IsTrigger = true;
        var padLog = pad.AddComponent<ContactLog>();
        var other = world.CreateObject("other");
        other.Transform.Position = new Vector3(-3, 0, 0);
        other.AddComponent<BoxCollider>();
        other.Transform.DoMoveX(3f, 1f);
        drive.Run(1.5f);
        Assert.Empty(padLog.Events);
    }

    [Fact]
    public void Disabled_collider_gets_no_further_contacts_and_no_exit()
    {
        var (drive, mover, moverLog, pad, padLog) = Scene();
        using var _ = drive.World;
        mover.Transform.Position = Vector3.Zero;
        drive.Run(0.2f);
        Assert.Equal(1, padLog.Count("Enter"));
        // Disabling ends the contact without an Exit on either side. Moving the mover away
        // afterwards must not bring a late one, because the pair is no longer tracked.
        pad.GetComponent<BoxCollider>()!.Enabled = false;
        var seen = padLog.Events.Count;
        drive.Run(0.2f);
        mover.Transform.Position = new Vector3(5, 0, 0);
        drive.Run(0.2f);
        Assert.Equal(seen, padLog.Events.Count);
        Assert.DoesNotContain("Exit", moverLog.Kinds());
        // Both logs must stop at the same step, so the mover does not go on hearing Stay from a
        // pad that is switched off.
        Assert.Equal(moverLog.Events.Last().Step, padLog.Events.Last().Step);
    }

    [Fact]
    public void Collider_switched_off_inside_its_own_enter_hears_nothing_more_that_step_or_later()
    {
        var (drive, mover, _, pad, padLog) = Scene();
        using var _w = drive.World;
        // The collider is switched off while its own event is being delivered, so the rest of that
        // step has to notice the change too. One more Stay or Exit would break the exact match on
        // a lone Enter.
        padLog.OnEnter = _ => pad.GetComponent<BoxCollider>()!.Enabled = false;
        mover.Transform.DoMoveX(3f, 1f);
        drive.Run(1.5f);
        Assert.Equal(["Enter"], padLog.Kinds());
    }

    [Fact]
    public void Re_enabled_collider_that_still_overlaps_enters_again()
    {
        var (drive, mover, _, pad, padLog) = Scene();
        using var _w = drive.World;
        mover.Transform.Position = Vector3.Zero;
        drive.Run(0.1f);
        var box = pad.GetComponent<BoxCollider>()!;
        box.Enabled = false;
        drive.Run(0.1f);
        box.Enabled = true;
        drive.Run(0.1f);
        // The first Enter comes from the overlap and the second from switching the box back on.
        // Switching it off forgets the pair without an Exit, which is why two Enters stand beside
        // no Exit.
        Assert.Equal(2, padLog.Count("Enter"));
        Assert.Equal(0, padLog.Count("Exit"));
    }

    /// <summary>
    /// Destroy and SetActive(false) have to end a contact in the same way: no Exit for the mover
    /// and no further events, shown by the last recorded step staying put over another 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_or_deactivating_an_object_mid_overlap_ends_its_contacts_quietly(bool destroy)
    {
        var (drive, mover, moverLog, pad, _) = Scene();
        using var _w = drive.World;
        mover.Transform.Position = Vector3.Zero;
        drive.Run(0.1f);
        if (destroy) drive.World.Destroy(pad); else pad.SetActive(false);
        drive.Run(0.3f);
        Assert.DoesNotContain("Exit", moverLog.Kinds());
        var last = moverLog.Events.Last().Step;
        drive.Run(0.2f);
        Assert.Equal(last, moverLog.Events.Last().Step);
        Assert.DoesNotContain(drive.World.Log.Lines, l => l.Contains("threw"));
    }

    [Fact]
    public void Destroying_the_other_object_from_inside_enter_does_not_crash()
    {
        var (drive, mover, moverLog, _, padLog) = Scene();
        using var _w = drive.World;
        // Destroys the pad while the step that found the contact is still handing out events. The
        // step must finish without a logged exception, and the mover must not enter the same pad
        // twice.
        moverLog.OnEnter = other => drive.World.Destroy(other.GameObject);
        mover.Transform.DoMoveX(3f, 1f);
        drive.Run(1.5f);
        Assert.Equal(1, moverLog.Count("Enter"));
        Assert.True(padLog.GameObject.IsDestroyed);
        Assert.DoesNotContain(drive.World.Log.Lines, l => l.Contains("threw"));
    }

    [Fact]
    public void Scaled_trigger_reaches_further()
    {
        var (drive, mover, moverLog, pad, _) = Scene();
        using var _w = drive.World;
        mover.Transform.Position = new Vector3(-1.6f, 0, 0); // clear of a unit box, inside one scaled by 3
        drive.Run(0.1f);
        Assert.Empty(moverLog.Events);
        // Scaling x by 3 moves the box's left face from -0.5 to -1.5, only 0.1 from the mover's
        // centre at -1.6. The mover itself does not move, so the new contact can only come from
        // the scale being read again.
        pad.Transform.LocalScale = new Vector3(3, 1, 1);
        drive.Run(0.1f);
        Assert.Equal(1, moverLog.Count("Enter"));
    }
}

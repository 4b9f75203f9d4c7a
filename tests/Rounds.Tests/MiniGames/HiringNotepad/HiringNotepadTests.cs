/*
 * Drives the hiring notepad pile with a scripted pointer through HiringWorld and checks what a
 * drag does to a notepad, the counter and the shredder. A test takes the top notepad, drags it
 * over the stack, the shredder or empty desk, releases it and runs time on; Send does all of this
 * in one call. Drag leaves the finger down, so asserts placed before Release see the held state.
 * Notepad flags, the controller's counter and the shredder's position are then compared with what
 * that stage should show.
 */
using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.HiringNotepad;

// The shredder's buzz goes through the game manager's static instance, so these stay out of its way.
[Collection(GameManagerCollection.Name)]
public class HiringNotepadTests
{
    [Fact]
    public void The_pile_rises_two_hundredths_per_notepad_from_below_the_origin_and_every_notepad_can_be_dragged()
    {
        using var w = new HiringWorld();
        Assert.Equal(HiringNotepadTemplate.Notepads, w.Controller.SpawnAmount);
        for (var i = 0; i < w.Controller.SpawnAmount; i++)
        {
            var pad = w.Pad(i);
            // Pad 0 starts at -0.35 and pad 5 at -0.35 + 0.02 * 5 = -0.25, so a higher index lies
            // higher in the pile.
            Assert.Equal(new Vector3(0f, -0.35f + 0.02f * i, 0f), pad.FirstPos);
            Assert.True(pad.CanDrag);
        }
        Assert.Same(w.Pad(w.Controller.SpawnAmount - 1), w.Top);
    }

    [Fact]
    public void A_notepad_let_go_over_nothing_flies_home_and_cannot_be_dragged_again_until_it_is_back()
    {
        using var w = new HiringWorld();
        var pad = w.Top;
        w.Drag(pad, w.OverNothing);
        Assert.True(pad.IsDraging);
        Assert.Equal(HiringNotepadMovement.CarryHeight, pad.Transform.Position.Y, 3);
        w.Release();
        Assert.True(pad.GoBack);
        Assert.False(pad.CanDrag);

        // Caught again on its way home: the finger does not take it.
        var caught = w.ScreenOf(pad);
        // The pointer travels all the way to the stack, yet the counter stays at 0 because the
        // press did not pick the pad up.
        w.Drag(caught, w.OverStack);
        Assert.False(pad.IsDraging);
        Assert.Equal(0, w.Controller.NotebookCounter);
        w.Release();

        w.Run(2f);
        Assert.False(pad.GoBack);
        Assert.True(pad.CanDrag);
        Assert.True(MathUtil.Approximately(pad.Transform.Position, pad.FirstPos));
        Assert.True(MathUtil.Angle(pad.Transform.Rotation, HiringNotepadMovement.PileRotation) < 0.5f);
        // Hiring the pad after its return proves that it can really be dragged again, beyond what
        // the CanDrag flag says.
        w.Send(hire: true);
        Assert.Equal(1, w.Controller.NotebookCounter);
    }

    [Fact]
    public void A_notepad_counts_the_moment_it_touches_the_stack_while_still_held_then_settles_on_it()
    {
        using var w = new HiringWorld();
        var pad = w.Top;
        w.Drag(pad, w.OverStack);
        // No release has happened yet: touching the stack counts the pad, ends the drag and
        // switches its collider off.
        Assert.Equal(1, w.Controller.NotebookCounter);
        Assert.False(pad.IsDraging);
        Assert.False(pad.GetComponent<Collider>()!.Enabled);
        w.Release();
        Assert.False(pad.GoBack);

        w.Run(1.5f);
        Assert.True(pad.StartHiring);
        Assert.False(pad.IsHired);
        // The pad must have come to rest on its stack transform, within a thousandth of a unit and
        // half a degree, and stay visible.
        Assert.True(Vector3.Distance(pad.StackTransform!.Position, pad.Transform.Position) < 0.001f);
        Assert.True(MathUtil.Angle(pad.Transform.Rotation, pad.StackTransform.Rotation) < 0.5f);
        Assert.True(pad.GameObject.ActiveSelf);
    }

    [Fact]
    public void Each_notepad_counts_once_even_when_it_is_carried_on_over_the_other_target()
    {
        using var w = new HiringWorld();
        var pad = w.Top;
        var overShredder = w.OverShredder;
        w.Drag(pad, w.OverStack);
        // Starts from where the pointer already is, so the path goes on from the stack to the
        // shredder.
        w.Drag(w.World.Input.Position, overShredder);
        w.Release();
        pad.Transform.Position = pad.TrashPosition!.Position; // even put straight into the shredder's mouth
        w.Run(0.5f);

        Assert.Equal(1, w.Controller.NotebookCounter);
        Assert.False(pad.IsTrash || pad.StartMovement);
        // The first target stays the pad's destination, and the shredder flags above stay unset.
        Assert.Equal("HiringStack", pad.StackTransform!.GameObject.Name);
    }

    [Fact]
    public void A_shredded_notepad_stands_in_the_mouth_sinks_and_is_gone_two_seconds_after_the_drop()
    {
        using var w = new HiringWorld();
        var pad = w.Top;
        w.Drag(pad, w.OverShredder);
        Assert.True(pad.IsTrash);
        w.Release();
        w.Run(1.2f);
        Assert.True(pad.StartMovement);
        // Sunk more than one unit below the mouth at 1.2 s, but still active; the next 0.8 s
        // brings the total to 2 s, when it must be gone.
        Assert.True(pad.Transform.Position.Y < pad.TrashPosition!.Position.Y - 1f);
        Assert.True(pad.GameObject.ActiveSelf);
        w.Run(0.8f);
        Assert.False(pad.GameObject.ActiveSelf);
    }

    [Fact]
    public void Two_notepads_shredded_in_quick_succession_shake_the_machine_together_and_it_ends_at_rest()
    {
        using var w = new HiringWorld();
        var rest = w.Shredder.Transform.Position;
        // With no settling time, the second notepad follows as closely as the pointer allows, so
        // the two shakes can overlap.
        w.Send(hire: false, settleSeconds: 0f);
        var second = w.Top;
        w.Drag(second, w.OverShredder);
        w.Release();

        var moved = false;
        // Ninety steps of 1/60 s watch the machine for 1.5 s, frame by frame, because a single
        // reading could miss an overshoot.
        for (var f = 0; f < 90; f++)
        {
            w.Step();
            var offset = Vector3.Distance(w.Shredder.Transform.Position, rest);
            // Overlapping shakes must not add up beyond the distance of one; the 1e-5 only absorbs
            // float rounding.
            Assert.True(offset <= w.Shredder._distance + 1e-5f);
            moved |= offset > 0f;
        }
        Assert.True(moved);
        // Exact equality: a second shake that took a displaced position as its rest would leave
        // the machine shifted.
        Assert.Equal(rest, w.Shredder.Transform.Position);
        Assert.Equal(rest, w.Shredder.RestPosition);
        Assert.Equal(2, w.Controller.NotebookCounter);
    }

    [Fact]
    public void A_template_asking_for_more_notepads_than_it_holds_plays_the_ones_it_has()
    {
        using var w = new HiringWorld();
        var world = w.World;
        var controller = world.CreateObject("Short").AddComponent<HiringController>();
        // A second controller in the same world borrows one pad and asks for three; after the step
        // its amount is cut to 1 and the shortage is logged.
        controller.Notebooks.Add(w.Pad(0).GameObject);
        controller.SpawnAmount = 3;
        w.Step();

        Assert.Equal(1, controller.SpawnAmount);
        Assert.True(world.Log.Contains("3 notepads asked for but only 1 supplied"));
    }

    [Fact]
    public void Only_writing_no_resting_notepad_lies_over_is_drawn_and_the_next_shows_as_the_top_one_is_lifted()
    {
        using var w = new HiringWorld();
        var n = w.Controller.SpawnAmount;
        // A local function, so that each call reads the pile as it is at that moment.
        bool[] Drawn() => Enumerable.Range(0, n).Select(i => w.Pad(i).Writing!.ActiveInHierarchy).ToArray();
        Assert.Equal(Enumerable.Range(0, n).Select(i => i == n - 1), Drawn());

        var top = w.Top;
        w.Drag(top, w.OverNothing);
        Assert.True(top.Writing!.ActiveInHierarchy);
        Assert.True(w.Pad(n - 2).Writing!.ActiveInHierarchy);
        // Lifting one pad uncovers just the next: with n pads, n - 2 is drawn while n - 3 stays
        // covered.
        Assert.False(w.Pad(n - 3).Writing!.ActiveInHierarchy);

        // Back home it covers the one below again; hired, it leaves that one on top.
        w.Release();
        w.Run(2f);
        Assert.Equal(Enumerable.Range(0, n).Select(i => i == n - 1), Drawn());
        w.Send(hire: true);
        // Two are drawn now: the hired pad n - 1 on the stack and n - 2, the new top of the pile.
        Assert.Equal(Enumerable.Range(0, n).Select(i => i >= n - 2), Drawn());
    }
}

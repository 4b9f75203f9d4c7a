/*
 * Exercises the match portal with real drags through PortalWorld, whose constructor first lets the
 * heap settle for 1.5 s. Carry drags an object over the portal, releases it and runs the given
 * settling time, so a time of 0 shows the state right at the release. The first object waits on
 * Pos1; the second is tested against it and either falls through the gate with it or is thrown
 * back. The tests follow acceptedObjectCount, interactable and CanDrag through these stages, and
 * two of them call AcceptObject directly to control state or timing.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.MatchPortal;

namespace Rounds.Tests.MiniGames.MatchPortal;

public class PortalTests
{
    [Fact]
    public void The_heap_holds_the_pairs_the_portal_asks_for_resting_on_the_table()
    {
        using var w = new PortalWorld();
        Assert.Equal(MatchPortalTemplate.Pairs, w.Portal.MatchAmount);
        // Exactly two objects share each ObjId, so no object is left without a partner.
        Assert.All(w.Objects.GroupBy(o => o.ObjId), g => Assert.Equal(2, g.Count()));
        Assert.Equal(w.Portal.MatchAmount, w.Objects.Count / 2);
        Assert.All(w.Objects, o =>
        {
            Assert.True(o.CanDrag);
            Assert.InRange(o.Transform.Position.Y, 0f, 0.6f);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void Left_alone_the_heap_keeps_still(int seed)
    {
        using var w = new PortalWorld(seed);
        var start = w.Objects.ToDictionary(o => o, o => o.Transform.Position);
        w.Run(12f);
        Assert.All(w.Objects, o => Assert.True(Vector3.Distance(start[o], o.Transform.Position) < 0.02f, $"{o.Name} moved on its own"));
    }

    /// <summary>
    /// The midpoints of the four edges of a 1080 by 1920 screen.
    /// </summary>
    [Theory]
    [InlineData(0f, 960f)]
    [InlineData(1080f, 960f)]
    [InlineData(540f, 1920f)]
    [InlineData(540f, 0f)]
    public void An_object_carried_to_the_screen_edge_is_held_over_the_table(float x, float y)
    {
        using var w = new PortalWorld();
        var o = w.Of(1, 0);
        // DragTo also releases and waits 3 s, so the bounds below apply to where the object ends
        // up, not to the moment it is held at the edge.
        w.DragTo(o, new Vector2(x, y), 3f);
        var p = o.Transform.Position;
        Assert.InRange(p.X, -MatchPortalLayout.TableHalfWidth, MatchPortalLayout.TableHalfWidth);
        Assert.InRange(p.Z, MatchPortalLayout.TableNear, MatchPortalLayout.TableFar);
        Assert.InRange(p.Y, 0f, 1.2f);
    }

    [Fact]
    public void An_alike_pair_slides_together_frees_both_spots_at_once_and_falls_through_the_opening_gate()
    {
        using var w = new PortalWorld();
        var a = w.Of(0, 0);
        var b = w.Of(0, 1);

        w.Carry(a, 0.3f);
        // The first object sits on Pos1 and has stopped being interactable while it waits for a
        // partner.
        Assert.Same(a, w.Portal.firstObject);
        Assert.Equal(1, w.Portal.acceptedObjectCount);
        Assert.True(Vector3.Distance(w.Portal.Pos1!.Position, a.Transform.Position) < 0.01f);
        Assert.False(a.interactable);

        w.Carry(b, 0f);
        Assert.Same(b, w.Portal.secondObject);
        // The count drops to 0 although secondObject still refers to b, so the count, not the
        // references, tells whether the spots are free.
        Assert.Equal(0, w.Portal.acceptedObjectCount); // both spots free before anything has fallen
        Assert.Equal(0, w.Portal.MatchCounter);

        // At 0.65 s the pair has met at x = 0 with the gate open; the match is counted by 0.85 s
        // and both have fallen below the table by 1.85 s.
        w.Run(0.65f);
        Assert.Equal(0f, a.Transform.Position.X, 0.01f);
        Assert.False(a.IsEnabledCollider);
        Assert.True(w.Portal.PortalGateAnimator!.IsInState(MatchingPortal.OpenPortalTrigger));
        w.Run(0.2f);
        Assert.Equal(1, w.Portal.MatchCounter);
        w.Run(1f);
        Assert.True(a.Transform.Position.Y < -1f && b.Transform.Position.Y < -1f);
    }

    [Fact]
    public void A_wrong_pair_throws_the_second_back_and_the_first_waits_for_its_partner()
    {
        using var w = new PortalWorld();
        var first = w.Of(0, 0);
        var stranger = w.Of(1, 0);

        w.Carry(first, 0.3f);
        w.Carry(stranger, 0f);
        // The count goes back to 1 as soon as the pair proves wrong, leaving the first object's
        // spot taken.
        Assert.Equal(1, w.Portal.acceptedObjectCount);
        Assert.Same(first, w.Portal.firstObject);
        Assert.False(stranger.CanDrag);
        Assert.False(stranger.interactable);

        w.Run(1.2f);
        // The two flags part here: interactable returns after the throw, while CanDrag stays
        // false.
        Assert.True(stranger.interactable);
        Assert.False(stranger.CanDrag);
        Assert.True(stranger.Transform.Position.Z > w.Portal.Transform.Position.Z + 2f); // thrown out, away from the player
        Assert.True(Vector3.Distance(w.Portal.Pos1!.Position, first.Transform.Position) < 0.01f);

        w.Run(1.5f);
        // The partner still matches, so the failed attempt has not disturbed the waiting object.
        w.Carry(w.Of(0, 1), 1.2f);
        Assert.Equal(1, w.Portal.MatchCounter);
    }

    [Fact]
    public void A_thrown_back_object_is_no_longer_lifted_by_a_press_but_can_be_dragged_in_again()
    {
        using var w = new PortalWorld();
        var stranger = w.Of(1, 0);
        w.Carry(w.Of(0, 0), 0.3f);
        w.Carry(stranger, 3f);
        var resting = stranger.Transform.Position;

        w.Press(w.ScreenOf(resting));
        // The height may change by no more than 0.05, so the press has not lifted it.
        Assert.Equal(resting.Y, stranger.Transform.Position.Y, 0.05f);
        Assert.False(stranger.GetComponent<Collider>()!.IsTrigger);
        // Lifts the finger in the same place, so that the next Carry begins with a new press.
        w.World.Input.Feed(false, w.ScreenOf(resting));
        w.Run(1f);

        w.Carry(stranger, 0.3f);
        Assert.Same(stranger, w.Portal.secondObject); // tested against the waiting one, and thrown again
        // Back to 1 after the second rejection: only the first object is still waiting.
        Assert.Equal(1, w.Portal.acceptedObjectCount);
    }

    [Fact]
    public void A_thrown_back_object_that_falls_back_into_the_mouth_is_taken_again_once_free()
    {
        using var w = new PortalWorld();
        var stranger = w.Of(1, 0);
        w.Carry(w.Of(0, 0), 0.3f);
        w.Carry(stranger, 0f);
        var body = stranger.GetComponent<Rigidbody>()!;
        // Holds the object still at Pos2 step after step until it becomes interactable again, so
        // it never leaves the mouth and comes back into it.
        while (!stranger.interactable)
        {
            // it bounces off a neighbour and never leaves the mouth
            stranger.Transform.Position = w.Portal.Pos2!.Position;
            body.Velocity = Vector3.Zero;
            w.Step();
        }

        w.Run(0.3f);

        // Being non-interactable again shows that the portal took it a second time without a new
        // drag.
        Assert.False(stranger.interactable); // placed on the spot, tested and thrown out again
        Assert.Same(stranger, w.Portal.secondObject);
    }

    [Fact]
    public void An_object_lying_just_beyond_the_portal_is_lifted_by_a_press_through_the_mouth()
    {
        using var w = new PortalWorld();
        var flat = w.Of(2, 1);
        // Sets the object down just beyond the portal and lets it settle, so that the pointer's
        // line to it passes through the mouth.
        flat.Transform.Position = new Vector3(-1.55f, 0.2f, -1.13f);
        w.Run(1f);
        var resting = flat.Transform.Position;

        w.Press(w.ScreenOf(resting));

        Assert.True(flat.Transform.Position.Y > resting.Y + 0.5f, $"still at {flat.Transform.Position}");
    }

    [Fact]
    public void A_third_object_is_ignored_while_two_are_on_the_spots()
    {
        using var w = new PortalWorld();
        var third = w.Of(2, 0);
        // Sets the count by hand without filling the spots, so firstObject staying null below
        // proves that the call stored nothing.
        w.Portal.acceptedObjectCount = 2;

        w.Portal.AcceptObject(third);

        Assert.Equal(2, w.Portal.acceptedObjectCount);
        Assert.True(third.interactable);
        Assert.True(third.CanDrag);
        Assert.Null(w.Portal.firstObject);
    }

    [Fact]
    public void An_object_dropped_beside_the_portal_falls_to_the_table_and_can_be_picked_up_again()
    {
        using var w = new PortalWorld();
        var o = w.Of(3, 0);
        var beside = w.ScreenOf(new Vector3(2.2f, 0, -1.5f));

        w.DragTo(o, beside, 1.5f);

        Assert.Equal(0, w.Portal.acceptedObjectCount);
        Assert.InRange(o.Transform.Position.Y, 0f, 0.6f);
        Assert.True(o.CanDrag && o.interactable && !o.IsDraging);
        // The double negative means that gravity must be on again after the drop.
        Assert.False(o.GetComponent<Rigidbody>()!.UseGravity is false);
        w.Carry(o, 0.3f);
        Assert.Same(o, w.Portal.firstObject);
    }

    [Fact]
    public void The_last_pair_logs_completed_three_seconds_after_it_lands()
    {
        using var w = new PortalWorld();
        // Clears all kinds but the last; the 1.2 s after each partner leaves time for the match to
        // be counted.
        foreach (var kind in Enumerable.Range(0, MatchPortalTemplate.Pairs - 1))
        {
            w.Carry(w.Of(kind, 0), 0.3f);
            w.Carry(w.Of(kind, 1), 1.2f);
        }
        var last = MatchPortalTemplate.Pairs - 1;
        w.Carry(w.Of(last, 0), 0.3f);
        // Handed over directly instead of dragged, so no pointer time is added and the three
        // seconds are measured from this call.
        w.Portal.AcceptObject(w.Of(last, 1));

        w.Run(3f);
        Assert.False(w.World.Log.Contains("Completed"));
        w.Run(0.1f);
        Assert.True(w.World.Log.Contains("Completed"));
        Assert.Equal(MatchPortalTemplate.Pairs, w.Portal.MatchCounter);
    }
}

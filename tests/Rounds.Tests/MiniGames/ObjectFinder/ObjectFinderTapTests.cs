/*
 * Taps targets in the object finder template and checks what each tap changes: the found count,
 * the target's collider and size, its particles, the hint and the checklist. FinderWorld picks the
 * placed target of a list and turns it into a screen point, so the tests need no fixed positions.
 */
using System.Numerics;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.ObjectFinder;

namespace Rounds.Tests.MiniGames.ObjectFinder;

public class ObjectFinderTapTests
{
    [Fact]
    public void A_tap_finds_the_target_once_and_a_second_tap_on_it_while_it_shrinks_does_nothing()
    {
        using var finder = new FinderWorld();
        var duck = finder.Placed(0);
        // Kept so that all three taps hit the same screen point, whatever becomes of the target.
        var at = finder.ScreenOf(duck.Transform.Position + new Vector3(0f, 0.1f, 0f));

        finder.Tap(at);
        Assert.Equal(1, finder.Controller.FoundObjectCount);
        // The collider goes off at once, while the target is still visible and shrinking.
        Assert.False(duck.GetComponent<Collider>()!.Enabled);
        finder.Tap(at);
        Assert.Equal(1, finder.Controller.FoundObjectCount);

        finder.Run(0.6f);
        Assert.Equal(Vector3.Zero, duck.Transform.LocalScale);
        // The target has shrunk to nothing by now, and tapping the spot where it stood must not
        // count either.
        finder.Tap(at);
        Assert.Equal(1, finder.Controller.FoundObjectCount);
    }

    [Fact]
    public void The_particles_burst_when_the_target_has_shrunk_away()
    {
        using var finder = new FinderWorld();
        var mug = finder.Placed(1);
        var sparkle = finder.Controller.FoundParticles[1];
        finder.TapOn(mug);
        // No burst at 0.4 seconds but one by 0.6, so it waits for the shrinking instead of
        // starting with the tap.
        finder.Run(0.4f);
        Assert.False(sparkle.IsPlaying);
        finder.Run(0.2f);
        Assert.True(sparkle.IsPlaying);
    }

    [Fact]
    public void The_first_press_clears_the_hint_and_may_find_a_target_too()
    {
        using var finder = new FinderWorld();
        Assert.True(finder.Controller.InfoObject!.ActiveSelf);
        // One press does both jobs: the hint must not swallow the tap that clears it.
        finder.TapOn(finder.Placed(2));
        Assert.False(finder.Controller.InfoObject.ActiveSelf);
        Assert.Equal(1, finder.Controller.FoundObjectCount);
    }

    [Fact]
    public void A_tap_that_misses_costs_nothing_and_still_clears_the_hint()
    {
        using var finder = new FinderWorld();
        finder.Tap(new Vector2(540, 1500)); // the wall between the window and the title
        Assert.False(finder.Controller.InfoObject!.ActiveSelf);
        Assert.Equal(0, finder.Controller.FoundObjectCount);
    }

    [Fact]
    public void The_checklist_ticks_each_found_target_and_celebrates_when_all_are_found()
    {
        using var finder = new FinderWorld();
        var checklist = finder.Root.GetComponent<FinderChecklist>()!;
        finder.TapOn(finder.Placed(3));
        // List 3 is found first, which shows that ticks go by list index and not by the order of
        // finding.
        Assert.True(checklist.Entries[3].Tick!.ActiveSelf);
        Assert.False(checklist.Entries[0].Tick!.ActiveSelf);
        Assert.Equal("1/5", checklist.Counter!.Text);

        // Target 3 was found above, so the other four bring the counter from 1 to 5.
        for (var i = 0; i < 5; i++)
            if (i != 3) finder.TapOn(finder.Placed(i));
        Assert.Equal("5/5", checklist.Counter.Text);
        Assert.True(checklist.Confetti!.IsPlaying);
    }
}

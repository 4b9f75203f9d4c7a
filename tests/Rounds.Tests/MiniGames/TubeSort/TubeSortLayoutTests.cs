/*
 * Checks the layout data itself and the way the controller deals it. The tests by deal run once
 * for each layout and deal; each builds a world from a copy of the layout with just that deal, so
 * the controller's choice is fixed and the result can be compared ball by ball.
 */
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Tests.MiniGames.TubeSort;

public class TubeSortLayoutTests
{
    public static TheoryData<string, int> Deals()
    {
        var data = new TheoryData<string, int>();
        foreach (var layout in TubeSortLayouts.All)
            for (var d = 0; d < layout.Deals.Length; d++) data.Add(layout.Name, d);
        return data;
    }

    private static TubeSortLayout Named(string name) => TubeSortLayouts.All.Single(l => l.Name == name);

    /// <summary>
    /// The with expression copies the layout, so the shared one keeps its full list of deals.
    /// </summary>
    private static TubeSortLayout OnlyDeal(TubeSortLayout layout, int deal) => layout with { Deals = [layout.Deals[deal]] };

    [Theory]
    [MemberData(nameof(Deals))]
    public void Every_deal_places_the_balls_in_dealing_order_first_on_top_and_can_be_sorted_by_taps(string name, int deal)
    {
        var layout = Named(name);
        using var game = new TubeSortWorld(OnlyDeal(layout, deal));
        var counts = layout.Deals[deal];
        // Runs on across the tubes: with counts of 3 and 2, tube 0 holds balls 0 to 2 and tube 1
        // holds balls 3 and 4.
        var next = 0;
        for (var i = 0; i < SortTrashMiniGameController.DealtTubes; i++)
        {
            var tube = game.Tube(i);
            Assert.Equal(counts[i], tube.sortBalls.Count);
            for (var k = 0; k < counts[i]; k++)
            {
                Assert.Same(game.Controller.Balls[next++], tube.sortBalls[k]);
                // k counts from the top: in a tube of three, balls 0, 1 and 2 rest at places 3, 2
                // and 1.
                Assert.Equal(tube.TubeTransforms[counts[i] - k].Position, tube.sortBalls[k].Transform.Position);
            }
        }
        Assert.Equal(layout.BallColours.Length, game.Controller.Ballrandomcounter);
        Assert.All(game.Controller.Tubes.Skip(SortTrashMiniGameController.DealtTubes), t => Assert.Empty(t.sortBalls));

        var moves = TubeSortSolver.Solve(game.Colours, layout.ColourCount);
        // Null would mean that the solver ran out of states or reached its limit.
        Assert.NotNull(moves);
        foreach (var (from, to) in moves) game.Move(from, to);
        Assert.Equal(layout.ColourCount, game.Controller.SortCounter);
        Assert.Equal(layout.ColourCount, game.Controller.sortAmount);
    }

    [Theory]
    [MemberData(nameof(Deals))]
    public void Every_deal_fits_the_tubes_and_starts_with_no_tube_already_looking_sorted(string name, int deal)
    {
        var layout = Named(name);
        var counts = layout.Deals[deal];
        Assert.Equal(SortTrashMiniGameController.DealtTubes, counts.Length);
        Assert.All(counts, n => Assert.InRange(n, 0, SortTubeScript.Capacity));
        Assert.Equal(layout.BallColours.Length, counts.Sum());

        using var game = new TubeSortWorld(OnlyDeal(layout, deal));
        // Such a tube would look finished yet stay unlocked, since locking happens when a ball is
        // placed.
        Assert.DoesNotContain(game.Colours, c => c.Length == SortTubeScript.Capacity && c.All(x => x == c[0]));
    }

    [Fact]
    public void Every_colour_has_four_balls_and_a_place_on_the_safe_door()
    {
        foreach (var layout in TubeSortLayouts.All)
        {
            using var game = new TubeSortWorld(layout);
            Assert.Equal(layout.ColourCount, game.Controller.SetTranfroms.Count);
            Assert.All(layout.BallColours.GroupBy(c => c), g => Assert.Equal(SortTubeScript.Capacity, g.Count()));
            Assert.All(layout.BallColours, c => Assert.InRange(c, 0, layout.ColourCount - 1));
        }
    }

    [Fact]
    public void Layouts_grow_in_colours_from_the_first()
    {
        var colours = TubeSortLayouts.All.Select(l => l.ColourCount).ToList();
        Assert.Equal(colours.Order(), colours);
        // With the order checked above, no repeats means each layout has more colours than the one
        // before.
        Assert.Equal(colours.Count, colours.Distinct().Count());
        Assert.Single(TubeSortLayouts.Easy.Deals); // the scripted first play relies on one fixed deal
    }
}

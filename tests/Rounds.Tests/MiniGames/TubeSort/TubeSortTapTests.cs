/*
 * Plays the tube sort by pointer taps and checks where the balls end up. Moving a ball takes two
 * taps, one to pick the top ball and one to choose its destination, and the selection between them
 * is shown by all tubes at once. Each test taps, lets the world run so the ball finishes its
 * travel, then compares the tubes. Tubes are written top ball first, so the first character
 * belongs to sortBalls[0].
 */
using System.Numerics;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Tests.MiniGames.TubeSort;

public class TubeSortTapTests
{
    // Colours 0 and 1; the deal [3, 3, 2, 0, 0] gives tubes "010", "101", "01", "", "".
    private static TubeSortWorld Easy() => new(TubeSortLayouts.Easy);

    /// <summary>
    /// Compares squared distances, so the limit of 1e-8 means the ball may be at most 0.0001 units
    /// from the waiting point.
    /// </summary>
    private static void AssertHangsOver(TubeSortWorld game, SortBallScript ball, int tube)
    {
        var waiting = game.Tube(tube).TubeTransforms[SortTubeScript.WaitingPoint].Position;
        Assert.True(Vector3.DistanceSquared(waiting, ball.Transform.Position) < 1e-8f, $"ball at {ball.Transform.Position}, waiting point {waiting}");
    }

    [Fact]
    public void Tap_on_a_tube_lifts_its_top_ball_to_the_waiting_point_and_opens_the_selection_everywhere()
    {
        using var game = Easy();
        var top = game.Tube(1).sortBalls[0];
        game.Tap(1);
        game.Run(1f);

        // The picked ball leaves its tube's list as soon as it is lifted, so "101" reads "01"
        // while the ball hangs.
        Assert.Equal(["010", "01", "01", "", ""], game.Colours);
        AssertHangsOver(game, top, 1);
        Assert.All(game.Controller.Tubes, t => Assert.True(t.IsABallSelected));
        Assert.All(game.Controller.Tubes, t => Assert.Same(top, t.Ball));
    }

    [Fact]
    public void Tap_on_an_empty_tube_with_nothing_picked_does_nothing()
    {
        using var game = Easy();
        game.Tap(3);
        game.Run(0.5f);
        Assert.Equal(["010", "101", "01", "", ""], game.Colours);
        Assert.All(game.Controller.Tubes, t => Assert.False(t.IsABallSelected));
    }

    [Fact]
    public void Tap_on_empty_space_reaches_no_tube()
    {
        using var game = Easy();
        game.Tap(new Vector2(540, 1800));
        Assert.All(game.Controller.Tubes, t => Assert.False(t.IsABallSelected));
    }

    [Fact]
    public void A_picked_ball_goes_onto_any_colour_of_a_tube_with_room_and_rests_in_the_next_place()
    {
        using var game = Easy();
        var red = game.Tube(0).sortBalls[0];
        game.Move(0, 1); // red onto blue

        Assert.Equal(["10", "0101", "01", "", ""], game.Colours);
        // Index 0 is the waiting point and the resting places count up from 1, so the fourth ball
        // of a tube lies at index 4.
        Assert.Equal(game.Tube(1).TubeTransforms[4].Position, red.Transform.Position);
        Assert.All(game.Controller.Tubes, t => Assert.False(t.IsABallSelected));
        Assert.True(game.IsTappable(1)); // four mixed colours stay in play
    }

    [Fact]
    public void Tap_on_a_full_tube_while_a_ball_is_picked_leaves_the_ball_hanging_over_its_source()
    {
        // The deal cuts the colour list in order: four balls give "0011", one gives "0", three
        // give "110", and two tubes stay empty.
        using var game = TubeSortWorld.With([0, 0, 1, 1, 0, 1, 1, 0], [4, 1, 3, 0, 0]);
        var picked = game.Tube(1).sortBalls[0];
        game.Tap(1);
        game.Tap(0); // holds four
        game.Run(1f);

        AssertHangsOver(game, picked, 1);
        Assert.Equal(["0011", "", "110", "", ""], game.Colours);
        Assert.True(game.Tube(1).IsABallSelected);

        // The refused tap left the selection open, so one more tap is enough to finish the move.
        game.Tap(4);
        game.Run(1f);
        Assert.Equal(["0011", "", "110", "", "0"], game.Colours);
    }

    [Fact]
    public void Tapping_the_source_again_puts_the_ball_back_on_top_of_it()
    {
        using var game = Easy();
        var top = game.Tube(2).sortBalls[0];
        game.Tap(2);
        game.Run(1f);
        game.Tap(2);
        game.Run(1f);

        Assert.Equal(["010", "101", "01", "", ""], game.Colours);
        // The tube holds two balls again, so the top one rests at place 2.
        Assert.Equal(game.Tube(2).TubeTransforms[2].Position, top.Transform.Position);
        Assert.False(game.Tube(2).IsABallSelected);

        game.Tap(2); // picks anew
        Assert.True(game.Tube(2).IsABallSelected);
    }

    [Fact]
    public void A_second_destination_tapped_while_the_ball_travels_to_the_first_is_ignored()
    {
        using var game = Easy();
        var ball = game.Tube(0).sortBalls[0];
        game.Tap(0);
        // No run between the taps: the destination is accepted while the ball may still be rising.
        game.Tap(3);
        Assert.True(game.Tube(3).BallOnMove);
        game.Tap(4); // the ball is still on its way to tube 3
        game.Run(1f);

        Assert.Equal(["10", "101", "01", "0", ""], game.Colours);
        Assert.Equal(game.Tube(3).TubeTransforms[1].Position, ball.Transform.Position);
        Assert.False(game.Tube(4).BallOnMove);
    }

    [Fact]
    public void A_ball_travels_in_a_straight_line_at_its_speed_and_stops_exactly_on_its_target()
    {
        using var game = Easy();
        var ball = game.Tube(0).sortBalls[0];
        var start = ball.Transform.Position;
        game.Tap(0); // two frames of travel
        var travelled = Vector3.Distance(start, ball.Transform.Position);
        // Holds only while the waiting point is farther away than two frames of travel, since a
        // nearer target would stop the ball early.
        Assert.Equal(2 * TubeSortWorld.Frame * ball.MoveSpeed, travelled, 3);

        game.Run(1f);
        Assert.False(ball.MovePos);
        Assert.Equal(game.Tube(0).TubeTransforms[0].Position, ball.Transform.Position);
    }
}

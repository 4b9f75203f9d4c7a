/*
 * Checks when a tube locks and where it goes afterwards. With takes the ball colours in dealing
 * order and the number of balls for each tube, so each test starts from an exact position; taps
 * then pick up and place a ball. Placing a ball is what sets off the lock, which closes the tube
 * to taps, counts the colour and assigns its place on the door.
 */
using System.Numerics;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Tests.MiniGames.TubeSort;

public class TubeSortLockTests
{
    [Fact]
    public void A_fourth_ball_of_the_same_colour_locks_the_tube_at_once_while_it_still_slides_down()
    {
        // Tube 0 holds three of colour 0; tube 1 has the fourth on top.
        using var game = TubeSortWorld.With([0, 0, 0, 0, 1, 1, 1, 1], [3, 2, 3, 0, 0]);
        var fourth = game.Tube(1).sortBalls[0];
        game.Tap(1);
        game.Tap(0);
        game.RunUntil(() => !game.Tube(0).BallOnMove);

        Assert.False(game.IsTappable(0));
        Assert.True(fourth.MovePos); // still on its way down to the top place
        Assert.Equal(1, game.Controller.SortCounter);
        Assert.Same(game.Controller.SetTranfroms[0], game.Tube(0).SetTransform);
        Assert.Equal([game.Tube(0)], game.Controller.SetTubesList);
        Assert.All(game.Tube(0).sortBalls, b => Assert.Same(game.Tube(0).Transform, b.Transform.Parent));

        game.Run(1f);
        Assert.Equal(game.Tube(0).TubeTransforms[4].Position, fourth.Transform.Position);
    }

    [Fact]
    public void A_tube_dealt_with_four_of_one_colour_is_locked_only_when_a_fourth_ball_is_placed_again()
    {
        // Tubes 0 and 1 start full of one colour each, yet dealing does not lock them.
        using var game = TubeSortWorld.With([0, 0, 0, 0, 1, 1, 1, 1], [4, 4, 0, 0, 0]);
        game.Run(0.5f);
        Assert.True(game.IsTappable(0));
        Assert.Equal(0, game.Controller.SortCounter);

        game.Tap(0);
        game.Tap(0); // back into its own tube
        game.RunUntil(() => !game.Tube(0).BallOnMove);
        Assert.False(game.IsTappable(0));
        Assert.Equal(1, game.Controller.SortCounter);
        // Tube 1 is just as full but was not touched, so it stays open.
        Assert.True(game.IsTappable(1));
    }

    [Fact]
    public void A_locked_tube_takes_no_more_taps_and_glides_into_its_colour_place_on_the_door_after_a_second()
    {
        // Tube 0 gets three balls of colour 1, tube 1 the fourth, and tube 2 all of colour 0.
        using var game = TubeSortWorld.With([1, 1, 1, 1, 0, 0, 0, 0], [3, 1, 4, 0, 0]);
        game.Move(1, 0); // colour 1 sorted into tube 0
        var tube = game.Tube(0);
        var deskSpot = tube.Transform.Position;
        Assert.False(tube.SetThisTubeToSafe);

        game.Tap(0); // locked: nothing is picked
        Assert.False(tube.IsABallSelected);

        game.Run(0.5f);
        Assert.True(tube.SetThisTubeToSafe);
        Assert.Same(game.Controller.SafeDoor, tube.Transform.Parent);
        Assert.NotEqual(deskSpot, tube.Transform.Position);
        game.Run(3f);
        // The index is the colour, 1, not the tube, 0.
        Assert.True(Vector3.Distance(game.Controller.SetTranfroms[1].Position, tube.Transform.Position) < 1e-3f);
    }
}

/*
 * Starts the tube sort from a real game manager, sorts it with moves from the solver, and checks
 * the payment and the ending scene. Start puts the wanted layout into the manager's list and wraps
 * the running world; the solver then reads the tubes as dealt and its moves are played on them.
 * The payment delay is bracketed by one check just before it and one just after.
 */
using System.Numerics;
using Rounds.Game.MiniGames.TubeSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.TubeSort;

/// <summary>
/// xUnit runs the tests of one collection one after another, not in parallel.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class TubeSortEndingTests
{
    private const int Min = 20;
    private const int Max = 26;

    /// <summary>The real game manager starts the tube sort as its first mini-game.</summary>
    private static (FlowWorld Flow, TubeSortWorld Game) Start(TubeSortLayout layout)
    {
        var flow = FlowWorld.WithTemplates(
            configure: c => { c.minigameRewardMinValue = Min; c.minigameRewardMaxValue = Max; },
            saved: p => { p.SetInt("FirstStart", 1); p.SetInt("SceneCounter", 1); });
        // The template must be swapped in before the load, which is expected to start the entry at
        // index 0.
        flow.Manager.MiniGameScenes[0] = TubeSortTemplate.Create(layout);
        flow.Manager.LoadMiniGame();
        Assert.Equal(layout.Name, flow.ActiveSceneName);
        var game = new TubeSortWorld(layout, flow.World, flow.Manager.ActiveScene!);
        return (flow, game);
    }

    private static void Solve(TubeSortWorld game, int colours)
    {
        var moves = TubeSortSolver.Solve(game.Colours, colours)!;
        foreach (var (from, to) in moves) game.Move(from, to);
    }

    [Fact]
    public void Sorting_every_colour_pays_once_from_the_mini_game_range_five_and_a_half_seconds_after_the_last_lock()
    {
        var (flow, game) = Start(TubeSortLayouts.Easy);
        using var _ = flow;
        var money = flow.Manager.InGameCurrency;
        var moves = TubeSortSolver.Solve(game.Colours, 2)!;
        // The last move is held back, so that the wait can be timed from the frame on which the
        // second colour locks.
        foreach (var (from, to) in moves.SkipLast(1)) game.Move(from, to);

        var (lastFrom, lastTo) = moves[^1];
        game.Tap(lastFrom);
        game.Tap(lastTo);
        game.RunUntil(() => game.Controller.SortCounter == 2);
        Assert.Equal(1, flow.World.Log.Lines.Count(l => l == "Completed"));

        // Still unpaid at 5.4 s, with the reward ready to take by 5.6 s.
        game.Run(5.4f);
        Assert.Equal(money, flow.Manager.InGameCurrency);
        Assert.Equal(TubeSortLayouts.Easy.Name, flow.ActiveSceneName);

        game.Run(0.2f);
        flow.Manager.NoThanksClicked(); // the reward was reported: take it without the multiplier
        game.Run(3f);
        var paid = flow.Manager.InGameCurrency - money;
        Assert.InRange(paid, Min, Max);
        Assert.Equal(flow.Manager.InGameCurrency, flow.Prefs.GetInt("Money"));

        // Three more seconds must not bring a second payment.
        game.Run(3f);
        Assert.Equal(money + paid, flow.Manager.InGameCurrency);
        Assert.Equal(1, flow.World.Log.Lines.Count(l => l == "Completed"));
    }

    [Fact]
    public void The_ending_slides_the_door_open_with_the_tubes_on_it_and_flies_the_notebook_to_its_display_point()
    {
        var (flow, game) = Start(TubeSortLayouts.Medium);
        using var _ = flow;
        Solve(game, 3);
        game.RunUntil(() => game.Controller.OpenSafe, 4f);
        var c = game.Controller;
        Assert.All(c.SetTubesList, t => Assert.False(t.SetThisTubeToSafe));
        // Each tube has stopped gliding and hangs on the door, so the slide carries it along.
        Assert.All(c.SetTubesList, t => Assert.Same(c.SafeDoor, t.Transform.Parent));
        Assert.False(c.FlashNotebook);

        game.Run(1.1f);
        Assert.True(c.FlashNotebook);
        Assert.True(Vector3.Distance(new Vector3(-1.8f, 0, 0), c.SafeDoor!.LocalPosition) < 0.02f);
        var tubeOnDoor = c.SetTubesList[0];
        // The places do not slide with the door, so the door's shift of -1.8 is added to the place
        // of the tube's colour.
        Assert.True(Vector3.Distance(c.SetTranfroms[tubeOnDoor.sortBalls[0].BallId].Position + new Vector3(-1.8f, 0, 0), tubeOnDoor.Transform.Position) < 0.05f);

        game.Run(0.6f);
        Assert.True(c.Confetti!.IsPlaying);
        game.Run(1.7f); // the reward comes 2 s after the confetti
        Assert.Equal(TubeSortLayouts.Medium.Name, flow.ActiveSceneName);
        Assert.True(Vector3.Distance(c.NotebookPos!.Position, c.Notebook!.Position) < 0.05f);
    }
}

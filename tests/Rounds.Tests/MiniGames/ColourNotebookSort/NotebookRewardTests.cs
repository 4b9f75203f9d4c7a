/*
 * Plays the notebook sort inside a running game manager and checks that placing the whole pile
 * brings up the end panel after a delay and that the reward is paid once.
 */
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.ColourNotebookSort;

[Collection(GameManagerCollection.Name)]
public class NotebookRewardTests
{
    [Fact]
    public void Placing_every_notebook_pays_one_reward_from_the_mini_game_range_two_seconds_later()
    {
        using var run = MiniGameRewardRun.Play(ColourNotebookSortTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var w = new NotebookWorld(flow.World);

        for (var i = 0; i < ColourNotebookSortTemplate.SpawnAmount; i++) w.PlaceTop();
        Assert.Equal(ColourNotebookSortTemplate.SpawnAmount, w.Controller.NotebookCounter);
        Assert.True(w.Controller.Confetti!.IsPlaying);
        // PlaceTop has already run 0.3 s since the last notebook, so this check falls near 1.7 s
        // and the reward is read near 2.1 s.
        w.Run(1.4f);
        Assert.False(flow.Manager.EndPanel!.ActiveSelf);
        w.Run(0.4f);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}

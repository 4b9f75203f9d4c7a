/*
 * Cleans the notebook inside a running game and checks that the end panel waits for its delay and
 * the reward is paid once.
 */
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Cleaning;

[Collection(GameManagerCollection.Name)]
public class CleaningRewardTests
{
    [Fact]
    public void Cleaning_the_notebook_pays_one_reward_from_the_mini_game_range_three_seconds_after_the_last_wipe()
    {
        using var run = MiniGameRewardRun.Play(CleaningTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var w = new CleaningWorld(flow.World);

        w.SprayUntilSponge();
        w.WipeAll();
        w.Release();
        Assert.Equal(CleanerMovement.FoamsToWipe, w.Cleaner.foamCounter);
        // At 2.8 s the three-second delay is still running; 0.4 s more makes 3.2 s, so the panel
        // is seen both closed and open.
        flow.Run(2.8f);
        Assert.False(flow.Manager.EndPanel!.ActiveInHierarchy);
        flow.Run(0.4f);
        Assert.True(flow.Manager.EndPanel!.ActiveInHierarchy);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}

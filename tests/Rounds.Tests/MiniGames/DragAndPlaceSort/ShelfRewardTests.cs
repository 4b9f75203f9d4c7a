/*
 * Solves the drink shelf inside a running game manager and checks that the end panel follows the
 * third locked row after a delay and that the reward is paid once.
 */
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.DragAndPlaceSort;

[Collection(GameManagerCollection.Name)]
public class ShelfRewardTests
{
    [Fact]
    public void Three_locked_rows_pay_one_reward_from_the_mini_game_range_a_second_later()
    {
        using var run = MiniGameRewardRun.Play(DragAndPlaceSortTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.1f);
        var shelf = new ShelfWorld(flow.World);

        shelf.Solve();
        // Solve has already waited 0.6 s after its last drop, still within the delay.
        Assert.False(run.EndPanelShown);
        flow.Run(1.1f);
        Assert.True(run.EndPanelShown);

        var earned = run.ReportedReward();
        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}

/*
 * Plays the trash pile search in the real game flow, hides the whole pile to force the find, and
 * checks the delay, a single payment and a single found line in the log.
 */
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.TrashPileSearch;

[Collection(GameManagerCollection.Name)]
public class TrashPileRewardTests
{
    [Fact]
    public void The_find_pays_one_reward_from_the_mini_game_range_five_seconds_after_the_sight()
    {
        using var run = MiniGameRewardRun.Play(TrashPileSearchTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.1f);
        // Borrows the flow's running world; disposing the wrapper would not end it.
        var pile = new TrashPileWorld(flow.World);

        pile.Searcher.TrashParent!.GameObject.SetActive(false);
        while (!pile.Searcher.IsFound) flow.Step();
        flow.Run(4.9f);
        Assert.False(run.EndPanelShown);
        flow.Run(0.2f);
        Assert.True(run.EndPanelShown);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
        Assert.Equal(1, pile.FoundLines);
    }
}

/*
 * Matches every pair inside the full game flow, with PortalWorld wrapping the flow's world. After
 * the last match it waits 3.1 s, past the three-second delay, before reading the reward and
 * checking its payment.
 */
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.MatchPortal;

[Collection(GameManagerCollection.Name)]
public class PortalRewardTests
{
    [Fact]
    public void Matching_every_pair_pays_one_reward_from_the_mini_game_range()
    {
        using var run = MiniGameRewardRun.Play(MatchPortalTemplate.Name);
        var flow = run.Flow;
        flow.Run(1.5f);
        var portal = new PortalWorld(flow.World);

        portal.MatchAll();
        Assert.Equal(MatchPortalTemplate.Pairs, portal.Portal.MatchCounter);
        flow.Run(3.1f);
        Assert.True(flow.World.Log.Contains("Completed"));
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}

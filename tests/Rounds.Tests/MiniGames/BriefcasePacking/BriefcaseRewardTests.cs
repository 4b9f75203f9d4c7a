/*
 * Packs the whole briefcase inside a running game and checks that the shut lid leads to one
 * reward.
 */
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

[Collection(GameManagerCollection.Name)]
public class BriefcaseRewardTests
{
    [Fact]
    public void Packing_every_object_pays_one_reward_from_the_mini_game_range_once_the_lid_is_shut()
    {
        using var run = MiniGameRewardRun.Play(BriefcasePackingTemplate.Name);
        var flow = run.Flow;
        flow.Run(0.5f);
        var briefcase = new BriefcaseWorld(flow.World);

        briefcase.PackAll();
        Assert.Equal(BriefCaseController.ObjectsToClose, briefcase.Controller.ObjectCounter);
        // PackAll already ran 0.2 s after the last object, so this outlasts the 0.6 s swing.
        flow.Run(0.6f);
        var earned = run.ReportedReward();

        run.TakeRewardAndExpectItPaidOnce(earned);
    }
}

/*
 * Follows the object finder from the last find to the saved money in the real main scene.
 * PlayFinder opens the game with a chosen reward range, and Find taps the targets, leaving some
 * hidden if asked.
 */
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.ObjectFinder;

[Collection(GameManagerCollection.Name)]
public class ObjectFinderRewardTests
{
    private static MiniGameRewardRun PlayFinder(int min, int max)
    {
        var run = MiniGameRewardRun.Play(ObjectFinderTemplate.Name, min, max);
        run.Flow.Run(0.1f);
        return run;
    }

    private static void Find(FlowWorld flow, int leaveHidden)
    {
        var controller = flow.World.FindFirstObjectByType<ObjectFinderController>()!;
        var taps = new FinderTaps(flow.World);
        // Targets are tapped in list order, so those left hidden are the last ones.
        for (var i = 0; i < controller.ObjectSpawned - leaveHidden; i++)
            taps.TapOn(controller.targetObjectLists[i].Objects.Single(o => o.ActiveSelf));
    }

    /// <summary>
    /// Equal ends leave one possible reward: 35 on top of the starting 100 must save exactly 135.
    /// </summary>
    [Theory]
    [InlineData(20, 50)]
    [InlineData(35, 35)]
    public void Finding_everything_pays_once_four_seconds_after_the_last_find(int min, int max)
    {
        using var run = PlayFinder(min, max);
        var flow = run.Flow;
        Find(flow, leaveHidden: 0);
        // No panel at 3.9 seconds and a panel at 4.1 pin the delay from both sides.
        flow.Run(3.9f);
        Assert.False(run.EndPanelShown);
        flow.Run(0.2f);
        Assert.True(run.EndPanelShown);
        var earned = run.ReportedReward();

        // Takes the plain reward through the manager; the 6 seconds that follow cover the payment
        // and the change of scene.
        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt("Money"));
        Assert.NotEqual(ObjectFinderTemplate.Name, flow.ActiveSceneName);
        // There is no wrap here, so this holds only while the finder is not last in the catalog.
        Assert.Equal(run.Index + 1, flow.Prefs.GetInt("MiniGameCounter"));
    }

    [Fact]
    public void Nothing_is_paid_while_a_target_is_still_hidden()
    {
        using var run = PlayFinder(20, 50);
        Find(run.Flow, leaveHidden: 1);
        // Far beyond the 4 second delay, so a late payment would show too.
        run.Flow.Run(10f);
        Assert.False(run.EndPanelShown);
        Assert.Equal(ObjectFinderTemplate.Name, run.Flow.ActiveSceneName);
    }
}

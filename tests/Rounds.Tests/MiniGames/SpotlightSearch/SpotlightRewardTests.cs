/*
 * Plays the spotlight search inside the real game flow: the notebook is moved into the light, the
 * wait before the end panel is timed, and the reported reward is compared with the saved money
 * after it is taken.
 */
using System.Numerics;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

[Collection(GameManagerCollection.Name)]
public class SpotlightRewardTests
{
    /// <summary>
    /// Equal bounds in the second case leave a range of one value.
    /// </summary>
    [Theory]
    [InlineData(20, 50)]
    [InlineData(41, 41)]
    public void The_find_pays_once_three_seconds_after_the_frame_that_follows_it(int min, int max)
    {
        using var run = MiniGameRewardRun.Play(SpotlightSearchTemplate.Name, min, max);
        var flow = run.Flow;
        flow.Run(0.1f);

        var handler = flow.World.FindFirstObjectByType<SpotlightHandler>()!;
        handler.NotebookObj!.Transform.Position = handler.Transform.Position - new Vector3(0f, 0.18f, 0f);
        while (handler.CanSerach) flow.Step();
        // No panel at 2.9 s and a panel by 3.1 s put the delay at about three seconds.
        flow.Run(2.9f);
        Assert.False(run.EndPanelShown);
        flow.Run(0.2f);
        Assert.True(run.EndPanelShown);
        var earned = run.ReportedReward();

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt("Money"));
        Assert.NotEqual(SpotlightSearchTemplate.Name, flow.ActiveSceneName);
    }
}

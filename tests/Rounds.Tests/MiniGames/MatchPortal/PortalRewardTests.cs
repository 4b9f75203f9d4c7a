using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.MatchPortal;

[Collection(GameManagerCollection.Name)]
public class PortalRewardTests
{
    [Fact]
    public void Matching_every_pair_pays_one_reward_from_the_mini_game_range()
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == MatchPortalTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = 20; c.minigameRewardMaxValue = 50; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(MatchPortalTemplate.Name, flow.ActiveSceneName);
        flow.Run(1.5f);
        var portal = new PortalWorld(flow.World);

        portal.MatchAll();
        Assert.Equal(MatchPortalTemplate.Pairs, portal.Portal.MatchCounter);
        flow.Run(3.1f);
        Assert.True(flow.World.Log.Contains("Completed"));
        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, 20, 50);

        flow.Run(3f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
    }
}

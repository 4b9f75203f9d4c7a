using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Cleaning;

[Collection(GameManagerCollection.Name)]
public class CleaningRewardTests
{
    [Fact]
    public void Cleaning_the_notebook_pays_one_reward_from_the_mini_game_range_three_seconds_after_the_last_wipe()
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == CleaningTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = 20; c.minigameRewardMaxValue = 50; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(CleaningTemplate.Name, flow.ActiveSceneName);
        flow.Run(0.5f);
        var w = new CleaningWorld(flow.World);

        w.SprayUntilSponge();
        w.WipeAll();
        w.Release();
        Assert.Equal(CleanerMovement.FoamsToWipe, w.Cleaner.foamCounter);
        flow.Run(2.8f);
        Assert.False(flow.Manager.EndPanel!.ActiveInHierarchy);
        flow.Run(0.4f);
        Assert.True(flow.Manager.EndPanel!.ActiveInHierarchy);
        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, 20, 50);

        flow.Run(3f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
    }
}

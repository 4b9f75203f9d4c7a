using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.BriefcasePacking;

[Collection(GameManagerCollection.Name)]
public class BriefcaseRewardTests
{
    [Theory]
    [InlineData(20, 50)]
    [InlineData(33, 33)]
    public void Packing_every_object_pays_one_reward_from_the_mini_game_range_once_the_lid_is_shut(int min, int max)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == BriefcasePackingTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.5f);
        Assert.Equal(BriefcasePackingTemplate.Name, flow.ActiveSceneName);
        var briefcase = new BriefcaseWorld(flow.World);

        briefcase.PackAll();
        Assert.Equal(11, briefcase.Controller.ObjectCounter);
        flow.Run(0.6f);
        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, min, max);

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
        Assert.NotEqual(BriefcasePackingTemplate.Name, flow.ActiveSceneName);
    }
}

using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.DragAndPlaceSort;

[Collection(GameManagerCollection.Name)]
public class ShelfRewardTests
{
    [Fact]
    public void Three_locked_rows_pay_one_reward_from_the_mini_game_range_a_second_later()
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == DragAndPlaceSortTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = 20; c.minigameRewardMaxValue = 50; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(DragAndPlaceSortTemplate.Name, flow.ActiveSceneName);
        flow.Run(0.1f);
        var shelf = new ShelfWorld(flow.World);

        shelf.Solve();
        Assert.False(IsEndPanelShown(flow));
        flow.Run(1.1f);
        Assert.True(IsEndPanelShown(flow));

        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, 20, 50);
        flow.Run(3f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
    }

    private static bool IsEndPanelShown(FlowWorld flow) =>
        ((SortedDictionary<string, object?>)flow.World.Snapshot.Capture()["endPanel"]!)["shown"] is true;
}

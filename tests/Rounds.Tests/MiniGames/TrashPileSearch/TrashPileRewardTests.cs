using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.TrashPileSearch;

[Collection(GameManagerCollection.Name)]
public class TrashPileRewardTests
{
    [Theory]
    [InlineData(20, 50)]
    [InlineData(27, 27)]
    public void The_find_pays_one_reward_from_the_mini_game_range_five_seconds_after_the_sight(int min, int max)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == TrashPileSearchTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.1f);
        Assert.Equal(TrashPileSearchTemplate.Name, flow.ActiveSceneName);
        var pile = new TrashPileWorld(flow.World);

        pile.Searcher.TrashParent!.GameObject.SetActive(false);
        while (!pile.Searcher.IsFound) flow.World.RunFrame(FlowWorld.Frame);
        flow.Run(4.9f);
        Assert.Equal(false, Snap(flow, "shown"));
        flow.Run(0.2f);
        Assert.Equal(true, Snap(flow, "shown"));
        var earned = int.Parse(((string)Snap(flow, "earnedText")!).TrimStart('+'));
        Assert.InRange(earned, min, max);

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
        Assert.Equal(1, pile.FoundLines);
    }

    private static object? Snap(FlowWorld flow, string key) =>
        ((IDictionary<string, object?>)flow.World.Snapshot.Capture()["endPanel"]!)[key];
}

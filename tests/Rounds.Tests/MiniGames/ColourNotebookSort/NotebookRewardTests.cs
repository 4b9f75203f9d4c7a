using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.ColourNotebookSort;

[Collection(GameManagerCollection.Name)]
public class NotebookRewardTests
{
    [Fact]
    public void Placing_every_notebook_pays_one_reward_from_the_mini_game_range_two_seconds_later()
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == ColourNotebookSortTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = 20; c.minigameRewardMaxValue = 50; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(ColourNotebookSortTemplate.Name, flow.ActiveSceneName);
        flow.Run(0.5f);
        var w = new NotebookWorld(flow.World);

        for (var i = 0; i < ColourNotebookSortTemplate.SpawnAmount; i++) w.PlaceTop();
        Assert.Equal(ColourNotebookSortTemplate.SpawnAmount, w.Controller.NotebookCounter);
        Assert.True(w.Controller.Confetti!.IsPlaying);
        w.Run(1.4f);
        Assert.False(flow.Manager.EndPanel!.ActiveSelf);
        w.Run(0.4f);
        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, 20, 50);

        flow.Run(3f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
    }
}

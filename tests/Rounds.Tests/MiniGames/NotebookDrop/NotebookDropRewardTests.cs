using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.NotebookDrop;

[Collection(GameManagerCollection.Name)]
public class NotebookDropRewardTests
{
    [Theory]
    [InlineData(20, 50)]
    [InlineData(44, 44)]
    public void A_drop_into_the_tray_pays_one_reward_from_the_mini_game_range(int min, int max)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == NotebookDropTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p => { p.SetInt(PlayerPrefKeys.FirstStart, 1); p.SetInt(PlayerPrefKeys.SceneCounter, 1); p.SetInt(PlayerPrefKeys.MiniGameCounter, index); });
        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.5f);
        Assert.Equal(NotebookDropTemplate.Name, flow.ActiveSceneName);
        var round = flow.World.FindFirstObjectByType<NotebookDropRound>()!;
        foreach (var o in flow.World.FindObjectsByType<SlidingObstacle>())
        {
            flow.World.Tweens.Kill(o.Transform);
            o.Transform.Position = new Vector3(-2.8f, o.Transform.Position.Y, o.Transform.Position.Z);
        }

        flow.World.Input.Feed(true, new Vector2(540f, 900f));
        flow.World.RunFrame(FlowWorld.Frame);
        flow.World.Input.Feed(false, new Vector2(540f, 900f));
        flow.Run(2f);
        Assert.True(round.IsWon, $"notebook at {round.Notebook!.Transform.Position}, tries {round.Tries}");
        flow.Run(1.6f);
        var earned = int.Parse(flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, min, max);

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt(PlayerPrefKeys.Money));
        Assert.Equal(index + 1, flow.Prefs.GetInt(PlayerPrefKeys.MiniGameCounter));
    }
}


namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class StandInRoadTests
{
    [Fact]
    public void One_play_runs_a_mini_game_then_its_decision_level_then_returns_to_the_next_day()
    {
        const int standIn = 1;
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = 30; c.minigameRewardMaxValue = 30; c.levelRewardMinValue = 200; c.levelRewardMaxValue = 200; },
            p => { p.SetInt("FirstStart", 1); p.SetInt("SceneCounter", 1); p.SetInt("MiniGameCounter", standIn); });
        // The road of stand-ins: a mini-game won after 3 s, then a level that lights a mark a second.
        flow.Manager.MiniGameScenes = TimedWinMiniGame.Templates(3);
        flow.Manager.Scenes = Rounds.Game.Content.StandIns.StandInTemplates.DecisionLevels();
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal("TimedWin1", flow.ActiveSceneName);

        // Won at 3 s: the end panel's next button shows after the no-thanks delay; its count-up as the
        // coins land and 2 seconds later the decision level follows.
        flow.Run(5.2f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3.8f);
        Assert.Equal("StandInLevel1", flow.ActiveSceneName);
        Assert.Equal(130, flow.Prefs.GetInt("Money"));
        Assert.Equal(standIn + 1, flow.Prefs.GetInt("MiniGameCounter"));
        Assert.False(flow.Manager.IsMiniGame); // the level cleared it when its checking began

        flow.Run(2.1f);
        Assert.Equal(2, flow.Manager.ProgressCounter);

        flow.Run(4.2f);
        flow.World.UI.FindButton("NextButton")!.Click();
        flow.Run(3.8f);
        var s = flow.World.Snapshot.Capture();
        Assert.Null(s["activeScene"]);
        Assert.Equal(true, s["isInMenu"]);
        Assert.Equal("DAY 2", s["dayText"]);
        Assert.Equal(330, s["money"]);
        Assert.Equal("330", flow.Manager.CurrencyText!.Text);
        Assert.Equal(2, s["sceneCounter"]);
        Assert.Equal(0, s["progressCounter"]);
    }
}

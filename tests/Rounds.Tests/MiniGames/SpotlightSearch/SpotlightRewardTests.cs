using System.Numerics;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.SpotlightSearch;

[Collection(GameManagerCollection.Name)]
public class SpotlightRewardTests
{
    [Theory]
    [InlineData(20, 50)]
    [InlineData(41, 41)]
    public void The_find_pays_once_three_seconds_after_the_frame_that_follows_it(int min, int max)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == SpotlightSearchTemplate.Name);
        using var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p =>
            {
                p.SetInt("FirstStart", 1);
                p.SetInt("SceneCounter", 1);
                p.SetInt("MiniGameCounter", index);
            });
        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.1f);
        Assert.Equal(SpotlightSearchTemplate.Name, flow.ActiveSceneName);

        var handler = flow.World.FindFirstObjectByType<SpotlightHandler>()!;
        handler.NotebookObj!.Transform.Position = handler.Transform.Position - new Vector3(0f, 0.18f, 0f);
        while (handler.CanSerach) flow.Step();
        flow.Run(2.9f);
        Assert.Equal(false, Snap(flow, "shown"));
        flow.Run(0.2f);
        Assert.Equal(true, Snap(flow, "shown"));
        var earned = int.Parse(((string)Snap(flow, "earnedText")!).TrimStart('+'));
        Assert.InRange(earned, min, max);

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt("Money"));
        Assert.NotEqual(SpotlightSearchTemplate.Name, flow.ActiveSceneName);
    }

    private static object? Snap(FlowWorld flow, string key) =>
        ((IDictionary<string, object?>)flow.World.Snapshot.Capture()["endPanel"]!)[key];
}

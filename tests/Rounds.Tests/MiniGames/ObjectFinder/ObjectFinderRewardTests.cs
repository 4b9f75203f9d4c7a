using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.ObjectFinder;

[Collection(GameManagerCollection.Name)]
public class ObjectFinderRewardTests
{
    public static int CatalogIndex => MiniGameCatalog.Templates().FindIndex(t => t.Name == ObjectFinderTemplate.Name);

    private static FlowWorld PlayFinder(int min, int max)
    {
        var flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p =>
            {
                p.SetInt("FirstStart", 1);
                p.SetInt("SceneCounter", 1);
                p.SetInt("MiniGameCounter", CatalogIndex);
            });
        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.1f);
        Assert.Equal(ObjectFinderTemplate.Name, flow.ActiveSceneName);
        return flow;
    }

    private static void FindAll(FlowWorld flow)
    {
        var controller = flow.World.FindFirstObjectByType<ObjectFinderController>()!;
        var taps = new FinderTaps(flow.World);
        for (var i = 0; i < controller.ObjectSpawned; i++)
            taps.TapOn(controller.targetObjectLists[i].Objects.Single(o => o.ActiveSelf));
    }

    [Theory]
    [InlineData(20, 50)]
    [InlineData(35, 35)]
    public void Finding_everything_pays_once_four_seconds_after_the_last_find(int min, int max)
    {
        using var flow = PlayFinder(min, max);
        FindAll(flow);
        flow.Run(3.9f);
        Assert.Equal(false, Snap(flow, "shown"));
        flow.Run(0.2f);
        Assert.Equal(true, Snap(flow, "shown"));
        var earned = int.Parse(((string)Snap(flow, "earnedText")!).TrimStart('+'));
        Assert.InRange(earned, min, max);

        flow.Manager.NoThanksClicked();
        flow.Run(6f);
        Assert.Equal(100 + earned, flow.Prefs.GetInt("Money"));
        Assert.NotEqual(ObjectFinderTemplate.Name, flow.ActiveSceneName);
        Assert.Equal(CatalogIndex + 1, flow.Prefs.GetInt("MiniGameCounter"));
    }

    [Fact]
    public void Nothing_is_paid_while_a_target_is_still_hidden()
    {
        using var flow = PlayFinder(20, 50);
        var controller = flow.World.FindFirstObjectByType<ObjectFinderController>()!;
        var taps = new FinderTaps(flow.World);
        for (var i = 0; i < controller.ObjectSpawned - 1; i++)
            taps.TapOn(controller.targetObjectLists[i].Objects.Single(o => o.ActiveSelf));
        flow.Run(10f);
        Assert.Equal(false, Snap(flow, "shown"));
        Assert.Equal(ObjectFinderTemplate.Name, flow.ActiveSceneName);
    }

    private static object? Snap(FlowWorld flow, string key) =>
        ((IDictionary<string, object?>)flow.World.Snapshot.Capture()["endPanel"]!)[key];
}

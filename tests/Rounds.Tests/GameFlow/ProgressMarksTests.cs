/*
 * Checks that the progress panel shows as many slots as the decision level has stations, and that
 * their positions balance around zero.
 */
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class ProgressMarksTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_decision_level_shows_one_centred_slot_per_station(int stations)
    {
        using var flow = FlowWorld.WithMainScene();
        // Builds each template just to read its station count and destroys it at once, so no trial
        // level stays in the world. FindIndex gives -1 when none matches, which the next assertion
        // reports.
        var level = flow.Manager.Scenes.FindIndex(t => flow.World.Build(() =>
        {
            var root = t.Build(flow.World);
            var count = root.GetComponentInChildren<Rounds.Game.Levels.GameController>(includeInactive: true)!.StationCount;
            flow.World.DestroyImmediate(root);
            return count;
        }) == stations);
        Assert.True(level >= 0, $"no level with {stations} stations");
        // The manager already exists here, so its live counter is set along with the saved one.
        flow.Prefs.SetInt("SceneCounter", level);
        flow.Manager.SceneCounter = level;

        flow.World.UI.FindButton("PlayButton")!.Click();
        flow.Run(0.1f);

        var fit = flow.Manager.ProgressPanel!.GetComponent<ProgressMarksFit>()!;
        var shown = fit.Slots.Where(s => s.GameObject.ActiveSelf).ToList();
        Assert.Equal(stations, shown.Count);
        Assert.Equal(0f, shown.Sum(s => s.AnchoredPosition.X), 0.01f); // centred
    }
}

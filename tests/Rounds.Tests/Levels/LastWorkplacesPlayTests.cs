using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game;
using Rounds.Tests.Content;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

/// <summary>Each level of the barracks, police station, toy store, tower site, harbour, shops and museum, played from the menu to its end panel as the desktop program would.</summary>
[Collection(GameManagerCollection.Name)]
public class LastWorkplacesPlayTests
{
    public static TheoryData<string> Levels() =>
        new(LevelFiles.Names.Where(n => string.CompareOrdinal(n, "13") >= 0 && string.CompareOrdinal(n, "31") < 0));

    [Theory, MemberData(nameof(Levels))]
    public void The_level_plays_from_the_menu_to_the_end_panel_in_its_own_set(string name)
    {
        using var data = new TempFolder();
        // Saved progress that has reached this level.
        var prefs = new MemoryPrefsStore();
        prefs.SetInt("SceneCounter", LevelFiles.Names.ToList().IndexOf(name));
        using var world = new World(new WorldOptions { Seed = 5, Prefs = prefs });
        StandardSnapshot.Install(world);
        GameBootstrap.Start(world, new GameSettings { DataDir = data.Path });
        var stations = LevelFiles.Load(name).StationCount;
        var script = string.Join("\n", ["until visible MaleGenderButton 20", "press MaleGenderButton", "until visible PlayButton 10", "press PlayButton", $"until level.stationCount == {stations} 10",
            .. Enumerable.Repeat("answer right", stations), "until endPanel.shown == true 20"]);

        var result = ScriptRunner.RunHeadless(world, script, maxSeconds: 240);

        Assert.True(result.Passed, result.Message);
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("no workplace set") || l.Contains("no prop") || l.Contains("has no state"));
    }
}

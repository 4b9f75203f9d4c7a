/*
 * Starts the game on saved progress that points at a chosen mini-game, lets a script solve it,
 * then reads the save file back.
 */
using System.Text.Json;
using Rounds.Game.MiniGames;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

[Collection(GameManagerCollection.Name)]
public class MiniGameScenarioTests
{
    [Theory]
    [InlineData("DragAndPlaceSort", "drag-and-place-sort.script")]
    [InlineData("MatchPortal", "match-portal.script")]
    public void Play_reaches_the_mini_game_and_the_script_solves_it_for_one_reward(string template, string script)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == template);
        using var data = new TempFolder();
        // Must be written before Play, which opens the store on this folder.
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"),
            $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1}""");

        GameRun.Play(data.Path, script);

        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.Path, "prefs.json")));
        // From a start of 100, one reward is worth 20 to 50.
        Assert.InRange(saved.RootElement.GetProperty("Money").GetInt32(), 120, 150);
        // Exactly one step forward shows the mini-game was completed once.
        Assert.Equal(index + 1, saved.RootElement.GetProperty("MiniGameCounter").GetInt32());
    }
}

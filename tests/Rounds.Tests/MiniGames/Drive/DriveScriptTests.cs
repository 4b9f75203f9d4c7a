using System.Text.Json;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.MiniGames.Drive;

/// <summary>The whole game plays the drive mini-game from a saved game at scene 0: a crash, the free retry, the finish.</summary>
[Collection(GameManagerCollection.Name)]
public class DriveScriptTests
{
    [Fact]
    public void A_crashed_drive_is_retried_and_driven_to_the_finish_which_pays_what_was_collected()
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), """{"FirstStart":1,"SceneCounter":0,"Money":100,"DayCounter":0}""");
        GameRun.Play(data.Path, "drive.script", maxSeconds: 300);

        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.Path, "prefs.json")));
        var saved = prefs.RootElement;
        Assert.True(saved.GetProperty("Money").GetInt32() > 100);
        Assert.Equal(0, saved.GetProperty("SceneCounter").GetInt32());
    }
}

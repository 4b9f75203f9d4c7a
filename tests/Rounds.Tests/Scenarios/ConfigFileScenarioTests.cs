/*
 * Writes a remote-config.json before the game starts, then follows its values into the game
 * manager, the saved money and the interstitial settings.
 */
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

/// <summary>
/// The test reads the static GameManager._instance; xUnit does not run classes of one collection in
/// parallel.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class ConfigFileScenarioTests
{
    [Fact]
    public void Values_from_the_data_folder_file_reach_the_game_manager_and_the_interstitial_pacing()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("remote-config.json"), """{"initial_currency": 250, "Interstitial_Pattern": "2,3"}""");
        using var run = GameRun.Start(data.Path);
        run.Run("until visible MaleGenderButton 20\nwait 0.5");

        Assert.Equal(250, GameManager._instance!.InGameCurrency);
        Assert.Equal(250, run.World.Prefs.GetInt("Money"));
        var inter = run.World.FindFirstObjectByType<InterAd>()!;
        // The pattern "2,3" splits into first show 2 and frequency 3.
        Assert.Equal(2, inter.interFirstShowCount);
        Assert.Equal(3, inter.interFrequency);
    }
}

namespace Rounds.Reliability;

/// <summary>
/// The data folder of one player, set up so every run earns and spends in known amounts: each level
/// pays exactly <see cref="LevelReward"/>, each skin costs <see cref="SkinPrice"/>, no ads fill, no
/// rate-us prompt, and every run starts on the first decision level.
/// </summary>
internal static class PlayerLife
{
    public const int InitialMoney = 100;
    public const int LevelReward = 60;
    public const int SkinPrice = 50;

    /// <summary>The first male skin for sale that is not owned yet (rewarded ones need a video), or null when none is left.</summary>
    public static int? NextSkinForSale(int[] owned)
    {
        var skins = Game.Content.Customizer.CustomizerSkins.Male;
        for (var i = 1; i < skins.Count; i++)
            if (!skins[i].IsRewarded && (i >= owned.Length || owned[i] == 0)) return i;
        return null;
    }

    public static void Prepare(string dataDir)
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(Path.Combine(dataDir, "remote-config.json"), $$"""
            { "initial_currency": {{InitialMoney}}, "Level_reward_range": "{{LevelReward}};{{LevelReward}}", "skin_price": {{SkinPrice}},
              "test_level": 0, "rate_us_first_shown": 10000 }
            """);
        File.WriteAllText(Path.Combine(dataDir, "ads.settings"), "fill_rate = 0\n");
    }

    public const string ChooseGender = """
        until visible MaleGenderButton 20
        press MaleGenderButton
        until visible PlayButton 10
        """;

    /// <summary>Stations of the first decision level, the one every run plays.</summary>
    private static readonly int Stations = Game.Levels.Loading.LevelLibrary.LoadEmbedded(new Engine.Log())[0].Data.StationCount;

    /// <summary>One level won and paid, then skin <paramref name="skin"/> bought in the customizer.</summary>
    public static string EarnAndSpend(int skin) => $"""
        until visible PlayButton 20
        press PlayButton
        until level.stationCount == {Stations} 8
        {string.Concat(Enumerable.Repeat("answer right\n", Stations))}until endPanel.nextShown == true 15
        press NextButton
        until isInMenu == true 10
        press CustomizerButton
        wait 0.2
        press MaleSkinButton{skin}
        wait 0.2
        press CustomizerBackButton
        until visible PlayButton 10
        """;
}

/*
 * Pins down how raw configuration entries become typed RemoteConfigManager fields: number pairs,
 * allowed ranges, JSON kinds and the built-in fallbacks. The tests with a world write a config
 * file, open the boot scene with no service options of their own, run until the values are read
 * and then compare fields and log lines. A bad entry falls back for its own key and leaves the
 * others alone, and a bad pair falls back as a whole. A file that cannot be parsed fails the fetch
 * and changes nothing.
 */
using Rounds.Engine.Services;
using Rounds.Game.Services;

namespace Rounds.Tests.Services;

public class RemoteConfigValuesTests
{
    /// <summary>
    /// Looks up a public field by name so that test rows can name their targets. A renamed field is
    /// therefore not caught by the compiler; the lookup gives null and the test throws.
    /// </summary>
    private static object Field(RemoteConfigManager m, string name) =>
        typeof(RemoteConfigManager).GetField(name)!.GetValue(m)!;

    [Fact]
    public void Fields_carry_the_built_in_values_from_construction()
    {
        // No world or service is involved, so these values must be there as soon as the object is
        // constructed.
        var m = new RemoteConfigManager();
        Assert.Equal(-1, m.testLevel);
        Assert.Equal(100, m.initialCurrency);
        Assert.Equal((1, 0), (m.hideInterForLevels, m.interFrequency));
        Assert.Equal((180, 250), (m.levelRewardMinValue, m.levelRewardMaxValue));
        // Until a check has reported, the status reads as unavailable and the scene is not ready.
        Assert.Equal(DependencyStatus.UnavailableOther, m.dependencyStatus);
        Assert.False(m.sceneReadyToLoad);
    }

    [Fact]
    public void Defaults_map_holds_the_21_keys_in_order()
    {
        // The order is part of the contract here, since entries are also read by position: index 1
        // is Interstitial_Pattern and index 18 is test_level.
        var map = RemoteConfigDefaults.BuildMap();
        Assert.Equal(21, map.Count);
        Assert.Equal(["MinInterDelay", "Interstitial_Pattern", "InterAndroid", "rvAndroid", "bannerAndroid",
            "allow_bannerinter", "Level_reward_range", "Office_builder_base_price", "Office_builder_jump_price",
            "skin_price", "mini_game_reward", "drive_mini_game_reward", "skip_drive_mini_game", "buy_notepad",
            "get_more_VC_shop", "rate_us_first_shown", "sendNotificationAt", "rv_no_thanks_delay", "test_level",
            "initial_currency", "Drive_minigame_every"], map.Select(p => p.Key));
        Assert.Equal("1,0", map[1].Value);
        // Whole numbers are held as long in the map, although the matching manager field is
        // compared as an int.
        Assert.Equal(-1L, map[18].Value);
    }

    /// <summary>
    /// A pair needs two integers: "2" and "2,x" both give 1 and 0, with the valid 2 dropped as
    /// well, while "2,3,4" uses the first two and ignores the rest. The pattern is split at commas,
    /// the rewards at semicolons. 9999999999 does not fit an int, so the currency stays at 100.
    /// </summary>
    [Theory]
    [InlineData("\"Interstitial_Pattern\": \"2,3\"", "hideInterForLevels", 2, "interFrequency", 3)]
    [InlineData("\"Interstitial_Pattern\": \"2\"", "hideInterForLevels", 1, "interFrequency", 0)]
    [InlineData("\"Interstitial_Pattern\": \"2,3,4\"", "hideInterForLevels", 2, "interFrequency", 3)]
    [InlineData("\"Interstitial_Pattern\": \"2,x\"", "hideInterForLevels", 1, "interFrequency", 0)]
    [InlineData("\"Level_reward_range\": \"100;150\"", "levelRewardMinValue", 100, "levelRewardMaxValue", 150)]
    [InlineData("\"Level_reward_range\": \"100\"", "levelRewardMinValue", 180, "levelRewardMaxValue", 250)]
    [InlineData("\"Level_reward_range\": \"1.5;150\"", "levelRewardMinValue", 180, "levelRewardMaxValue", 250)]
    [InlineData("\"mini_game_reward\": \"5;9\"", "minigameRewardMinValue", 5, "minigameRewardMaxValue", 9)]
    [InlineData("\"mini_game_reward\": \";9\"", "minigameRewardMinValue", 20, "minigameRewardMaxValue", 50)]
    [InlineData("\"mini_game_reward\": \"5\"", "minigameRewardMinValue", 20, "minigameRewardMaxValue", 50)]
    [InlineData("\"skin_price\": 700, \"test_level\": 4", "skinPrice", 700, "testLevel", 4)]
    [InlineData("\"initial_currency\": 9999999999", "initialCurrency", 100, "skinPrice", 500)]
    public void Values_are_parsed_into_their_fields(string entries, string field1, int value1, string field2, int value2)
    {
        // The rows hold bare entries, and the braces added here make them a JSON object.
        using var boot = new BootWorld(configJson: "{" + entries + "}").Open();
        boot.RunUntilValuesRead();
        Assert.Equal(value1, Field(boot.Remote, field1));
        Assert.Equal(value2, Field(boot.Remote, field2));
    }

    /// <summary>
    /// Each row breaks one limit. A pair is also refused when its first number is above the second,
    /// so 60;30 gives 20;50 although both numbers are in range. The expected text starts at the
    /// key, because the test checks the common prefix separately; 1e30 is logged as 1E+30.
    /// </summary>
    [Theory]
    [InlineData("\"Level_reward_range\": \"-500;-400\"", "Level_reward_range\" value -500;-400 is outside 0..100000 with the first not above the second; using 180;250.")]
    [InlineData("\"Level_reward_range\": \"2147483647;2147483647\"", "Level_reward_range\" value 2147483647;2147483647 is outside")]
    [InlineData("\"mini_game_reward\": \"60;30\"", "mini_game_reward\" value 60;30 is outside 0..100000 with the first not above the second; using 20;50.")]
    [InlineData("\"rv_no_thanks_delay\": 1e30", "rv_no_thanks_delay\" value 1E+30 is outside 0..30; using 2.")]
    [InlineData("\"MinInterDelay\": -5", "MinInterDelay\" value -5 is outside 0..3600; using 30.")]
    [InlineData("\"Drive_minigame_every\": 0", "Drive_minigame_every\" value 0 is outside 1..10000; using 5.")]
    [InlineData("\"skin_price\": -1", "skin_price\" value -1 is outside 0..1000000; using 500.")]
    [InlineData("\"initial_currency\": 2147483647", "initial_currency\" value 2147483647 is outside 0..1000000; using 100.")]
    [InlineData("\"test_level\": -7", "test_level\" value -7 is outside -1..10000; using -1.")]
    [InlineData("\"sendNotificationAt\": 25", "sendNotificationAt\" value 25 is outside 0..23; using 17.")]
    public void A_number_outside_its_sound_range_gives_way_to_the_built_in_value(string entries, string line)
    {
        using var boot = new BootWorld(configJson: "{" + entries + "}").Open();
        boot.RunUntilValuesRead();
        Assert.Contains(boot.World.Log.Lines, l => l.StartsWith("Remote config \"") && l.Contains(line));
        var m = boot.Remote;
        // Every row is refused, so the same full set of built-in values must hold each time,
        // whichever key was bad.
        Assert.Equal((180, 250, 20, 50), (m.levelRewardMinValue, m.levelRewardMaxValue, m.minigameRewardMinValue, m.minigameRewardMaxValue));
        Assert.Equal((2f, 30f, 5, 500, 100, -1, 17), (m.noThanksDelay, m.minInterDelay, m.driveMiniGameFrequency, m.skinPrice, m.initialCurrency, m.testLevel, m.notificationSendTime));
    }

    /// <summary>
    /// These are the same fallbacks as in the parsing rows, checked here for the exact log line
    /// with the refused text and the pair used in its place.
    /// </summary>
    [Theory]
    [InlineData("\"Interstitial_Pattern\": \"2,x\"", "Remote config \"Interstitial_Pattern\" value \"2,x\" is not two integers; using 1,0.")]
    [InlineData("\"Level_reward_range\": \"1.5;150\"", "Remote config \"Level_reward_range\" value \"1.5;150\" is not two integers; using 180;250.")]
    public void A_piece_that_is_not_an_integer_is_logged(string entries, string line)
    {
        using var boot = new BootWorld(configJson: "{" + entries + "}").Open();
        boot.RunUntilValuesRead();
        Assert.Contains(line, boot.World.Log.Lines);
    }

    [Fact]
    public void Fractional_delays_are_kept()
    {
        // Both delays are float fields, and 1.5 and 12.5 have exact binary forms, so they can be
        // compared without a tolerance.
        using var boot = new BootWorld(configJson: """{ "rv_no_thanks_delay": 1.5, "MinInterDelay": 12.5 }""").Open();
        boot.RunUntilValuesRead();
        Assert.Equal(1.5f, boot.Remote.noThanksDelay);
        Assert.Equal(12.5f, boot.Remote.minInterDelay);
    }

    [Fact]
    public void File_values_reach_the_holder_and_activation_is_reported()
    {
        using var boot = new BootWorld(configJson: """
            { "initial_currency": 250, "Interstitial_Pattern": "2,3", "InterAndroid": "ca-app-pub-1/2", "allow_bannerinter": false }
            """).Open();
        boot.RunUntilServed(() => boot.Remote.fetchCompleted);
        var m = boot.Remote;
        Assert.Equal(250, m.initialCurrency);
        Assert.Equal((2, 3), (m.hideInterForLevels, m.interFrequency));
        Assert.Equal("ca-app-pub-1/2", m.interAdAndroidID);
        Assert.False(m.allowBannerInter);
        // The file does not mention this id, so it keeps its default while its neighbours change.
        Assert.Equal(RemoteConfigDefaults.RewardedAdUnitId, m.rewardedAdAndroidID);
        Assert.Equal(DependencyStatus.Available, m.dependencyStatus);

        var lines = boot.World.Log.Lines.ToList();
        // Gives the position of the first line with the prefix, or -1 when there is none. The
        // comparisons below put configuration, fetch start, fetch end and the reading of values in
        // that order.
        int At(string prefix) => lines.FindIndex(l => l.StartsWith(prefix, StringComparison.Ordinal));
        Assert.True(At("RemoteConfig configured and ready!") < At("Fetching data..."));
        Assert.True(At("Fetching data...") < At("Fetch completed successfully!"));
        Assert.True(At("Fetch completed successfully!") < At("==========================SKIN PRICES=================================500"));
        Assert.True(At("==========================SKIN PRICES") < At("==========================INITIAL CURRECY IS=================================250"));
        // The time comes from the running clock, so only its format is checked.
        Assert.Matches(@"^Remote data loaded and ready \(last fetch time \d{4}-\d\d-\d\d \d\d:\d\d:\d\d UTC\)\.$",
            lines[At("Remote data loaded and ready")]);
    }

    /// <summary>
    /// The first text is broken JSON; the second is valid JSON but an array, where an object of
    /// keys is needed. The log tells the two apart.
    /// </summary>
    [Theory]
    [InlineData("{ \"initial_currency\": 250,", "not valid JSON")]
    [InlineData("[1, 2]", "expected a JSON object of key to value, found Array")]
    public void A_malformed_file_changes_nothing_and_says_why(string json, string why)
    {
        using var boot = new BootWorld(configJson: json).Open();
        boot.RunUntilValuesRead();
        Assert.Equal(100, boot.Remote.initialCurrency);
        Assert.Contains(boot.World.Log.Lines, l => l.StartsWith("Remote config fetch failed: remote config file") && l.Contains(why));
        // The outcome is that of any failed fetch: the general error lines follow the specific
        // reason, and fetchCompleted stays false.
        Assert.Contains("Fetch encountered an error.", boot.World.Log.Lines);
        Assert.Contains("Fetch failed for unknown reason", boot.World.Log.Lines);
        Assert.False(boot.Remote.fetchCompleted);
    }

    [Fact]
    public void Values_of_the_wrong_kind_are_refused_key_by_key()
    {
        // Kinds are not converted: the string "250" is no integer and 1 is no boolean, so both
        // keys keep their defaults. The valid skin_price in the same file is still applied, and
        // the fetch counts as completed.
        using var boot = new BootWorld(configJson: """{ "initial_currency": "250", "skin_price": 700, "allow_bannerinter": 1, "extra": null }""").Open();
        boot.RunUntilServed(() => boot.Remote.fetchCompleted);
        Assert.Equal(100, boot.Remote.initialCurrency);
        Assert.Equal(700, boot.Remote.skinPrice);
        Assert.True(boot.Remote.allowBannerInter);
        var log = boot.World.Log.Lines;
        Assert.Contains("Remote config \"initial_currency\" is a string where an integer is expected; keeping the default.", log);
        Assert.Contains("Remote config \"allow_bannerinter\" is an integer where a boolean is expected; keeping the default.", log);
        Assert.Contains(log, l => l.Contains("\"extra\" is Null"));
    }

    [Fact]
    public void A_file_named_on_the_command_line_that_is_missing_fails_the_fetch()
    {
        // The path goes in through GameSettings.ConfigFile. A missing file there is reported as
        // unreadable, and the values are still read, with the currency at its built-in 100.
        using var boot = new BootWorld(configFile: "/nonexistent/rounds-config.json").Open();
        boot.RunUntilValuesRead();
        Assert.Contains(boot.World.Log.Lines, l => l.Contains("could not be read"));
        Assert.Equal(100, boot.Remote.initialCurrency);
    }
}

/*
 * Checks which texts count as an attribution key, where the key is taken from and that it stays
 * out of the log. Resolve gets the data folder, a function that looks up environment variables and
 * a log, so tests supply all three without touching the real environment. A result of null means
 * attribution is off. One test follows a resolved key through the world's services to the point
 * where a client is requested.
 */
using Rounds.Engine;
using Rounds.Game.Analytics;

namespace Rounds.Tests.Analytics;

public class AttributionKeySettingTests
{
    [Theory]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ012345", true)]
    [InlineData("00000000000000000000000000000000", true)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234", false)]   // 31
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456", false)] // 33
    [InlineData("abcdefghijklmnopqrstuvwxyz012345", false)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234 ", false)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234-", false)]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234\u0663", false)] // a digit, but not 0-9
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ01234\u00C4", false)] // a letter, but not A-Z
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_key_is_exactly_32_upper_case_ascii_letters_and_digits(string? text, bool valid)
    {
        // The check and the factory must agree: TryCreate gives null for exactly the texts that
        // IsWellFormed rejects.
        Assert.Equal(valid, AttributionApiKey.IsWellFormed(text));
        Assert.Equal(valid, AttributionApiKey.TryCreate(text) is not null);
    }

    [Fact]
    public void A_key_prints_as_a_mask()
    {
        var key = AttributionApiKey.TryCreate(AnalyticsWorld.ValidKey)!;
        Assert.DoesNotContain(AnalyticsWorld.ValidKey, key.ToString());
        // Interpolation is tested as well as ToString, since that is how a key could slip into a
        // message.
        Assert.DoesNotContain(AnalyticsWorld.ValidKey, $"{key}");
    }

    /// <summary>
    /// Also 26 letters and 6 digits, but different from ValidKey, so a key from the settings file
    /// can be told from the one AnalyticsWorld registers.
    /// </summary>
    private const string OtherKey = "ZYXWVUTSRQPONMLKJIHGFEDCBA987654";

    /// <summary>
    /// Each row holds the environment value, the settings text and the expected key, with null for
    /// absent. In the fourth row a malformed environment value turns attribution off even though
    /// the file holds a good key, so the file is no fallback for a bad value.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsWorld.ValidKey, null, AnalyticsWorld.ValidKey)]
    [InlineData(null, $$"""{"attributionApiKey":"{{OtherKey}}"}""", OtherKey)]
    [InlineData(AnalyticsWorld.ValidKey, $$"""{"attributionApiKey":"{{OtherKey}}"}""", AnalyticsWorld.ValidKey)]
    [InlineData("abcdefghijklmnopqrstuvwxyz012345", $$"""{"attributionApiKey":"{{OtherKey}}"}""", null)]
    [InlineData(null, """{"attributionApiKey":"abcdefghijklmnopqrstuvwxyz012345"}""", null)]
    [InlineData(null, """{"attributionApiKey":12345}""", null)]
    [InlineData(null, """{"attributionApiKey": ABCDEFGHIJKLMNOPQRSTUVWXYZ012345}""", null)]
    [InlineData(null, """{"somethingElse":1}""", null)]
    [InlineData(null, """[1,2]""", null)]
    [InlineData(null, null, null)]
    public void The_environment_wins_and_anything_but_a_valid_key_turns_attribution_off(string? environment, string? settingsFile, string? expected)
    {
        using var dir = new TempDataDir();
        if (settingsFile is not null) File.WriteAllText(dir.File(AttributionKeySetting.SettingsFileName), settingsFile);
        var log = new Log();

        // The lookup answers only to the expected variable name, so asking for another name would
        // find nothing.
        var key = AttributionKeySetting.Resolve(dir.Path, name => name == AttributionKeySetting.EnvironmentVariable ? environment : null, log);

        Assert.Equal(expected is not null, key is not null);
        // Resolving writes exactly one line, whether or not a key was found.
        var line = Assert.Single(log.Lines);
        if (expected is null) Assert.StartsWith("Attribution is off", line);
        // Neither the key nor anything that looks like one is ever written out.
        foreach (var secret in new[] { AnalyticsWorld.ValidKey, OtherKey, "abcdefghijklmnopqrstuvwxyz012345", "ABCDEFG" })
            Assert.DoesNotContain(secret, line);
    }

    [Fact]
    public void The_resolved_key_is_the_one_handed_to_the_attribution_service()
    {
        using var dir = new TempDataDir();
        File.WriteAllText(dir.File(AttributionKeySetting.SettingsFileName), $$"""{"attributionApiKey":"{{OtherKey}}"}""");
        var key = AttributionKeySetting.Resolve(dir.Path, _ => null, new Log())!;

        // Built without its own key, so the resolved one is the only key present. It is added
        // after the first frame, and the resume is what makes the manager connect with it.
        using var w = new AnalyticsWorld(withKey: false);
        w.World.Services.Set(key);
        w.World.NotifyApplicationPause(false);
        Assert.Equal([OtherKey], w.Attribution.KeysRequested);
    }

    [Fact]
    public void A_settings_file_over_the_size_limit_is_not_read()
    {
        using var dir = new TempDataDir();
        // The padding alone takes the file past the limit. The JSON and the key in it remain
        // valid, so size is the only reason to refuse it.
        File.WriteAllText(dir.File(AttributionKeySetting.SettingsFileName),
            $$"""{"attributionApiKey":"{{OtherKey}}","pad":"{{new string('x', 70_000)}}"}""");
        var log = new Log();
        Assert.Null(AttributionKeySetting.Resolve(dir.Path, _ => null, log));
        var line = Assert.Single(log.Lines);
        Assert.Contains("is not used: it is", line);
        Assert.Contains("byte limit", line);
        Assert.DoesNotContain(OtherKey, line);
    }
}

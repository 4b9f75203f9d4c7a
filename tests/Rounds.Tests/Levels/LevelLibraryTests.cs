/*
 * Tests the rules a level file must keep, by parsing JSON text held in memory. A good file is made
 * by serializing the sample level, and each bad one is that text with a single field swapped, so a
 * refusal can be traced to one rule. Parse returns null and a level on success, or a refusal and
 * no level. Load applies this to a list of named texts, sorts the good ones and logs the rest.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Rounds.Engine;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Loading;

namespace Rounds.Tests.Levels;

public class LevelLibraryTests
{
    private static readonly string Good = JsonSerializer.Serialize(LevelWorld.Sample);

    /// <summary>
    /// Replaces one field and leaves the others valid. The value is itself JSON text, so "null"
    /// stores a JSON null and a text value needs its own quotes.
    /// </summary>
    private static string With(string field, string json)
    {
        var node = JsonNode.Parse(Good)!.AsObject();
        node[field] = JsonNode.Parse(json);
        return node.ToJsonString();
    }

    [Fact]
    public void A_good_file_loads()
    {
        Assert.Null(LevelLibrary.Parse("00-office.json", Good, out var level));
        Assert.Equal(3, level!.Data.StationCount);
        Assert.Equal(Environments.Office, level.Data.EnvironmentKind);
    }

    /// <summary>
    /// The sample has three stations, which is where the required counts of 3 and 4 come from.
    /// Entry numbers in the messages start at 0, so [1,2,0] fails at entry 1. The value 1e39 is too
    /// large for a float and is refused as not finite, while 1000000 is finite but outside the
    /// 10000 limit. Lowercase "office" shows that workplace names are matched by case.
    /// </summary>
    [Theory]
    [InlineData("walkPositions", "[]", "walkPositions must hold at least one station")]
    [InlineData("cameraPositions", "[{\"place\":[0,0,0],\"look\":[0,0,1]}]", "cameraPositions must hold 4 entries")]
    [InlineData("correctChoices", "[1,0]", "correctChoices must hold at least 3 entries")]
    [InlineData("correctChoices", "[1,2,0]", "correctChoices entries must be 0 or 1, entry 1 is 2")]
    [InlineData("listTexts", "[\"a\"]", "listTexts must hold at least 3 entries")]
    [InlineData("baloonTexts", "[]", "baloonTexts must hold at least 3 entries")]
    [InlineData("isBaloonAllowed", "[1,1]", "isBaloonAllowed must hold at least 3 entries")]
    [InlineData("workers", "[]", "workers must hold at least 3 entries")]
    [InlineData("audioSounds", "[\"\",\"\",\"\",\"\",\"\"]", "audioSounds must hold at least 6 entries")]
    [InlineData("environment", "\"Spaceport\"", "environment \"Spaceport\" is not a known workplace")]
    [InlineData("environment", "\"office\"", "environment \"office\" is not a known workplace")]
    [InlineData("listTexts", "null", "listTexts must be a list, not null")]
    [InlineData("managerStart", "[0,0,1000000]", "managerStart must lie within 10000 units of the origin")]
    [InlineData("managerStart", "[0,0,1e39]", "managerStart must be finite numbers")]
    [InlineData("cameraOffset", "[-20000,0,0]", "cameraOffset must lie within 10000 units")]
    [InlineData("walkPositions", "[[0,0,1],[0,0,2],[0,0,3e8]]", "walkPositions entry 2 must lie within 10000 units")]
    [InlineData("cameraPositions", "[{\"place\":[0,0,0],\"look\":[0,0,1]},{\"place\":[0,0,0],\"look\":[0,0,1]},{\"place\":[0,0,0],\"look\":[0,0,1]},{\"place\":[0,5e6,0],\"look\":[0,0,1]}]", "cameraPositions entry 3 place must lie within")]
    [InlineData("workers", "[{\"at\":[0,0,0]},{\"at\":[0,0,0]},{\"at\":[9e9,0,0]}]", "workers entry 2 at must lie within")]
    [InlineData("workers", "[{\"at\":[0,0,0]},{\"at\":[0,0,0],\"look\":null},{\"at\":[0,0,0]}]", "workers entry 1 pose, look and prop must be texts, not null")]
    [InlineData("listTexts", "[\"a\", null, \"c\"]", "listTexts entry 1 must be a text, not null")]
    [InlineData("baloonTexts", "[{\"text\":\"a\"},{\"text\":null},{\"text\":\"c\"}]", "baloonTexts entry 1 text must be a text, not null")]
    [InlineData("title", "null", "title must be a text, not null")]
    [InlineData("environment", "null", "environment must be a text, not null")]
    public void A_file_that_breaks_a_rule_is_refused_naming_file_and_rule(string field, string json, string rule)
    {
        // The file name only labels the message; nothing is read from disk. The check compares the
        // start of the message, so wording after the quoted rule may vary.
        var refusal = LevelLibrary.Parse("03-bank-heist.json", With(field, json), out var level);
        Assert.Null(level);
        Assert.NotNull(refusal);
        Assert.StartsWith($"03-bank-heist.json: {rule}", refusal.Message);
    }

    /// <summary>
    /// The three texts are a cut-off object, a position with two numbers instead of three, and
    /// plain words. The second is valid JSON syntax but does not fit the data, and it gets the same
    /// message.
    /// </summary>
    [Theory]
    [InlineData("{\"walkPositions\": [[0,0,0]")]
    [InlineData("{\"walkPositions\": [[0,0]]}")]
    [InlineData("not json")]
    public void A_file_that_is_not_well_formed_is_refused(string text)
    {
        var refusal = LevelLibrary.Parse("01-farm.json", text, out _);
        Assert.StartsWith("01-farm.json: JSON is not well-formed", refusal!.Message);
    }

    [Fact]
    public void Loading_keeps_file_name_order_logs_refusals_and_plays_the_rest()
    {
        var log = new Log();
        // The names are given out of order with the broken file last, so the result proves both
        // the sorting and that one refusal does not stop the others from loading.
        var levels = LevelLibrary.Load(
        [
            ("02-kitchen.json", Good),
            ("00-office.json", Good),
            ("01-broken.json", With("correctChoices", "[1]")),
        ], log);
        Assert.Equal(["00-office.json", "02-kitchen.json"], levels.Select(l => l.FileName));
        Assert.Contains(log.Lines, l => l.Contains("01-broken.json: correctChoices must hold at least 3 entries"));
    }

    [Fact]
    public void Every_embedded_level_file_is_playable()
    {
        var log = new Log();
        LevelLibrary.LoadEmbedded(log);
        // Refusals put a colon right after the file name, so a log without ".json:" means that no
        // embedded file was refused.
        Assert.DoesNotContain(log.Lines, l => l.Contains(".json:"));
    }
}

/*
 * Checks the condition language of the scripts, from text to verdict. An expression is parsed,
 * then evaluated against a registry that holds one entry for each kind of value, and the result
 * tells whether it holds and which value was found.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Conditions;

namespace Rounds.Tests.Automation;

public class ConditionTests
{
    private static SnapshotRegistry Snapshot()
    {
        var s = new SnapshotRegistry();
        s.Add("money", () => 100);
        // Beyond the range of an int, so numbers must not be narrowed when compared.
        s.Add("big", () => 5_000_000_000L);
        // As a double, 0.1f is slightly more than 0.1, so the equality case below needs a
        // comparison that allows for float precision.
        s.Add("timeScale", () => 0.1f);
        s.Add("ratio", () => 2.5);
        s.Add("isInMenu", () => true);
        s.Add("mode", () => "Office Builder");
        s.Add("scene", () => DayOfWeek.Monday);
        // A path that exists and holds null, unlike a path that is missing.
        s.Add("activeScene", () => null);
        s.Add("level", () => new Dictionary<string, object?>
        {
            ["canDecide"] = false,
            ["station"] = 2,
            ["actor"] = new { Name = "Boss", Lives = 3 },
        });
        s.Add("visible", () => new List<string> { "MenuPanel", "Play Button" });
        return s;
    }

    /// <summary>
    /// Types are not converted: the number 100 equals neither "100" nor true, and booleans have no
    /// order. A missing path makes even == null and != 5 false, so a misspelt name cannot pass.
    /// Unquoted words are compared with the whole text, so Office is not Office Builder.
    /// </summary>
    [Theory]
    [InlineData("money == 100", true)]
    [InlineData("money != 100", false)]
    [InlineData("money < 100", false)]
    [InlineData("money <= 100", true)]
    [InlineData("money > 99.5", true)]
    [InlineData("money >= 101", false)]
    [InlineData("money==100", true)]
    [InlineData("money == \"100\"", false)]
    [InlineData("money == true", false)]
    [InlineData("big > 4000000000", true)]
    [InlineData("timeScale == 0.1", true)]
    [InlineData("ratio < 2.75", true)]
    [InlineData("isInMenu == true", true)]
    [InlineData("isInMenu != false", true)]
    [InlineData("isInMenu == 1", false)]
    [InlineData("isInMenu > 0", false)]
    [InlineData("mode == \"Office Builder\"", true)]
    [InlineData("mode == Office", false)]
    [InlineData("mode < \"Z\"", true)]
    [InlineData("scene == Monday", true)]
    [InlineData("activeScene == null", true)]
    [InlineData("activeScene != null", false)]
    [InlineData("money == null", false)]
    [InlineData("level.canDecide == false", true)]
    [InlineData("level.station >= 2", true)]
    [InlineData("level.actor.Name == Boss", true)]
    [InlineData("level.actor.Lives < 3", false)]
    [InlineData("level.missing == null", false)]
    [InlineData("nothing == null", false)]
    [InlineData("nothing != 5", false)]
    [InlineData("visible.1 == \"Play Button\"", true)]
    [InlineData("visible Play Button", true)]
    [InlineData("visible \"MenuPanel\"", true)]
    [InlineData("visible EndPanel", false)]
    public void Evaluates_against_the_snapshot(string expression, bool holds)
    {
        Assert.Equal(holds, ConditionParser.Parse(expression).Evaluate(Snapshot()).Holds);
    }

    /// <summary>
    /// Text comes back in quotes and booleans in lower case; a missing path is reported in words in
    /// place of a value.
    /// </summary>
    [Theory]
    [InlineData("money == 5", "100")]
    [InlineData("mode == x", "\"Office Builder\"")]
    [InlineData("level.canDecide == true", "false")]
    [InlineData("nothing == 1", "no value at 'nothing'")]
    public void Reports_the_actual_value(string expression, string actual)
    {
        Assert.Equal(actual, ConditionParser.Parse(expression).Evaluate(Snapshot()).Actual);
    }
}

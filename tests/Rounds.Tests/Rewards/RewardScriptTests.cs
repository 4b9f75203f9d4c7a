using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Steps;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

/// <summary>The scripts of tests/scripts, run headless against the main scene.</summary>
[Collection(GameManagerCollection.Name)]
public class RewardScriptTests
{
    private static string ScriptText(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(path)) return File.ReadAllText(path);
        }
        throw new FileNotFoundException(name);
    }

    [Theory]
    [InlineData("won-level-plain.script", true)]
    [InlineData("multiplier-x5.script", true)]
    [InlineData("fail-station1-retry.script", true)]
    [InlineData("fail-station2-continue.script", false)]
    public void The_script_passes(string script, bool standIns)
    {
        using var w = RewardsWorld.Create(standIns: standIns,
            configure: c => { c.levelRewardMinValue = 200; c.levelRewardMaxValue = 200; });
        ScriptCommands.Of(w.World).Register("station", a =>
        {
            a.RequireCount(1, "N");
            var station = (int)a.Number(0, "station");
            return new ActionStep(_ =>
            {
                if (w.Level is not { } level) return "no test level is being played";
                level.StationCounter = station;
                return null;
            });
        });
        w.World.Snapshot.Add("level", () => new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["station"] = w.Level?.StationCounter,
            ["continues"] = w.Level?.Continues,
        });
        var result = ScriptRunner.RunHeadless(w.World, ScriptText(script), 60);
        Assert.True(result.Passed, result.ToString());
    }
}

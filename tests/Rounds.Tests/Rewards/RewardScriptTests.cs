/*
 * Runs four reward scripts against the main scene, where the scripts themselves hold the checks
 * and a failed result carries its message into the assert.
 */
using Rounds.Engine.Automation;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

/// <summary>The scripts of tests/scripts, run headless against the main scene.</summary>
[Collection(GameManagerCollection.Name)]
public class RewardScriptTests
{
    /// <summary>
    /// Climbs from the test binaries' folder until a parent holds tests/scripts, so the output must
    /// lie inside the source tree.
    /// </summary>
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
    [InlineData("won-level-plain.script")]
    [InlineData("multiplier-x5.script")]
    [InlineData("fail-station1-retry.script")]
    [InlineData("fail-station2-continue.script")]
    public void The_script_passes(string script)
    {
        // Keeps the scene's own decision levels, which the scripts can answer, and fixes the
        // reward at 200.
        using var w = RewardsWorld.Create(sceneLevels: true,
            configure: c => { c.levelRewardMinValue = 200; c.levelRewardMaxValue = 200; });
        var result = ScriptRunner.RunHeadless(w.World, ScriptText(script), 90);
        Assert.True(result.Passed, result.Message);
    }
}

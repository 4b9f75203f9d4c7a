/*
 * Runs the script files kept under tests/scripts against a fully started game, and checks the
 * "answer" command by itself in bare worlds. The full runs need the snapshot installed and the
 * game started before the script runs, while the bare ones need only the level automation, which
 * registers the command. A failed script comes back as a result with a message, but a malformed
 * one throws while it is parsed.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Game;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

/// <summary>The committed level scripts, run headless against the whole game as the desktop program would.</summary>
[Collection(GameManagerCollection.Name)]
public class LevelScriptTests
{
    [Theory]
    [InlineData("level0-right.script")]
    [InlineData("level0-wrong.script")]
    public void The_level_script_passes(string name)
    {
        // Each run gets its own empty data folder and a fixed seed, so neither saved files nor
        // chance carry over between cases.
        using var data = new TempFolder();
        using var world = new World(new WorldOptions { Seed = 5 });
        StandardSnapshot.Install(world);
        GameBootstrap.Start(world, new GameSettings { DataDir = data.Path });

        var result = ScriptRunner.RunHeadless(world, File.ReadAllText(ScriptPath(name)), maxSeconds: 180);

        Assert.True(result.Passed, result.Message);
    }

    [Fact]
    public void Answer_refuses_anything_but_right_or_wrong()
    {
        using var world = new World();
        Rounds.Game.Levels.Automation.LevelAutomation.Install(world);
        // The word after "answer" is checked at parse time, before any simulated time passes.
        var refused = Assert.Throws<ScriptRefusedException>(() => Script.Parse("answer maybe", ScriptCommands.Of(world)));
        Assert.Contains("answer is right or wrong", refused.Message);
    }

    [Fact]
    public void Answer_fails_when_no_station_opens_in_time()
    {
        using var world = new World();
        Rounds.Game.Levels.Automation.LevelAutomation.Install(world);
        // This world has no level, so no station can open. The expected message is the command's
        // own, so its wait must end within the 40 seconds given to the runner.
        var result = ScriptRunner.RunHeadless(world, "answer right", maxSeconds: 40);
        Assert.False(result.Passed);
        Assert.Contains("no station could be decided", result.Message);
    }

    /// <summary>
    /// Climbs from the test program's output folder towards the drive root and returns the first
    /// tests/scripts file of that name, so it does not depend on the working directory or the depth
    /// of the build folder.
    /// </summary>
    private static string ScriptPath(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "scripts", name);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"tests/scripts/{name} not found above {AppContext.BaseDirectory}");
    }
}

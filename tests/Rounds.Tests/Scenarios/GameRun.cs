using Rounds.Engine;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game;

namespace Rounds.Tests.Scenarios;

/// <summary>One run of the whole game on a data folder, composed like the desktop host does it, driven by a script.</summary>
internal static class GameRun
{
    public static string ScriptPath(string name) =>
        Path.Combine(AppContext.BaseDirectory, "scripts", name);

    /// <summary>Plays on a data folder whose saved progress starts as <paramref name="savedPrefsJson"/>.</summary>
    public static ScriptResult Play(string dataDir, string scriptName, string savedPrefsJson, int seed = 1, double maxSeconds = 120)
    {
        File.WriteAllText(Path.Combine(dataDir, FilePrefsStore.FileName), savedPrefsJson);
        return Play(dataDir, scriptName, seed, maxSeconds);
    }

    public static ScriptResult Play(string dataDir, string scriptName, int seed = 1, double maxSeconds = 120)
    {
        var log = new Log();
        using var prefs = new FilePrefsStore(dataDir, log);
        using var world = new World(new WorldOptions { Seed = seed, Log = log, Prefs = prefs });
        StandardSnapshot.Install(world);
        GameBootstrap.Start(world, new GameSettings { DataDir = dataDir });
        var result = ScriptRunner.RunHeadless(world, File.ReadAllText(ScriptPath(scriptName)), maxSeconds);
        Assert.True(result.Passed, $"{scriptName}: {result.Message}\n{string.Join('\n', log.Lines.TakeLast(20))}");
        return result;
    }
}

using Rounds.Engine;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Hosting;
using Rounds.Engine.Storage;
using Rounds.Game;

namespace Rounds.Tests.Scenarios;

/// <summary>One run of the whole game on a data folder, composed like the desktop host does it, driven by scripts.</summary>
internal sealed class GameRun : IDisposable
{
    private readonly FilePrefsStore _prefs;

    private GameRun(string dataDir, int seed)
    {
        Log = new Log();
        _prefs = new FilePrefsStore(dataDir, Log);
        World = new World(new WorldOptions { Seed = seed, Log = Log, Prefs = _prefs });
        StandardSnapshot.Install(World);
        GameBootstrap.Start(World, new GameSettings { DataDir = dataDir });
    }

    public Log Log { get; }
    public World World { get; }

    public static string ScriptPath(string name) =>
        Path.Combine(AppContext.BaseDirectory, "scripts", name);

    public static GameRun Start(string dataDir, int seed = 1) => new(dataDir, seed);

    /// <summary>Plays a whole script in a fresh run of the game and closes it.</summary>
    public static ScriptResult Play(string dataDir, string scriptName, int seed = 1, double maxSeconds = 120,
        float frameTime = HeadlessHost.FrameTime)
    {
        using var run = Start(dataDir, seed);
        return run.Run(File.ReadAllText(ScriptPath(scriptName)), scriptName, maxSeconds, frameTime);
    }

    /// <summary>Runs script text on this run's world; fails the test, with the log's tail, if a line fails.</summary>
    public ScriptResult Run(string script, string name = "script", double maxSeconds = 120, float frameTime = HeadlessHost.FrameTime)
    {
        var result = ScriptRunner.RunHeadless(World, script, maxSeconds, frameTime);
        Assert.True(result.Passed, $"{name}: {result.Message}\n{string.Join('\n', Log.Lines.TakeLast(20))}");
        return result;
    }

    public void Dispose()
    {
        World.Dispose();
        _prefs.Dispose();
    }
}

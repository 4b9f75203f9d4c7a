using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Demos;
using Rounds.Engine;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Storage;
using Rounds.Game;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// One run of the game, window or headless: the data folder, log sinks, saved progress, the world
/// with the game started in it, and the parsed script if one was given. Disposing flushes everything.
/// </summary>
public sealed class GameSession : IDisposable
{
    private const int MaxScriptBytes = 4 * 1024 * 1024;
    private readonly List<IDisposable> _resources = new();

    private GameSession(DesktopOptions options)
    {
        Log = new Log();
        _resources.Add(LogSinks.AddConsole(Log));
        DataDir = DataFolder.Resolve(options.DataDir);
        DataFolder.EnsureWritable(DataDir, Log);
        _resources.Add(LogSinks.AddFile(Log, DataDir));

        var seed = options.Seed ?? Environment.TickCount;
        Seed = seed;
        Log.Info($"Rounds starting: seed {seed}, data folder {DataDir}");
        var prefs = new FilePrefsStore(DataDir, Log);
        World = new World(new WorldOptions { Seed = seed, Log = Log, Prefs = prefs });
        _resources.Add(prefs); // closed first, after the world has flushed it, while the log still writes
        StandardSnapshot.Install(World);
        if (options.Demo is { } demo && DemoCatalog.TryGet(demo, out var buildDemo)) buildDemo(World);
        else
        {
            if (!options.Headless)
            {
                World.Scenes.PreparationDelaySeconds = WindowSpareTime.AfterSeconds;
                World.Scenes.SwapWaitsForPreparation = true;
            }
            GameBootstrap.Start(World, new GameSettings
            {
                DataDir = DataDir, ConfigFile = options.ConfigFile, LevelsDir = options.LevelsDir, RehearseMainScene = !options.Headless,
            });
        }
    }

    public Log Log { get; }
    public string DataDir { get; }
    public int Seed { get; }
    public World World { get; }

    /// <exception cref="DataFolderException">The data folder cannot be made or written.</exception>
    public static GameSession Start(DesktopOptions options) => new(options);

    /// <summary>The script of <paramref name="path"/> with the commands this world knows.</summary>
    /// <exception cref="ScriptRefusedException">Some lines cannot be parsed.</exception>
    /// <exception cref="IOException">The file cannot be used; the message says why.</exception>
    public Script LoadScript(string path)
    {
        var text = SmallFile.TryReadText(path, out var problem, MaxScriptBytes);
        if (text is null) throw new IOException(problem ?? "there is no such file");
        return Script.Parse(text, ScriptCommands.Of(World));
    }

    public void Dispose()
    {
        World.Dispose();
        _resources.Reverse();
        foreach (var r in _resources) r.Dispose();
    }
}

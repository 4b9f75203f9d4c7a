/*
 * Builds and drives a world on the boot scene for the configuration tests. The constructor makes a
 * uniquely named data folder, writes the optional config file and may register a config service.
 * Open then registers both scenes and loads the boot scene, so a test that needs its own state
 * file or an extra service adds it between the two calls. Dispose ends the world before it deletes
 * the folder.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Game;
using Rounds.Game.Content;
using Rounds.Game.GameFlow;
using Rounds.Game.Services;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Services;

/// <summary>A world that opens the real boot scene, with a stand-in main scene and a temporary data folder.</summary>
internal sealed class BootWorld : WorldDriver, IDisposable
{
    public BootWorld(Func<GameSettings, EmbeddedRemoteConfigOptions>? options = null, string? configFile = null, string? configJson = null)
        : base(new World(new WorldOptions { Seed = 1 }))
    {
        DataDir = Path.Combine(Path.GetTempPath(), "rounds-config-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        if (configJson is not null) File.WriteAllText(Path.Combine(DataDir, RemoteConfigServiceFactory.DefaultConfigFileName), configJson);
        // Settings has to exist before the options callback runs, because the callback receives it
        // and may build paths from its DataDir.
        Settings = new GameSettings { DataDir = DataDir, ConfigFile = configFile };
        if (options is not null)
            World.Services.Set<IRemoteConfigService>(new EmbeddedRemoteConfigService(options(Settings), World.Log));
    }

    public string DataDir { get; }
    public GameSettings Settings { get; }
    public RemoteConfigManager Remote => World.FindFirstObjectByType<RemoteConfigManager>()!;
    public Preloader? Preloader => World.FindFirstObjectByType<Preloader>();
    public string StateFile => Path.Combine(DataDir, RemoteConfigServiceFactory.StateFileName);

    public BootWorld Open()
    {
        World.Scenes.Register(GameBootstrap.MainSceneIndex, "Main", w => w.CreateObject("Main Scene Marker"));
        World.Scenes.Register(BootScene.Index, "Boot", w => BootScene.Build(w, Settings));
        World.Scenes.LoadScene(BootScene.Index);
        return this;
    }

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds. When nothing is queued for the main thread it
    /// waits for the service's next posted callback instead of spinning frames.
    /// </summary>
    public void RunUntilServed(Func<bool> done, int maxFrames = 2000)
    {
        for (var i = 0; i < maxFrames && !done(); i++)
        {
            Step();
            if (done()) break;
            // Waiting only on an empty queue keeps background work from using up the frame budget;
            // a wait that ends with nothing posted leaves the loop, and the assertion below then
            // decides.
            if (World.Dispatcher.Pending == 0 && !World.Dispatcher.WaitForWork(TimeSpan.FromSeconds(10))) break;
        }
        Assert.True(done(), "condition not reached");
    }

    /// <summary>
    /// The text must match the logged line letter for letter. That line is also written after a
    /// failed fetch, so this wait works where fetchCompleted would stay false.
    /// </summary>
    public void RunUntilValuesRead() => RunUntilServed(() => World.Log.Contains("INITIAL CURRECY IS"));

    public void Dispose()
    {
        World.Dispose();
        // An IOException here is swallowed, so a folder that cannot be deleted does not fail the
        // test.
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}

/*
 * Gives the game flow tests a started game whose storage, clock, analytics and haptics they can
 * control and read back. The private constructor registers the services, writes the saved values
 * and fills the configuration; only then does a factory create the game manager, which reads them
 * as it starts. Both factories end with one frame, so callers receive a manager that has already
 * started. Dispose must run before the next test, because the manager is also held in a static
 * instance.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;
using Rounds.Game;
using Rounds.Game.Analytics;
using Rounds.Game.Content;
using Rounds.Game.GameFlow;
using Rounds.Game.Services;
using Rounds.Tests.Driving;

namespace Rounds.Tests.GameFlow;

/// <summary>
/// A world with a configuration holder, recording analytics, haptics and clock, and a game manager
/// built either by the real main scene or over plain named templates. Started by one frame.
/// </summary>
public sealed class FlowWorld : WorldDriver, IDisposable
{
    /// <summary>
    /// The recording services are property initializers, which C# runs before the constructor body,
    /// so they exist when registered here. The world and the Prefs property share one store, so
    /// tests see what the game saves.
    /// </summary>
    private FlowWorld(MemoryPrefsStore prefs, Action<RemoteConfigManager>? configure, Action<IPrefsStore>? saved, bool withConfig)
        : base(new World(new WorldOptions { Seed = 7, Prefs = prefs }))
    {
        Prefs = prefs;
        World.Services.Set<IAnalyticsService>(Analytics);
        World.Services.Set<IHaptics>(Haptics);
        World.Services.Set<TimeProvider>(Clock);
        saved?.Invoke(Prefs);
        // Without a holder, Config stays null and the configure callback is not called.
        if (!withConfig) return;
        // Inactive, so it only holds values: its service flow is not under test here.
        var holder = World.CreateObject("RemoteConfigManager");
        holder.SetActive(false);
        Config = holder.AddComponent<RemoteConfigManager>();
        configure?.Invoke(Config);
    }

    public MemoryPrefsStore Prefs { get; }
    public RecordingAnalyticsService Analytics { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public ManualClock Clock { get; } = new();
    public RemoteConfigManager? Config { get; }
    /// <summary>
    /// Null until a factory sets it; the constructor does not create the manager.
    /// </summary>
    public GameManager Manager { get; private set; } = null!;

    /// <summary>The real main scene.</summary>
    /// <param name="genderChosen">Start past the first-start gender choice (male), so the menu is showing.</param>
    public static FlowWorld WithMainScene(Action<RemoteConfigManager>? configure = null, Action<IPrefsStore>? saved = null,
        bool genderChosen = true)
    {
        var flow = new FlowWorld(new MemoryPrefsStore(), configure, prefs =>
        {
            // Written before the caller's own values, so a test can still override the choice.
            if (genderChosen) prefs.SetInt("CharChoice", 0);
            saved?.Invoke(prefs);
        }, withConfig: true);
        flow.World.Build(() =>
        {
            MainScene.Build(flow.World, new GameSettings { DataDir = Path.GetTempPath() });
            // Build wants a result; this one is dropped and the manager is looked up afterwards.
            return 0;
        });
        flow.Manager = flow.World.FindFirstObjectByType<GameManager>()!;
        flow.Step();
        return flow;
    }

    /// <summary>A bare game manager over templates named "Level0".., "MiniGame0".. and "Drive".</summary>
    public static FlowWorld WithTemplates(int levels = 10, int miniGames = 3, int marks = 3,
        Action<RemoteConfigManager>? configure = null, Action<IPrefsStore>? saved = null, bool withConfig = true,
        Action<World>? beforeBuild = null)
    {
        var flow = new FlowWorld(new MemoryPrefsStore(), configure, saved, withConfig);
        // Runs after the standard services are set and before the manager exists, so a test can
        // add or replace a service the manager uses.
        beforeBuild?.Invoke(flow.World);
        flow.Manager = flow.World.Build(() =>
        {
            var w = flow.World;
            var manager = w.CreateObject("GameManager").AddComponent<GameManager>();
            manager.AnalyticsManager = w.CreateObject("AnalyticsManager").AddComponent<AnalyticsManager>();
            manager.Scenes = Templates("Level", levels);
            manager.MiniGameScenes = Templates("MiniGame", miniGames);
            manager.DriveScene = new LevelTemplate("Drive", world => world.CreateObject("root"));
            manager.ProgressPanel = w.CreateObject("ProgressPanel");
            for (var i = 0; i < marks; i++) manager.ProgressChecks.Add(w.CreateObject($"Check{i}"));
            manager.DarkPanel = w.CreateObject("DarkPanel");
            manager.DarkPanel.SetActive(false);
            return manager;
        });
        flow.Step();
        return flow;
    }

    /// <summary>
    /// Names count from zero: "Level" with 3 gives Level0, Level1 and Level2. Each template builds
    /// just one object, enough to tell by name which scene is active.
    /// </summary>
    private static List<LevelTemplate> Templates(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => new LevelTemplate($"{prefix}{i}", w => w.CreateObject("root"))).ToList();

    /// <summary>
    /// Null while no level or mini-game is loaded, which is how tests recognise the menu.
    /// </summary>
    public string? ActiveSceneName => (string?)World.Snapshot.Capture()["activeScene"];

    public List<RecordedEvent> Events(string name) => Analytics.Events.Where(e => e.Name == name).ToList();

    public void Dispose() => World.Dispose();
}

using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Services.Ads;
using Rounds.Engine.Storage;
using Rounds.Game;
using Rounds.Game.Analytics;
using Rounds.Game.Content;
using Rounds.Game.GameFlow;
using Rounds.Game.Services;
using Rounds.Game.Services.Ads;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

/// <summary>
/// The real main scene with its panels and placements over the embedded ad network, with decision
/// levels that never end on their own (<see cref="TestLevelController"/>), so a test decides when a
/// level is won or failed. Started by one frame.
/// </summary>
public sealed class RewardsWorld : WorldDriver, IDisposable
{
    private RewardsWorld(MemoryPrefsStore prefs, AdNetworkSettings? ads, Action<RemoteConfigManager>? configure,
        Action<IPrefsStore>? saved, bool sceneLevels) : base(new World(new WorldOptions { Seed = 11, Prefs = prefs }))
    {
        Prefs = prefs;
        World.Services.Set<IAnalyticsService>(Analytics);
        World.Services.Set<IHaptics>(Haptics);
        World.Services.Set<TimeProvider>(Clock);
        StandardSnapshot.Install(World);
        saved?.Invoke(Prefs);
        var holder = World.CreateObject("RemoteConfigManager");
        holder.SetActive(false); // holds values only; its service flow is not under test here
        Config = holder.AddComponent<RemoteConfigManager>();
        configure?.Invoke(Config);
        GameManager.RegisterResultsCommands(World);
        Rounds.Game.Levels.Automation.LevelAutomation.Install(World);
        World.Build(() =>
        {
            MainScene.Build(World, new GameSettings { DataDir = Path.GetTempPath(), Ads = ads ?? new AdNetworkSettings() });
            return 0;
        });
        Manager = World.FindFirstObjectByType<GameManager>()!;
        if (!sceneLevels) UseQuietTemplates();
        Step();
    }

    private void UseQuietTemplates()
    {
        Manager.Scenes = Enumerable.Range(0, 4).Select(i => TestLevelController.Template($"Level{i}")).ToList();
        Manager.MiniGameScenes = Enumerable.Range(0, 3)
            .Select(i => new LevelTemplate($"MiniGame{i}", w => w.CreateObject($"MiniGame{i}"))).ToList();
        Manager.DriveScene = new LevelTemplate("Drive", w => w.CreateObject("Drive"));
    }

    /// <summary>With <paramref name="sceneLevels"/> the main scene keeps its own decision levels, played with `answer`.</summary>
    public static RewardsWorld Create(AdNetworkSettings? ads = null, Action<RemoteConfigManager>? configure = null,
        Action<IPrefsStore>? saved = null, bool sceneLevels = false) => new(new MemoryPrefsStore(), ads, configure, saved, sceneLevels);

    public MemoryPrefsStore Prefs { get; }
    public RecordingAnalyticsService Analytics { get; } = new();
    public RecordingHaptics Haptics { get; } = new();
    public ManualClock Clock { get; } = new();
    public RemoteConfigManager Config { get; }
    public GameManager Manager { get; }
    public AnalyticsManager Events => Manager.AnalyticsManager!;
    public InterAd InterAd => Manager.InterAd!;
    public RewardAd RewardAd => Manager.RewardAd!;

    public void Click(string button)
    {
        var b = World.UI.FindButton(button) ?? throw new InvalidOperationException($"no active button {button}");
        Assert.True(b.CanClick, $"{button} is not clickable");
        b.Click();
    }

    public bool Shown(string name) => World.Find(name) is { ActiveInHierarchy: true };

    public TestLevelController? Level => Manager.ActiveScene?.GetComponent<TestLevelController>();

    public object? Snap(string section, string key) =>
        ((SortedDictionary<string, object?>)World.Snapshot.Capture()[section]!)[key];

    public int Count(string eventName) => Analytics.Events.Count(e => e.Name == eventName);

    /// <summary>Plays a rewarded video to its end and closes it; the close is handled by the next frame.</summary>
    public void WatchVideo()
    {
        Run(World.AdNetwork() is EmbeddedAdNetwork n ? n.Settings.VideoSeconds + 0.1f : 5.1f);
        Click("AdCloseButton");
        Step();
    }

    public void Dispose() => World.Dispose();
}

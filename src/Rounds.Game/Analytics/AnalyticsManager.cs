/*
 * Connects the game to its analytics and attribution services and gives the event methods their
 * names, sending helpers and stored counters. Start begins an asynchronous dependency check for
 * analytics, then obtains the attribution client, which is fetched again after each pause ends.
 * Event methods call Send for analytics alone or SendMilestone for both destinations. Either
 * service may be missing: the matching step is then skipped and the game carries on. Counters and
 * flags are plain integers in the world's prefs, reached through Increment, IsSet and SetFlag.
 */
using System.Globalization;
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;

namespace Rounds.Game.Analytics;

/// <summary>
/// The one place that names and sends the game's events. Plain events go to the analytics service;
/// milestones go to both analytics and attribution. Counters and flags live in the prefs store so a
/// restart never repeats or loses them.
/// </summary>
public sealed partial class AnalyticsManager : Behaviour
{
    /// <summary>
    /// These names are sent exactly as written, mixed casing included, so changing a value makes
    /// later events arrive under a different name. They are instance fields read at the moment of
    /// sending, so an assignment affects the events that follow it.
    /// </summary>
    public string LevelStarted = "level_started";
    public string MinigameStarted = "minigame_started";
    public string LevelVictory = "level_victory";
    public string LevelFailed = "level_failed";
    public string ShopBUtton = "shop_button";
    public string SkinUnlocked = "skin_unlocked";
    public string SessionTime = "session_time";
    public string UpgradeUnlocked = "upgrade_unlocked";
    public string RetryMiniGame = "retry_mini_game";
    public string SessionStart = "session_start";
    public string FirstOpen = "first_open";
    public string InterstitialShown = "interstitial_shown";
    public string RewardedVideoShow = "rewarded_video_shown";
    public string RewardedVideoNoReward = "rewarded_closed_no_reward";
    public string RewardedButtonClick = "rv_button_click";
    public string AppUpdated = "app_updated";
    public string AppRemoved = "app_removed";
    public string MoreCashButtonClick = "more_cash_Shop";
    public string ReviveButtonClick = "Revive_RV";
    public string UpgradeButtonClick = "Upgrade_RV";
    public string CountDownClick = "Desc_RV";
    public string SkipDriveButtonClick = "Skip_drive_mini_game_RV";
    public string SkipMiniGameButtonClick = "Skip_mini_game_RV";
    public string UnlockSkinRewardButtonClick = "Unlock_skin_RV";
    public string RateGameButtonClick = "Rate_Box_tap";
    /// <summary>
    /// This and the next three values serve as both event name and parameter name in
    /// SendSwitchEvent.
    /// </summary>
    public string VibrationDisabledClick = "Vibration_disabled";
    public string VibrationEnabledClick = "Vibration_enabled";
    public string SoundDisabledClick = "Sound_disabled";
    public string SoundEnabledClick = "Sound_enabled";

    /// <summary>
    /// CompleteLevelName maps each mark to one of these fields, so a new mark needs a field here,
    /// an arm there and a suitable limit in CompleteLevel.
    /// </summary>
    public string CompleteLevel50 = "complete_level_50";
    public string CompleteLevel100 = "complete_level_100";
    public string CompleteLevel150 = "complete_level_150";
    public string CompleteLevel200 = "complete_level_200";
    public string CompleteLevel250 = "complete_level_250";
    public string CompleteLevel300 = "complete_level_300";
    public string CompleteLevel350 = "complete_level_350";
    public string CompleteLevel400 = "complete_level_400";
    public string CompleteLevel450 = "complete_level_450";
    public string CompleteLevel500 = "complete_level_500";
    public string UnlockAllWomenSkins = "Unlock_all_women_skins";
    public string UnlockAllMenSkins = "Unlock_all_men_skins";
    public string UnlockAllSkins = "Unlock_all_skins";
    /// <summary>
    /// The suffix is the upgrade count at which ObjectUpgradeEvent picks the name. Each group of
    /// three is passed to it in rising order.
    /// </summary>
    public string LoungeUpgradeEvent_10 = "Unlock_10_lounge_upgrades";
    public string LoungeUpgradeEvent_15 = "Unlock_15_lounge_upgrades";
    public string LoungeUpgradeEvent_20 = "Unlock_20_lounge_upgrades";
    public string CorkBoardUpgradeEvent_10 = "Unlock_10_cork_board_upgrades";
    public string CorkBoardUpgradeEvent_15 = "Unlock_15_cork_board_upgrades";
    public string CorkBoardUpgradeEvent_20 = "Unlock_20_cork_board_upgrades";
    public string PcDeskUpgradeEvent_10 = "Unlock_10_pc_desk_upgrades";
    public string PcDeskUpgradeEvent_15 = "Unlock_15_pc_desk_upgrades";
    public string PcDeskUpgradeEvent_20 = "Unlock_20_pc_desk_upgrades";
    public string ShelfUpgradeEvent_10 = "Unlock_10_shelf_upgrades";
    public string ShelfUpgradeEvent_15 = "Unlock_15_shelf_upgrades";
    public string ShelfUpgradeEvent_20 = "Unlock_20_shelf_upgrades";
    public string FloorUpgradeEvent_10 = "Unlock_10_floor_upgrades";
    public string FloorUpgradeEvent_15 = "Unlock_15_floor_upgrades";
    public string FloorUpgradeEvent_20 = "Unlock_20_floor_upgrades";
    public string WallUpgradeEvent_10 = "Unlock_10_walls_upgrades";
    public string WallUpgradeEvent_15 = "Unlock_15_walls_upgrades";
    public string WallUpgradeEvent_20 = "Unlock_20_walls_upgrades";

    /// <summary>The attribution client, obtained at start and again on every resume.</summary>
    public IAttributionClient? instance;

    private IPrefsStore Prefs => World.Prefs;

    protected override void Start()
    {
        // Returns without waiting for the dependency check, so attribution is set up while that
        // check may still be running.
        InitializeAnalytics();
        InitializeAttribution();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only the end of a pause matters, and only attribution is renewed; the analytics check is
        // not repeated.
        if (!paused) InitializeAttribution();
    }

    private void InitializeAnalytics()
    {
        var service = World.Services.Find<IAnalyticsService>();
        // Ends quietly because Send looks the service up again and logs its absence when an event
        // is lost.
        if (service is null) return;
        // Captured here so that the continuation, which may run on another thread, uses a local
        // and not the component's property.
        var world = World;
        // The check completes on a worker thread; its outcome is applied on the main thread.
        service.CheckAndFixDependenciesAsync().ContinueWith(
            check =>
            {
                // Reading Result on a failed or cancelled task would throw inside the
                // continuation, so both cases become UnavailableOther and reach the error log like
                // any other bad status.
                var status = check.IsCompletedSuccessfully ? check.Result : AnalyticsDependencyStatus.UnavailableOther;
                world.Dispatcher.Post(() => ApplyDependencyStatus(world, service, status));
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Static, with all it needs passed in, so the posted callback does not depend on the component
    /// still being there when the dispatcher runs it.
    /// </summary>
    private static void ApplyDependencyStatus(World world, IAnalyticsService service, AnalyticsDependencyStatus status)
    {
        if (status == AnalyticsDependencyStatus.Available) service.Activate();
        else world.Log.Error($"Could not resolve all analytics dependencies: {status}");
    }

    private void InitializeAttribution()
    {
        var service = World.Services.Find<IAttributionService>();
        var key = World.Services.Find<AttributionApiKey>();
        // Both the service and the key are required. Returning here leaves instance as it was:
        // null if no client was ever obtained, otherwise the earlier client.
        if (service is null || key is null)
        {
            // This path can run again on every resume, hence a keyed Once call instead of a plain
            // log line.
            Log.Once("attribution-off", "Attribution is off: no valid attribution API key is set.", Engine.LogLevel.Info);
            return;
        }
        instance = service.GetClient(key.Value);
        // Runs on every resume as well as at start, so a client must accept Connect more than
        // once.
        instance.Connect();
    }

    /// <summary>
    /// The parameters arrive as a span, which may sit on the caller's stack, so a service must use
    /// or copy them before LogEvent returns. A call without parameters passes an empty span.
    /// </summary>
    private void Send(string eventName, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        // Looked up for every event, so a service registered after start is used from the next
        // event on.
        var service = World.Services.Find<IAnalyticsService>();
        if (service is null)
        {
            Log.Once("analytics-missing", "No analytics service is set; events are not recorded.");
            return;
        }
        service.LogEvent(eventName, parameters);
    }

    private void SendMilestone(string eventName)
    {
        // Send returns normally when analytics is missing, so the attribution client still gets
        // the event. With no client, the second call is skipped without a log entry. Only the name
        // is sent to either.
        Send(eventName);
        instance?.TrackEvent(eventName);
    }

    /// <summary>Reads the counter, stores it plus one and returns the new value.</summary>
    private int Increment(string key)
    {
        // The first call gives 1 only if a key not yet stored reads as 0. Reading and writing are
        // separate steps, so calls for the same key must not overlap, or two of them could return
        // the same number and upset the exact marks.
        var next = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, next);
        return next;
    }

    /// <summary>
    /// Any value but 0 counts as set, while SkinCollectionEvent compares with 1 directly. The two
    /// agree as long as flags are written through SetFlag.
    /// </summary>
    private bool IsSet(string flagKey) => Prefs.GetInt(flagKey) != 0;

    private void SetFlag(string flagKey) => Prefs.SetInt(flagKey, 1);

    /// <summary>
    /// The invariant culture keeps ids and counts the same on every device, whatever minus sign its
    /// language settings use.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}

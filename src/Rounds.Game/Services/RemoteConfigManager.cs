/*
 * Runs a start-up chain over the remote config service: Start checks dependencies,
 * OnDependencyChecked branches on the result, InstallDefaults puts the built-in map into the
 * service, and FetchDataAsync asks the server, after which FetchComplete calls ReadValues to fill
 * the fields. A failed check skips the service and fills them from the constants instead. The
 * chain writes its fields on the main thread only. Progress shows in public flags:
 * sceneReadyToLoad may be true well before valuesRead, because the scene does not wait for the
 * fetch.
 */
using System.Globalization;
using Rounds.Engine.Core;
using Rounds.Engine.Services;

namespace Rounds.Game.Services;

/// <summary>
/// Holds the tunable values of the game in plain fields that the rest of the game reads. Lives in the
/// boot scene and survives scene changes. Every field carries its built-in value from construction, so
/// a scene that starts before the fetch has been handled still sees sensible values.
/// </summary>
public sealed class RemoteConfigManager : Behaviour
{
    /// <summary>
    /// Starts pessimistic and is written only once the check has failed or the defaults are
    /// installed, so Available here means both steps are over.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public float minInterDelay = RemoteConfigDefaults.MinInterDelay;
    /// <summary>
    /// Read together with interFrequency from one string: if either half is refused, both fall
    /// back.
    /// </summary>
    public int hideInterForLevels = RemoteConfigDefaults.HideInterForLevels;
    public int interFrequency = RemoteConfigDefaults.InterFrequency;
    public string interAdAndroidID = RemoteConfigDefaults.InterstitialAdUnitId;
    public string rewardedAdAndroidID = RemoteConfigDefaults.RewardedAdUnitId;
    public string bannerAdAndroidID = RemoteConfigDefaults.BannerAdUnitId;
    public bool allowBannerInter = RemoteConfigDefaults.AllowBannerInter;
    /// <summary>
    /// Never above levelRewardMaxValue after ReadValues: the pair is read as ordered, so "250;180"
    /// is refused whole and gives 180 and 250.
    /// </summary>
    public int levelRewardMinValue = RemoteConfigDefaults.LevelRewardMin;
    public int levelRewardMaxValue = RemoteConfigDefaults.LevelRewardMax;
    public int officeBuilderBasePrice = RemoteConfigDefaults.OfficeBuilderBasePrice;
    public int officeBuilderPriceIncrease = RemoteConfigDefaults.OfficeBuilderPriceIncrease;
    public int skinPrice = RemoteConfigDefaults.SkinPrice;
    public int minigameRewardMinValue = RemoteConfigDefaults.MinigameRewardMin;
    public int minigameRewardMaxValue = RemoteConfigDefaults.MinigameRewardMax;
    public int driveMiniGameReward = RemoteConfigDefaults.DriveMiniGameReward;
    public int skipDriveMiniGamePrice = RemoteConfigDefaults.SkipDriveMiniGamePrice;
    public int buyNotepadPrice = RemoteConfigDefaults.BuyNotepadPrice;
    public int shopCurrenyReward = RemoteConfigDefaults.ShopCurrencyReward;
    public int driveMiniGameFrequency = RemoteConfigDefaults.DriveMiniGameFrequency;
    public int rateUsFirstShown = RemoteConfigDefaults.RateUsFirstShown;
    public int notificationSendTime = RemoteConfigDefaults.NotificationSendTime;
    public float noThanksDelay = RemoteConfigDefaults.NoThanksDelay;
    public int testLevel = RemoteConfigDefaults.TestLevel;
    public int initialCurrency = RemoteConfigDefaults.InitialCurrency;
    /// <summary>
    /// Set after activation that follows a successful fetch; a pending, throttled or failed fetch
    /// leaves it false.
    /// </summary>
    public bool fetchCompleted;
    /// <summary>
    /// Means the dependency check failed, not that a fetch did. It switches ReadValues to the
    /// built-in values, and nothing in this class clears it.
    /// </summary>
    public bool fetchError;
    /// <summary>
    /// Set on both outcomes of the dependency check, so a loading screen that waits for it is
    /// released either way.
    /// </summary>
    public bool sceneReadyToLoad;

    /// <summary>Set once the values have been read, from the service or the built-in ones.</summary>
    public bool valuesRead;

    // Sound ranges of configured numbers: a reward or price beyond these is a typo, not a tuning.
    private const int MaxPrice = 1_000_000;
    /// <summary>
    /// Applies to each half of the two reward ranges as well as to the single rewards.
    /// </summary>
    private const int MaxReward = 100_000;
    /// <summary>
    /// Upper bound for settings that count or name levels: the interstitial pattern, the first
    /// rate-us prompt, the test level and the drive mini-game frequency.
    /// </summary>
    private const int MaxLevelCount = 10_000;
    /// <summary>
    /// In seconds, so one hour at most between interstitials.
    /// </summary>
    private const float MaxAdDelay = 3600f;
    private const float MaxNoThanksDelay = 30f;

    /// <summary>
    /// Null until Start has run, so FetchDataAsync must not be called earlier, nor ReadValues
    /// unless fetchError is set.
    /// </summary>
    private IRemoteConfigService _service = null!;

    /// <summary>
    /// Both services are looked up here, on the main thread, and messaging is handed to the
    /// continuation because that runs on a worker. Push messaging is optional: Find may yield null,
    /// which OnDependencyChecked tests for.
    /// </summary>
    protected override void Start()
    {
        _service = World.Services.Get<IRemoteConfigService>();
        var messaging = World.Services.Find<IPushMessagingService>();
        _service.CheckDependenciesAsync().ContinueOffMainThread(World.Dispatcher, t => OnDependencyChecked(t, messaging));
        World.Scenes.DontDestroyOnLoad(GameObject);
    }

    // Worker thread: only the log, the service and the dispatcher are touched here; the holder's
    // fields are written by what it posts to the main thread.
    private void OnDependencyChecked(Task<DependencyStatus> check, IPushMessagingService? messaging)
    {
        // Result would throw on a faulted or cancelled task, so such a check counts as
        // UnavailableOther and takes the failure path below.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status == DependencyStatus.Available)
        {
            if (messaging is not null)
            {
                // The handlers touch only the log, so they write no fields from whichever thread
                // raises the events.
                messaging.TokenReceived += OnTokenReceived;
                messaging.MessageReceived += OnMessageReceived;
            }
            InstallDefaults(status);
            return;
        }
        World.Log.Error("Could not resolve all remote config dependencies: " + status);
        // Order matters inside the posted action: fetchError must be set before ReadValues, or it
        // would query the service that has just failed its check. The scene is released last, when
        // the fields are filled.
        World.Dispatcher.Post(() =>
        {
            dependencyStatus = status;
            fetchError = true;
            ReadValues();
            // Without this the loading screen would wait forever; the game starts on the built-in values.
            sceneReadyToLoad = true;
        });
    }

    /// <summary>
    /// Called on the worker thread; its continuation returns to the main thread before any field is
    /// written. The defaults go in ahead of the fetch, so a key the server does not send still has
    /// a value to read.
    /// </summary>
    private void InstallDefaults(DependencyStatus status)
    {
        _service.SetDefaultsAsync(RemoteConfigDefaults.BuildMap()).ContinueOnMainThread(World.Dispatcher, _ =>
        {
            dependencyStatus = status;
            World.Log.Info("RemoteConfig configured and ready!");
            // Released before the fetch starts, so a slow or absent network does not hold up
            // loading; until ReadValues runs, scenes see the values the fields were constructed
            // with.
            sceneReadyToLoad = true;
            FetchDataAsync();
        });
    }

    /// <summary>Fetches (always asking the server) and reads the values; the task ends when that is handled.</summary>
    public Task FetchDataAsync()
    {
        World.Log.Info("Fetching data...");
        // Completed by hand so that callers wait for FetchComplete too, not just for the download.
        var handled = new TaskCompletionSource();
        _service.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(World.Dispatcher, fetch =>
        {
            // The finally ends the task even if FetchComplete throws; without it an awaiting
            // caller would hang. The task itself therefore never faults, and a caller learns the
            // outcome from the flags.
            try { FetchComplete(fetch); }
            finally { handled.SetResult(); }
        });
        return handled.Task;
    }

    /// <summary>
    /// The task state is only logged; what happens next depends on the service's own
    /// LastFetchStatus. ReadValues runs after every status, so a failed or throttled fetch still
    /// ends with valuesRead set, using what the service holds.
    /// </summary>
    private void FetchComplete(Task fetch)
    {
        // IsCompleted is also true for cancelled and faulted tasks, so it has to be tested last.
        if (fetch.IsCanceled) World.Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted) World.Log.Info("Fetch encountered an error.");
        else if (fetch.IsCompleted) World.Log.Info("Fetch completed successfully!");

        var info = _service.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                World.Log.Info("Latest Fetch call still pending.");
                break;
            // The guard separates throttling from the general error below, since only throttling
            // has an end time to report. A failure with any other reason matches no case and is
            // not logged here.
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                World.Log.Info("Fetch throttled until " + FormatTime(info.ThrottledEndTime));
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                World.Log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Success:
                _service.ActivateAsync().ContinueOnMainThread(World.Dispatcher, _ =>
                {
                    World.Log.Info($"Remote data loaded and ready (last fetch time {FormatTime(_service.Info.FetchTime)}).");
                    fetchCompleted = true;
                });
                break;
        }
        ReadValues();
    }

    public void OnTokenReceived(object? sender, TokenReceivedEventArgs token) =>
        World.Log.Info("Received Registration Token: ");

    public void OnMessageReceived(object? sender, MessageReceivedEventArgs e) =>
        World.Log.Info("Received a new message from: " + e.From);

    /// <summary>Copies the service's values into the fields, or the built-in values after a failed check.</summary>
    public void ReadValues()
    {
        // The service is not touched on this path; valuesRead is still set, so code waiting for it
        // goes on.
        if (fetchError)
        {
            World.Log.Warning("Remote config service failed; using the built-in values.");
            TakeBuiltInValues();
            valuesRead = true;
            return;
        }
        World.Log.Info("Reading the remote config values.");
        // The reader guards numbers only: a refused one is logged and replaced by the built-in
        // value passed beside its key. A skin price of 2,000,000 is above MaxPrice, for instance,
        // so skinPrice becomes 500.
        var read = new ConfigValueReader(_service, World.Log);
        // Negative, infinite and not-a-number values are refused along with those above the limit:
        // 5000 is over 3600 and gives 30.
        minInterDelay = read.Seconds(RemoteConfigKeys.MinInterDelay, RemoteConfigDefaults.MinInterDelay, MaxAdDelay);
        // Text and flags have no numeric range, so these four come straight from the service.
        interAdAndroidID = _service.GetString(RemoteConfigKeys.InterAndroid);
        rewardedAdAndroidID = _service.GetString(RemoteConfigKeys.RvAndroid);
        bannerAdAndroidID = _service.GetString(RemoteConfigKeys.BannerAndroid);
        allowBannerInter = _service.GetBool(RemoteConfigKeys.AllowBannerInter);
        // The range is checked on the service's long before the cast to int, so a value such as
        // 5,000,000,000 is refused and not wrapped.
        officeBuilderBasePrice = read.Int(RemoteConfigKeys.OfficeBuilderBasePrice, RemoteConfigDefaults.OfficeBuilderBasePrice, 0, MaxPrice);
        officeBuilderPriceIncrease = read.Int(RemoteConfigKeys.OfficeBuilderJumpPrice, RemoteConfigDefaults.OfficeBuilderPriceIncrease, 0, MaxPrice);
        skinPrice = read.Int(RemoteConfigKeys.SkinPrice, RemoteConfigDefaults.SkinPrice, 0, MaxPrice);
        World.Log.Info("==========================SKIN PRICES=================================" + skinPrice);
        driveMiniGameReward = read.Int(RemoteConfigKeys.DriveMiniGameReward, RemoteConfigDefaults.DriveMiniGameReward, 0, MaxReward);
        skipDriveMiniGamePrice = read.Int(RemoteConfigKeys.SkipDriveMiniGame, RemoteConfigDefaults.SkipDriveMiniGamePrice, 0, MaxPrice);
        buyNotepadPrice = read.Int(RemoteConfigKeys.BuyNotepad, RemoteConfigDefaults.BuyNotepadPrice, 0, MaxPrice);
        shopCurrenyReward = read.Int(RemoteConfigKeys.GetMoreVcShop, RemoteConfigDefaults.ShopCurrencyReward, 0, MaxReward);
        rateUsFirstShown = read.Int(RemoteConfigKeys.RateUsFirstShown, RemoteConfigDefaults.RateUsFirstShown, 0, MaxLevelCount);
        // Limited to 0 to 23, so 24 falls back to 17.
        notificationSendTime = read.Int(RemoteConfigKeys.SendNotificationAt, RemoteConfigDefaults.NotificationSendTime, 0, 23);
        noThanksDelay = read.Seconds(RemoteConfigKeys.RvNoThanksDelay, RemoteConfigDefaults.NoThanksDelay, MaxNoThanksDelay);
        // The range starts at -1 to let the built-in value through; starting at 0 would log a
        // refusal each time the default is in force.
        testLevel = read.Int(RemoteConfigKeys.TestLevel, RemoteConfigDefaults.TestLevel, -1, MaxLevelCount);
        initialCurrency = read.Int(RemoteConfigKeys.InitialCurrency, RemoteConfigDefaults.InitialCurrency, 0, MaxPrice);
        // Zero is refused here, unlike for the other counts, and gives the built-in 5.
        driveMiniGameFrequency = read.Int(RemoteConfigKeys.DriveMinigameEvery, RemoteConfigDefaults.DriveMiniGameFrequency, 1, MaxLevelCount);

        (hideInterForLevels, interFrequency) = read.Pair(RemoteConfigKeys.InterstitialPattern, ',',
            (RemoteConfigDefaults.HideInterForLevels, RemoteConfigDefaults.InterFrequency), 0, MaxLevelCount, ordered: false);
        (levelRewardMinValue, levelRewardMaxValue) = read.Pair(RemoteConfigKeys.LevelRewardRange, ';',
            (RemoteConfigDefaults.LevelRewardMin, RemoteConfigDefaults.LevelRewardMax), 0, MaxReward, ordered: true);
        (minigameRewardMinValue, minigameRewardMaxValue) = read.Pair(RemoteConfigKeys.MiniGameReward, ';',
            (RemoteConfigDefaults.MinigameRewardMin, RemoteConfigDefaults.MinigameRewardMax), 0, MaxReward, ordered: true);
        World.Log.Info("==========================INITIAL CURRECY IS=================================" + initialCurrency);
        // Set last, so whoever sees it true finds the fields already filled.
        valuesRead = true;
    }

    /// <summary>
    /// Covers the same fields as the normal path of ReadValues; a new setting must be added to
    /// both, or a failed check would leave it at whatever it held. The fields are public, so they
    /// may no longer carry their constructed values.
    /// </summary>
    private void TakeBuiltInValues()
    {
        minInterDelay = RemoteConfigDefaults.MinInterDelay;
        hideInterForLevels = RemoteConfigDefaults.HideInterForLevels;
        interFrequency = RemoteConfigDefaults.InterFrequency;
        allowBannerInter = RemoteConfigDefaults.AllowBannerInter;
        levelRewardMinValue = RemoteConfigDefaults.LevelRewardMin;
        levelRewardMaxValue = RemoteConfigDefaults.LevelRewardMax;
        officeBuilderBasePrice = RemoteConfigDefaults.OfficeBuilderBasePrice;
        officeBuilderPriceIncrease = RemoteConfigDefaults.OfficeBuilderPriceIncrease;
        skinPrice = RemoteConfigDefaults.SkinPrice;
        minigameRewardMinValue = RemoteConfigDefaults.MinigameRewardMin;
        minigameRewardMaxValue = RemoteConfigDefaults.MinigameRewardMax;
        driveMiniGameReward = RemoteConfigDefaults.DriveMiniGameReward;
        skipDriveMiniGamePrice = RemoteConfigDefaults.SkipDriveMiniGamePrice;
        buyNotepadPrice = RemoteConfigDefaults.BuyNotepadPrice;
        shopCurrenyReward = RemoteConfigDefaults.ShopCurrencyReward;
        rateUsFirstShown = RemoteConfigDefaults.RateUsFirstShown;
        notificationSendTime = RemoteConfigDefaults.NotificationSendTime;
        noThanksDelay = RemoteConfigDefaults.NoThanksDelay;
        testLevel = RemoteConfigDefaults.TestLevel;
        initialCurrency = RemoteConfigDefaults.InitialCurrency;
        driveMiniGameFrequency = RemoteConfigDefaults.DriveMiniGameFrequency;
        interAdAndroidID = RemoteConfigDefaults.InterstitialAdUnitId;
        rewardedAdAndroidID = RemoteConfigDefaults.RewardedAdUnitId;
        bannerAdAndroidID = RemoteConfigDefaults.BannerAdUnitId;
    }

    /// <summary>
    /// Converts nothing: 'UTC' is literal text in the format, so the caller must pass a time that
    /// is already UTC. The invariant culture keeps log lines alike on every machine.
    /// </summary>
    private static string FormatTime(DateTime utc) =>
        utc.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
}

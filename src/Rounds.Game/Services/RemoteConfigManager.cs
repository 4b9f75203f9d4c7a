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
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public float minInterDelay = RemoteConfigDefaults.MinInterDelay;
    public int hideInterForLevels = RemoteConfigDefaults.HideInterForLevels;
    public int interFrequency = RemoteConfigDefaults.InterFrequency;
    public string interAdAndroidID = RemoteConfigDefaults.InterstitialAdUnitId;
    public string rewardedAdAndroidID = RemoteConfigDefaults.RewardedAdUnitId;
    public string bannerAdAndroidID = RemoteConfigDefaults.BannerAdUnitId;
    public bool allowBannerInter = RemoteConfigDefaults.AllowBannerInter;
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
    public bool fetchCompleted;
    public bool fetchError;
    public bool sceneReadyToLoad;

    private IRemoteConfigService _service = null!;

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
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status == DependencyStatus.Available)
        {
            if (messaging is not null)
            {
                messaging.TokenReceived += OnTokenReceived;
                messaging.MessageReceived += OnMessageReceived;
            }
            InstallDefaults(status);
            return;
        }
        World.Log.Error("Could not resolve all remote config dependencies: " + status);
        World.Dispatcher.Post(() =>
        {
            dependencyStatus = status;
            fetchError = true;
            ReadValues();
            // Without this the loading screen would wait forever; the game starts on the built-in values.
            sceneReadyToLoad = true;
        });
    }

    private void InstallDefaults(DependencyStatus status)
    {
        _service.SetDefaultsAsync(RemoteConfigDefaults.BuildMap()).ContinueOnMainThread(World.Dispatcher, _ =>
        {
            dependencyStatus = status;
            World.Log.Info("RemoteConfig configured and ready!");
            sceneReadyToLoad = true;
            FetchDataAsync();
        });
    }

    /// <summary>Fetches (always asking the server) and reads the values; the task ends when that is handled.</summary>
    public Task FetchDataAsync()
    {
        World.Log.Info("Fetching data...");
        var handled = new TaskCompletionSource();
        _service.FetchAsync(TimeSpan.Zero).ContinueOnMainThread(World.Dispatcher, fetch =>
        {
            try { FetchComplete(fetch); }
            finally { handled.SetResult(); }
        });
        return handled.Task;
    }

    private void FetchComplete(Task fetch)
    {
        if (fetch.IsCanceled) World.Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted) World.Log.Info("Fetch encountered an error.");
        else if (fetch.IsCompleted) World.Log.Info("Fetch completed successfully!");

        var info = _service.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Pending:
                World.Log.Info("Latest Fetch call still pending.");
                break;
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
        if (fetchError)
        {
            World.Log.Warning("Remote config service failed; using the built-in values.");
            TakeBuiltInValues();
            return;
        }
        World.Log.Info("Reading the remote config values.");
        minInterDelay = (float)_service.GetDouble(RemoteConfigKeys.MinInterDelay);
        interAdAndroidID = _service.GetString(RemoteConfigKeys.InterAndroid);
        rewardedAdAndroidID = _service.GetString(RemoteConfigKeys.RvAndroid);
        bannerAdAndroidID = _service.GetString(RemoteConfigKeys.BannerAndroid);
        allowBannerInter = _service.GetBool(RemoteConfigKeys.AllowBannerInter);
        officeBuilderBasePrice = ReadInt(RemoteConfigKeys.OfficeBuilderBasePrice, RemoteConfigDefaults.OfficeBuilderBasePrice);
        officeBuilderPriceIncrease = ReadInt(RemoteConfigKeys.OfficeBuilderJumpPrice, RemoteConfigDefaults.OfficeBuilderPriceIncrease);
        skinPrice = ReadInt(RemoteConfigKeys.SkinPrice, RemoteConfigDefaults.SkinPrice);
        World.Log.Info("==========================SKIN PRICES=================================" + skinPrice);
        driveMiniGameReward = ReadInt(RemoteConfigKeys.DriveMiniGameReward, RemoteConfigDefaults.DriveMiniGameReward);
        skipDriveMiniGamePrice = ReadInt(RemoteConfigKeys.SkipDriveMiniGame, RemoteConfigDefaults.SkipDriveMiniGamePrice);
        buyNotepadPrice = ReadInt(RemoteConfigKeys.BuyNotepad, RemoteConfigDefaults.BuyNotepadPrice);
        shopCurrenyReward = ReadInt(RemoteConfigKeys.GetMoreVcShop, RemoteConfigDefaults.ShopCurrencyReward);
        rateUsFirstShown = ReadInt(RemoteConfigKeys.RateUsFirstShown, RemoteConfigDefaults.RateUsFirstShown);
        notificationSendTime = ReadInt(RemoteConfigKeys.SendNotificationAt, RemoteConfigDefaults.NotificationSendTime);
        noThanksDelay = (float)_service.GetDouble(RemoteConfigKeys.RvNoThanksDelay);
        testLevel = ReadInt(RemoteConfigKeys.TestLevel, RemoteConfigDefaults.TestLevel);
        initialCurrency = ReadInt(RemoteConfigKeys.InitialCurrency, RemoteConfigDefaults.InitialCurrency);
        driveMiniGameFrequency = ReadInt(RemoteConfigKeys.DriveMinigameEvery, RemoteConfigDefaults.DriveMiniGameFrequency);

        (hideInterForLevels, interFrequency) = ReadPair(RemoteConfigKeys.InterstitialPattern, ',',
            RemoteConfigDefaults.HideInterForLevels, RemoteConfigDefaults.InterFrequency);
        (levelRewardMinValue, levelRewardMaxValue) = ReadPair(RemoteConfigKeys.LevelRewardRange, ';',
            RemoteConfigDefaults.LevelRewardMin, RemoteConfigDefaults.LevelRewardMax);
        (minigameRewardMinValue, minigameRewardMaxValue) = ReadPair(RemoteConfigKeys.MiniGameReward, ';',
            RemoteConfigDefaults.MinigameRewardMin, RemoteConfigDefaults.MinigameRewardMax);
        World.Log.Info("==========================INITIAL CURRECY IS=================================" + initialCurrency);
    }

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

    // The service speaks 64-bit integers; a value that does not fit the field keeps the built-in one.
    private int ReadInt(string key, int builtIn)
    {
        var value = _service.GetLong(key);
        if (value is >= int.MinValue and <= int.MaxValue) return (int)value;
        World.Log.Warning($"Remote config \"{key}\" value {value} is out of range; using {builtIn}.");
        return builtIn;
    }

    private (int First, int Second) ReadPair(string key, char separator, int builtInFirst, int builtInSecond)
    {
        var raw = _service.GetString(key);
        if (!raw.Contains(separator)) return (builtInFirst, builtInSecond);
        var pieces = raw.Split(separator);
        if (TryParseInt(pieces[0], out var first) && TryParseInt(pieces[1], out var second)) return (first, second);
        World.Log.Warning($"Remote config \"{key}\" value \"{raw}\" is not two integers; using {builtInFirst}{separator}{builtInSecond}.");
        return (builtInFirst, builtInSecond);
    }

    private static bool TryParseInt(string piece, out int value) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static string FormatTime(DateTime utc) =>
        utc.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);
}

/*
 * Supplies RemoteConfigManager with fallback values by two routes: the constants initialise its
 * fields and replace refused readings, while BuildMap packs the same settings under their
 * RemoteConfigKeys names for SetDefaultsAsync. The map stores whole numbers as long, which suits
 * the GetLong reads, and joins paired settings into one string, such as "180;250". A new setting
 * needs a constant, a key, a map entry and a read in the manager.
 */
namespace Rounds.Game.Services;

/// <summary>Built-in configuration values: what the game runs on when the server says nothing.</summary>
public static class RemoteConfigDefaults
{
    // Ad unit identifiers of this build (the ad network's unit-identifier form).
    public const string InterstitialAdUnitId = "ca-app-pub-7152905418312467/2748816537";
    public const string RewardedAdUnitId = "ca-app-pub-7152905418312467/8120457921";
    public const string BannerAdUnitId = "ca-app-pub-7152905418312467/5538662143";

    /// <summary>
    /// In seconds. BuildMap writes it out as 30L instead of using this constant, so change both
    /// together or the installed default and the fallback will differ.
    /// </summary>
    public const float MinInterDelay = 30f;
    /// <summary>
    /// First half of the interstitial pattern; with InterFrequency it becomes "1,0" in the map.
    /// </summary>
    public const int HideInterForLevels = 1;
    public const int InterFrequency = 0;
    public const bool AllowBannerInter = true;
    /// <summary>
    /// Must not exceed LevelRewardMax: the pair is read back as ordered, and a default of "250;180"
    /// would itself be refused.
    /// </summary>
    public const int LevelRewardMin = 180;
    public const int LevelRewardMax = 250;
    public const int OfficeBuilderBasePrice = 100;
    public const int OfficeBuilderPriceIncrease = 50;
    public const int SkinPrice = 500;
    public const int MinigameRewardMin = 20;
    public const int MinigameRewardMax = 50;
    public const int DriveMiniGameReward = 10;
    public const int SkipDriveMiniGamePrice = 10;
    public const int BuyNotepadPrice = 10;
    public const int ShopCurrencyReward = 200;
    public const int RateUsFirstShown = 3;
    public const int NotificationSendTime = 17;
    /// <summary>
    /// Also in seconds, and repeated as the literal 2L in BuildMap.
    /// </summary>
    public const float NoThanksDelay = 2f;
    /// <summary>
    /// Sits exactly on the lower bound ReadValues accepts, so the default passes its own check.
    /// </summary>
    public const int TestLevel = -1;
    public const int InitialCurrency = 100;
    public const int DriveMiniGameFrequency = 5;

    /// <summary>The 21 keys with the values installed into the service, in installation order.</summary>
    public static IReadOnlyList<KeyValuePair<string, object>> BuildMap() =>
    [
        new(RemoteConfigKeys.MinInterDelay, 30L),
        new(RemoteConfigKeys.InterstitialPattern, $"{HideInterForLevels},{InterFrequency}"),
        new(RemoteConfigKeys.InterAndroid, InterstitialAdUnitId),
        new(RemoteConfigKeys.RvAndroid, RewardedAdUnitId),
        new(RemoteConfigKeys.BannerAndroid, BannerAdUnitId),
        new(RemoteConfigKeys.AllowBannerInter, AllowBannerInter),
        new(RemoteConfigKeys.LevelRewardRange, $"{LevelRewardMin};{LevelRewardMax}"),
        new(RemoteConfigKeys.OfficeBuilderBasePrice, (long)OfficeBuilderBasePrice),
        new(RemoteConfigKeys.OfficeBuilderJumpPrice, (long)OfficeBuilderPriceIncrease),
        new(RemoteConfigKeys.SkinPrice, (long)SkinPrice),
        new(RemoteConfigKeys.MiniGameReward, $"{MinigameRewardMin};{MinigameRewardMax}"),
        new(RemoteConfigKeys.DriveMiniGameReward, (long)DriveMiniGameReward),
        new(RemoteConfigKeys.SkipDriveMiniGame, (long)SkipDriveMiniGamePrice),
        new(RemoteConfigKeys.BuyNotepad, (long)BuyNotepadPrice),
        new(RemoteConfigKeys.GetMoreVcShop, (long)ShopCurrencyReward),
        new(RemoteConfigKeys.RateUsFirstShown, (long)RateUsFirstShown),
        new(RemoteConfigKeys.SendNotificationAt, (long)NotificationSendTime),
        new(RemoteConfigKeys.RvNoThanksDelay, 2L),
        new(RemoteConfigKeys.TestLevel, (long)TestLevel),
        new(RemoteConfigKeys.InitialCurrency, (long)InitialCurrency),
        new(RemoteConfigKeys.DriveMinigameEvery, (long)DriveMiniGameFrequency),
    ];
}

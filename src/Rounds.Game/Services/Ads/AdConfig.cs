/*
 * Gives the ad placements one place to read their settings. Each read looks up the manager afresh,
 * so a value changed there counts from the next read on, though callers such as InterAd keep
 * copies of some.
 */
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.Ads;

/// <summary>The configuration values the placements read, through the game manager; the built-in ones without it.</summary>
internal static class AdConfig
{
    private static RemoteConfigManager? Holder => GameManager._instance?.RemoteConfigManager;

    /// <summary>
    /// The default replaces only a missing value, so a configured false stays false. This one
    /// switch governs both the banner and the interstitial.
    /// </summary>
    public static bool AllowBannerInter => Holder?.allowBannerInter ?? RemoteConfigDefaults.AllowBannerInter;
    public static int HideInterForLevels => Holder?.hideInterForLevels ?? RemoteConfigDefaults.HideInterForLevels;
    public static int InterFrequency => Holder?.interFrequency ?? RemoteConfigDefaults.InterFrequency;
    public static float MinInterDelay => Holder?.minInterDelay ?? RemoteConfigDefaults.MinInterDelay;
    public static string InterstitialUnitId => Holder?.interAdAndroidID ?? RemoteConfigDefaults.InterstitialAdUnitId;
    public static string RewardedUnitId => Holder?.rewardedAdAndroidID ?? RemoteConfigDefaults.RewardedAdUnitId;
    public static string BannerUnitId => Holder?.bannerAdAndroidID ?? RemoteConfigDefaults.BannerAdUnitId;
}

/*
 * Ties the defaults map to the reads in RemoteConfigManager: BuildMap installs a value and
 * ReadValues asks for it through the same constant, so the two cannot drift apart in spelling. The
 * mix of capitals and underscores is part of each key and must stay as it is.
 */
namespace Rounds.Game.Services;

/// <summary>The remote configuration keys, spelled as the configuration server knows them.</summary>
public static class RemoteConfigKeys
{
    public const string MinInterDelay = "MinInterDelay";
    /// <summary>
    /// The value is two integers joined by a comma, as in "1,0", with no order required between
    /// them.
    /// </summary>
    public const string InterstitialPattern = "Interstitial_Pattern";
    public const string InterAndroid = "InterAndroid";
    public const string RvAndroid = "rvAndroid";
    public const string BannerAndroid = "bannerAndroid";
    public const string AllowBannerInter = "allow_bannerinter";
    /// <summary>
    /// The value is two integers joined by a semicolon, low then high, as in "180;250".
    /// </summary>
    public const string LevelRewardRange = "Level_reward_range";
    public const string OfficeBuilderBasePrice = "Office_builder_base_price";
    public const string OfficeBuilderJumpPrice = "Office_builder_jump_price";
    public const string SkinPrice = "skin_price";
    public const string MiniGameReward = "mini_game_reward";
    public const string DriveMiniGameReward = "drive_mini_game_reward";
    public const string SkipDriveMiniGame = "skip_drive_mini_game";
    public const string BuyNotepad = "buy_notepad";
    public const string GetMoreVcShop = "get_more_VC_shop";
    public const string RateUsFirstShown = "rate_us_first_shown";
    public const string SendNotificationAt = "sendNotificationAt";
    public const string RvNoThanksDelay = "rv_no_thanks_delay";
    public const string TestLevel = "test_level";
    public const string InitialCurrency = "initial_currency";
    public const string DriveMinigameEvery = "Drive_minigame_every";
}

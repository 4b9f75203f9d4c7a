namespace Rounds.Game.GameFlow;

/// <summary>
/// Places where the game manager hands over to parts of the main scene that are not built yet
/// (ads, rate-us prompt, office builder). Each is implemented in its own
/// partial file by the part that owns it; until then the call does nothing.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Asks the interstitial placement for an ad; it applies its own pacing.</summary>
    partial void ShowInterstitial();

    /// <summary>Asks the rewarded placement for a video; nothing shows when none is loaded.</summary>
    partial void ShowRewardedVideo();

    /// <summary>Opens the rate-us prompt.</summary>
    partial void OpenRateUsPrompt();

    /// <summary>Adds the current upgrade price of every office object, in the builder's order.</summary>
    partial void CollectUpgradePrices(List<int> prices);
}

namespace Rounds.Engine.Services.Ads;

/// <summary>
/// An ad network as the game's placements see it: one initialisation, then ads made per unit
/// identifier. Events may come from any thread; placements move them to the main thread themselves.
/// </summary>
public interface IAdNetwork
{
    void Initialize(Action onInitialized);

    IInterstitialAd CreateInterstitial(string adUnitId);

    IBannerAd CreateBanner(string adUnitId, AdSize size, AdPosition position);

    IRewardedAd CreateRewarded(string adUnitId);
}

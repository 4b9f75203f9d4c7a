/*
 * Requests one banner at start and shows it once it has loaded. The permission is read twice,
 * before the request and again on loading, as the configuration may change in between. The
 * network's events are posted to the world's dispatcher instead of being handled inside its
 * callbacks.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;

namespace Rounds.Game.Services.Ads;

/// <summary>The bottom banner: requested once per run and shown when it loads, if banners are allowed.</summary>
public sealed class BannerAd : Behaviour
{
    /// <summary>
    /// Stays null when banners are not allowed at start, since no request is made then.
    /// </summary>
    public IBannerAd? bannerView;
    public bool AllowBanner = true;

    /// <summary>Whether this placement has put its banner on screen.</summary>
    public bool IsShown { get; private set; }

    protected override void Start()
    {
        var network = World.AdNetwork();
        network.Initialize(static () => { });
        AllowBanner = AdConfig.AllowBannerInter;
        RequestBanner(network);
        Log.Info("BANNER ALLOW? " + (AdConfig.AllowBannerInter ? "True" : "False"));
    }

    private void RequestBanner(IAdNetwork network)
    {
        if (!AllowBanner)
        {
            Log.Info("SHOULD NOT SHOW BANNER");
            return;
        }
        var banner = network.CreateBanner(AdConfig.BannerUnitId, AdSize.Banner, AdPosition.Bottom);
        var dispatcher = World.Dispatcher;
        // The handlers are attached before Load, so an event raised early in the load is not
        // missed.
        banner.Loaded += () => dispatcher.Post(HandleAdLoaded);
        // A failed load is only logged; unlike InterAd, this placement does not try again.
        banner.FailedToLoad += message => dispatcher.Post(() => Log.Info("HandleFailedToReceiveAd event received with message: " + message));
        banner.Opening += () => dispatcher.Post(() => Log.Info("HandleAdOpened event received"));
        banner.Closed += () => dispatcher.Post(() => Log.Info("HandleAdClosed event received"));
        bannerView = banner;
        banner.Load();
    }

    private void HandleAdLoaded()
    {
        AllowBanner = AdConfig.AllowBannerInter;
        if (!AllowBanner)
        {
            Log.Info("SHOULD NOT SHOW BANNER");
            return;
        }
        Log.Info("HandleAdLoaded BAAANNNEEERR event received");
        bannerView?.Show();
        // Set on the first show and not cleared when the banner closes.
        IsShown = true;
    }
}

/*
 * Owns the ad canvas and its three views, and remembers which ad holds the full screen and which
 * holds the banner. Ads call the Show methods with callbacks, and the network's driver calls Tick
 * once per frame to run the full-screen views' clocks. The two owner fields let a hide or destroy
 * request from one ad leave another ad's view alone.
 */
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Engine.Services.Ads;

/// <summary>The top-most canvas the embedded ads are drawn on: one full-screen ad at a time and a banner.</summary>
internal sealed class AdOverlay
{
    public const int SortOrder = 1000;

    private readonly InterstitialView _interstitial;
    private readonly RewardedVideoView _rewarded;
    private readonly BannerView _banner;
    private EmbeddedAd? _fullScreenAd;
    private EmbeddedAd? _bannerAd;

    public AdOverlay(World world, Transform host, AdNetworkSettings settings)
    {
        var canvas = world.CreateObject("AdCanvas", host);
        canvas.AddComponent<Canvas>().SortOrder = SortOrder;
        canvas.AddComponent<RectTransform>().Stretch();
        _banner = new BannerView(world, canvas.Transform);
        // Both durations are handed over as plain numbers here, so settings given to the network
        // later do not reach this overlay.
        _interstitial = new InterstitialView(world, canvas.Transform, settings.CloseDelaySeconds);
        _rewarded = new RewardedVideoView(world, canvas.Transform, settings.VideoSeconds);
    }

    public void ShowInterstitial(EmbeddedAd ad, Action onClosed)
    {
        HideFullScreen();
        _fullScreenAd = ad;
        // The owner is cleared before onClosed runs, so a handler that shows another ad at once
        // does not get its new owner wiped.
        _interstitial.Show(() => { _fullScreenAd = null; onClosed(); });
    }

    public void ShowRewarded(EmbeddedAd ad, Action onWatched, Action onClosed)
    {
        HideFullScreen();
        _fullScreenAd = ad;
        _rewarded.Show(onWatched, () => { _fullScreenAd = null; onClosed(); });
    }

    public void ShowBanner(EmbeddedBannerAd ad, Action onOpened, Action onClosed)
    {
        _bannerAd = ad;
        _banner.Show(ad.Size, ad.Position, onOpened, onClosed);
    }

    public void HideBanner(EmbeddedAd ad)
    {
        // An ad replaced by a newer banner is no longer the owner, so its late hide must not take
        // the newer one down.
        if (!ReferenceEquals(_bannerAd, ad)) return;
        _bannerAd = null;
        _banner.Hide();
    }

    /// <summary>A destroyed ad leaves the screen without its close event.</summary>
    public void CloseFor(EmbeddedAd ad)
    {
        HideBanner(ad);
        if (ReferenceEquals(_fullScreenAd, ad)) HideFullScreen();
    }

    public void Tick(float realSeconds)
    {
        _interstitial.Tick(realSeconds);
        _rewarded.Tick(realSeconds);
    }

    /// <summary>
    /// Hides both views, since no field records which one is in use; the interstitial's Hide also
    /// drops its close callback.
    /// </summary>
    private void HideFullScreen()
    {
        _fullScreenAd = null;
        _interstitial.Hide();
        _rewarded.Hide();
    }
}

/*
 * Keeps one interstitial requested ahead of time and decides at each ShowInter call whether to
 * show it. A call must pass the permission, the wait and the count, in that order, and then find
 * an ad loaded. Showing restarts the wait that Update runs down, and closing the ad requests the
 * next one. A failed load is retried after a delay from LoadRetry.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.Ads;

/// <summary>
/// The interstitial shown when the player returns to the menu, paced by a count of requests (the
/// first few show nothing, then every n-th) and a minimum wait after each ad or in-game reward.
/// </summary>
public sealed class InterAd : Behaviour
{
    public IInterstitialAd? interstitial;
    public bool AllowBanner = true;
    public int interFirstShowCount;
    public int interCallCurrentCount;
    public int interFrequency;
    public float interShowTime;
    public float timeLeftToShow;
    public bool interTimeReady = true;

    private readonly LoadRetry _retry = new();
    private IAdNetwork _network = null!;

    protected override void Start()
    {
        _network = World.AdNetwork();
        _network.Initialize(static () => { });
        AllowBanner = AdConfig.AllowBannerInter;
        // Needs the network and AllowBanner set above. The pacing values can follow, as only
        // ShowInter and DelayInterAd use them.
        RequestInterstitial();
        interFirstShowCount = AdConfig.HideInterForLevels;
        interFrequency = AdConfig.InterFrequency;
        interShowTime = AdConfig.MinInterDelay;
        interCallCurrentCount = 0;
        timeLeftToShow = 0f;
    }

    protected override void Update()
    {
        if (timeLeftToShow > 0f) timeLeftToShow -= Time.DeltaTime;
        // Readiness follows the timer, so whoever clears the flag must also set timeLeftToShow, or
        // the next Update raises it again.
        if (timeLeftToShow <= 0f) interTimeReady = true;
    }

    /// <summary>A show request; the pacing rule decides whether an ad shows.</summary>
    public void ShowInter()
    {
        AllowBanner = AdConfig.AllowBannerInter;
        Log.Info("CURRENT INTER CALL COUNT: " + interCallCurrentCount);
        if (!AllowBanner)
        {
            Log.Info("INTER IS NOT ALLOWED");
            return;
        }
        if (!interTimeReady)
        {
            Log.Info("INTER TIME IS NOT ALLOWED");
            return;
        }
        // Calls refused above are not counted. Those refused below are, so if no ad is loaded on
        // its turn, that turn is lost.
        interCallCurrentCount++;
        if (interCallCurrentCount <= interFirstShowCount) return;
        // With a first count of 3 and a frequency of 2, calls 1 to 3 show nothing, 4 shows, 5 does
        // not and 6 shows. A frequency of 0 lets every call past the first ones through and avoids
        // a division by zero.
        if (interFrequency != 0 && interCallCurrentCount % interFrequency != 0) return;
        if (interstitial is null || !interstitial.IsLoaded()) return;
        GameManager._instance?.AnalyticsManager?.InterstitialShownEvent();
        interstitial.Show();
        interTimeReady = false;
        timeLeftToShow = interShowTime;
    }

    /// <summary>Restarts the minimum wait, as after an in-game reward.</summary>
    public void DelayInterAd()
    {
        interTimeReady = false;
        timeLeftToShow = interShowTime;
    }

    private void RequestInterstitial()
    {
        if (!AllowBanner)
        {
            Log.Info("SHOULD NOT SHOW BANNER");
            return;
        }
        // Releases the previous ad before its reference is replaced.
        interstitial?.Destroy();
        var ad = _network.CreateInterstitial(AdConfig.InterstitialUnitId);
        var dispatcher = World.Dispatcher;
        ad.Loaded += () => dispatcher.Post(HandleAdLoaded);
        ad.FailedToLoad += message => dispatcher.Post(() => HandleFailedToReceiveAd(message));
        ad.Opening += () => dispatcher.Post(() => Log.Info("HandleAdOpened event received"));
        ad.Closed += () => dispatcher.Post(HandleAdClosed);
        interstitial = ad;
        ad.Load();
    }

    private void HandleAdLoaded()
    {
        Log.Info("HandleAdLoaded event received");
        _retry.Reset();
    }

    private void HandleFailedToReceiveAd(string message)
    {
        Log.Info("HandleFailedToReceiveAd event received with message: " + message);
        var delay = _retry.NextDelay();
        Log.Info($"Requesting the next interstitial again in {delay:0} s.");
        // Drops a retry still waiting, so at most one is pending.
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, delay);
    }

    private void HandleAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        RequestInterstitial();
    }
}

using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Services.Ads;

/// <summary>
/// Rewarded videos: keeps one loaded, shows it on request, and hands an earned reward to whoever
/// asked — at once in the menu, by the open mode; during play, to the game manager 1.5 seconds
/// after the video has closed.
/// </summary>
public sealed class RewardAd : Behaviour, IRewardedVideoPlacement
{
    public const float InGameCheckDelay = 1.5f;

    public IRewardedAd? rewardedAd;
    public bool IsRewardEarned { get; set; }

    /// <summary>The menu object whose request is pending (a skin button, the customizer, an office object).</summary>
    public GameObject? RewardedButtonObject { get; set; }

    public bool IsRewardReady;

    bool IRewardedVideoPlacement.IsRewardReady => IsRewardReady;

    private readonly LoadRetry _retry = new();
    private IAdNetwork _network = null!;
    private bool _earnedInMenu;

    protected override void Start()
    {
        _network = World.AdNetwork();
        CreateAndLoadRewardedAd();
    }

    /// <summary>Shows the loaded video; does nothing while none is loaded.</summary>
    public void ShowRewarded()
    {
        if (rewardedAd is null || !rewardedAd.IsLoaded()) return;
        GameManager._instance?.AnalyticsManager?.RewardedButtonClickedEvent();
        rewardedAd.Show();
    }

    private void CreateAndLoadRewardedAd()
    {
        rewardedAd?.Destroy();
        var ad = _network.CreateRewarded(AdConfig.RewardedUnitId);
        var dispatcher = World.Dispatcher;
        ad.Loaded += () => dispatcher.Post(HandleRewardedAdLoaded);
        ad.FailedToLoad += message => dispatcher.Post(() => HandleRewardedAdFailedToLoad(message));
        ad.EarnedReward += reward => dispatcher.Post(() => HandleUserEarnedReward(reward));
        ad.Closed += () => dispatcher.Post(HandleRewardedAdClosed);
        rewardedAd = ad;
        ad.Load();
    }

    private void HandleRewardedAdLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        _retry.Reset();
        IsRewardReady = true;
    }

    private void HandleRewardedAdFailedToLoad(string message)
    {
        Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message);
        var delay = _retry.NextDelay();
        Log.Info($"Loading the next rewarded video again in {delay:0} s.");
        CancelInvoke(CreateAndLoadRewardedAd);
        Invoke(CreateAndLoadRewardedAd, delay);
    }

    private void HandleUserEarnedReward(AdReward reward)
    {
        Log.Info("HandleRewardedAdRewarded event received for " + reward.Amount + " " + reward.Type);
        IsRewardEarned = true;
        var manager = GameManager._instance;
        // A menu reward is handed over when the ad closes, so the player sees what it brought.
        _earnedInMenu = manager is { IsInMenu: true };
        manager?.AnalyticsManager?.RewardedShownEvent();
    }

    private void RouteMenuReward(GameManager manager)
    {
        if (manager.InCharCustomizer)
        {
            if (RewardedButtonObject?.GetComponent<ISkinRewardTarget>() is { } skin)
            {
                Log.Info("SkinEarned");
                skin.SkinEarned();
            }
            else if (RewardedButtonObject?.GetComponent<ICustomizerRewardTarget>() is { } customizer) customizer.EarnVcRV();
            else Log.Warning("Rewarded video earned in the customizer with no skin button or customizer waiting for it.");
        }
        else if (manager.InMiniGameSelector)
        {
            manager.MiniGameEarned();
        }
        else if (manager.InOfficeBuilder)
        {
            if (RewardedButtonObject?.GetComponent<IUpgradeRewardTarget>() is { } upgrade) upgrade.RewardedEarned();
            else Log.Warning("Rewarded video earned in the office builder with no office object waiting for it.");
        }
        else
        {
            Log.Warning("Rewarded video earned in the menu with no mode open; nothing to reward.");
        }
    }

    private void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        IsRewardReady = false;
        var manager = GameManager._instance;
        if (_earnedInMenu)
        {
            _earnedInMenu = false;
            // Settled here: no in-game check follows, and the flag cannot leak into a later video.
            IsRewardEarned = false;
            if (manager is not null) RouteMenuReward(manager);
        }
        else if (manager is { IsInMenu: false })
        {
            Invoke(CheckInGameReward, InGameCheckDelay);
        }
        CreateAndLoadRewardedAd();
    }

    private void CheckInGameReward()
    {
        var manager = GameManager._instance;
        if (manager is null) return;
        if (IsRewardEarned)
        {
            manager.RewardedSuccessed();
            manager.InterAd?.DelayInterAd();
        }
        else
        {
            manager.RewardedDismissed();
        }
    }
}

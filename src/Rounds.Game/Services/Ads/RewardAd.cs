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

    private IAdNetwork _network = null!;
    private bool _completedInMenu;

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
        ad.FailedToLoad += message => dispatcher.Post(() => Log.Info("HandleRewardedAdFailedToLoad event received with message: " + message));
        ad.EarnedReward += reward => dispatcher.Post(() => HandleUserEarnedReward(reward));
        ad.Closed += () => dispatcher.Post(HandleRewardedAdClosed);
        rewardedAd = ad;
        ad.Load();
    }

    private void HandleRewardedAdLoaded()
    {
        Log.Info("HandleRewardedAdLoaded event received");
        IsRewardReady = true;
    }

    private void HandleUserEarnedReward(AdReward reward)
    {
        Log.Info("HandleRewardedAdRewarded event received for " + reward.Amount + " " + reward.Type);
        IsRewardEarned = true;
        var manager = GameManager._instance;
        if (manager is { IsInMenu: true })
        {
            RouteMenuReward(manager);
            // Settled here: no in-game check follows, and the flag cannot leak into a later video.
            IsRewardEarned = false;
            _completedInMenu = true;
        }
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
        var inMenu = GameManager._instance?.IsInMenu ?? true;
        if (!inMenu && !_completedInMenu) Invoke(CheckInGameReward, InGameCheckDelay);
        _completedInMenu = false;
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

using Rounds.Game.Services.Ads;

namespace Rounds.Game.GameFlow;

/// <summary>The ad placements the game manager uses, and the outcome of a rewarded video shown during play.</summary>
public sealed partial class GameManager
{
    public InterAd? InterAd;
    public RewardAd? RewardAd;
    public CandyBurst? CandyBurst;
    public CandyBurst? CandyBurstLost;

    partial void ShowInterstitial() => InterAd?.ShowInter();

    partial void ShowRewardedVideo() => RewardAd?.ShowRewarded();

    /// <summary>A video shown during play paid out; called by the rewarded placement 1.5 seconds after it closed.</summary>
    public void RewardedSuccessed()
    {
        if (IsRewardXMoney)
        {
            if (IsRewardDriveGame)
            {
                AnalyticsManager?.DrivingSkippedRewardEvent();
                ClickedNext();
                NoThanksButton?.SetActive(false);
                DriveSceneRetryButton?.SetActive(false);
                IsRewardDriveGame = false;
            }
            else
            {
                AnalyticsManager?.MoneyMultiplierRewardEvent();
                NextButton?.SetActive(false);
                CountMoney = true; // releases the count-up with the frozen multiplier
            }
        }
        else
        {
            ContinueAfterFailure();
        }
        RewardAd?.IsRewardEarned = false;
        DriveSceneRetryButton?.SetActive(false);
    }

    /// <summary>A video shown during play was closed before it paid out: the panel's buttons come back.</summary>
    public void RewardedDismissed()
    {
        AnalyticsManager?.RewardedClosedWithoutRewardEvent();
        IsRewardXMoney = false;
        IsFailRewarded = false;
        IsRewardedXCounting = false;
        if (EndPanel is { ActiveSelf: true })
        {
            NextButton?.SetActive(true);
            RewardedXButton?.SetActive(true);
            return;
        }
        NoThanksButton?.SetActive(true);
        if (IsDriveGame)
        {
            GetByTaxiByRVButton?.SetActive(true);
            DriveSceneRetryButton?.SetActive(true);
        }
        else
        {
            RewardedRetryButton?.SetActive(true);
        }
    }

    private void ContinueAfterFailure()
    {
        DriveSceneRetryButton?.SetActive(false);
        NoThanksButton?.SetActive(false);
        NextButton?.SetActive(false);
        FailPanel?.SetActive(false);
        if (IsMiniGame && !IsDriveGame)
        {
            PlayDriveScene();
            IsDriveGame = true;
            IsInMenu = false;
        }
        else if (!IsMiniGame && !IsDriveGame)
        {
            AnalyticsManager?.ReviveEvent();
            ActiveLevelController()?.ContinueReset();
            IsFailRewarded = false;
        }
    }
}

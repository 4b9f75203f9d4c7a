using Rounds.Game.Services.Ads;

namespace Rounds.Game.GameFlow;

/// <summary>The ad placements the game manager uses, and the outcome of a rewarded video shown during play.</summary>
public sealed partial class GameManager
{
    public InterAd? InterAd;
    public RewardAd? RewardAd;
    public CandyBurst? CandyBurst;
    public CandyBurst? CandyBurstLost;

    /// <summary>Asks the interstitial placement for an ad; it applies its own pacing.</summary>
    private void ShowInterstitial() => InterAd?.ShowInter();

    /// <summary>Asks the rewarded placement for a video; nothing shows when none is loaded.</summary>
    private void ShowRewardedVideo() => RewardAd?.ShowRewarded();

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
                MultiplierVideoPaid();
            }
        }
        else if (IsFailRewarded)
        {
            ContinueAfterFailure();
        }
        else
        {
            // The offer it was for has closed (a won level, say): nothing to continue.
            Log.Warning("A rewarded video paid out with no offer waiting for it.");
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
        IsRewardDriveGame = false; // else a later multiplier video would skip a drive
        if (EndPanel is { ActiveSelf: true })
        {
            MultiplierVideoDismissed();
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

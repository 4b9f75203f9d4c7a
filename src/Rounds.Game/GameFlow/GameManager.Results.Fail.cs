using Rounds.Engine.Timing;

namespace Rounds.Game.GameFlow;

/// <summary>
/// The fail panel: a free retry, a rewarded continue, or for the drive mini-game a paid or rewarded
/// skip, and after a delay the decline button.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>What the fail panel asks of the decision level that failed.</summary>
    public interface ILevelController
    {
        /// <summary>Stations reached; while deciding at the k-th station (from 1) it is k.</summary>
        int StationCounter { get; }

        /// <summary>Resumes deciding at the station where the wrong answer was given.</summary>
        void ContinueReset();
    }

    private Coroutine? _taxiSkip;

    /// <summary>The active level or mini-game has failed.</summary>
    public void FailAdvanceScene()
    {
        NoThanksButton?.SetActive(false);
        RetryButton?.SetActive(false);
        RewardedRetryButton?.SetActive(false);
        DriveSceneRetryButton?.SetActive(false);
        GetByTaxiByVCButton?.SetActive(false);
        GetByTaxiByRVButton?.SetActive(false);

        if (!IsMiniGame && !IsDriveGame)
        {
            var station = FailedStation();
            Log.Info("FailAdvanceScene at station " + station);
            var atLaterStation = station > 1;
            RewardedRetryButton?.SetActive(atLaterStation);
            RetryButton?.SetActive(!atLaterStation);
        }
        else if (IsDriveGame)
        {
            Log.Info("<color=blue>BURAYA GIRIYOR</color>");
            DriveSceneRetryButton?.SetActive(true);
            var canPay = InGameCurrency >= DriveMiniGameLostMoney;
            GetByTaxiByRVButton?.SetActive(!canPay);
            GetByTaxiByVCButton?.SetActive(canPay);
        }
        else
        {
            RewardedRetryButton?.SetActive(true);
        }
        StartCoroutine(FailedChoice());
    }

    /// <summary>The rewarded continue.</summary>
    public void OnClickFailRewarded()
    {
        ShowRewardedVideo();
        IsFailRewarded = true;
    }

    /// <summary>The free retry: the drive mini-game again, or the decision level from its start.</summary>
    public void OnRetryClicked()
    {
        if (_taxiSkip is { IsRunning: true })
        {
            Log.Warning("Retry refused: the drive is already paid for and skipped.");
            return;
        }
        DestroyActiveScene();
        if (IsMiniGame)
        {
            PlayDriveScene();
        }
        else
        {
            ResetProgress();
            ProgressPanel?.SetActive(true);
            Play(Scenes[SceneCounter]);
        }
        FailPanel?.SetActive(false);
    }

    /// <summary>Skips the failed drive mini-game for <see cref="DriveMiniGameLostMoney"/>.</summary>
    public void GetByTaxiWithMoney()
    {
        // A second tap while the first skip pays out would charge twice.
        if (_taxiSkip is { IsRunning: true }) return;
        if (!CanAfford(DriveMiniGameLostMoney))
        {
            Log.Warning($"The drive skip costs {DriveMiniGameLostMoney}, more than the money {InGameCurrency}; not skipped.");
            return;
        }
        HideDriveOffers();
        _taxiSkip = StartCoroutine(GetByTaxiRew());
        IsRewardXMoney = true;
    }

    /// <summary>Skips the failed drive mini-game for a rewarded video.</summary>
    public void GetByTaxiWithRewarded()
    {
        HideDriveOffers(); // a closed-early video brings them back
        ShowRewardedVideo();
        IsRewardXMoney = true;
        IsRewardDriveGame = true;
    }

    /// <summary>Once a skip is chosen, retrying the drive it skips is no longer on offer.</summary>
    private void HideDriveOffers()
    {
        DriveSceneRetryButton?.SetActive(false);
        GetByTaxiByVCButton?.SetActive(false);
        GetByTaxiByRVButton?.SetActive(false);
    }

    private IEnumerator<Wait> FailedChoice()
    {
        yield return Wait.Seconds(1f);
        IsFailRewarded = false;
        IsRewardXMoney = false;
        FailPanel?.SetActive(true);
        Haptics.PlayMediumImpact();
        PlayClip(LevelFailedClip);
        yield return Wait.Seconds(NoThanksDelay);
        if (!IsRewardXMoney && !IsFailRewarded) NoThanksButton?.SetActive(true);
    }

    private IEnumerator<Wait> GetByTaxiRew()
    {
        var price = DriveMiniGameLostMoney;
        NoThanksButton?.SetActive(false);
        MoneyLostImage?.SetActive(true);
        MoneyLostText?.Text = "-" + price;
        CandyBurstLost?.Play();
        yield return Wait.For(ShowCount(new MoneyCount(InGameCurrency, InGameCurrency - price, 1f), null)); // about a second
        TrySpendMoney(price); // affordable: checked when the skip was chosen, and nothing spends meanwhile
        yield return Wait.Seconds(2f);
        FailPanel?.SetActive(false);
        MoneyLostImage?.SetActive(false);
        IsRewardXMoney = false;
        ClickedNext();
    }

    /// <summary>
    /// The station the failed decision level stopped at. Without a level controller (a level that
    /// reports failure before its controller exists) it counts as the first, which offers the free retry.
    /// </summary>
    private int FailedStation()
    {
        if (ActiveLevelController() is { } controller) return controller.StationCounter;
        Log.Warning("FailAdvanceScene without a level controller; offering the free retry.");
        return 1;
    }

    private ILevelController? ActiveLevelController() =>
        ActiveScene is { IsDestroyed: false } scene ? scene.GetComponentInChildren<ILevelController>(includeInactive: true) : null;

    private void PlayDriveScene()
    {
        if (DriveScene is null)
        {
            Log.Warning("No drive mini-game template in this scene; nothing to play.");
            return;
        }
        Play(DriveScene);
    }
}

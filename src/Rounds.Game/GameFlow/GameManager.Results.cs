using System.Collections;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Game.GameFlow;

/// <summary>
/// The end panel: the praise text, the money count-up with the currency burst, and the rewarded
/// multiplier that counts down from x5 to x2 while the player decides.
/// </summary>
public sealed partial class GameManager
{
    public const int LevelWonClip = 0;
    public const int LevelFailedClip = 1;
    public const int MoneyCountingClip = 2;
    public const float MultiplierStart = 7f;

    private Coroutine? _multiplierCountdown;
    private int _shownMultiplier;
    private Engine.Storage.PrefsBatch _payoutSave;

    /// <summary>A decision level was won: pays a draw from the level reward range, both ends included.</summary>
    public void AdvanceScene()
    {
        ShowPraise();
        RewardedXButton?.SetActive(true);
        NextButton?.SetActive(false);
        IsFailRewarded = false;
        IsRewardXMoney = false;
        OpenEndPanel();
        StartCoroutine(CountCurrency(World.Random.Range(MinCurrencyAudition, MaxCurrencyAudition + 1)));
        StartMultiplierCountdown();
    }

    /// <summary>A won mini-game's reward: drawn from the mini-game range, both ends included.</summary>
    private int MiniGameReward() => World.Random.Range(MinCurrencyMiniGame, MaxCurrencyMiniGame + 1);

    /// <summary>
    /// How a mini-game reports its win: the game manager pays a draw from the mini-game range. A
    /// mini-game played without one (on its own) logs "<paramref name="won"/> without a GameManager…".
    /// </summary>
    public static void MiniGameWon(Behaviour miniGame, string won)
    {
        if (_instance is { IsDestroyed: false } manager) manager.AdvanceScene(manager.MiniGameReward());
        else miniGame.World.Log.Warning(won + " without a GameManager to pay the reward");
    }

    /// <summary>A mini-game was won and pays <paramref name="currency"/>.</summary>
    public void AdvanceScene(int currency)
    {
        ShowPraise();
        RewardedXButton?.SetActive(true);
        OpenEndPanel();
        StartCoroutine(CountCurrency(currency));
        StartMultiplierCountdown();
    }

    /// <summary>The multiplier button: a video that, once watched, multiplies the amount by the frozen value.</summary>
    public void RewardXMoneyClicked()
    {
        ShowRewardedVideo();
        IsRewardXMoney = true;
        IsRewardedXCounting = false;
    }

    /// <summary>The next button: takes the amount without multiplier.</summary>
    public void NoThanksClicked() => CountMoney = true;

    /// <summary>The multiplier a paid-out video applies: 5 until the counter drops below 5, then the rounded counter.</summary>
    public int CurrentMultiplier => rewardedXCounter >= 5f ? 5 : RoundedMultiplier();

    private IEnumerator CountCurrency(int AddedCurrency)
    {
        MoneyEarnedText?.Text = "+" + AddedCurrency;
        yield return Wait.Seconds(NoThanksDelay);
        if (!IsRewardXMoney) NextButton?.SetActive(true);
        yield return Wait.Until(() => CountMoney);

        CandyBurst?.Play();
        long paid = AddedCurrency;
        if (IsRewardXMoney)
        {
            paid = (long)AddedCurrency * CurrentMultiplier;
            MoneyEarnedText?.Text = "+" + paid;
        }
        var target = SaturatedSum(InGameCurrency, paid);
        PlayClip(MoneyCountingClip);
        // The amount before multiplication is counted per tenth of a second: x5 takes five times as long.
        var count = new MoneyCount(InGameCurrency, target, AddedCurrency <= 0 ? 0f : (float)(paid / (AddedCurrency * 10.0)));
        while (!count.IsDone)
        {
            var shown = count.Step(Time.DeltaTime); // stepped even where no label shows it
            CurrencyText?.Text = shown.ToString();
            yield return null;
        }

        // The payout waits for its progress step: a crash in between must not pay the same level twice.
        _payoutSave = World.Prefs.Batch();
        AddMoney(target - InGameCurrency);
        CountMoney = false;
        IsRewardXMoney = false;
        yield return Wait.Seconds(2f);
        ClickedNext();
    }

    private void ShowPraise()
    {
        if (EndPanelStrings.Count == 0)
        {
            Log.Once("end-panel-strings", "No praise texts for the end panel in this scene.");
            return;
        }
        EndPanelText?.Text = EndPanelStrings[World.Random.Range(0, EndPanelStrings.Count)];
    }

    private void OpenEndPanel()
    {
        EndPanel?.SetActive(true);
        Haptics.PlayMediumImpact();
        PlayClip(LevelWonClip);
    }

    private void StartMultiplierCountdown()
    {
        rewardedXCounter = MultiplierStart;
        _shownMultiplier = 0;
        ShowMultiplier(5);
        IsRewardedXCounting = true;
        StopCoroutine(_multiplierCountdown);
        _multiplierCountdown = StartCoroutine(MultiplierCountdown());
    }

    // Every frame while counting; a frozen multiplier (video chosen) ends it.
    private IEnumerator MultiplierCountdown()
    {
        yield return null;
        while (IsRewardedXCounting)
        {
            rewardedXCounter -= Time.DeltaTime;
            if (rewardedXCounter <= 5f) ShowMultiplier(RoundedMultiplier());
            if (rewardedXCounter <= 2f)
            {
                rewardedXCounter = 2f;
                ShowMultiplier(2);
                IsRewardedXCounting = false;
            }
            yield return null;
        }
    }

    private void ShowMultiplier(int multiplier)
    {
        if (multiplier == _shownMultiplier) return; // the label changes three times, not every frame
        _shownMultiplier = multiplier;
        RewardedXCountText?.Text = "x" + multiplier;
    }

    // Halves go to the even neighbour: 4.5 reads x4, 3.5 reads x4, 2.5 reads x2.
    private int RoundedMultiplier() => (int)MathF.Round(rewardedXCounter, MidpointRounding.ToEven);
}

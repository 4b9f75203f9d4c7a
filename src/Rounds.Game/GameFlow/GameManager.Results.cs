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

    private Engine.Storage.PrefsBatch _payoutSave;
    // Made once in Awake: the end panel's wait for the player makes no garbage.
    private Func<bool> _countMoneyAsked = null!;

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

    private IEnumerator<Wait> CountCurrency(int AddedCurrency)
    {
        MoneyEarnedText?.Text = "+" + AddedCurrency;
        yield return Wait.Seconds(NoThanksDelay);
        if (!IsRewardXMoney) NextButton?.SetActive(true);
        yield return Wait.Until(_countMoneyAsked);

        CandyBurst?.Play();
        var paid = SettleMultiplier(AddedCurrency);
        MoneyEarnedText?.Text = "+" + paid;
        var target = SaturatedSum(InGameCurrency, paid);
        PlayClip(MoneyCountingClip);
        // The amount before multiplication counts per tenth of a second (x5 takes five times as long),
        // and never ahead of the coins arriving at the counter.
        var seconds = AddedCurrency <= 0 ? 0f : (float)(paid / (AddedCurrency * 10.0));
        yield return Wait.For(ShowCount(new MoneyCount(InGameCurrency, target, seconds), CandyBurst));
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
}

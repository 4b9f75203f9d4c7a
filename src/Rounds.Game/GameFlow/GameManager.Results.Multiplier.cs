using Rounds.Engine.Timing;

namespace Rounds.Game.GameFlow;

/// <summary>
/// The end panel's multiplier offer: x5 counting down to x2, one video that multiplies the amount
/// once it has been watched to its end, and the next button that takes the plain amount.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Where the end panel's multiplier offer stands.</summary>
    private enum MultiplierOffer
    {
        /// <summary>The panel waits: the video or the next button may be chosen.</summary>
        Open,
        /// <summary>A video was asked for; its outcome decides.</summary>
        Watching,
        /// <summary>The video was watched to its end: the count multiplies.</summary>
        Paid,
        /// <summary>The amount is being counted or the panel is closing: nothing can start.</summary>
        Settled,
    }

    private Coroutine? _multiplierCountdown;
    private int _shownMultiplier;

    private MultiplierOffer Multiplier { get; set; } = MultiplierOffer.Settled;

    /// <summary>The multiplier button: a video that, once watched, multiplies the amount by the frozen value.</summary>
    public void RewardXMoneyClicked()
    {
        if (Multiplier != MultiplierOffer.Open)
        {
            Log.Info($"Multiplier offer is {Multiplier}; no second video.");
            return;
        }
        Multiplier = MultiplierOffer.Watching;
        // The video's outcome decides; the next button comes back if it is closed early.
        NextButton?.SetActive(false);
        ShowRewardedVideo();
        IsRewardXMoney = true;
        IsRewardedXCounting = false;
    }

    /// <summary>
    /// The next button: takes the amount without multiplier. Not while a video is deciding, and not
    /// once the amount is taken: a press then would carry over and take the next panel's amount.
    /// </summary>
    public void NoThanksClicked()
    {
        if (Multiplier is MultiplierOffer.Watching or MultiplierOffer.Settled) return;
        CountMoney = true;
    }

    /// <summary>The multiplier a paid-out video applies: 5 until the counter drops below 5, then the rounded counter.</summary>
    public int CurrentMultiplier => rewardedXCounter >= 5f ? 5 : RoundedMultiplier();

    /// <summary>The multiplier video was watched to its end: the count-up goes on with the frozen value.</summary>
    private void MultiplierVideoPaid()
    {
        if (Multiplier != MultiplierOffer.Watching)
        {
            Log.Warning($"A multiplier video paid out while the offer is {Multiplier}; nothing to multiply.");
            return;
        }
        Multiplier = MultiplierOffer.Paid;
        AnalyticsManager?.MoneyMultiplierRewardEvent();
        NextButton?.SetActive(false);
        CountMoney = true;
    }

    /// <summary>The multiplier video was closed early: the offer is open again with its value frozen.</summary>
    private void MultiplierVideoDismissed()
    {
        if (Multiplier != MultiplierOffer.Watching) return;
        Multiplier = MultiplierOffer.Open;
        NextButton?.SetActive(true);
        RewardedXButton?.SetActive(true);
    }

    /// <summary>The amount to count: multiplied only by a video watched to its end. The offer then closes.</summary>
    private long SettleMultiplier(int amount)
    {
        var paid = Multiplier == MultiplierOffer.Paid ? (long)amount * CurrentMultiplier : amount;
        Multiplier = MultiplierOffer.Settled;
        IsRewardedXCounting = false;
        RewardedXButton?.SetActive(false);
        NextButton?.SetActive(false);
        return paid;
    }

    private void StartMultiplierCountdown()
    {
        Multiplier = MultiplierOffer.Open;
        rewardedXCounter = MultiplierStart;
        _shownMultiplier = 0;
        ShowMultiplier(5);
        IsRewardedXCounting = true;
        StopCoroutine(_multiplierCountdown);
        _multiplierCountdown = StartCoroutine(MultiplierCountdown());
    }

    // Every frame while counting; a frozen multiplier (video chosen) ends it.
    private IEnumerator<Wait> MultiplierCountdown()
    {
        yield return Wait.Frame;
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
            yield return Wait.Frame;
        }
    }

    private void ShowMultiplier(int multiplier)
    {
        if (multiplier == _shownMultiplier) return; // the label changes three times, not every frame
        _shownMultiplier = multiplier;
        RewardedXCountText?.Text = multiplier is >= 0 and < 10 ? MultiplierTexts[multiplier] : "x" + multiplier;
    }

    private static readonly string[] MultiplierTexts = [.. Enumerable.Range(0, 10).Select(i => "x" + i)];

    // Halves go to the even neighbour: 4.5 reads x4, 3.5 reads x4, 2.5 reads x2.
    private int RoundedMultiplier() => (int)MathF.Round(rewardedXCounter, MidpointRounding.ToEven);
}

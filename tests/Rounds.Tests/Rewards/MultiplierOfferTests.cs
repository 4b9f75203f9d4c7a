/*
 * Pins down how the end panel pays a won level when the multiplier video and the next button
 * compete. WonLevel brings a world to the point where both choices are up, and the tests then
 * press, wait and close in awkward orders. They judge the result by the saved Money, which starts
 * at 100, and by counts of analytics events. The waits are tied to the panel's timing, so changing
 * its delays means changing them too.
 */
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

/// <summary>The multiplier pays only for a video watched to its end, once, while its panel waits.</summary>
[Collection(GameManagerCollection.Name)]
public class MultiplierOfferTests
{
    private const int Reward = 200;

    /// <summary>
    /// Equal minimum and maximum fix the level reward at 200, which makes the expected sums exact.
    /// </summary>
    private static RewardsWorld WonLevel()
    {
        var w = RewardsWorld.Create(configure: c => { c.levelRewardMinValue = Reward; c.levelRewardMaxValue = Reward; });
        w.Manager.LoadMiniGame();
        w.Run(1f);
        w.Manager.AdvanceScene();
        w.Run(2.1f); // the next button is up
        return w;
    }

    /// <summary>
    /// Does nothing if no close button is found, so a caller's later asserts must reveal a video
    /// that never opened.
    /// </summary>
    private static void CloseVideoAfter(RewardsWorld w, float seconds)
    {
        w.Run(seconds);
        w.Manager.World.UI.FindButton("AdCloseButton")?.Click();
    }

    /// <summary>
    /// With a reward of 200 the saved sums are 300 for the early close and 1100 for the full video.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100 + Reward, 0, 1)] // closed early: the plain amount, reported as not rewarded
    [InlineData(5.1f, 100 + Reward * 5, 1, 0)] // watched: five times, reported as the multiplier
    public void Next_pressed_while_the_outcome_is_pending_never_pays_an_unwatched_video_nor_revives_a_won_level(
        float watched, int money, int multiplierEvents, int notRewarded)
    {
        using var w = WonLevel();
        w.Click("RewardedXButton");
        CloseVideoAfter(w, watched);
        w.Run(0.5f);
        Assert.Equal(false, w.Snap("endPanel", "nextShown")); // the video decides first
        // Calls the handler directly because the button is hidden, and w.Click would throw.
        w.Manager.NoThanksClicked();
        w.Run(1.1f);
        // Next is pressed only if it has come up, so both outcomes can share the same steps.
        if (w.Shown("NextButton")) w.Click("NextButton");
        w.Run(4f);
        Assert.Equal(money, w.Prefs.GetInt("Money"));
        Assert.Equal(multiplierEvents, w.Count(w.Events.CountDownClick));
        Assert.Equal(notRewarded, w.Count(w.Events.RewardedVideoNoReward));
        Assert.Equal(0, w.Count(w.Events.ReviveButtonClick));
        Assert.True(w.Manager.IsInMenu);
    }

    public enum Moment { AfterPayout, AfterNext }

    [Theory]
    [InlineData(Moment.AfterPayout)]
    [InlineData(Moment.AfterNext)]
    public void An_offer_that_has_paid_or_is_closing_cannot_start_another_video(Moment moment)
    {
        using var w = WonLevel();
        if (moment == Moment.AfterPayout)
        {
            w.Click("RewardedXButton");
            CloseVideoAfter(w, 5.1f);
            w.Run(1.6f);
        }
        else
        {
            w.Click("NextButton");
            w.Run(1.8f); // the coins have arrived; the panel waits two seconds before it closes
        }
        Assert.Equal(false, w.Snap("endPanel", "multiplierShown"));
        // Counted after the setup, so a video started there does not upset the comparison.
        var started = w.Count(w.Events.RewardedButtonClick);
        w.Manager.RewardXMoneyClicked();
        Assert.Equal(started, w.Count(w.Events.RewardedButtonClick));
        w.Run(4f);
        var paid = moment == Moment.AfterPayout ? Reward * 5 : Reward;
        Assert.Equal(100 + paid, w.Prefs.GetInt("Money"));
        Assert.True(w.Manager.IsInMenu);
    }

    [Fact]
    public void A_second_press_of_next_while_the_panel_closes_does_not_take_the_next_panels_amount()
    {
        using var w = WonLevel();
        w.Click("NextButton");
        w.Run(1.8f);
        Assert.Equal(false, w.Snap("endPanel", "nextShown"));
        w.Manager.NoThanksClicked();
        w.Run(2.5f);
        Assert.True(w.Manager.IsInMenu);

        w.Manager.LoadMiniGame();
        w.Manager.AdvanceScene();
        w.Run(4f);
        // Still 300, not 500: the second panel's 200 is unpaid until its own next button is
        // pressed.
        Assert.Equal(100 + Reward, w.Prefs.GetInt("Money")); // waits for the player
        Assert.Equal(true, w.Snap("endPanel", "nextShown"));
    }
}

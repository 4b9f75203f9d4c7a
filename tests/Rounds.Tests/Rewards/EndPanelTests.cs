/*
 * Covers the panel after a win: the multiplier that counts down, the video that pays it, and the
 * next button that pays the plain amount. WonLevel fixes the reward and stops at the moment the
 * panel opens, so times in the tests count from there. The saved money starts at 100, which is why
 * the totals are 100 plus the reward. Payment waits for a check about 1.5 s after the video
 * closes, then the shown amount climbs as the coins land.
 */
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

[Collection(GameManagerCollection.Name)]
public class EndPanelTests
{
    /// <summary>
    /// Minimum and maximum are set equal so that the reward is not random. The second of play
    /// before the win lets a video load, without which the multiplier button could not be clicked.
    /// </summary>
    private static RewardsWorld WonLevel(int reward = 200)
    {
        var w = RewardsWorld.Create(configure: c => { c.levelRewardMinValue = reward; c.levelRewardMaxValue = reward; });
        w.Manager.LoadMiniGame();
        w.Run(1f); // the first video has loaded by now
        w.Manager.AdvanceScene();
        return w;
    }

    /// <summary>
    /// Pressed at 3 s the value is x4, so 200 becomes 800 and the money ends at 900; at once it is
    /// x5 and 1100, at 5 s x2 and 500. Time spent in the video must not lower it further.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(3f, 4)]
    [InlineData(5f, 2)]
    public void The_multiplier_video_pays_the_amount_times_the_value_frozen_when_pressed(float pressAfter, int multiplier)
    {
        using var w = WonLevel();
        w.Run(pressAfter);
        w.Click("RewardedXButton");
        Assert.Equal("x" + multiplier, w.Snap("endPanel", "multiplierText"));
        w.WatchVideo();
        w.Run(1.4f);
        Assert.Equal(100, w.Prefs.GetInt("Money")); // the outcome comes 1.5 s after the close
        w.Run(0.2f + 1.8f); // the count keeps pace with the coins arriving
        Assert.Equal(100 + 200 * multiplier, w.Prefs.GetInt("Money"));
        Assert.Equal((100 + 200 * multiplier).ToString(), w.Manager.CurrencyText!.Text);
        Assert.Equal("+" + 200 * multiplier, w.Snap("endPanel", "earnedText"));
        Assert.Equal(1, w.Count(w.Events.CountDownClick));
        w.Run(2.1f);
        Assert.True(w.Manager.IsInMenu);
        Assert.Equal(false, w.Snap("endPanel", "shown"));
    }

    /// <summary>
    /// The rows fit a value that holds at 5 for two seconds and then loses one a second: 4.6 at 2.4
    /// s rounds to 5, 4.4 at 2.6 s to 4. It stops at 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "x5")]
    [InlineData(2.4f, "x5")]
    [InlineData(2.6f, "x4")]
    [InlineData(3.6f, "x3")]
    [InlineData(4.6f, "x2")]
    [InlineData(9f, "x2")]
    public void The_multiplier_counts_down_from_x5_to_x2_rounding_halves_to_even(float after, string text)
    {
        using var w = WonLevel();
        w.Run(after);
        Assert.Equal(text, w.Snap("endPanel", "multiplierText"));
    }

    [Fact]
    public void Without_a_video_the_next_button_shows_after_the_delay_and_pays_the_plain_amount()
    {
        using var w = WonLevel(reward: 230);
        Assert.Equal("+230", w.Snap("endPanel", "earnedText"));
        // The next button comes 2 s after the panel, so it is looked for just before and just
        // after.
        w.Run(1.9f);
        Assert.Equal(false, w.Snap("endPanel", "nextShown"));
        w.Run(0.2f);
        Assert.Equal(true, w.Snap("endPanel", "nextShown"));
        w.Click("NextButton");
        w.Run(1f);
        Assert.Equal("100", w.Manager.CurrencyText!.Text); // no coin has arrived yet
        w.Run(0.3f);
        Assert.InRange(int.Parse(w.Manager.CurrencyText!.Text), 101, 329); // counting up as they land
        w.Run(0.5f);
        Assert.Equal(330, w.Prefs.GetInt("Money"));
        Assert.Equal(330, w.Manager.InGameCurrency);
        Assert.Equal("330", w.Manager.CurrencyText!.Text);
        w.Run(2f);
        Assert.True(w.Manager.IsInMenu);
        Assert.Equal(1, w.Manager.SceneCounter);
    }

    [Fact]
    public void A_video_closed_early_brings_back_the_next_and_multiplier_buttons_with_the_multiplier_frozen()
    {
        using var w = WonLevel();
        w.Run(3f);
        w.Click("RewardedXButton");
        w.Run(1f);
        w.Click("AdCloseButton");
        w.Run(1.6f);
        Assert.Equal(1, w.Count(w.Events.RewardedVideoNoReward));
        Assert.Equal(true, w.Snap("endPanel", "nextShown"));
        Assert.Equal(true, w.Snap("endPanel", "multiplierShown"));
        // Left running, the multiplier would be down to x2 by now; x4 shows that the press at 3 s
        // froze it for good. Next still pays the plain 200, giving 300.
        w.Run(3f);
        Assert.Equal("x4", w.Snap("endPanel", "multiplierText"));
        w.Click("NextButton");
        w.Run(1.8f);
        Assert.Equal(300, w.Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_mini_game_win_pays_its_own_amount_and_leaves_the_next_button_and_flags_alone()
    {
        using var w = RewardsWorld.Create();
        // Set beforehand, so that finding it still true shows this way of winning does not reset
        // the flag.
        w.Manager.IsRewardXMoney = true;
        w.Manager.AdvanceScene(42);
        Assert.Equal("+42", w.Snap("endPanel", "earnedText"));
        Assert.True(w.Manager.IsRewardXMoney);
        Assert.True(w.Manager.IsRewardedXCounting);
        Assert.Equal(true, w.Snap("endPanel", "shown"));
    }

    [Fact]
    public void The_multiplier_button_is_disabled_while_no_video_is_loaded()
    {
        using var w = RewardsWorld.Create(ads: new() { FillRate = 0f });
        w.Manager.LoadMiniGame();
        w.Run(1f);
        w.Manager.AdvanceScene();
        w.Run(0.1f);
        Assert.False(w.World.UI.FindButton("RewardedXButton")!.Interactable);
        Assert.Equal(false, w.Snap("ads", "isRewardReady"));
        // Called directly because the disabled button cannot be clicked. The 3 s that follow are
        // longer than the usual 2 s delay, so the next button is held back by the pending flag and
        // not by time.
        w.Manager.RewardXMoneyClicked(); // nothing shows; the flag stays set and the next button never appears
        w.Run(3f);
        Assert.Equal(false, w.Snap("endPanel", "nextShown"));
        Assert.True(w.Manager.IsRewardXMoney);
    }
}

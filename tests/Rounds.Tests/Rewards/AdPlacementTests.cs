/*
 * Follows adverts through the running game: when interstitials and the banner show, and where the
 * reward of a watched video goes. Each test builds a RewardsWorld, sets the pacing or the place
 * the player is in, then clicks and runs time forward as a player would. Results are read from the
 * manager, the event counts, the log and state snapshots. Loading, watching and the check after
 * closing all take time, so the lengths passed to Run are part of each test and have to stay on
 * the right side of those delays. The shared collection keeps xUnit from running these tests
 * alongside the others in it.
 */
using Rounds.Engine.Core;
using Rounds.Game.GameFlow;
using Rounds.Game.Services.Ads;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

[Collection(GameManagerCollection.Name)]
public class AdPlacementTests
{
    /// <summary>
    /// hide is the number of opening requests that show nothing, frequency spaces out the later
    /// ones and delay is the least time in seconds between adverts.
    /// </summary>
    private static RewardsWorld Paced(int hide, int frequency, float delay = 0f) =>
        RewardsWorld.Create(configure: c => { c.hideInterForLevels = hide; c.interFrequency = frequency; c.minInterDelay = delay; });

    /// <summary>One return to the menu; true when an interstitial showed (it is closed again at once).</summary>
    private static bool Request(RewardsWorld w)
    {
        w.InterAd.ShowInter();
        w.Run(2.1f); // its close control appears after the count
        var shown = w.Shown("AdInterstitial");
        if (shown) w.Click("AdCloseButton");
        w.Run(0.6f); // the next one loads
        return shown;
    }

    /// <summary>
    /// With 2 and 3, requests 1 and 2 are hidden, then 3, 6 and 9 show. A frequency of 0 shows
    /// every request once the hidden ones are used up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0 1 1 1")]
    [InlineData(2, 3, "0 0 1 0 0 1 0 0 1")]
    public void The_pattern_hides_the_first_requests_then_shows_every_nth(int hide, int frequency, string pattern)
    {
        using var w = Paced(hide, frequency);
        // Select is lazy, so the requests are made when string.Join walks the sequence in the next
        // line. Walking it a second time would send another round of requests, and the event count
        // below is only right after the first.
        var shown = pattern.Split(' ').Select(_ => Request(w) ? "1" : "0");
        Assert.Equal(pattern, string.Join(' ', shown));
        Assert.Equal(pattern.Split(' ').Count(p => p == "1"), w.Count(w.Events.InterstitialShown));
    }

    [Fact]
    public void Requests_while_the_wait_runs_are_not_counted_and_two_returns_within_it_show_one_ad()
    {
        using var w = Paced(1, 0, delay: 30f);
        // A hidden request is counted but does not start the 30 s wait, so the second one, under 3
        // s later, may show. The third and fourth fall inside the wait that follows and leave the
        // counter at 2.
        Assert.False(Request(w));
        Assert.True(Request(w));
        Assert.False(Request(w));
        Assert.False(Request(w));
        Assert.Equal(2, w.InterAd.interCallCurrentCount);
        Assert.Equal(2, w.World.Log.Lines.Count(l => l.Contains("INTER TIME IS NOT ALLOWED")));
        w.Run(30f);
        Assert.True(Request(w));
        Assert.Equal(3, w.InterAd.interCallCurrentCount);
    }

    [Fact]
    public void Interstitials_switched_off_are_neither_requested_nor_counted()
    {
        // One switch governs both the interstitial and the banner, hence the two log lines.
        using var w = RewardsWorld.Create(configure: c => c.allowBannerInter = false);
        Assert.False(Request(w));
        Assert.Equal(0, w.InterAd.interCallCurrentCount);
        Assert.Contains("INTER IS NOT ALLOWED", w.World.Log.Lines);
        Assert.Contains("SHOULD NOT SHOW BANNER", w.World.Log.Lines);
        Assert.Equal(false, w.Snap("ads", "bannerShown"));
    }

    [Fact]
    public void A_reward_earned_during_play_suppresses_the_next_interstitial_within_the_wait()
    {
        // With hide and frequency at 0 each request would show, so only the 30 s wait, started
        // afresh by the earned reward, can hold the interstitial back.
        using var w = Paced(0, 0, delay: 30f);
        w.Manager.LoadMiniGame();
        w.Run(1f);
        w.Manager.AdvanceScene();
        w.Click("RewardedXButton");
        w.WatchVideo();
        w.Run(1.6f + 1.8f + 2.1f); // check, count-up as the coins land, then back to the menu
        Assert.True(w.Manager.IsInMenu);
        Assert.Equal(false, w.Snap("ads", "interTimeReady"));
        Assert.False(w.Shown("AdInterstitial"));
        Assert.Equal(0, w.Count(w.Events.InterstitialShown));
    }

    [Fact]
    public void The_banner_is_requested_once_and_shown_when_loaded()
    {
        using var w = RewardsWorld.Create();
        w.Run(0.6f);
        Assert.Equal(true, w.Snap("ads", "bannerShown"));
        Assert.True(w.Shown("AdBanner"));
        Assert.Contains("BANNER ALLOW? True", w.World.Log.Lines);
        // Matches the whole line and allows it once, so a second banner request that loads would
        // fail here.
        Assert.Single(w.World.Log.Lines, l => l == "HandleAdLoaded BAAANNNEEERR event received");
    }

    [Fact]
    public void A_mini_game_bought_in_the_selector_starts_when_its_ad_closes_and_gets_no_in_game_check()
    {
        using var w = RewardsWorld.Create();
        w.Run(1f);
        w.Manager.InMiniGameSelector = true;
        w.Manager.MiniGameSelector(2);
        w.Run(5.1f);
        Assert.Null(w.Manager.ActiveScene); // watched, but the ad is still on screen
        w.Click("AdCloseButton");
        w.Run(0.1f);
        Assert.Equal("MiniGame2", w.Manager.ActiveScene!.Name);
        // Outlasts the check that follows a closed video by about 1.5 s elsewhere. If that check
        // ran here, it would report a missing reward or disturb the mini game just started.
        w.Run(2f);
        Assert.False(w.RewardAd.IsRewardEarned);
        Assert.Equal(0, w.Count(w.Events.RewardedVideoNoReward));
        Assert.Equal(1, w.Count(w.Events.RewardedVideoShow));
        Assert.Equal("MiniGame2", w.Manager.ActiveScene!.Name);
    }

    /// <summary>
    /// The first video is watched to its end and pays the office object, the second is closed after
    /// 1 s. If the earned mark of the first survived, the second would pay the multiplier instead
    /// of reporting no reward.
    /// </summary>
    [Fact]
    public void An_office_reward_is_routed_in_the_menu_and_does_not_make_a_later_dismissed_video_count_as_earned()
    {
        using var w = RewardsWorld.Create();
        var office = w.World.CreateObject("OfficeDesk");
        var upgrade = office.AddComponent<RecordingUpgrade>();
        w.Run(1f);
        w.Manager.InOfficeBuilder = true;
        // The reward goes to a component on this object, so it has to be set before the video is
        // asked for.
        w.RewardAd.RewardedButtonObject = office;
        w.RewardAd.ShowRewarded();
        w.WatchVideo();
        Assert.Equal(1, upgrade.Earned);
        w.Manager.InOfficeBuilder = false;

        w.Manager.LoadMiniGame();
        w.Run(1f);
        w.Manager.AdvanceScene();
        w.Click("RewardedXButton");
        w.Run(1f);
        w.Click("AdCloseButton");
        w.Run(1.6f);
        Assert.Equal(1, w.Count(w.Events.RewardedVideoNoReward));
        Assert.Equal(0, w.Count(w.Events.CountDownClick));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customizer_reward_goes_to_the_skin_button_or_else_to_the_customizer(bool skinButton)
    {
        using var w = RewardsWorld.Create();
        var target = w.World.CreateObject("CustomizerTarget");
        var customizer = target.AddComponent<RecordingCustomizer>();
        // Both receivers sit on the same object, so the theory shows which wins: with a skin
        // button present the customizer must get nothing.
        var skin = skinButton ? target.AddComponent<RecordingSkinButton>() : null;
        w.Run(1f);
        w.Manager.InCharCustomizer = true;
        w.RewardAd.RewardedButtonObject = target;
        w.RewardAd.ShowRewarded();
        w.WatchVideo();
        Assert.Equal(skinButton ? 0 : 1, customizer.Earned);
        Assert.Equal(skinButton ? 1 : null, skin?.Earned);
        Assert.Equal(skinButton, w.World.Log.Lines.Contains("SkinEarned"));
    }

    [Fact]
    public void A_rewarded_button_follows_whether_a_video_is_ready()
    {
        using var w = RewardsWorld.Create();
        // Looked up before the panel is shown and checked at the end: FindButton gives null for a
        // button that is hidden.
        var button = w.World.UI.FindButton("RewardedXButton");
        w.Manager.RewardedXButton!.SetActive(true);
        w.Manager.EndPanel!.SetActive(true);
        w.Run(0.1f);
        // After 0.1 s the first video is still loading. By 0.7 s it is ready, and the button has
        // to follow without being shown again.
        Assert.False(w.World.UI.FindButton("RewardedXButton")!.Interactable);
        w.Run(0.6f);
        Assert.True(w.World.UI.FindButton("RewardedXButton")!.Interactable);
        Assert.Null(button); // hidden at rest
    }

    /// <summary>
    /// Counts calls rather than setting a flag, so a reward delivered twice fails as well as one
    /// that never arrives.
    /// </summary>
    private sealed class RecordingUpgrade : Behaviour, IUpgradeRewardTarget
    {
        public int Earned;
        public void RewardedEarned() => Earned++;
    }

    private sealed class RecordingCustomizer : Behaviour, ICustomizerRewardTarget
    {
        public int Earned;
        public void EarnVcRV() => Earned++;
    }

    private sealed class RecordingSkinButton : Behaviour, ISkinRewardTarget
    {
        public int Earned;
        public void SkinEarned() => Earned++;
    }
}

/*
 * Covers rewarded and interstitial ads around the menu, using a RewardsWorld whose time moves only
 * through Run. One test earns a reward from two menu offers and checks that nothing is paid until
 * the video is closed. The other makes loads fail, reads the retry waits from the log, then lets
 * ads fill and expects the placement to recover.
 */
using Rounds.Engine.Services.Ads;
using Rounds.Game.Meta.Customizer;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

[Collection(GameManagerCollection.Name)]
public class MenuRewardTests
{
    public enum Offer { Money, SelectorGame }

    [Theory]
    [InlineData(Offer.Money)]
    [InlineData(Offer.SelectorGame)]
    public void A_reward_earned_in_the_menu_is_handed_over_when_the_ad_closes(Offer offer)
    {
        using var w = RewardsWorld.Create();
        w.Run(1f); // a video has loaded
        if (offer == Offer.Money)
        {
            w.Manager.InCharCustomizer = true;
            w.World.FindFirstObjectByType<CharacterCustomizer>(includeInactive: true)!.EarnVcRVClicked();
        }
        else
        {
            w.Manager.InMiniGameSelector = true;
            w.Manager.MiniGameSelector(1);
        }
        // Runs past the video's length without closing it, so the asserts below see a reward that
        // is earned but still held back.
        w.Run(((EmbeddedAdNetwork)w.World.AdNetwork()).Settings.VideoSeconds + 3f); // watched, still on screen
        Assert.Equal(100, w.Manager.InGameCurrency);
        Assert.Null(w.Manager.ActiveScene);
        Assert.Equal(1, w.Count(w.Events.RewardedVideoShow));

        w.Click("AdCloseButton");
        w.Run(0.1f);
        // Money starts at 100, so the payout adds to that; selector index 1 opens the second quiet
        // template, named MiniGame1.
        if (offer == Offer.Money) Assert.Equal(100 + w.Manager.GetMoreVCAmount, w.Prefs.GetInt("Money"));
        else Assert.Equal("MiniGame1", w.Manager.ActiveScene!.Name);
        Assert.False(w.RewardAd.IsRewardEarned);
        w.Run(2f);
        Assert.Equal(0, w.Count(w.Events.RewardedVideoNoReward)); // no in-game check follows
    }

    public enum Placement { Rewarded, Interstitial }

    [Theory]
    [InlineData(Placement.Rewarded)]
    [InlineData(Placement.Interstitial)]
    public void A_failed_load_is_tried_again_after_a_growing_wait_until_an_ad_fills(Placement placement)
    {
        using var w = RewardsWorld.Create(ads: new() { FillRate = 0f }, configure: c => { c.hideInterForLevels = 0; c.interFrequency = 0; });
        var what = placement == Placement.Rewarded ? "rewarded video" : "interstitial";
        // Waits of 2, 4 and 8 s end about 14 s in, so 20 s covers three retries but not the
        // fourth.
        w.Run(20f);
        // Takes the text after " in ", so "again in 2 s." yields "2 s."; rewording the log message
        // breaks this.
        var waits = w.World.Log.Lines.Where(l => l.Contains($"the next {what} again in")).Select(l => l.Split(" in ")[1]).ToList();
        Assert.Equal(["2 s.", "4 s.", "8 s."], waits.Take(3));

        var network = (EmbeddedAdNetwork)w.World.AdNetwork();
        network.Settings = network.Settings with { FillRate = 1f };
        w.Run(20f); // the next attempt (16 s after the last) fills
        if (placement == Placement.Rewarded)
        {
            Assert.True(w.RewardAd.IsRewardReady);
        }
        else
        {
            w.InterAd.ShowInter();
            Assert.Equal(1, w.Count(w.Events.InterstitialShown));
        }
    }
}

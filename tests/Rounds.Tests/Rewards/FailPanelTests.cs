/*
 * Covers the panel after a failure: which retries and skips it offers, what each costs and where
 * each leads. FailedAt prepares the save and the scene for one kind of failure, lets a video load
 * and then fails the level. The panel appears 1 s later and the decline button 2 s after that, so
 * tests click at 1.2 s to act before the decline shows. Choices then go through the buttons, and
 * the outcome is read from the active scene, the saved money, the counters and the flags.
 */
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

[Collection(GameManagerCollection.Name)]
public class FailPanelTests
{
    public enum Failed { Station1, Station2, NoController, DriveRich, DrivePoor, MiniGame }

    /// <summary>
    /// Snapshot names of all the offers, so the theory can also check that the ones not expected
    /// are hidden.
    /// </summary>
    private static readonly string[] Offers = ["retry", "rewardedRetry", "driveRetry", "taxiByMoney", "taxiByVideo"];

    private static RewardsWorld FailedAt(Failed what, int money = 100)
    {
        // The save decides which scene loads, so it must be filled before LoadMiniGame: FirstStart
        // leads to the drive, and SceneCounter at 1 moves on to a mini game. The two drive cases
        // differ only in the money passed in.
        var w = RewardsWorld.Create(saved: p =>
        {
            p.SetInt("Money", money);
            if (what is Failed.DriveRich or Failed.DrivePoor or Failed.MiniGame) p.SetInt("FirstStart", 1);
            if (what == Failed.MiniGame) p.SetInt("SceneCounter", 1);
        });
        w.Manager.LoadMiniGame();
        // Done after loading because the level and the active scene exist only then. The other
        // cases need no change here.
        switch (what)
        {
            case Failed.Station2: w.Level!.StationCounter = 2; break;
            case Failed.NoController: w.Manager.ActiveScene = null; break;
        }
        w.Run(1f);
        w.Manager.FailAdvanceScene();
        return w;
    }

    [Theory]
    [InlineData(Failed.Station1, 100, "retry")]
    [InlineData(Failed.Station2, 100, "rewardedRetry")]
    [InlineData(Failed.NoController, 100, "retry")]
    [InlineData(Failed.DriveRich, 10, "driveRetry taxiByMoney")]
    [InlineData(Failed.DrivePoor, 9, "driveRetry taxiByVideo")]
    [InlineData(Failed.MiniGame, 100, "rewardedRetry")]
    public void The_fail_panel_offers_what_fits_the_failure_and_the_decline_after_the_delay(Failed what, int money, string offers)
    {
        using var w = FailedAt(what, money);
        w.Run(0.9f);
        Assert.Equal(false, w.Snap("failPanel", "shown"));
        w.Run(0.2f);
        Assert.Equal(true, w.Snap("failPanel", "shown"));
        var expected = offers.Split(' ');
        foreach (var offer in Offers) Assert.Equal(expected.Contains(offer), w.Snap("failPanel", offer));
        Assert.Equal(false, w.Snap("failPanel", "noThanks"));
        w.Run(2f);
        Assert.Equal(true, w.Snap("failPanel", "noThanks"));
        Assert.Equal(["medium"], w.Haptics.Played);
    }

    [Fact]
    public void A_failure_without_a_level_controller_is_logged_and_offers_the_free_retry()
    {
        using var w = FailedAt(Failed.NoController);
        Assert.Contains(w.World.Log.Lines, l => l.Contains("without a level controller"));
    }

    [Fact]
    public void Choosing_the_video_before_the_delay_keeps_the_decline_hidden()
    {
        using var w = FailedAt(Failed.Station2);
        w.Run(1.2f);
        w.Click("RewardedRetryButton");
        // Reaches 3.7 s, past the moment the decline would have appeared, so it is the choice that
        // keeps it hidden.
        w.Run(2.5f);
        Assert.Equal(false, w.Snap("failPanel", "noThanks"));
    }

    [Fact]
    public void A_watched_continue_resumes_the_level_at_its_station()
    {
        using var w = FailedAt(Failed.Station2);
        var level = w.Level!;
        w.Run(1.2f);
        w.Click("RewardedRetryButton");
        w.WatchVideo();
        w.Run(1.6f);
        // The same level object goes on and is told once to continue; a reload would give a new
        // one and lose the station. Both reward flags must be down again, or the next video could
        // be taken for this one.
        Assert.Equal(1, level.Continues);
        Assert.Same(level, w.Level);
        Assert.Equal(false, w.Snap("failPanel", "shown"));
        Assert.Equal(1, w.Count(w.Events.ReviveButtonClick));
        Assert.False(w.Manager.IsFailRewarded);
        Assert.False(w.RewardAd.IsRewardEarned);
    }

    [Fact]
    public void The_free_retry_starts_the_level_again_with_empty_progress()
    {
        using var w = FailedAt(Failed.Station1);
        var first = w.Manager.ActiveScene;
        // Moves the progress on first, so that a count of 0 after the retry shows it was cleared.
        w.Manager.AdvanceProgress();
        w.Run(1.2f);
        w.Click("RetryButton");
        w.Run(0.1f);
        Assert.NotSame(first, w.Manager.ActiveScene);
        Assert.Equal("Level0", w.Manager.ActiveScene!.Name);
        Assert.Equal(0, w.Manager.ProgressCounter);
        Assert.True(w.Manager.ProgressPanel!.ActiveSelf);
        Assert.Equal(false, w.Snap("failPanel", "shown"));
    }

    [Fact]
    public void A_paid_skip_takes_the_price_once_and_goes_on_to_the_decision_level_leaving_the_mini_game_counter()
    {
        using var w = FailedAt(Failed.DriveRich, money: 50);
        w.Run(1.2f);
        w.Click("GetByTaxiByVCButton");
        // Without the guard this would take another 10 and leave 30. It calls the manager
        // directly, since the point is that the method itself refuses.
        w.Manager.GetByTaxiWithMoney(); // a second tap while paying out is ignored
        Assert.Equal(true, w.Snap("failPanel", "moneyLost"));
        Assert.Equal("-10", w.Manager.MoneyLostText!.Text);
        w.Run(1.1f);
        Assert.Equal(40, w.Prefs.GetInt("Money"));
        Assert.Equal("40", w.Manager.CurrencyText!.Text);
        // Runs past the time the decline would appear, and past the change of scene, to show that
        // the price is not taken again on the way.
        w.Run(2.5f); // no decline button meanwhile
        Assert.Equal(false, w.Snap("failPanel", "noThanks"));
        Assert.Equal("Level0", w.Manager.ActiveScene!.Name);
        Assert.Equal(0, w.Manager.MiniGameCounter);
        Assert.Equal(40, w.Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_rewarded_skip_goes_on_to_the_decision_level_leaving_the_mini_game_counter()
    {
        using var w = FailedAt(Failed.DrivePoor, money: 5);
        w.Run(1.2f);
        w.Click("GetByTaxiByRVButton");
        w.WatchVideo();
        w.Run(1.6f);
        // Skipping the drive leads on to Level0 but counts as no mini game, so both the live and
        // the saved counter stay at 0, and the 5 coins are untouched.
        Assert.Equal("Level0", w.Manager.ActiveScene!.Name);
        Assert.Equal(0, w.Manager.MiniGameCounter);
        Assert.Equal(0, w.Prefs.GetInt("MiniGameCounter"));
        Assert.Equal(5, w.Prefs.GetInt("Money"));
        Assert.Equal(1, w.Count(w.Events.SkipDriveButtonClick));
        Assert.False(w.Manager.IsRewardDriveGame);
    }

    [Fact]
    public void A_skip_video_closed_early_brings_back_the_drive_offers_and_the_decline()
    {
        using var w = FailedAt(Failed.DrivePoor, money: 5);
        w.Run(1.2f);
        w.Click("GetByTaxiByRVButton");
        w.Run(1f);
        w.Click("AdCloseButton");
        // The outcome of a closed video is settled about 1.5 s later, and only then do the offers
        // return. The decline comes with them because its own delay has passed.
        w.Run(1.6f);
        Assert.Equal(true, w.Snap("failPanel", "taxiByVideo"));
        Assert.Equal(true, w.Snap("failPanel", "driveRetry"));
        Assert.Equal(true, w.Snap("failPanel", "noThanks"));
        Assert.Equal("Drive", w.Manager.ActiveScene!.Name);
    }

    [Fact]
    public void After_a_paid_skip_the_retry_is_gone_and_refused_so_the_player_pays_once_for_one_road()
    {
        using var w = FailedAt(Failed.DriveRich, money: 50);
        w.Run(1.2f);
        w.Click("GetByTaxiByVCButton");
        Assert.Equal(false, w.Snap("failPanel", "driveRetry"));
        // The button is hidden by now, so the refusal is tested on the method. Had the retry gone
        // through, the player would have paid for a skip and been sent back to the drive.
        w.Manager.OnRetryClicked();
        Assert.Contains(w.World.Log.Lines, l => l.Contains("Retry refused"));
        w.Run(3.2f);
        Assert.Equal("Level0", w.Manager.ActiveScene!.Name);
        Assert.Equal(40, w.Prefs.GetInt("Money"));
        Assert.Equal(false, w.Snap("failPanel", "shown"));
    }

    /// <summary>
    /// Declining must clear the drive flag. Left set, it would make the later mini game win look
    /// like a drive, and the counter would not move.
    /// </summary>
    [Fact]
    public void A_drive_left_for_the_menu_does_not_stop_a_later_mini_game_from_advancing_the_counter()
    {
        using var w = FailedAt(Failed.DriveRich);
        w.Run(3.2f);
        w.Click("NoThanksButton");
        Assert.False(w.Manager.IsDriveGame);

        // A selector game moves the scene counter off the drive's turn.
        w.Manager.InMiniGameSelector = true;
        w.Manager.MiniGameSelector(2);
        w.WatchVideo();
        w.Run(0.1f);
        Assert.Equal("MiniGame2", w.Manager.ActiveScene!.Name);
        w.Manager.InMiniGameSelector = false;
        TakePlainPayout(w, 30);
        Assert.Equal(1, w.Manager.SceneCounter);

        w.Manager.LoadMiniGame();
        Assert.Equal("MiniGame0", w.Manager.ActiveScene!.Name);
        TakePlainPayout(w, 30);
        // Two wins end in a count of 1, because the game picked in the selector moves the scene
        // counter but not this one.
        Assert.Equal(1, w.Manager.MiniGameCounter);
        Assert.Equal(1, w.Prefs.GetInt("MiniGameCounter"));
    }

    /// <summary>
    /// The skip video is left early, then the retried drive is won and its multiplier video is
    /// watched. A skip still pending would turn that second reward into another skip; instead it
    /// pays 30 times 5 on top of 5, giving 155.
    /// </summary>
    [Fact]
    public void A_skip_video_closed_early_leaves_no_skip_pending_for_the_retried_drives_multiplier_video()
    {
        using var w = FailedAt(Failed.DrivePoor, money: 5);
        w.Run(1.2f);
        w.Click("GetByTaxiByRVButton");
        w.Run(1f);
        w.Click("AdCloseButton");
        w.Run(1.6f);
        w.Click("DriveSceneRetryButton");
        w.Manager.AdvanceScene(30); // the retried drive is won
        w.Run(1f);
        w.Click("RewardedXButton");
        w.WatchVideo();
        w.Run(1.6f + 3.7f);
        Assert.Equal(5 + 30 * 5, w.Prefs.GetInt("Money"));
        Assert.Equal(1, w.Count(w.Events.CountDownClick));
        Assert.Equal(0, w.Count(w.Events.SkipDriveButtonClick));
    }

    /// <summary>
    /// Wins with a fixed amount and takes it without a video. The first wait is for the next
    /// button, which comes after 2 s, and the second lets the coins land and the win be booked
    /// before the caller reads the counters.
    /// </summary>
    private static void TakePlainPayout(RewardsWorld w, int amount)
    {
        w.Manager.AdvanceScene(amount);
        w.Run(2.1f);
        w.Click("NextButton");
        w.Run(3.7f);
    }
}

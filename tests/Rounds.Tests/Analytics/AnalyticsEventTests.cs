/*
 * Checks the name, parameters and saved counters of the events AnalyticsManager sends. Each test
 * builds an AnalyticsWorld, calls the manager and reads what the recording service collected, in
 * sending order. Counters live in the prefs store, so a test can fill it beforehand or share it
 * between two worlds to act out a later run. Two tables feed the theories: one for events that
 * count, one for events that carry a single parameter or none.
 */
using System.Globalization;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;
using Rounds.Game.Analytics;

namespace Rounds.Tests.Analytics;

public class AnalyticsEventTests
{
    [Fact]
    public void First_open_is_sent_once_ever_across_two_runs_sharing_one_store()
    {
        var prefs = new MemoryPrefsStore();
        // The block disposes the first world before the second is built, so the store is all that
        // carries over between the two runs.
        using (var first = new AnalyticsWorld(prefs))
        {
            first.Manager.FirstOpenEvent();
            first.Manager.SessionStartEvent();
            Assert.Equal(["first_open", "session_start"], first.EventNames);
        }
        using var second = new AnalyticsWorld(prefs);
        second.Manager.FirstOpenEvent();
        second.Manager.SessionStartEvent();
        Assert.Equal(["session_start"], second.EventNames);
        // The saved flag is what holds back first_open in the second world, while session_start is
        // sent in both.
        Assert.Equal(1, prefs.GetInt("FirstTimeOpen"));
    }

    /// <summary>
    /// Each row holds the manager method, the event name, the parameter that carries the count and
    /// the prefs key of the counter. The names and keys follow no common pattern, so each is
    /// spelled out; the method name is turned into a call by Call.
    /// </summary>
    public static TheoryData<string, string, string, string> CounterEvents => new()
    {
        { nameof(AnalyticsManager.SoundDisabledEvent), "Sound_disabled", "Sound_disabled", "SoundDisabledCount" },
        { nameof(AnalyticsManager.SoundEnabledEvent), "Sound_enabled", "Sound_enabled", "SoundEnabledCount" },
        { nameof(AnalyticsManager.VibrationDisabledEvent), "Vibration_disabled", "Vibration_disabled", "VibrationDisabledCount" },
        { nameof(AnalyticsManager.VibrationEnabledEvent), "Vibration_enabled", "Vibration_enabled", "VibrationEnabledCount" },
        { nameof(AnalyticsManager.UpgradeUnlockedEvent), "upgrade_unlocked", "upgrade_rv", "UpgradeCount" },
        { nameof(AnalyticsManager.SkinUnlockedEvent), "skin_unlocked", "skins_count", "SkinCountAnalytics" },
    };

    [Theory]
    [MemberData(nameof(CounterEvents))]
    public void Counter_events_carry_the_new_count_and_keep_it_in_the_store(string operation, string eventName, string parameter, string key)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt(key, 40); // counting resumes from what an earlier run saved
        using var w = new AnalyticsWorld(prefs);
        for (var i = 0; i < 2; i++) Call(w.Manager, operation);

        Assert.Equal([eventName, eventName], w.EventNames);
        // The stored 40 is raised before sending, so the two calls report 41 and 42, and the store
        // ends at the last number reported.
        Assert.Equal(["41", "42"], w.Analytics.Events.Select(e => e[parameter]));
        Assert.Equal(42, prefs.GetInt(key));
        // Counter events go to analytics only; the attribution service must get none of them.
        Assert.Empty(w.Attribution.Events);
    }

    /// <summary>
    /// Maps a method name from CounterEvents to the call itself. A new row there needs a case here,
    /// or the theory stops with an ArgumentException naming the operation.
    /// </summary>
    private static void Call(AnalyticsManager m, string operation)
    {
        switch (operation)
        {
            case nameof(AnalyticsManager.SoundDisabledEvent): m.SoundDisabledEvent(); break;
            case nameof(AnalyticsManager.SoundEnabledEvent): m.SoundEnabledEvent(); break;
            case nameof(AnalyticsManager.VibrationDisabledEvent): m.VibrationDisabledEvent(); break;
            case nameof(AnalyticsManager.VibrationEnabledEvent): m.VibrationEnabledEvent(); break;
            case nameof(AnalyticsManager.UpgradeUnlockedEvent): m.UpgradeUnlockedEvent(); break;
            // The 3 is the level, sent as a parameter of its own; the counter theory reads the
            // count by name, so the level doesn't affect it.
            case nameof(AnalyticsManager.SkinUnlockedEvent): m.SkinUnlockedEvent(3); break;
            default: throw new ArgumentException(operation);
        }
    }

    [Fact]
    public void Three_skins_of_either_gender_count_1_2_3_with_the_level_after_the_count()
    {
        using var w = new AnalyticsWorld();
        w.Manager.SkinUnlockedEvent(4);
        w.Manager.SkinUnlockedEvent(4);
        w.Manager.SkinUnlockedEvent(9);

        // Flattening the parameters keeps their order within each event and between events, so
        // this pins the count before the level as well as the running count. The level 4 appears
        // twice and still gets counts 1 and 2, so the count doesn't depend on the level.
        Assert.Equal(
            [("skins_count", "1"), ("Level_id", "4"), ("skins_count", "2"), ("Level_id", "4"), ("skins_count", "3"), ("Level_id", "9")],
            w.Analytics.Events.SelectMany(e => e.Parameters).Select(p => (p.Name, p.Value)));
    }

    [Fact]
    public void A_rewarded_office_upgrade_reports_twice_and_sends_the_separate_upgrade_rv_event()
    {
        using var w = new AnalyticsWorld();
        w.Manager.UpgradeUnlockedEvent();
        w.Manager.UpgradedOfficeWithRVEvent();
        w.Manager.UpgradeUnlockedEvent();

        Assert.Equal(["upgrade_unlocked", "upgrade_rv", "upgrade_unlocked"], w.EventNames);
        // Here upgrade_rv is an event without parameters, although upgrade_unlocked also has a
        // parameter of that name.
        Assert.Empty(w.Analytics.Events[1].Parameters);
        // Three calls leave the counter at 2, because the rewarded office upgrade doesn't raise
        // it.
        Assert.Equal(2, w.World.Prefs.GetInt("UpgradeCount"));
    }

    /// <summary>
    /// Each row holds the call, the event name and the expected parameter with its value; both are
    /// null for an event that carries none. The ids 999 and -1 show that the number is sent as
    /// given, without a range check.
    /// </summary>
    public static TheoryData<Action<AnalyticsManager>, string, string?, string?> ParameterEvents => new()
    {
        { m => m.LevelStartedEvent(7), "level_started", "Level_id", "7" },
        { m => m.LevelVictoryEvent(12), "level_victory", "Level_id", "12" },
        { m => m.MiniGamePlayedEvent(999), "minigame_started", "mini_game_id", "999" },
        { m => m.MiniGamePlayedEvent(-1), "minigame_started", "mini_game_id", "-1" },
        { m => m.RetryMiniGameEvent(3), "retry_mini_game", "mini_game_num", "3" },
        { m => m.SkipMinigameRewardEvent(5), "Skip_mini_game_RV", "mini_game_num", "5" },
        { m => m.ShopButtonClickedEvent(), "shop_button", null, null },
        { m => m.RewardedClosedWithoutRewardEvent(), "rewarded_closed_no_reward", null, null },
        { m => m.MoreCashEvent(), "more_cash_Shop", null, null },
        { m => m.MoneyMultiplierRewardEvent(), "Desc_RV", null, null },
        { m => m.DrivingSkippedRewardEvent(), "Skip_drive_mini_game_RV", null, null },
        { m => m.RateUsEvent(), "Rate_Box_tap", null, null },
    };

    [Theory]
    [MemberData(nameof(ParameterEvents))]
    public void Plain_events_send_their_name_and_parameter_as_decimal_text(Action<AnalyticsManager> send, string eventName, string? parameter, string? value)
    {
        using var w = new AnalyticsWorld();
        send(w.Manager);

        // Single also fails if the call sends a second event, and comparing the whole parameter
        // list rules out extra parameters.
        var e = Assert.Single(w.Analytics.Events);
        Assert.Equal(eventName, e.Name);
        if (parameter is null) Assert.Empty(e.Parameters);
        else Assert.Equal([new AnalyticsParameter(parameter, value!)], e.Parameters);
    }

    [Fact]
    public void Session_time_writes_seconds_in_the_current_culture_after_the_level()
    {
        // The culture is ambient state that other tests could see, so it is put back even when an
        // assertion fails.
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var w = new AnalyticsWorld();
            w.Manager.SessionTimeEvent(3, 12.5);
            // German uses a decimal comma, so 12.5 becomes 12,5. A change to culture-independent
            // formatting would break this expectation.
            Assert.Equal([new("Level_id", "3"), new("session_Time", "12,5")], w.Analytics.Events.Single().Parameters);
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void Rewarded_skin_unlock_logs_its_line_after_sending()
    {
        using var w = new AnalyticsWorld();
        w.Manager.UnlockSkinRewardEvent();
        Assert.Equal(["Unlock_skin_RV"], w.EventNames);
        Assert.Contains("UNLOCKED SKIN WITH RV", w.World.Log.Lines);
    }

    [Fact]
    public void A_name_field_set_by_the_scene_replaces_the_event_name()
    {
        using var w = new AnalyticsWorld();
        // The name is changed after the manager has started, so it has to be read when the event
        // is sent, not copied at startup.
        w.Manager.LevelStarted = "level_begun";
        w.Manager.LevelStartedEvent(1);
        Assert.Equal(["level_begun"], w.EventNames);
    }
}

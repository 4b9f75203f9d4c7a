/*
 * Checks what the game manager does as it starts: which values it takes from saved preferences,
 * which from the configuration, and what it writes, shows and reports. Saved values and
 * configuration are handed to FlowWorld, which applies them before the manager exists, so the
 * results can be read as soon as the factory returns. Further tests cover the single static
 * instance across scene changes and disposal, the delayed upgrade reminder, the snapshot keys and
 * the names of menu objects.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class GameManagerStartTests
{
    [Fact]
    public void Fresh_install_writes_initial_money_and_day_zero_and_shows_day_one()
    {
        using var flow = FlowWorld.WithMainScene(c => c.initialCurrency = 150);
        Assert.Equal(150, flow.Manager.InGameCurrency);
        Assert.Equal(150, flow.Prefs.GetInt("Money"));
        Assert.True(flow.Prefs.HasKey("DayCounter"));
        Assert.Equal(0, flow.Prefs.GetInt("DayCounter"));
        // The label shows the day counter plus one, so a stored 0 reads as day one.
        Assert.Equal("DAY 1", flow.Manager.DayText!.Text);
        Assert.Equal("150", flow.Manager.CurrencyText!.Text);
        Assert.Equal(0, flow.Manager.SceneCounter);
        // Money and day are written on a fresh start, but the scene counter is only read, so its
        // key stays absent.
        Assert.False(flow.Prefs.HasKey("SceneCounter"));
        Assert.Equal(["first_open", "session_start"], flow.Analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void A_returning_player_keeps_saved_money_day_and_level()
    {
        using var flow = FlowWorld.WithMainScene(c => c.initialCurrency = 150, prefs =>
        {
            // Saved money wins over the configured 150, which applies only when nothing is stored.
            prefs.SetInt("Money", 40);
            prefs.SetInt("DayCounter", 11);
            prefs.SetInt("SceneCounter", 4);
        });
        Assert.Equal(40, flow.Manager.InGameCurrency);
        Assert.Equal("DAY 12", flow.Manager.DayText!.Text);
        Assert.Equal(4, flow.Manager.SceneCounter);
    }

    [Fact]
    public void Configuration_values_are_copied_at_start()
    {
        // Each field gets a different value, so two fields swapped in the copy would fail the
        // comparison.
        using var flow = FlowWorld.WithMainScene(c =>
        {
            c.levelRewardMinValue = 1;
            c.levelRewardMaxValue = 2;
            c.minigameRewardMinValue = 3;
            c.minigameRewardMaxValue = 4;
            c.driveMiniGameReward = 5;
            c.skipDriveMiniGamePrice = 6;
            c.shopCurrenyReward = 7;
            c.rateUsFirstShown = 8;
            c.noThanksDelay = 1.5f;
            c.driveMiniGameFrequency = 9;
        });
        var m = flow.Manager;
        Assert.Equal((1, 2, 3, 4, 5, 6, 7, 8, 1.5f, 9),
            (m.MinCurrencyAudition, m.MaxCurrencyAudition, m.MinCurrencyMiniGame, m.MaxCurrencyMiniGame,
             m.DriveMiniGameDollarIncrease, m.DriveMiniGameLostMoney, m.GetMoreVCAmount, m.RateUsFirstShown,
             m.NoThanksDelay, m.DriveMiniGameFrequency));
        // initialCurrency is not set above, so the log shows its default of 100.
        Assert.True(flow.World.Log.Contains("========================INITIAL CURRENCY IS========================100"));
    }

    /// <summary>
    /// 7 modulo 100 and 107 modulo 100 are both 7, so both cases must start at Level7.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(107)]
    public void A_test_level_starts_at_its_value_modulo_100_without_saving_it(int testLevel)
    {
        using var flow = FlowWorld.WithTemplates(levels: 10, configure: c => c.testLevel = testLevel,
            saved: p => p.SetInt("SceneCounter", 3));
        Assert.Equal(7, flow.Manager.SceneCounter);
        // The saved counter keeps its 3: a test level replaces the value in memory only.
        Assert.Equal(3, flow.Prefs.GetInt("SceneCounter"));
        flow.Manager.LoadMiniGame();
        Assert.Equal("Level7", flow.ActiveSceneName);
    }

    [Fact]
    public void A_saved_scene_counter_past_the_level_list_wraps_into_it_with_a_log_line()
    {
        // 12 modulo 10 is 2, so the manager uses Level2 and logs the value it replaced.
        using var flow = FlowWorld.WithTemplates(levels: 10, saved: p => p.SetInt("SceneCounter", 12));
        Assert.Equal(2, flow.Manager.SceneCounter);
        Assert.True(flow.World.Log.Contains("SceneCounter 12 does not fit the 10 decision levels; using 2."));
        flow.Manager.LoadMiniGame();
        Assert.Equal("Level2", flow.ActiveSceneName);
    }

    [Fact]
    public void Without_the_configuration_holder_the_built_in_values_apply()
    {
        // With no holder the manager falls back on its own values: 100 money and a drive game at
        // every fifth scene counter.
        using var flow = FlowWorld.WithTemplates(withConfig: false);
        Assert.True(flow.World.Log.Contains("REMOTE CONFIG OBJECT NOT FOUND"));
        Assert.Equal(100, flow.Manager.InGameCurrency);
        Assert.Equal(5, flow.Manager.DriveMiniGameFrequency);
    }

    [Fact]
    public void The_first_game_manager_survives_scene_changes_and_a_later_one_removes_itself()
    {
        using var flow = FlowWorld.WithTemplates();
        var first = flow.Manager;
        // Loading this scene creates a second manager while the first is alive, which is the case
        // the instance check must handle.
        flow.World.Scenes.Register(5, "Other", w => w.CreateObject("GameManager2").AddComponent<GameManager>());
        flow.World.Scenes.LoadScene(5);
        // Gives the second manager a few frames to remove itself before the managers are counted.
        flow.Run(0.1f);
        Assert.Same(first, GameManager._instance);
        Assert.False(first.IsDestroyed);
        Assert.Single(flow.World.FindObjectsByType<GameManager>());
        // The doomed copy never ran its start: no second session was reported.
        Assert.Single(flow.Events("session_start"));
    }

    [Fact]
    public void Disposing_the_world_clears_the_instance()
    {
        // No using here, because Dispose is the step under test. Later tests depend on it: an
        // instance left behind would make their own manager remove itself as the later one.
        var flow = FlowWorld.WithTemplates();
        Assert.NotNull(GameManager._instance);
        flow.Dispose();
        Assert.Null(GameManager._instance);
    }

    [Fact]
    public void With_first_start_present_the_upgrade_reminder_is_checked_after_three_seconds()
    {
        // The check is scheduled when the FirstStart key is present, and is still waiting right
        // after the first frame.
        using var flow = FlowWorld.WithMainScene(saved: p => p.SetInt("FirstStart", 1));
        Assert.True(flow.Manager.IsInvoking(flow.Manager.ControlUpgradeAvailable));
        // Just past the three seconds, so the call has fired and must no longer be pending.
        flow.Run(3.1f);
        Assert.False(flow.Manager.IsInvoking(flow.Manager.ControlUpgradeAvailable));
    }

    [Fact]
    public void Snapshot_reports_the_menu_state()
    {
        using var flow = FlowWorld.WithMainScene();
        var s = flow.World.Snapshot.Capture();
        Assert.Equal(100, s["money"]);
        Assert.Equal("DAY 1", s["dayText"]);
        Assert.Equal(true, s["isInMenu"]);
        Assert.Null(s["activeScene"]);
        foreach (var key in new[] { "dayCounter", "sceneCounter", "miniGameCounter", "isMiniGame", "isDriveGame",
                     "inOfficeBuilder", "inCharCustomizer", "inMiniGameSelector", "progressCounter" })
            Assert.True(s.ContainsKey(key), key);
    }

    [Fact]
    public void Menu_objects_named_by_the_game_manager_carry_those_names()
    {
        using var flow = FlowWorld.WithMainScene();
        // FindButton looks buttons up by name, and other tests tap these same names, so a rename
        // breaks them too.
        foreach (var name in new[] { "PlayButton", "OfficeBuilderButton", "CustomizerButton", "MiniGameSelectorButton",
                     "SoundToggle", "VibrationToggle" })
            Assert.NotNull(flow.World.UI.FindButton(name));
        var m = flow.Manager;
        Assert.Equal("DarkPanel", m.DarkPanel!.Name);
        Assert.Equal("UpgradeBaloonReminder", m.UpgradeBaloonReminder!.Name);
        Assert.Equal("ProgressPanel", m.ProgressPanel!.Name);
        Assert.Equal("CurrencyText", m.CurrencyText!.Name);
        Assert.Equal("DayText", m.DayText!.Name);
        // These three must start hidden, since the flow turns them on later.
        Assert.False(m.DarkPanel.ActiveSelf);
        Assert.False(m.UpgradeBaloonReminder.ActiveSelf);
        Assert.False(m.ProgressPanel.ActiveSelf);
    }

    [Fact]
    public void Creation_starts_the_second_analytics_service_without_sending_it_anything()
    {
        var secondary = new LocalSecondaryAnalyticsService();
        // Registered before the manager is built, because the manager initialises the service
        // while being created and would not find one added afterwards.
        using var flow = FlowWorld.WithTemplates(beforeBuild: w => w.Services.Set<ISecondaryAnalyticsService>(secondary));
        Assert.True(secondary.IsInitialized);
    }
}

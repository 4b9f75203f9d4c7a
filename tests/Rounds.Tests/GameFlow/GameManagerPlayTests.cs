/*
 * Drives the game manager from the press of play through mini-games and decision levels and back
 * to the menu. Each test seeds the saved counters through FlowWorld, since the manager reads them
 * at start, then calls the manager's methods and checks the active scene, the saved values and the
 * recorded events. LoadMiniGame is the play entry: with FirstStart saved it opens a mini-game,
 * without it the decision level directly. ClickedNext then leads from a mini-game to the level of
 * the same scene counter, and from a level to the menu with the counter advanced.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Services;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class GameManagerPlayTests
{
    /// <summary>
    /// Saves FirstStart so that play opens a mini-game first. With the default scene counter of 0
    /// that is the drive game, so tests of ordinary mini-games pass 1 or switch the drive game off.
    /// </summary>
    private static FlowWorld AfterFirstStart(int sceneCounter = 0, int miniGameCounter = 0, int miniGames = 3,
        Action<Rounds.Game.Services.RemoteConfigManager>? configure = null) =>
        FlowWorld.WithTemplates(miniGames: miniGames, configure: configure, saved: p =>
        {
            p.SetInt("FirstStart", 1);
            p.SetInt("SceneCounter", sceneCounter);
            p.SetInt("MiniGameCounter", miniGameCounter);
        });

    [Fact]
    public void Play_from_a_fresh_start_goes_straight_to_decision_level_zero()
    {
        // FirstStart is not saved here, so no mini-game comes first, although scene counter 0
        // would otherwise select the drive game.
        using var flow = FlowWorld.WithMainScene();
        flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(flow.Manager.Scenes[0].Name, flow.ActiveSceneName);
        Assert.False(flow.Manager.IsInMenu);
        Assert.False(flow.Manager.IsMiniGame);
        Assert.True(flow.Manager.ProgressPanel!.ActiveSelf);
        Assert.All(flow.Manager.ObjectsDisappear, o => Assert.False(o.ActiveSelf));
        Assert.Equal("0", Assert.Single(flow.Events("level_started"))["Level_id"]);
        Assert.Empty(flow.Events("minigame_started"));
    }

    /// <summary>
    /// The default frequency is 5, so 0, 5 and 10 divide evenly and give the drive game, while 1, 4
    /// and 7 do not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(7, false)]
    public void After_first_start_play_runs_the_drive_mini_game_on_every_fifth_scene_counter(int sceneCounter, bool drive)
    {
        // Twelve levels keep scene counter 10 inside the list; with ten it would wrap to 0 and the
        // case would test nothing new.
        using var flow = FlowWorld.WithTemplates(levels: 12, miniGames: 3, saved: p =>
        {
            p.SetInt("FirstStart", 1);
            p.SetInt("SceneCounter", sceneCounter);
            p.SetInt("MiniGameCounter", 2);
        });
        flow.Manager.LoadMiniGame();
        Assert.True(flow.Manager.IsMiniGame);
        Assert.Equal(drive, flow.Manager.IsDriveGame);
        Assert.Equal(drive ? "Drive" : "MiniGame2", flow.ActiveSceneName);
        // The drive game reports the fixed id 999, an ordinary one its index in the list.
        Assert.Equal(drive ? "999" : "2", Assert.Single(flow.Events("minigame_started"))["mini_game_id"]);
    }

    [Fact]
    public void A_drive_frequency_below_one_plays_no_drive_mini_game_and_logs_once()
    {
        // Scene counter 0 would give the drive game at the default frequency, so getting MiniGame0
        // shows that the zero turned it off.
        using var flow = AfterFirstStart(configure: c => c.driveMiniGameFrequency = 0);
        flow.Manager.LoadMiniGame();
        Assert.Equal("MiniGame0", flow.ActiveSceneName);
        Assert.False(flow.Manager.IsDriveGame);
        // Going back and playing again meets the bad frequency a second time; the log must still
        // hold one line.
        flow.Manager.BackToMainMenu();
        flow.Manager.LoadMiniGame();
        Assert.Single(flow.World.Log.Lines, l => l.Contains("DriveMiniGameFrequency is 0"));
    }

    [Fact]
    public void A_finished_mini_game_advances_the_mini_game_counter_and_wraps_after_the_last()
    {
        // Index 2 is the last of three mini-games, so finishing it wraps the counter to 0. Scene
        // counter 1 keeps the drive game away.
        using var flow = AfterFirstStart(sceneCounter: 1, miniGameCounter: 2, miniGames: 3);
        flow.Manager.LoadMiniGame();
        Assert.Equal("MiniGame2", flow.ActiveSceneName);
        flow.Manager.ClickedNext();
        Assert.Equal(0, flow.Manager.MiniGameCounter);
        Assert.Equal(0, flow.Prefs.GetInt("MiniGameCounter"));
        // The decision level of the same scene counter follows, with its progress marks.
        Assert.Equal("Level1", flow.ActiveSceneName);
        Assert.True(flow.Manager.ProgressPanel!.ActiveSelf);
        Assert.Equal("1", flow.Events("level_started").Last()["Level_id"]);
    }

    [Fact]
    public void The_drive_mini_game_leaves_the_mini_game_counter_where_it_is()
    {
        // Scene counter 5 selects the drive game, which is not in the mini-game list and so must
        // not use up a turn there.
        using var flow = AfterFirstStart(sceneCounter: 5, miniGameCounter: 1);
        flow.Manager.LoadMiniGame();
        flow.Manager.ClickedNext();
        Assert.Equal(1, flow.Prefs.GetInt("MiniGameCounter"));
        Assert.Equal("Level5", flow.ActiveSceneName);
    }

    [Fact]
    public void A_saved_mini_game_counter_past_the_list_wraps_into_it_with_a_log_line()
    {
        // 7 modulo 3 is 1, so MiniGame1 is played.
        using var flow = AfterFirstStart(sceneCounter: 1, miniGameCounter: 7, miniGames: 3);
        flow.Manager.LoadMiniGame();
        Assert.Equal("MiniGame1", flow.ActiveSceneName);
        Assert.True(flow.World.Log.Contains("MiniGameCounter 7 does not fit the 3 mini-games; using 1."));
    }

    [Fact]
    public void Finishing_the_last_level_wraps_to_zero_and_reports_the_finished_index()
    {
        // Nine is the last index of ten levels. FirstStart is missing, so LoadMiniGame opens the
        // level itself and a single ClickedNext finishes it.
        using var flow = FlowWorld.WithTemplates(levels: 10, saved: p =>
        {
            p.SetInt("SceneCounter", 9);
            p.SetInt("DayCounter", 20);
        });
        flow.Manager.LoadMiniGame();
        // Drops the events of start and play, so the exact list below holds only what finishing
        // the level sends.
        flow.Analytics.Events.Clear();
        flow.Manager.ClickedNext();
        Assert.Equal(0, flow.Manager.SceneCounter);
        Assert.Equal(0, flow.Prefs.GetInt("SceneCounter"));
        Assert.Equal(21, flow.Prefs.GetInt("DayCounter"));
        Assert.True(flow.Manager.IsInMenu);
        Assert.Null(flow.ActiveSceneName);
        Assert.Equal(["session_time", "level_started", "level_victory"], flow.Analytics.Events.Select(e => e.Name));
        // Sent on finishing, this event already carries the wrapped index 0, while level_victory
        // carries the finished index 9. No scene is loaded at this point.
        Assert.Equal("0", flow.Events("level_started")[0]["Level_id"]);
        Assert.Equal("9", flow.Events("level_victory")[0]["Level_id"]);
        Assert.Equal(1, flow.Prefs.GetInt("LevelCompletedCount"));
    }

    [Fact]
    public void Session_time_counts_from_the_press_of_play()
    {
        using var flow = FlowWorld.WithTemplates();
        flow.Manager.LoadMiniGame();
        // The manual clock moves only when told to, so exactly 42 seconds pass between play and
        // finish.
        flow.Clock.Now += TimeSpan.FromSeconds(42);
        flow.Manager.ClickedNext();
        Assert.Equal(42.0, double.Parse(flow.Events("session_time")[0]["session_Time"]!));
    }

    [Fact]
    public void Before_the_office_builder_was_opened_a_finished_level_dims_the_menu_and_pulses_the_builder_entry()
    {
        using var flow = FlowWorld.WithMainScene();
        flow.Manager.LoadMiniGame();
        flow.Manager.ClickedNext();
        Assert.True(flow.Manager.DarkPanel!.ActiveSelf);
        Assert.True(flow.Manager.OfficeBuilderAttention!.IsPlaying);
        var button = flow.Manager.OfficeBuilderAttention.Transform;
        // The pulse changes the scale over time, so frames must run before the button is
        // measurably larger than its normal size.
        flow.Run(0.45f);
        Assert.True(button.LocalScale.X > 1.05f);
    }

    [Fact]
    public void Progress_marks_light_in_order_and_a_call_past_the_last_is_ignored()
    {
        // Two marks and three calls: the third finds both lit, leaves the counter at 2 and logs a
        // line.
        using var flow = FlowWorld.WithTemplates(marks: 2);
        var m = flow.Manager;
        m.LoadMiniGame();
        m.AdvanceProgress();
        m.AdvanceProgress();
        m.AdvanceProgress();
        Assert.Equal(2, m.ProgressCounter);
        Assert.All(m.ProgressChecks, c => Assert.True(c.ActiveSelf));
        Assert.True(flow.World.Log.Contains("AdvanceProgress with all 2 marks lit; ignored."));
        // Finishing the level also clears the marks and hides their panel, ready for the next
        // level.
        m.ClickedNext();
        Assert.Equal(0, m.ProgressCounter);
        Assert.All(m.ProgressChecks, c => Assert.False(c.ActiveSelf));
        Assert.False(m.ProgressPanel!.ActiveSelf);
    }

    [Fact]
    public void Next_level_skips_the_menu_and_reports_nothing()
    {
        using var flow = FlowWorld.WithTemplates(saved: p => p.SetInt("SceneCounter", 3));
        flow.Manager.LoadMiniGame();
        flow.Analytics.Events.Clear();
        // Moves from level 3 to level 4 without a stop in the menu. Both counters are saved as
        // after ClickedNext, but no event is sent.
        flow.Manager.OnNextButtonClick();
        Assert.Equal("Level4", flow.ActiveSceneName);
        Assert.Equal(4, flow.Prefs.GetInt("SceneCounter"));
        Assert.Equal(1, flow.Prefs.GetInt("DayCounter"));
        Assert.Empty(flow.Analytics.Events);
    }

    [Fact]
    public void Back_to_the_menu_changes_no_counter()
    {
        using var flow = FlowWorld.WithTemplates(saved: p => p.SetInt("SceneCounter", 3));
        flow.Manager.LoadMiniGame();
        // Lights one mark first, so the zero checked below proves a reset and not just an
        // untouched counter.
        flow.Manager.AdvanceProgress();
        flow.Manager.BackToMainMenu();
        Assert.True(flow.Manager.IsInMenu);
        Assert.Null(flow.ActiveSceneName);
        Assert.Equal(3, flow.Manager.SceneCounter);
        Assert.Equal(0, flow.Manager.ProgressCounter);
        Assert.Equal(0, flow.Prefs.GetInt("DayCounter"));
    }

    [Fact]
    public void Returning_to_the_menu_puts_the_character_back_in_its_spot_facing_the_camera()
    {
        using var flow = FlowWorld.WithMainScene();
        // The character is recognised by its Animator. Single throws if none or several of the
        // hidden menu objects have one.
        var character = flow.Manager.ObjectsDisappear.Single(o => o.GetComponent<Animator>() is not null);
        flow.Manager.LoadMiniGame();
        // Moves the hidden character away, so that finding it at the origin afterwards shows it
        // was put back.
        character.Transform.Position = new Vector3(3, 0, 2);
        flow.Manager.ClickedNext();
        Assert.True(character.ActiveSelf);
        Assert.Equal(Vector3.Zero, character.Transform.Position);
        // Compared by distance because a rotated direction carries small rounding errors.
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), character.Transform.Forward) < 1e-4f);
    }

    [Fact]
    public void A_selector_mini_game_starts_from_the_menu_and_ends_on_the_level_road()
    {
        using var flow = FlowWorld.WithTemplates(miniGames: 3);
        var m = flow.Manager;
        // The calls follow the order of the selector: it is open, an entry is picked, then
        // MiniGameEarned loads that entry.
        m.InMiniGameSelector = true;
        m.MiniGameSelector(2);
        m.MiniGameEarned();
        Assert.Equal("MiniGame2", flow.ActiveSceneName);
        Assert.False(m.IsInMenu);
        Assert.False(m.InMiniGameSelector);
        // The scene is a mini-game, yet the flag stays false, so ClickedNext treats it like a
        // decision level: back to the menu, with the scene counter going from 0 to 1.
        Assert.False(m.IsMiniGame);
        m.ClickedNext();
        Assert.True(m.IsInMenu);
        Assert.Equal(1, flow.Prefs.GetInt("SceneCounter"));
    }

    [Fact]
    public void Switches_set_volume_and_haptics_and_report_counted_events()
    {
        using var flow = FlowWorld.WithTemplates();
        var m = flow.Manager;
        m.AudioOnOff(false);
        Assert.Equal(0f, flow.World.Audio().MasterVolume);
        // A repeated switch-off changes no setting but still counts, so the reported values are 1
        // and 2.
        m.AudioOnOff(false);
        m.AudioOnOff(true);
        Assert.Equal(1f, flow.World.Audio().MasterVolume);
        Assert.Equal(["1", "2"], flow.Events("Sound_disabled").Select(e => e["Sound_disabled"]));
        Assert.Equal("1", flow.Events("Sound_enabled").Single()["Sound_enabled"]);

        // With vibration off, neither a direct effect nor the one inside ButtonEffect may reach
        // the haptics service.
        m.VibrationOnOff(false);
        m.HapticEffect(false);
        m.ButtonEffect();
        Assert.Empty(flow.Haptics.Played);
        m.VibrationOnOff(true);
        m.HapticEffect(false);
        m.HapticEffect(true);
        // False plays the medium tap and true the continuous effect; the calls made while
        // vibration was off left no entry.
        Assert.Equal(["medium", "continuous 0.3 0.8 1"], flow.Haptics.Played);
        Assert.Single(flow.Events("Vibration_disabled"));
        Assert.Single(flow.Events("Vibration_enabled"));
    }

    [Fact]
    public void Button_effect_plays_the_button_clip_and_one_tap()
    {
        using var flow = FlowWorld.WithMainScene();
        // The cast relies on the test world using the silent backend, whose History keeps the
        // clips played.
        var backend = (SilentAudioBackend)flow.World.Audio();
        flow.Manager.ButtonEffect();
        Assert.Same(flow.Manager.AudioClips[4], backend.History.Last());
        Assert.Equal("ButtonClick", backend.History.Last().Name);
        Assert.Equal(["medium"], flow.Haptics.Played);
    }
}

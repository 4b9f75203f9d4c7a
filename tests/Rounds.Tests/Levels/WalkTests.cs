/*
 * Checks the walk between stations: when it starts, with or without the intro, how arrival hands
 * over to deciding, and how fast-forward changes the clock. The tests run simulated time to just
 * before and just after each delay and read the flags of the level script on both sides.
 * Fast-forward tests first run past the one-second wait, because the speed-up belongs to the walk.
 * Reaching a station ends the walk, moves the camera target and later opens the decision.
 */
using System.Numerics;
using Rounds.Engine.UI;
using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class WalkTests
{
    /// <summary>
    /// A screen point clear of UI, so a press here counts as a press on the scene; the fast-forward
    /// tests rely on that.
    /// </summary>
    private static readonly Vector2 Floor = new(540, 1300);

    [Fact]
    public void Without_the_intro_the_first_walk_starts_after_one_second()
    {
        using var level = LevelWorld.Start(firstStart: true);
        level.Run(0.95f);
        Assert.False(level.Level.IsStartedChecking);
        level.Run(0.1f);
        Assert.True(level.Level.IsStartedChecking);
        Assert.False(level.Manager.IsMiniGame);
        Assert.True(level.Level.MainCam!.Enabled);
    }

    [Fact]
    public void A_new_player_sees_the_intro_camera_then_the_walk_after_four_seconds()
    {
        // The saved CharChoice of 1 selects the female figure for the intro, so the male one must
        // stay hidden.
        using var level = LevelWorld.Start(LevelWorld.Sample with { Intro = true }, firstStart: false,
            saved: p => p.SetInt("CharChoice", 1));
        level.Run(0.1f);
        Assert.False(level.Level.MainCam!.Enabled);
        Assert.True(level.Level.FirstShowCamera!.GameObject.ActiveSelf);
        Assert.True(level.Level.FirstShowFemale!.ActiveSelf);
        Assert.False(level.Level.FirstShowMale!.ActiveSelf);
        // The checks fall at 3.9 and 4.1 seconds in all, either side of the four-second intro.
        level.Run(3.8f);
        Assert.False(level.Level.IsStartedChecking);
        level.Run(0.2f);
        Assert.True(level.Level.IsStartedChecking);
        Assert.True(level.Level.IsSettingCamera);
        Assert.True(level.Level.TutorObject!.ActiveSelf);

        // The main camera does not take over when the walk starts: IsSettingCamera stays on for a
        // while, and only when it clears are the intro camera and figure switched off.
        level.Run(7f);
        Assert.False(level.Level.IsSettingCamera);
        Assert.True(level.Level.MainCam.Enabled);
        Assert.False(level.Level.FirstShowCamera.GameObject.ActiveSelf);
        Assert.False(level.Level.FirstShowFemale.ActiveSelf);
    }

    [Fact]
    public void Arrival_opens_the_station_and_deciding_follows_0_7_seconds_later()
    {
        using var level = LevelWorld.Start();
        // The 30 is a time limit on the wait, since the length of the walk depends on the level's
        // layout.
        level.RunUntil(() => level.Level.placeCounter == 1, 30f);
        Assert.True(level.Agent.InPlace);
        Assert.False(level.Level.Manager!.Enabled);
        Assert.Same(level.Level.CameraPositions[0].CameraPlacePosition, level.Level.CameraFollow!.target);
        Assert.Equal(AIScript.StationSmoothTime, level.Level.CameraFollow.smoothTime);
        // Arrival alone does not open the decision. The checks at 0.65 and 0.75 seconds bracket
        // the 0.7-second pause.
        level.Run(0.65f);
        Assert.False(level.Level.CanDecide);
        level.Run(0.1f);
        Assert.True(level.Level.CanDecide);
        Assert.True(level.HintShown);
    }

    [Fact]
    public void A_manager_stopped_short_of_the_station_never_arrives()
    {
        using var level = LevelWorld.Start();
        level.Run(1.05f);
        var agent = level.Level.Manager!;
        // Set once the walk has begun, this makes the agent halt too far from the station to count
        // as arrived, so placeCounter stays 0 and no decision opens. Keep the stopping distance
        // smaller than the arrival check needs.
        agent.StoppingDistance = 0.15f;
        level.Run(6f);
        Assert.Equal(0, level.Level.placeCounter);
        Assert.False(level.Level.CanDecide);
    }

    [Fact]
    public void Holding_a_press_while_walking_runs_the_game_three_times_as_fast_until_release()
    {
        using var level = LevelWorld.Start();
        level.Run(1.1f);
        // Read before the press, while time runs at normal speed, so it can serve as the base for
        // both comparisons below.
        var baseStep = level.Level.fixedDeltaTime;

        level.Press(Floor);
        level.Run(0.1f);
        Assert.True(level.Level.IsFastForward);
        Assert.True(level.Level.FastForwardButton!.ActiveSelf);
        Assert.Equal(3f, level.World.Time.TimeScale);
        // The fixed step grows with the time scale, so the number of physics steps per real second
        // stays the same at triple speed.
        Assert.Equal(baseStep * 3f, level.World.Time.FixedDeltaTime, 5);

        level.Release();
        level.Run(0.1f);
        Assert.False(level.Level.IsFastForward);
        Assert.False(level.Level.FastForwardButton.ActiveSelf);
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.Equal(baseStep, level.World.Time.FixedDeltaTime, 5);
    }

    [Fact]
    public void A_press_or_release_over_UI_neither_starts_nor_stops_fast_forward()
    {
        using var level = LevelWorld.Start();
        level.Run(1.1f);
        var overUi = new Vector2(540, 300);
        // The badge gives the test a known piece of UI around the point (540, 300); the hit test
        // below confirms it is there before the presses depend on it.
        var badge = level.World.CreateObject("Badge", level.World.Find("LevelCanvas")!.Transform);
        badge.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(300, 200));
        badge.AddComponent<Image>();
        Assert.NotNull(level.World.UI.HitTest(overUi));

        level.Press(overUi);
        Assert.False(level.Level.IsFastForward);
        level.Release();

        // Second half: the press starts on the floor, moves onto the badge and is released there.
        // A release over UI is ignored too, so fast-forward stays on.
        level.Press(Floor);
        Assert.True(level.Level.IsFastForward);
        level.Press(overUi);
        level.Release();
        Assert.True(level.Level.IsFastForward);
    }

    [Fact]
    public void Reaching_a_station_while_fast_forward_is_held_resets_the_time_scale()
    {
        using var level = LevelWorld.Start();
        level.Run(1.1f);
        level.Press(Floor);
        level.RunUntil(() => level.Level.placeCounter == 1, 30f);
        level.Step();
        Assert.Equal(1f, level.World.Time.TimeScale);
        Assert.False(level.Level.IsFastForward);
        Assert.False(level.Level.FastForwardButton!.ActiveSelf);
        // The press is never released, so this half second shows that a finger still down at the
        // station does not start fast-forward again.
        level.Run(0.5f);
        Assert.Equal(1f, level.World.Time.TimeScale);
    }

    [Fact]
    public void Holding_space_fast_forwards_like_a_held_press()
    {
        using var level = LevelWorld.Start();
        level.Run(1.1f);
        level.World.Keys.Feed(Rounds.Engine.Input.Key.Space, true);
        level.Run(0.1f);
        Assert.True(level.Level.IsFastForward);
        level.World.Keys.Feed(Rounds.Engine.Input.Key.Space, false);
        level.Run(0.1f);
        Assert.False(level.Level.IsFastForward);
    }
}

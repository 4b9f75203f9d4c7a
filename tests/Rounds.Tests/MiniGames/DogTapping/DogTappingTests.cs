/*
 * Checks the dog tapping game in a DogWorld: what a tap adds, when the bar drains, how dog and
 * camera shake, and what completion freezes. Press holds the finger at the screen centre for a
 * frame and Tap also lets it go, so repeated Press calls without a Release are one long touch.
 * TimeCounter is the bar's level and StartTime, 60, the level that fills it; the slider fill and
 * background colour are derived from their ratio.
 */
using System.Numerics;
using Rounds.Engine.Tweening;
using Rounds.Game.MiniGames.DogTapping;

namespace Rounds.Tests.MiniGames.DogTapping;

public class DogTappingTests
{
    /// <summary>
    /// What one tap adds at the fixed 1/60 s frame: about 100 / 60 = 1.667, so some 36 taps fill
    /// the bar of 60.
    /// </summary>
    private const float TapWorthAt60 = DogController.TapWorth * DogWorld.Frame;

    [Fact]
    public void At_start_the_bar_is_empty_the_notebook_still_the_dog_unanimated_and_the_tap_text_pulses()
    {
        using var w = new DogWorld();
        Assert.Equal(0f, w.Dog.TimeCounter);
        Assert.Equal(60f, w.Dog.StartTime);
        Assert.Equal(0.1f, w.Dog._distance);
        Assert.False(w.Dog.DogAnimator!.Enabled);
        Assert.False(w.Dog.AnimatedNote!.ActiveSelf);
        Assert.True(w.Dog.NotAnimatedNote!.ActiveSelf);
        Assert.True(w.Dog.Panel!.ActiveSelf);
        Assert.Equal(0f, w.Dog.DogSlider!.FillAmount);
        Assert.Equal(DogTappingTemplate.Progress().Evaluate(0f), w.Dog.Background!.Color);

        // The pulse takes a second to grow to 1.1 and another to shrink back to 1, so the two
        // checks catch its peak and its end.
        w.Run(1f);
        Assert.Equal(1.1f, w.Dog.TapText!.Transform.LocalScale.X, 2);
        w.Run(1f);
        Assert.Equal(1f, w.Dog.TapText.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void A_tap_adds_a_hundred_times_the_frame_time_and_a_held_finger_counts_once()
    {
        using var w = new DogWorld();
        w.Press();
        Assert.Equal(TapWorthAt60, w.Dog.TimeCounter, 3);
        Assert.True(w.Dog.Shaking);
        // Thirty more held frames last only half a second, too short for draining to begin, so an
        // unchanged counter means that the hold added nothing.
        for (var i = 0; i < 30; i++) w.Press();
        Assert.Equal(TapWorthAt60, w.Dog.TimeCounter, 3);
        w.Release();
        Assert.False(w.Dog.Shaking);
        w.Tap();
        Assert.Equal(2 * TapWorthAt60, w.Dog.TimeCounter, 3);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1.5f, true)]
    public void The_bar_drains_only_after_a_full_second_without_a_tap(float wait, bool drained)
    {
        using var w = new DogWorld();
        // 24 taps bring the bar to about 40 of 60, enough to drain from without completing the
        // game.
        for (var i = 0; i < 24; i++) w.Tap();
        var filled = w.Dog.TimeCounter;
        w.Run(wait);
        // Draining runs only for the part of the wait beyond DrainAfter, half a second in the 1.5
        // s case. The shorter waits do not use this value.
        var drain = DogController.DrainRate * (wait - DogController.DrainAfter);
        if (drained) Assert.InRange(w.Dog.TimeCounter, filled - drain - 2f, filled - drain); // the second counts from the press
        else Assert.Equal(filled, w.Dog.TimeCounter);
    }

    [Fact]
    public void A_drained_bar_stops_just_below_zero()
    {
        using var w = new DogWorld();
        w.Tap();
        w.Run(3f);
        // The last drain step may carry the bar past zero, but by no more than one frame's worth,
        // which sets the lower bound.
        Assert.InRange(w.Dog.TimeCounter, -DogController.DrainRate * DogWorld.Frame, 0f);
    }

    [Fact]
    public void The_fill_and_background_follow_the_bar()
    {
        using var w = new DogWorld();
        // 18 taps fill about half the bar, far enough for its colour to differ from the one at
        // zero.
        for (var i = 0; i < 18; i++) w.Tap();
        w.Step();
        var p = w.Dog.TimeCounter / w.Dog.StartTime;
        Assert.Equal(p, w.Dog.DogSlider!.FillAmount, 3);
        Assert.Equal(DogTappingTemplate.Progress().Evaluate(p), w.Dog.Background!.Color);
        Assert.NotEqual(DogTappingTemplate.Progress().Evaluate(0f), w.Dog.Background.Color);
    }

    [Fact]
    public void Taps_shake_the_dog_and_half_as_far_the_camera_around_their_rest_positions()
    {
        using var w = new DogWorld();
        var dogRest = w.Dog.Transform.Position;
        var camRest = w.Dog.Camera!.Transform.Position;
        Assert.Equal(dogRest, w.Dog._startPos);
        Assert.Equal(camRest, w.Dog._startPosCam);
        var moved = false;
        for (var i = 0; i < 12; i++)
        {
            w.Press();
            // With _distance at 0.1, the dog's target stays within 0.1 of its rest position and
            // the camera's within 0.05. The small margin absorbs float rounding.
            Assert.True(Vector3.Distance(w.Dog._randomPos, dogRest) <= w.Dog._distance + 1e-5f);
            Assert.True(Vector3.Distance(w.Dog._randomPosCam, camRest) <= w.Dog._distance * 0.5f + 1e-5f);
            // Holding for four more frames gives the dog time to move toward its random target
            // without adding to the bar.
            for (var f = 0; f < 4; f++) w.Press();
            moved |= w.Dog.Transform.Position != dogRest;
            w.Release();
        }
        Assert.True(moved);
        w.Run(3f);
        Assert.True(Vector3.Distance(w.Dog.Transform.Position, dogRest) < 1e-3f);
        Assert.True(Vector3.Distance(w.Dog.Camera.Transform.Position, camRest) < 1e-3f);
    }

    [Fact]
    public void The_completing_tap_stops_everything_and_the_bar_keeps_the_frame_before_it()
    {
        using var w = new DogWorld();
        var taps = 0;
        // Stops one tap short of completion, so that the next Press is the completing one and the
        // values read before it can be compared afterwards.
        while (w.Dog.TimeCounter + TapWorthAt60 < w.Dog.StartTime) { w.Tap(); taps++; }
        Assert.InRange(taps, 30, 40); // some 36 quick taps at 60 frames a second
        var fillBefore = w.Dog.DogSlider!.FillAmount;
        var colourBefore = w.Dog.Background!.Color;

        w.Press();
        Assert.True(w.Dog.IsCompleted);
        Assert.False(w.Dog.Shaking);
        Assert.False(w.Dog.Panel!.ActiveSelf);
        Assert.False(w.Dog.NotAnimatedNote!.ActiveSelf);
        Assert.True(w.Dog.AnimatedNote!.ActiveSelf);
        Assert.True(w.Dog.DogAnimator!.Enabled);
        Assert.True(w.Dog.AnimatedNote.GetComponentInChildren<PlayWhenShown>()!.Effect!.IsPlaying);
        var counter = w.Dog.TimeCounter;
        var dogAt = w.Dog.Transform.Position;

        w.Release();
        w.Run(2f);
        // The counter includes the completing tap but the fill and colour do not, as they are no
        // longer updated once the game is completed.
        Assert.Equal(fillBefore, w.Dog.DogSlider.FillAmount);
        Assert.Equal(colourBefore, w.Dog.Background.Color);
        Assert.Equal(counter, w.Dog.TimeCounter);
        Assert.Equal(dogAt, w.Dog.Transform.Position);
        Assert.True(w.Dog.DogAnimator.NormalizedTime > 0f);
    }
}

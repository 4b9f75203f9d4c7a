/*
 * Checks easing curves as plain functions, then tweens running on the transform _box or a canvas
 * group. A tween test starts a tween, advances the world with Run in seconds and reads the value
 * back. Tests that read a position midway set a linear ease, so the expected number is a plain
 * fraction of the way, except for the one that checks the default curve. ActiveCount and the
 * completion callbacks show whether a tween has really ended.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    private readonly Transform _box;

    public TweenTests() => _box = _drive.World.CreateObject("box").Transform;

    public void Dispose() => _drive.World.Dispose();

    /// <summary>
    /// The points follow from the formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, InOutQuad at
    /// 0.25 is 2 * 0.0625 = 0.125, OutSine at 1/3 is the sine of 30 degrees, and OutBounce first
    /// touches 1 at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    public void Eases_pass_through_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// Built from the enum itself, so an ease added later is checked without editing a list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Theory]
    [InlineData(Ease.InBack, true, false)]
    [InlineData(Ease.OutBack, false, true)]
    [InlineData(Ease.OutElastic, false, true)]
    [InlineData(Ease.InElastic, true, false)]
    [InlineData(Ease.OutQuad, false, false)]
    [InlineData(Ease.InOutSine, false, false)]
    public void Back_and_elastic_eases_leave_the_range_on_their_side(Ease ease, bool dipsBelowZero, bool overshootsOne)
    {
        // 101 samples cover 0 to 1 in steps of 0.01, both ends included.
        var samples = Enumerable.Range(0, 101).Select(i => Easing.Evaluate(ease, i / 100f)).ToArray();
        // The margin of 0.01 keeps rounding errors near 0 and 1 from counting as leaving the
        // range.
        Assert.Equal(dipsBelowZero, samples.Min() < -0.01f);
        Assert.Equal(overshootsOne, samples.Max() > 1.01f);
    }

    [Fact]
    public void A_move_uses_out_quad_by_default_and_lands_exactly_on_the_end()
    {
        _box.Position = new Vector3(0, 1, 2);
        _box.DoMoveX(10f, 1f);
        _drive.Run(0.5f);
        // OutQuad is at 0.75 halfway through, so X is 10 * 0.75 = 7.5, where a linear move would
        // give 5.
        Assert.Equal(7.5f, _box.Position.X, 3);
        // X is copied from the actual position, so this compares only Y and Z, which a move along
        // X must leave alone.
        Assert.Equal(new Vector3(0, 1, 2) with { X = _box.Position.X }, _box.Position);
        _drive.Run(0.5f);
        // Compared without tolerance: the last frame has to set the end value itself and not a sum
        // that comes close to it.
        Assert.Equal(new Vector3(10, 1, 2), _box.Position);
        Assert.Equal(0, _drive.World.Tweens.ActiveCount);
    }

    [Fact]
    public void A_yoyo_goes_there_and_back_and_completes_once()
    {
        var completed = 0;
        // Each loop is one leg of 0.5 s: up from 1 to 2, then back to 1. At 0.75 s the scale is
        // halfway back, at 1.5.
        _box.DoScale(2f, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => completed++);
        _drive.Run(0.5f);
        Assert.Equal(2f, _box.LocalScale.X, 3);
        _drive.Run(0.25f);
        Assert.Equal(1.5f, _box.LocalScale.X, 3);
        // Runs to 1.75 s, well past the end at 1 s, so a second completion would show up in the
        // count.
        _drive.Run(1f);
        Assert.Equal(Vector3.One, _box.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void An_endless_yoyo_keeps_swinging()
    {
        _box.DoLocalMoveY(4f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // Legs last 1 s, so 3.5 s is the middle of the fourth, on its way back from 4 to 0, which
        // gives 2.
        _drive.Run(3.5f);
        Assert.Equal(2f, _box.LocalPosition.Y, 3);
        Assert.True(_drive.World.Tweens.IsTweening(_box));
    }

    [Fact]
    public void Kill_by_target_stops_without_completing_unless_asked()
    {
        var other = _drive.World.CreateObject("other").Transform;
        var completed = new List<string>();
        _box.DoMoveX(10f, 1f).OnComplete(() => completed.Add("box"));
        other.DoMoveX(10f, 1f).OnComplete(() => completed.Add("other"));
        _drive.Run(0.25f);

        // The result is the number of tweens killed; the other object's tween must not be among
        // them.
        Assert.Equal(1, _drive.World.Tweens.Kill(_box));
        var x = _box.Position.X;
        // Completing moves the target to its end value and runs the callback at once; the second
        // run afterwards must not repeat either.
        Assert.Equal(1, other.DoKill(complete: true));
        _drive.Run(1f);

        Assert.Equal(x, _box.Position.X);
        Assert.Equal(10f, other.Position.X);
        Assert.Equal(["other"], completed);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_is_over()
    {
        _box.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        _drive.Run(0.25f);
        Assert.Equal(0f, _box.Position.X);
        _box.Position = new Vector3(6, 0, 0); // moved by something else while waiting
        _drive.Run(0.75f);
        // One second in, 0.5 s of delay and 0.5 s of movement have passed: 6 + (10 - 6) * 0.5 = 8.
        // A start read when the tween was made would give 5.
        Assert.Equal(8f, _box.Position.X, 3);
    }

    [Fact]
    public void Tweens_follow_the_time_scale_unless_set_to_unscaled()
    {
        var group = _drive.World.CreateObject("panel").AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        _drive.World.Time.TimeScale = 0f;
        _box.DoMoveX(10f, 1f);
        // With the time scale at 0, only a tween on unscaled time can advance, so the fade
        // finishes while the move stays at its start.
        group.DoFade(1f, 1f).SetUpdate(true);
        _drive.Run(1f);
        Assert.Equal(0f, _box.Position.X);
        Assert.Equal(1f, group.Alpha);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_replayed_tween_runs_again_from_where_its_target_stands(bool killedFirst, bool whileRunning)
    {
        var pop = _box.DoMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        // One second is the delay plus half of the move, so the tween is still running; two
        // seconds is past its end at 1.5 s.
        _drive.Run(whileRunning ? 1f : 2f);
        if (killedFirst) _box.DoKill();
        _box.Position = new Vector3(6, 0, 0);
        Assert.Same(pop, _drive.World.Tweens.Replay(pop));
        _drive.Run(0.25f);
        Assert.Equal(6f, _box.Position.X); // the delay again
        _drive.Run(0.75f);
        // One second after the replay the move is half done from its new start: 6 + (10 - 6) * 0.5
        // = 8.
        Assert.Equal(8f, _box.Position.X, 3);
        _drive.Run(0.5f);
        Assert.Equal(10f, _box.Position.X);
        Assert.True(pop.IsComplete);
        // Zero also shows that replaying a tween that was still running left no second entry
        // behind.
        Assert.Equal(0, _drive.World.Tweens.ActiveCount);
    }

    [Fact]
    public void Replaying_a_kept_tween_makes_no_garbage()
    {
        var pop = _box.DoScale(1f, 0.25f).SetEase(Ease.OutBack);
        void Pops(int times)
        {
            for (var i = 0; i < times; i++)
            {
                _box.DoKill();
                _box.LocalScale = new Vector3(1.25f);
                _drive.World.Tweens.Replay(pop);
                // Longer than the 0.25 s tween, so every round plays to its end.
                _drive.Run(0.3f);
            }
        }
        // Two rounds first, so one-time allocations fall outside the measurement.
        Pops(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pops(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Vector3.One, _box.LocalScale);
    }
}

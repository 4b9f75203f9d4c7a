/*
 * Exercises coroutines, the waits they yield and delayed or repeating calls, all measured in
 * frames of a stepped world. The constructor puts a Probe on an object and steps once, and that
 * Probe hosts the routines of nearly every test. Tests start something, advance with Frames or
 * FramesUntil, then check flags, counters or the order of entries in _log. Expected counts rest on
 * 60 steps making one second at time scale 1.
 */
using Rounds.Engine.Core;
using Rounds.Engine.Timing;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class SequenceTests : IDisposable
{
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    private readonly Probe _host;
    private readonly List<string> _log = new();

    public SequenceTests()
    {
        _host = _drive.World.CreateObject("host").AddComponent<Probe>();
        _drive.Step();
    }

    public void Dispose() => _drive.World.Dispose();

    private void Frames(int n)
    {
        _drive.Step(n);
    }

    /// <summary>Frames until <paramref name="done"/> holds, at most <paramref name="limit"/>.</summary>
    private int FramesUntil(Func<bool> done, int limit = 1000)
    {
        // Steps before it asks, so a condition that already holds on entry still costs one frame
        // and the smallest result is 1.
        for (var n = 1; n <= limit; n++)
        {
            _drive.Step();
            if (done()) return n;
        }
        // No expected frame count is negative, so a wait that never ends fails the caller's
        // comparison instead of hanging the test.
        return -1;
    }

    /// <summary>
    /// With 60 steps to the second, scale 2 gives 60 / 2 = 30 frames and scale 0.5 gives 60 / 0.5 =
    /// 120. A realtime wait ignores the scale, so it takes 60 frames even when game time stands
    /// still at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 60)]
    [InlineData(2f, false, 30)]
    [InlineData(0.5f, false, 120)]
    [InlineData(2f, true, 60)]
    [InlineData(0f, true, 60)]
    public void A_one_second_wait_counts_game_time_unless_realtime(float timeScale, bool realtime, int expectedFrames)
    {
        _drive.World.Time.TimeScale = timeScale;
        var resumed = false;
        _host.StartCoroutine(WaitThen(realtime ? Wait.SecondsRealtime(1f) : Wait.Seconds(1f), () => resumed = true));
        Assert.Equal(expectedFrames, FramesUntil(() => resumed));
    }

    [Fact]
    public void Wait_until_resumes_in_the_frame_after_the_condition_holds()
    {
        var open = false;
        var resumed = false;
        _host.StartCoroutine(WaitThen(Wait.Until(() => open), () => resumed = true));
        Frames(10);
        Assert.False(resumed);
        // Changed between frames, so the routine can only notice it in the next step.
        open = true;
        Frames(1);
        Assert.True(resumed);
    }

    [Theory]
    [InlineData("frame", 1)]
    [InlineData("default", 1)]
    [InlineData("end of frame", 1)]
    [InlineData("while five frames pass", 5)]
    [InlineData("until it already holds", 1)]
    public void Each_wait_resumes_when_it_says(string kind, int expectedFrames)
    {
        // Fixed before the routine starts: the frame count first reaches this value in the fifth
        // step from here, which is when the While condition turns false.
        var until = _drive.World.Time.FrameCount + 5;
        var wait = kind switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "while five frames pass" => Wait.While(() => _drive.World.Time.FrameCount < until),
            "until it already holds" => Wait.Until(() => true),
            _ => default,
        };
        var resumed = false;
        _host.StartCoroutine(WaitThen(wait, () => resumed = true));
        // Starting a routine must not run past its first wait, not even for a condition that
        // already holds.
        Assert.False(resumed);
        Assert.Equal(expectedFrames, FramesUntil(() => resumed));
    }

    [Fact]
    public void A_wait_on_nothing_is_refused_where_it_is_made()
    {
        // No routine is started here, so the exception has to come from making the wait and not
        // from yielding it later.
        Assert.Throws<ArgumentNullException>(() => Wait.Until(null!));
        Assert.Throws<ArgumentNullException>(() => Wait.While(null!));
        // The casts pick the overload of Wait.For, since a bare null would fit both.
        Assert.Throws<ArgumentNullException>(() => Wait.For((Coroutine)null!));
        Assert.Throws<ArgumentNullException>(() => Wait.For((IEnumerator<Wait>)null!));
    }

    [Fact]
    public void Nested_routines_run_inside_and_a_waited_routine_hands_back_in_the_frame_it_ends()
    {
        IEnumerator<Wait> Inner()
        {
            _log.Add("inner begins");
            yield return Wait.Seconds(0.5f);
            _log.Add("inner ends");
        }
        IEnumerator<Wait> Other()
        {
            yield return Wait.Seconds(1f);
            _log.Add("other ends");
        }
        // Ends without waiting, so StartCoroutine has already run it to its end by the time
        // Wait.For receives the handle.
        IEnumerator<Wait> Instant()
        {
            _log.Add("instant");
            yield break;
        }
        IEnumerator<Wait> Outer()
        {
            _log.Add("outer begins");
            yield return Wait.For(Inner());
            _log.Add("after inner");
            yield return Wait.For(_host.StartCoroutine(Other()));
            _log.Add("after other");
            yield return Wait.For(_host.StartCoroutine(Instant()));
            _log.Add("after instant");
        }

        var outer = _host.StartCoroutine(Outer());
        Assert.Equal(["outer begins", "inner begins"], _log); // runs at once up to its first wait
        Assert.Equal(30, FramesUntil(() => _log.Contains("after inner")));
        // Other starts in the same frame that logs "after inner", so its one second is a full 60
        // frames counted from there.
        Assert.Equal(60, FramesUntil(() => _log.Contains("after other")));
        // No step is taken after "after other" appears, so finding "after instant" here shows that
        // waiting on a routine that has already ended costs no frame.
        Assert.Equal(["outer begins", "inner begins", "inner ends", "after inner", "other ends", "after other", "instant", "after instant"], _log);
        Assert.False(outer.IsRunning);
    }

    private sealed class QuietHost : Behaviour;

    [Fact]
    public void Nesting_routines_once_a_sequence_has_started_makes_no_garbage()
    {
        IEnumerator<Wait> Inner()
        {
            yield return Wait.Frame;
        }
        IEnumerator<Wait> Outer(IEnumerator<Wait>[] inners)
        {
            // Holds the nesting back until the first step, so that it happens inside the measured
            // frames and not in StartCoroutine.
            yield return Wait.Frame;
            foreach (var inner in inners) yield return Wait.For(inner);
        }
        using var world = new World(); // without the probe, which records every frame
        var drive = new WorldDriver(world);
        var host = world.CreateObject("quiet").AddComponent<QuietHost>();
        drive.Step();
        // Lets one-time allocations for nesting happen before the measurement begins.
        host.StartCoroutine(Outer([Inner()])); // an earlier sequence that nested
        drive.Step(5);
        // The iterators and their array are allocated here, ahead of the first reading. Outer
        // waits one frame and each of the three inner routines one more, so 1 + 3 = 4 frames
        // finish it within the five measured steps.
        var outer = host.StartCoroutine(Outer([Inner(), Inner(), Inner()]));
        var before = GC.GetAllocatedBytesForCurrentThread();
        drive.Step(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void Stopping_one_routine_leaves_the_others_running()
    {
        var stopped = _host.StartTicking();
        var kept = _host.StartCoroutine(CountFrames("kept"));
        Frames(3);
        _host.StopCoroutine(stopped);
        // Read after the stop, so ticks from the first three frames drop out of the comparison.
        var ticks = _host.Ticks;
        Frames(3);
        Assert.Equal(ticks, _host.Ticks);
        Assert.False(stopped.IsRunning);
        Assert.True(kept.IsRunning);
        // One entry at the start plus 3 + 3 frames makes 7, so stopping the other routine cost
        // this one no frame.
        Assert.Equal(7, _log.Count(l => l == "kept")); // once at start, then one per frame
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_delay_in_game_time()
    {
        var calls = 0;
        // Each use of Call as an argument converts it to a delegate again. Those delegates compare
        // equal because method and target are the same, and IsInvoking can find the pending call
        // only by that equality.
        void Call() => calls++;
        _drive.World.Time.TimeScale = 2f;
        _host.Invoke(Call, 1f);
        Assert.True(_host.IsInvoking(Call));
        // One second of game time at scale 2 passes in 60 / 2 = 30 frames.
        Assert.Equal(30, FramesUntil(() => calls == 1));
        Assert.False(_host.IsInvoking(Call));
        Frames(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_repeating_call_runs_at_each_period_until_cancelled()
    {
        var times = new List<int>();
        // Rounding to whole frames absorbs the floating-point error of the summed time.
        void Call() => times.Add((int)Math.Round(_drive.World.Time.TimeSinceStart * 60));
        // The constructor has already run a frame, so times are compared relative to this start.
        var start = (int)Math.Round(_drive.World.Time.TimeSinceStart * 60);
        _host.InvokeRepeating(Call, 0.5f, 0.25f);
        // The first call comes after 0.5 s, frame 30, and then one every 0.25 s, 15 frames: 45 and
        // 60. The next would be at 75, so frame 61 is past the third call and well before a
        // fourth.
        Frames(61);
        Assert.Equal([30, 45, 60], times.Select(t => t - start));

        _host.CancelInvoke(Call);
        Assert.False(_host.IsInvoking(Call));
        Frames(60);
        Assert.Equal(3, times.Count);
    }

    [Fact]
    public void The_handle_of_a_delayed_call_cancels_that_call_and_no_other_of_the_same_method()
    {
        var calls = 0;
        void Call() => calls++;
        var first = _host.Invoke(Call, 0.5f);
        var second = _host.Invoke(Call, 1f);
        first.Cancel();
        Assert.False(first.IsPending);
        Assert.True(second.IsPending);
        // Looking up by method still succeeds because the second call of the same method is
        // pending.
        Assert.True(_host.IsInvoking(Call));

        // Had the first call survived its cancel, the count would reach 1 at frame 30 instead of
        // 60.
        Assert.Equal(60, FramesUntil(() => calls == 1));
        Assert.False(second.IsPending); // it ran
        second.Cancel(); // too late: changes nothing
        Frames(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_handle_of_a_repeating_call_stops_its_repeats_and_a_destroyed_owner_ends_it()
    {
        var calls = 0;
        void Call() => calls++;
        var repeating = _host.InvokeRepeating(Call, 0.25f, 0.25f);
        // Due after 5 s, or 300 frames, while the test runs only 31 + 60 + 1 = 92, so it can stop
        // pending only because its owner is destroyed.
        var later = _host.Invoke(Call, 5f);
        // Calls fall on frames 15 and 30, and the next would be on 45, so exactly two have run by
        // frame 31.
        Frames(31);
        Assert.Equal(2, calls);
        repeating.Cancel();
        Frames(60);
        Assert.Equal(2, calls);

        _host.Destroy(_host.GameObject);
        Frames(1);
        Assert.False(later.IsPending);
    }

    [Fact]
    public void Cancel_invoke_without_a_method_cancels_every_call_of_the_behaviour()
    {
        var calls = 0;
        void A() => calls++;
        void B() => calls++;
        _host.Invoke(A, 0.1f);
        _host.InvokeRepeating(B, 0.1f, 0.1f);
        _host.CancelInvoke();
        // Both calls were due after 0.1 s, about 6 frames, so 60 frames leave ample room for one
        // that escaped the cancel.
        Frames(60);
        Assert.Equal(0, calls);
        Assert.False(_host.IsInvoking(A) || _host.IsInvoking(B));
    }

    /// <summary>
    /// Runs the callback in the very frame the wait ends, which lets the tests count frames by
    /// watching a flag it sets.
    /// </summary>
    private static IEnumerator<Wait> WaitThen(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Logs before its first wait, so the first entry is made inside StartCoroutine. It never ends
    /// by itself.
    /// </summary>
    private IEnumerator<Wait> CountFrames(string name)
    {
        while (true)
        {
            _log.Add(name);
            yield return Wait.Frame;
        }
    }
}

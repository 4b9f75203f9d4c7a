/*
 * Runs timed sequences and delayed calls against the world's clock. Start puts a sequence in a
 * shared list and Advance steps its enumerator until Schedule records a wait on the Coroutine;
 * Tick later asks IsReady whether that wait is over and advances it again. Tick then runs the
 * delayed calls that are due, and only after that removes ended sequences. Stopping and cancelling
 * merely set flags, so both can be done from inside a running sequence or call. Sequences waiting
 * for the end of the frame are skipped by Tick and resumed by RunEndOfFrame.
 */
using Rounds.Engine.Core;

namespace Rounds.Engine.Timing;

/// <summary>Runs the world's timed sequences and delayed calls in game time.</summary>
public sealed class Scheduler
{
    /// <summary>
    /// Slack in seconds for rounding in the summed frame times: something due at 0.3 runs when the
    /// clock reads 0.2999995.
    /// </summary>
    private const double Epsilon = 1e-6;
    private readonly World _world;
    private readonly List<Coroutine> _running = new();
    private readonly List<DelayedCall> _calls = new();
    private List<Coroutine> _endOfFrame = new();
    private List<Coroutine> _endOfFrameBatch = new();
    /// <summary>
    /// Empty stacks lent to sequences while they nest; a stack must belong to one sequence at a
    /// time.
    /// </summary>
    private readonly Stack<Stack<IEnumerator<Wait>>> _spareOuters = new();

    internal Scheduler(World world)
    {
        _world = world;
        // Room for a few sequences nested at once from the start, so the first to nest grows nothing.
        for (var i = 0; i < 4; i++) _spareOuters.Push(new Stack<IEnumerator<Wait>>(4));
    }

    /// <summary>
    /// Counts by flag, because stopped or finished sequences stay listed until the next Tick.
    /// </summary>
    public int RunningCount => _running.Count(c => c.IsRunning);

    /// <summary>Starts a sequence; it runs at once up to its first wait, as level code expects.</summary>
    public Coroutine Start(Behaviour owner, IEnumerator<Wait> routine)
    {
        var co = new Coroutine(owner, routine);
        if (owner.IsDestroyed) { co.IsRunning = false; return co; }
        // Listed before its first step, so a StopAll made from inside that step finds it too.
        _running.Add(co);
        Advance(co);
        return co;
    }

    public void Stop(Coroutine? co)
    {
        if (co is null) return;
        co.IsRunning = false;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var co in _running)
            if (co.Owner == owner) co.IsRunning = false;
    }

    /// <summary>
    /// A negative delay counts as zero, and a repeat of zero or less means the call runs once. Due
    /// times follow scaled game time.
    /// </summary>
    public DelayedCall Invoke(Behaviour owner, Action method, float delay, float repeat)
    {
        var call = new DelayedCall(owner, method, _world.Time.TimeSinceStart + Math.Max(0f, delay), repeat);
        _calls.Add(call);
        return call;
    }

    /// <summary>Cancels the owner's pending calls of <paramref name="method"/>, or all of them when null.</summary>
    public void CancelInvoke(Behaviour owner, Action? method)
    {
        // Delegates are equal when target and method match, so a freshly made delegate for the
        // same method still finds its call.
        foreach (var call in _calls)
            if (call.Owner == owner && (method is null || call.Method.Equals(method))) call.Cancelled = true;
    }

    public bool IsInvoking(Behaviour owner, Action method)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && call.Method.Equals(method)) return true;
        return false;
    }

    internal void Tick()
    {
        var now = _world.Time.TimeSinceStart;
        var realNow = _world.Time.UnscaledTimeSinceStart;
        var frame = _world.Time.FrameCount;
        // Sequences started during this pass already ran their first step.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            // A sequence waiting for the end of the frame has no resume time or frame set, so
            // IsReady would let it go too early.
            if (!co.IsRunning || co.AtEndOfFrame) continue;
            if (IsReady(co, now, realNow, frame)) Advance(co);
        }
        RunDueCalls(now);
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            var co = _running[i];
            if (co.IsRunning) _running[kept++] = co;
            else GiveBackOuter(co);
        }
        _running.RemoveRange(kept, _running.Count - kept);
    }

    private void GiveBackOuter(Coroutine co)
    {
        if (co.Outer is not { } outer) return;
        // Cleared so that a second visit, from Advance and then from Tick, cannot push the same
        // stack twice.
        co.Outer = null;
        outer.Clear();
        _spareOuters.Push(outer);
    }

    internal void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        // Swap lists: sequences that wait for the end of frame again join the next frame's batch.
        (_endOfFrame, _endOfFrameBatch) = (_endOfFrameBatch, _endOfFrame);
        foreach (var co in _endOfFrameBatch)
        {
            // Must come before Advance, which may set the flag again for the next wait.
            co.AtEndOfFrame = false;
            if (co.IsRunning) Advance(co);
        }
        _endOfFrameBatch.Clear();
    }

    private static bool IsReady(Coroutine co, double now, double realNow, long frame)
    {
        if (co.WaitingFor is not null) return !co.WaitingFor.IsRunning;
        if (co.Condition is not null) return co.Condition() == co.ConditionExpected;
        // Without this test, a sequence that ResumeWaitersOf has just advanced could be advanced
        // again later in the same Tick.
        if (frame < co.ResumeFrame) return false;
        return (co.ResumeRealtime ? realNow : now) + Epsilon >= co.ResumeAt;
    }

    private void RunDueCalls(double now)
    {
        // Calls added by a running call lie past this count and wait for the next Tick, even with
        // no delay.
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || call.Owner.IsDestroyed || now + Epsilon < call.Due) continue;
            // The next due time builds on the last one, not on now, so lateness does not add up:
            // due at 1.0, repeating every 0.5 and run at 1.2, it is next due at 1.5. A call runs
            // at most once per Tick.
            if (call.Repeat > 0f) call.Due += call.Repeat;
            else call.Cancelled = true;
            try { call.Method(); }
            catch (Exception e) { _world.Log.Error($"Delayed call {call.Method.Method.Name} on '{call.Owner.Name}' threw: {e}"); }
        }
        _calls.RemoveAll(static c => c.Cancelled || c.Owner.IsDestroyed);
    }

    private void Advance(Coroutine co)
    {
        // Old waits are wiped first because IsReady tests them before the time; a leftover one
        // would hide the new wait.
        co.WaitingFor = null;
        co.Condition = null;
        co.ResumeAt = 0;
        co.ResumeFrame = 0;
        while (co.IsRunning)
        {
            if (co.Owner.IsDestroyed) { co.IsRunning = false; return; }
            var top = co.Top!;
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                _world.Log.Error($"Sequence on '{co.Owner.Name}' ({co.Owner.GetType().Name}) threw: {e}");
                co.IsRunning = false;
                return;
            }
            if (!moved)
            {
                // A nested routine has ended, so the one that yielded it goes on in the same
                // frame.
                if (co.Outer is { Count: > 0 } outer) { co.Top = outer.Pop(); continue; }
                co.Top = null;
                co.IsRunning = false;
                GiveBackOuter(co);
                // Reached only when a sequence runs to its end; waiters of one that was stopped or
                // threw go on when Tick finds it no longer running.
                ResumeWaitersOf(co);
                return;
            }
            if (!co.IsRunning) return; // stopped itself
            if (Schedule(co, top.Current)) return;
        }
    }

    /// <summary>A sequence that waits for another goes on in the same frame the other ends.</summary>
    private void ResumeWaitersOf(Coroutine finished)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var waiter = _running[i];
            if (waiter.IsRunning && waiter.WaitingFor == finished) Advance(waiter);
        }
    }

    /// <summary>Records what the sequence waits for; false when it should continue at once (nested routine).</summary>
    private bool Schedule(Coroutine co, Wait wait)
    {
        var time = _world.Time;
        switch (wait.What)
        {
            case Wait.Kind.Seconds:
            case Wait.Kind.SecondsRealtime:
                co.ResumeRealtime = wait.What == Wait.Kind.SecondsRealtime;
                co.ResumeAt = (co.ResumeRealtime ? time.UnscaledTimeSinceStart : time.TimeSinceStart) + wait.Duration;
                // Even a zero duration waits for the next frame. Half a second asked for at 2.0 in
                // frame 10 needs both time 2.5 and frame 11.
                co.ResumeFrame = time.FrameCount + 1;
                return true;
            case Wait.Kind.Until:
            case Wait.Kind.While:
                var condition = (Func<bool>)wait.Target!;
                var expected = wait.What == Wait.Kind.Until;
                // A condition already met still costs one frame, so a loop around such a wait
                // cannot spin forever within Advance.
                if (condition() == expected) { co.ResumeFrame = time.FrameCount + 1; return true; }
                co.Condition = condition;
                co.ConditionExpected = expected;
                return true;
            case Wait.Kind.EndOfFrame:
                co.AtEndOfFrame = true;
                _endOfFrame.Add(co);
                return true;
            case Wait.Kind.Sequence:
                var other = (Coroutine)wait.Target!;
                if (!other.IsRunning) return false; // already over: go on at once
                co.WaitingFor = other;
                return true;
            case Wait.Kind.Nested:
                co.Outer ??= _spareOuters.Count > 0 ? _spareOuters.Pop() : new Stack<IEnumerator<Wait>>();
                co.Outer.Push(co.Top!);
                co.Top = (IEnumerator<Wait>)wait.Target!;
                return false;
            default: // Wait.Kind.Frame
                co.ResumeFrame = time.FrameCount + 1;
                return true;
        }
    }
}

using System.Collections.Concurrent;

namespace Rounds.Engine.Services;

/// <summary>
/// Service callbacks from other threads are posted here and run at the start of the next frame.
/// Work under way on other threads whose result will come back here is counted, so a host without a
/// real clock (headless runs, tests) can wait for it instead of outrunning it.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly ManualResetEventSlim _posted = new();
    private int _backgroundWork;

    /// <summary>Some work on another thread has yet to post or finish.</summary>
    public bool HasBackgroundWork => Volatile.Read(ref _backgroundWork) > 0;

    /// <summary>Counts one piece of background work until the returned token is disposed.</summary>
    public IDisposable BeginBackgroundWork()
    {
        Interlocked.Increment(ref _backgroundWork);
        return new BackgroundWork(this);
    }

    public void Post(Action action)
    {
        _queue.Enqueue(action);
        _posted.Set();
    }

    /// <summary>Blocks until something is posted (or already waits); for headless hosts and tests, never a frame.</summary>
    public bool WaitForWork(TimeSpan timeout)
    {
        if (!_queue.IsEmpty) return true;
        _posted.Reset();
        return !_queue.IsEmpty || _posted.Wait(timeout);
    }

    public int Pending => _queue.Count;

    private void EndBackgroundWork()
    {
        Interlocked.Decrement(ref _backgroundWork);
        _posted.Set(); // wake a waiting host: it may run frames again
    }

    private sealed class BackgroundWork(MainThreadDispatcher owner) : IDisposable
    {
        private int _disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _disposed, 1) == 0) owner.EndBackgroundWork();
        }
    }

    internal void Drain(Log log)
    {
        while (_queue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { log.Error($"Posted callback threw: {e}"); }
        }
    }
}

using System.Collections.Concurrent;

namespace Rounds.Engine.Services;

/// <summary>Service callbacks from other threads are posted here and run at the start of the next frame.</summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly ManualResetEventSlim _posted = new();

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

    internal void Drain(Log log)
    {
        while (_queue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { log.Error($"Posted callback threw: {e}"); }
        }
    }
}

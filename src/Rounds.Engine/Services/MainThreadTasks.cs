namespace Rounds.Engine.Services;

/// <summary>
/// Continuations of service tasks, counted as background work of the dispatcher until they are done,
/// so headless hosts wait for them rather than outrun them.
/// </summary>
public static class MainThreadTasks
{
    /// <summary>Runs <paramref name="continuation"/> on the main thread, through the dispatcher, once the task ends.</summary>
    public static void ContinueOnMainThread(this Task task, MainThreadDispatcher dispatcher, Action<Task> continuation)
    {
        var work = dispatcher.BeginBackgroundWork();
        task.ContinueWith(t => dispatcher.Post(() =>
        {
            using (work) continuation(t);
        }), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void ContinueOnMainThread<T>(this Task<T> task, MainThreadDispatcher dispatcher, Action<Task<T>> continuation) =>
        ((Task)task).ContinueOnMainThread(dispatcher, _ => continuation(task));

    /// <summary>Runs <paramref name="continuation"/> on a worker thread once the task ends; it posts what touches game state.</summary>
    public static void ContinueOffMainThread<T>(this Task<T> task, MainThreadDispatcher dispatcher, Action<Task<T>> continuation)
    {
        var work = dispatcher.BeginBackgroundWork();
        task.ContinueWith(t =>
        {
            using (work) continuation(t);
        }, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }
}

namespace Rounds.Engine.Services;

/// <summary>Continuations of service tasks that must run on the main thread, through the dispatcher.</summary>
public static class MainThreadTasks
{
    public static void ContinueOnMainThread(this Task task, MainThreadDispatcher dispatcher, Action<Task> continuation) =>
        task.ContinueWith(t => dispatcher.Post(() => continuation(t)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public static void ContinueOnMainThread<T>(this Task<T> task, MainThreadDispatcher dispatcher, Action<Task<T>> continuation) =>
        task.ContinueWith(t => dispatcher.Post(() => continuation(t)), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}

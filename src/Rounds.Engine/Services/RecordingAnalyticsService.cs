namespace Rounds.Engine.Services;

/// <summary>In-memory analytics for tests: keeps every event; the dependency check completes when the test says so.</summary>
public sealed class RecordingAnalyticsService : IAnalyticsService
{
    private readonly TaskCompletionSource<AnalyticsDependencyStatus> _check = new();

    public List<RecordedEvent> Events { get; } = new();

    public int DependencyChecks { get; private set; }

    public bool IsActive { get; private set; }

    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync()
    {
        DependencyChecks++;
        return _check.Task;
    }

    /// <summary>Finishes the pending dependency check on a worker thread, as a real platform would, and waits for its continuation.</summary>
    public void CompleteDependencyCheck(AnalyticsDependencyStatus status) =>
        Task.Run(() => _check.SetResult(status)).Wait();

    public void Activate() => IsActive = true;

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        Events.Add(new RecordedEvent(name, parameters.ToArray()));
}

namespace Rounds.Engine.Services;

/// <summary>
/// Named events with ordered text parameters. Events may be logged before the dependency check
/// has finished; the service keeps them either way.
/// </summary>
public interface IAnalyticsService
{
    /// <summary>Checks (and where it can, fixes) what the service needs. Completes on a worker thread.</summary>
    Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Brings the service up once its dependencies are known to be available.</summary>
    void Activate();

    bool IsActive { get; }

    void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);
}

using Rounds.Engine.Storage;

namespace Rounds.Engine.Services;

/// <summary>
/// Local analytics: every event becomes one JSON line handed to a background appender, so logging
/// never waits on the disk. Events logged before activation are kept too.
/// </summary>
public sealed class JsonLinesAnalyticsService : IAnalyticsService
{
    private readonly BackgroundAppender _appender;
    private readonly TimeProvider _clock;
    private volatile bool _active;

    public JsonLinesAnalyticsService(BackgroundAppender appender, TimeProvider? clock = null)
    {
        _appender = appender;
        _clock = clock ?? TimeProvider.System;
    }

    public bool IsActive => _active;

    // Nothing to install locally; the check still completes off the caller's thread like a real platform's.
    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() => AnalyticsDependencyStatus.Available);

    public void Activate() => _active = true;

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        _appender.Append(EventLine.Format(_clock.GetUtcNow(), name, parameters));
}

namespace Rounds.Engine.Services;

/// <summary>The second analytics service as the desktop runs it: it is started and receives nothing.</summary>
public sealed class LocalSecondaryAnalyticsService : ISecondaryAnalyticsService
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}

namespace Rounds.Engine.Services;

/// <summary>An analytics service that is only started; the game sends it no events.</summary>
public interface ISecondaryAnalyticsService
{
    void Initialize();

    bool IsInitialized { get; }
}

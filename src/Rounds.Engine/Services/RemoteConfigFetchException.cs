namespace Rounds.Engine.Services;

/// <summary>A fetch that was throttled or failed; the reason is also in the service's last-fetch info.</summary>
public sealed class RemoteConfigFetchException(FetchFailureReason reason, string message) : Exception(message)
{
    public FetchFailureReason Reason { get; } = reason;
}

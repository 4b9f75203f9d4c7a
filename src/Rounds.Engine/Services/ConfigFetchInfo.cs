namespace Rounds.Engine.Services;

/// <summary>What the configuration service knows about its last fetch. Times are UTC.</summary>
public sealed record ConfigFetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason,
    DateTime FetchTime,
    DateTime ThrottledEndTime)
{
    public static readonly ConfigFetchInfo None =
        new(LastFetchStatus.Pending, FetchFailureReason.Invalid, DateTime.MinValue, DateTime.MinValue);
}

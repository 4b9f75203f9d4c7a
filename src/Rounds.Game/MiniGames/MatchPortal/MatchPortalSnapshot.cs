namespace Rounds.Game.MiniGames.MatchPortal;

/// <summary>What scripts see of the portal: pairs matched and wanted, and objects on its spots.</summary>
public static class MatchPortalSnapshot
{
    public static SortedDictionary<string, object?> Of(MatchingPortal portal) => new(StringComparer.Ordinal)
    {
        ["matchCounter"] = portal.MatchCounter,
        ["matchAmount"] = portal.MatchAmount,
        ["acceptedObjectCount"] = portal.acceptedObjectCount,
    };
}

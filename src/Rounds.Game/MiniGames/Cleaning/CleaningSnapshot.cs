using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The "cleaning" snapshot section: how much foam was sprayed, how much wiped, and whether the spray is still out.</summary>
public static class CleaningSnapshot
{
    public const string Key = "cleaning";

    public static object? Of(World world)
    {
        if (world.FindFirstObjectByType<SprayMovement>(includeInactive: true) is not { } spray) return null;
        var cleaner = world.FindFirstObjectByType<CleanerMovement>(includeInactive: true);
        return new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["shown"] = spray.FoamCounter,
            ["wiped"] = cleaner?.foamCounter ?? 0,
            ["spraying"] = spray.GameObject.ActiveInHierarchy,
        };
    }
}

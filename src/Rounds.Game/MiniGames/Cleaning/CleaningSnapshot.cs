using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The "cleaning" snapshot section: how much foam was sprayed, how much wiped, and whether the spray is still out.</summary>
public static class CleaningSnapshot
{
    public static readonly MiniGameSection Section = new("cleaning", Describe);

    // The spray hides once it has done its part, so both tools are looked for among the inactive too.
    private static object? Describe(World world)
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

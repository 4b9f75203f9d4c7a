using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>The "objectFinder" snapshot section: whether the object is out, how many were found and whether the hint shows.</summary>
public static class ObjectFinderSnapshot
{
    public const string Key = "objectFinder";

    public static object? Of(World world) => world.FindFirstObjectByType<ObjectFinderController>() is not { } finder
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["objectSpawned"] = finder.ObjectSpawned,
            ["foundObjectCount"] = finder.FoundObjectCount,
            ["hintShown"] = finder.InfoObject is { ActiveSelf: true },
        };
}

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>The "objectFinder" snapshot section: whether the object is out, how many were found and whether the hint shows.</summary>
public static class ObjectFinderSnapshot
{
    public static readonly MiniGameSection Section = MiniGameSection.Of<ObjectFinderController>("objectFinder", finder =>
        new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["objectSpawned"] = finder.ObjectSpawned,
            ["foundObjectCount"] = finder.FoundObjectCount,
            ["hintShown"] = finder.InfoObject is { ActiveSelf: true },
        });
}

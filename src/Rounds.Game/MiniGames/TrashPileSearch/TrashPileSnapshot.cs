namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>What scripts see of the search: whether the notebook has been seen and whether it is flying to view.</summary>
public static class TrashPileSnapshot
{
    public static SortedDictionary<string, object?> Of(SearcherCamera searcher) => new(StringComparer.Ordinal)
    {
        ["isFound"] = searcher.IsFound,
        ["flashNotebook"] = searcher.FlashNotebook,
    };
}

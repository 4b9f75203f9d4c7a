namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>What scripts see of the shelf: rows locked, places free, and each place's kind as a digit (0 free or locked).</summary>
public static class DragAndPlaceSortSnapshot
{
    public static SortedDictionary<string, object?> Of(SortControl control) => new(StringComparer.Ordinal)
    {
        ["completionCounter"] = control.completionCounter,
        ["freePlaces"] = control.positionHandlers.Count(p => p.IsFree),
        ["kinds"] = string.Concat(control.positionHandlers.Select(p => p.ObjID)),
    };
}

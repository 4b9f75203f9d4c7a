namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>The "spotlight" snapshot section: whether the player may search yet and whether the target is found.</summary>
public static class SpotlightSnapshot
{
    public static readonly MiniGameSection Section = MiniGameSection.Of<SpotlightHandler>("spotlight", handler =>
        new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["canSearch"] = handler.CanSerach,
            ["found"] = handler.TargetTransform is not null,
        });
}

using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>The "spotlight" snapshot section: whether the player may search yet and whether the target is found.</summary>
public static class SpotlightSnapshot
{
    public const string Key = "spotlight";

    public static object? Of(World world) => world.FindFirstObjectByType<SpotlightHandler>() is not { } handler
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["canSearch"] = handler.CanSerach,
            ["found"] = handler.TargetTransform is not null,
        };
}

using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames;

/// <summary>A section of the automation snapshot that reads a mini-game's state; null while the mini-game is not on.</summary>
public sealed record MiniGameSection(string Key, Func<World, object?> Read)
{
    /// <summary>A section that describes the first active <typeparamref name="T"/>, and is null while there is none.</summary>
    public static MiniGameSection Of<T>(string key, Func<T, object?> describe) where T : class =>
        new(key, world => world.FindFirstObjectByType<T>() is { } found ? describe(found) : null);
}

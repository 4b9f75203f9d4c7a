using Rounds.Engine.Core;
using Rounds.Game.Content.MiniGameSelector;

namespace Rounds.Game.MiniGames;

/// <summary>
/// Everything the game knows of one mini-game: how to build it, its card in the selector (none for the
/// drive, which is never picked), and what scripts can do and see of it.
/// </summary>
public sealed record MiniGameEntry(string Name, Func<LevelTemplate> Template, MiniGameCardLook? Card)
{
    public IReadOnlyList<MiniGameCommand> Commands { get; init; } = [];

    public IReadOnlyList<MiniGameSection> Sections { get; init; } = [];
}

using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames;

/// <summary>A section of the automation snapshot that reads a mini-game's state; null while the mini-game is not on.</summary>
public sealed record MiniGameSection(string Key, Func<World, object?> Read);

using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>How a mini-game shows on its selector card: the name the player reads, an icon and the chip colour.</summary>
public sealed record MiniGameCardLook(string Title, string Icon, Color Color);

using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>How a mini-game shows on its selector card: the name the player reads, its picture and the chip colour.</summary>
public sealed record MiniGameCardLook(string Title, CardPicture Picture, Color Color);

using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.Applicants;

/// <summary>A person's photo, drawn from shapes: backdrop, skin, hair and shirt colours.</summary>
public sealed record Portrait(Color Backdrop, Color Skin, Color Hair, Color Shirt, bool LongHair);

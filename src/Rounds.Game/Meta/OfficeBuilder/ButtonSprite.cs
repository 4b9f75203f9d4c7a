using Rounds.Engine.Mathematics;

namespace Rounds.Game.Meta.OfficeBuilder;

/// <summary>The face of an upgrade button: its fill colour and the icon that says what paying means.</summary>
public sealed record ButtonSprite(Color Fill, string Icon, Color IconColor);

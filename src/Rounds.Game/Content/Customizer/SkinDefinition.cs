using Rounds.Engine.Animation;

namespace Rounds.Game.Content.Customizer;

/// <summary>One skin of the customizer: its caption, the look the manager wears, and whether a video unlocks it.</summary>
public sealed record SkinDefinition(string Name, HumanoidLook Look, bool IsRewarded = false);

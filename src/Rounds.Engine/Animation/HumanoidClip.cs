namespace Rounds.Engine.Animation;

/// <summary>A state of the standard humanoid controller with the motion that draws it.</summary>
public sealed record HumanoidClip(string Name, float Duration, bool Loop, HumanoidMotion Motion, string? NextOnEnd = null);

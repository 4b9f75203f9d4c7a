namespace Rounds.Engine.Animation;

/// <summary>
/// A move from <see cref="From"/> (null = any state) to <see cref="To"/>, taken when its trigger is set
/// or its flag has the wanted value.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string? Trigger, string? Flag, bool FlagValue, float BlendSeconds);

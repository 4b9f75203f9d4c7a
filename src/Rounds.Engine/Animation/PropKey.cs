using System.Numerics;

namespace Rounds.Engine.Animation;

/// <summary>A pose of a prop at <see cref="Time"/> (0..1 of its state): local position and Euler degrees.</summary>
public readonly record struct PropKey(float Time, Vector3 Position, Vector3 Euler);

using System.Numerics;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>Where a target can be put: a point on a surface of the room and a turn about the vertical.</summary>
public readonly record struct HidingPlace(Vector3 At, float Yaw);

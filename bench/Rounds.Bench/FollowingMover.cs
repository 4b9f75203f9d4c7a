using Rounds.Engine.Core;

namespace Rounds.Bench;

/// <summary>A mover that also settles something after every update, like a camera follower.</summary>
public sealed class FollowingMover : Mover
{
    protected override void LateUpdate() => Transform.Rotate(new System.Numerics.Vector3(0f, 0.5f, 0f));
}

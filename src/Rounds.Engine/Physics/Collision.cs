using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>What a collision-enter callback is told about the other body.</summary>
public sealed class Collision(Collider collider, Vector3 point, Vector3 relativeVelocity)
{
    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; } = point;
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}

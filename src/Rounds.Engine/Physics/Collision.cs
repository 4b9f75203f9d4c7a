using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>What a collision-enter callback is told about the other body (a value: a heap of bodies settling makes no garbage).</summary>
public readonly struct Collision(Collider collider, Vector3 point, Vector3 relativeVelocity)
{
    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Vector3 Point { get; } = point;
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}

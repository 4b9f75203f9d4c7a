/*
 * Supplies collisions with a Jitter2 sphere sized from a local radius and scale.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rounds.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        // The built sphere keeps the radius it was given, so changes must mark it dirty.
        set { _radius = value; MarkShapeDirty(); }
    }

    // A sphere stays round: the largest scale axis wins.
    internal override RigidBodyShape CreateShape(Vector3 s) =>
        new SphereShape(Abs(_radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)))));
}

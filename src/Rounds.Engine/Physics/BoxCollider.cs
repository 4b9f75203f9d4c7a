/*
 * Builds a box from local size times world scale, each edge at least 1e-4, and marks the shape
 * stale when resized.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rounds.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Edge lengths in local units.</summary>
    public Vector3 Size
    {
        get => _size;
        set { _size = value; MarkShapeDirty(); }
    }

    internal override RigidBodyShape CreateShape(Vector3 s) =>
        new BoxShape(Abs(_size.X * s.X), Abs(_size.Y * s.Y), Abs(_size.Z * s.Z));
}

using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rounds.Engine.Physics;

/// <summary>A capsule along the local Y axis; <see cref="Height"/> includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeDirty(); }
    }

    public float Height
    {
        get => _height;
        set { _height = value; MarkShapeDirty(); }
    }

    internal override RigidBodyShape CreateShape(Vector3 s)
    {
        var radius = Abs(_radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z)));
        var height = _height * MathF.Abs(s.Y);
        // The straight middle part; a capsule shorter than its caps is a sphere.
        return new CapsuleShape(radius, Abs(MathF.Max(0f, height - 2f * radius)));
    }
}

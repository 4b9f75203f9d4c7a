using System.Numerics;
using Jitter2.Collision.Shapes;
using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>
/// Base of the box, sphere and capsule colliders. A trigger reports overlaps instead of colliding.
/// Without a <see cref="Rigidbody"/> on its object or an ancestor the collider is static and follows
/// its transform every physics step (moved by code or tweens alike).
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector3 _center;

    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger == value) return; _isTrigger = value; ShapeDirty = true; }
    }

    /// <summary>Offset of the shape from the object's origin, in local units (scaled with the object).</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeDirty = true; }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Owner;

    // Simulation state, kept by PhysicsWorld.
    internal int Id;
    internal int Generation;
    internal bool ShapeDirty = true;
    internal RigidBodyShape? Shape;
    internal bool ShapeIsTrigger;
    internal Jitter2.Dynamics.RigidBody? OwnBody;
    internal Rigidbody? Owner;
    internal long SyncedVersion = -1;
    internal Vector3 SyncedScale;
    internal Vector3 SyncedOffset;
    internal Quaternion SyncedTurn;

    /// <summary>In the simulation this step: enabled, on an active object, shape built.</summary>
    internal bool IsLive => Shape is not null && IsActiveAndEnabled;

    /// <summary>The collision shape at the given world scale, centred on the object's origin.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 lossyScale);

    protected void MarkShapeDirty() => ShapeDirty = true;

    protected override void OnEnabledChanged() => ShapeDirty = true;
    protected internal override void OnAttached() => World.Physics.Add(this);
    protected internal override void OnHierarchyActiveChanged(bool active) => ShapeDirty = true;
    protected internal override void Detach() => World.Physics.Remove(this);

    internal static float Abs(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}

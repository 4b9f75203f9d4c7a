using System.Numerics;
using Jitter2.Dynamics;
using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>
/// Puts its object under physics. Dynamic bodies are moved by the simulation and write their pose
/// back to the transform after each step; kinematic ones follow their transform (or
/// <see cref="MovePosition"/>) and push dynamic bodies out of the way. Colliders on the object and
/// its children move with it.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private RigidbodyConstraints _constraints;

    internal RigidBody? Body;
    internal long SyncedVersion = -1;
    internal Vector3? PendingPosition;
    internal Quaternion? PendingRotation;
    internal Vector3 PendingVelocityChange;
    internal bool MassDirty = true;
    internal bool WasActive = true;

    /// <summary>Woken since the last simulated step: the engine only takes a wake-up at its next step.</summary>
    internal bool WakePending;

    /// <summary>Drag, angular drag and step the body's damping was last set for.</summary>
    internal (float Drag, float AngularDrag, float Step) DampedFor = (-1f, -1f, -1f);

    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-4f); MassDirty = true; }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; if (Body is not null) { Body.AffectedByGravity = value; Wake(); } }
    }

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body is null) return;
            World.Physics.SyncPoseFromTransform(this);
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            MassDirty = true;
            Wake();
        }
    }

    /// <summary>Linear drag: velocity shrinks by 1 / (1 + drag × step) each step.</summary>
    public float Drag { get; set; }

    /// <summary>Angular drag, applied like <see cref="Drag"/>.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { _constraints = value; MassDirty = true; }
    }

    public Vector3 Velocity
    {
        get => Body is null ? Vector3.Zero : (Vector3)Body.Velocity;
        set { if (Body is null) return; Body.Velocity = value; if (value != Vector3.Zero) Wake(); }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? Vector3.Zero : (Vector3)Body.AngularVelocity;
        set { if (Body is null) return; Body.AngularVelocity = value; if (value != Vector3.Zero) Wake(); }
    }

    /// <summary>The body's position in the simulation (the transform's after each step).</summary>
    public Vector3 Position => Body is null ? Transform.Position : (Vector3)Body.Position;

    public bool IsSleeping => Body is not null && !Body.IsActive;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is null || _isKinematic || force == Vector3.Zero) return;
        // Pushes wait for the next step, so that one made before a body's first step is not lost.
        switch (mode)
        {
            case ForceMode.Force: PendingVelocityChange += force / _mass * World.Time.FixedDeltaTime; break;
            case ForceMode.Acceleration: PendingVelocityChange += force * World.Time.FixedDeltaTime; break;
            case ForceMode.Impulse: PendingVelocityChange += force / _mass; break;
            case ForceMode.VelocityChange: PendingVelocityChange += force; break;
        }
    }

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: pushes the body away from it, weaker with
    /// distance (none beyond <paramref name="explosionRadius"/>; a radius of 0 means no fall-off).
    /// <paramref name="upwardsModifier"/> lowers the blast centre so the push also lifts.
    /// The push acts on the body's centre, so it does not spin it.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (Body is null || _isKinematic) return;
        var position = Position;
        var distance = Vector3.Distance(position, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        var centre = explosionPosition - new Vector3(0f, upwardsModifier, 0f);
        var away = position - centre;
        var direction = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        var falloff = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Moves the body to the position in the next step; a kinematic body sweeps there, pushing what it meets.</summary>
    public void MovePosition(Vector3 position) => PendingPosition = position;

    public void MoveRotation(Quaternion rotation) => PendingRotation = Quaternion.Normalize(rotation);

    public void WakeUp() => Wake();

    public void Sleep() => Body?.SetActivationState(false);

    internal void Wake()
    {
        if (Body is null || Body.IsActive || !GameObject.ActiveInHierarchy) return;
        Body.SetActivationState(true);
        WakePending = true;
    }

    protected internal override void OnAttached() => World.Physics.Add(this);
    protected internal override void OnHierarchyActiveChanged(bool active) => World.Physics.MarkCollidersDirty(this);
    protected internal override void Detach() => World.Physics.Remove(this);
}

using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rounds.Engine.Physics;

/// <summary>Keeps a rigidbody's simulated pose and its transform in step around each physics step.</summary>
internal static class BodySync
{
    public static void BeforeStep(Rigidbody rb, float dt)
    {
        var body = rb.Body!;
        var t = rb.Transform;
        if (!rb.GameObject.ActiveInHierarchy)
        {
            if (body.IsActive) body.SetActivationState(false);
            rb.WasActive = false;
            return;
        }
        if (!rb.WasActive)
        {
            rb.WasActive = true;
            rb.SyncedVersion = -1;
            body.SetActivationState(true);
            rb.WakePending = true;
        }

        // Moved by code or a tween since the last step: the body jumps there.
        if (t.Version != rb.SyncedVersion)
        {
            body.Position = t.Position;
            body.Orientation = t.Rotation;
            if (rb.IsKinematic) body.Velocity = JVector.Zero;
            rb.Wake();
        }
        else if (rb.IsKinematic) body.Velocity = JVector.Zero;

        if (rb.PendingPosition is { } target)
        {
            // A kinematic body sweeps to the target so the solver pushes what is in the way.
            if (rb.IsKinematic) body.Velocity = (target - (Vector3)body.Position) / dt;
            else body.Position = target;
            rb.Wake();
        }
        if (rb.PendingRotation is { } turn)
        {
            body.Orientation = turn;
            rb.Wake();
        }

        if (rb.PendingVelocityChange != Vector3.Zero)
        {
            if (!rb.IsKinematic) body.Velocity += (JVector)rb.PendingVelocityChange;
            rb.PendingVelocityChange = Vector3.Zero;
            rb.Wake();
        }

        if (!rb.IsKinematic) ApplyDrag(rb, body, dt);
    }

    /// <summary>
    /// Drag goes through the engine's own damping, on top of its small default: writing the velocity
    /// every step would keep a resting body from ever falling asleep.
    /// </summary>
    private static void ApplyDrag(Rigidbody rb, RigidBody body, float dt)
    {
        var wanted = (rb.Drag, rb.AngularDrag, dt);
        if (rb.DampedFor == wanted) return;
        rb.DampedFor = wanted;
        body.Damping = (Combined(DefaultLinearDamping, rb.Drag, dt), Combined(DefaultAngularDamping, rb.AngularDrag, dt));
    }

    private const float DefaultLinearDamping = 0.002f, DefaultAngularDamping = 0.005f;

    // Each step keeps (1 - default) of the velocity, then 1 / (1 + drag x step) of that.
    private static float Combined(float damping, float drag, float dt) =>
        Math.Clamp(1f - (1f - damping) / (1f + MathF.Max(drag, 0f) * dt), 0f, 1f);

    public static void AfterStep(Rigidbody rb)
    {
        var body = rb.Body!;
        if (!rb.WasActive) return;
        var t = rb.Transform;
        if (rb.IsKinematic)
        {
            if (rb.PendingPosition is { } target) body.Position = target;
            if (rb.PendingPosition is null && rb.PendingRotation is null) return;
        }
        else if (!body.IsActive && rb.PendingPosition is null && rb.PendingRotation is null) return;
        rb.PendingPosition = null;
        rb.PendingRotation = null;
        t.Position = body.Position;
        t.Rotation = body.Orientation;
        rb.SyncedVersion = t.Version;
    }

    public static void ApplyMass(Rigidbody rb)
    {
        var body = rb.Body!;
        rb.MassDirty = false;
        if (!rb.IsKinematic) body.SetMassInertia(rb.Mass);
        body.AllowedMotion = AllowedMotion(rb.Constraints);
    }

    private static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var axes = MotionAxes.All;
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}

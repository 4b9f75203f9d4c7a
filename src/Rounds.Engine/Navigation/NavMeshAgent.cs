using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Navigation;

/// <summary>
/// Walks its object over the floor (the XZ plane, keeping its height) straight toward a destination:
/// speeds up by <see cref="Acceleration"/> to <see cref="Speed"/>, brakes in time to stop within
/// <see cref="StoppingDistance"/>, and turns to face the way it walks at <see cref="AngularSpeed"/>.
/// Moves in Update with game time, so time scale speeds it up.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private Vector3 _destination;
    private Vector3 _velocity;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;
    public float StoppingDistance { get; set; }
    public bool UpdateRotation { get; set; } = true;

    /// <summary>While true the agent brakes to a halt and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath { get; private set; }
    public Vector3 Velocity => _velocity;

    public Vector3 Destination
    {
        get => HasPath ? _destination : Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>Floor distance left to the destination; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? FlatDistance(Transform.Position, _destination) : 0f;

    public bool SetDestination(Vector3 target)
    {
        _destination = target;
        HasPath = true;
        return true;
    }

    /// <summary>Drops the path and stands still.</summary>
    public void ResetPath()
    {
        HasPath = false;
        _velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at <paramref name="position"/> at once, without a path or speed.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
        return true;
    }

    protected internal override void OnDisable() => _velocity = Vector3.Zero;

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var position = Transform.Position;
        var toTarget = HasPath ? Flat(_destination - position) : Vector3.Zero;
        var distance = toTarget.Length();
        var speed = _velocity.Length();

        float wanted;
        Vector3 heading;
        if (!HasPath || IsStopped || distance <= StoppingDistance || distance < 1e-5f)
        {
            wanted = 0f;
            heading = speed > 1e-6f ? _velocity / speed : Vector3.Zero;
            if (HasPath && !IsStopped) speed = 0f; // arrived: stand still where we are
        }
        else
        {
            // The fastest speed from which braking still stops inside the stopping distance.
            var brakeRoom = distance - StoppingDistance;
            wanted = MathF.Min(Speed, MathF.Sqrt(2f * MathF.Max(Acceleration, 1e-4f) * brakeRoom));
            heading = toTarget / distance;
        }

        speed = MathUtil.MoveTowards(speed, wanted, MathF.Max(Acceleration, 0f) * dt);
        var step = speed * dt;
        if (HasPath && !IsStopped && distance > StoppingDistance) step = MathF.Min(step, distance);
        _velocity = heading * speed;
        if (step > 0f) Transform.Position = position + heading * step;

        if (UpdateRotation && heading != Vector3.Zero && speed > 1e-4f)
        {
            var facing = MathUtil.LookRotation(heading, Vector3.UnitY);
            Transform.Rotation = MathUtil.RotateTowards(Transform.Rotation, facing, AngularSpeed * dt);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
    private static float FlatDistance(Vector3 a, Vector3 b) => Flat(b - a).Length();
}

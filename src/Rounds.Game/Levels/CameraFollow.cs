/*
 * Drives the camera once per frame in LateUpdate: it first moves towards the target plus Offset,
 * then turns towards LookAtPos from the position just reached. Without a target it only turns, and
 * without a look-at object it keeps its rotation.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Levels;

/// <summary>The level's camera: follows a target with an offset and turns smoothly towards a look-at point.</summary>
public sealed class CameraFollow : Behaviour
{
    /// <summary>While following the manager the camera stays put until it is this far from him.</summary>
    public const float FollowSlack = 2f;
    public const float TurnFactor = 15f;

    public GameObject? target;
    public float smoothTime = 0.3f;
    public Vector3 Offset;
    public Vector3 OffsetInStart;
    public GameObject? LookAtPos;
    public GameController? GameController;

    protected override void Start() => OffsetInStart = Offset;

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (target is not null) Move(dt);
        Turn(dt);
    }

    private void Move(float dt)
    {
        var targetPosition = target!.Transform.Position;
        var goal = targetPosition + Offset;
        // Here smoothTime acts as a rate, so larger values move faster: 0.3 with a 0.02 s frame
        // covers 0.6% of the remaining way. The clamp keeps a long frame from overshooting the
        // goal.
        var f = Math.Clamp(smoothTime * dt, 0f, 1f);
        var followsManager = GameController?.Manager is { } manager && ReferenceEquals(target, manager.GameObject);
        // Slack is measured to the manager himself, not to the offset goal; turning still goes on
        // while the camera waits.
        if (followsManager && Vector3.Distance(Transform.Position, targetPosition) <= FollowSlack) return;
        Transform.Position = Vector3.Lerp(Transform.Position, goal, f);
    }

    private void Turn(float dt)
    {
        var current = Transform.Rotation;
        var look = current;
        if (LookAtPos is not null)
        {
            var direction = LookAtPos.Transform.Position - Transform.Position;
            // A camera practically on the look-at point has no direction to face, so it keeps its
            // current rotation.
            if (direction.LengthSquared() > 1e-10f) look = MathUtil.LookRotation(direction, Vector3.UnitY);
        }
        Transform.Rotation = Quaternion.Lerp(current, look, Math.Clamp(smoothTime * TurnFactor * dt, 0f, 1f));
    }
}

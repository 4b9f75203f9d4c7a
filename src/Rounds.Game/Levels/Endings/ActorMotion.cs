using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Levels.Endings;

/// <summary>The moves the ending actors share; all per frame, so they follow the time scale.</summary>
internal static class ActorMotion
{
    public const float CameraTurnRate = 5f;

    /// <summary>One frame of travel along the object's own forward axis at <paramref name="speed"/> units per second.</summary>
    public static void MoveForward(Transform t, float speed, float deltaTime) => t.Position += t.Forward * (speed * deltaTime);

    /// <summary>One frame of turning, about the vertical only, towards the main camera.</summary>
    public static void TurnTowardsCamera(Transform t, float deltaTime)
    {
        if (Camera.Main(t.GameObject.World) is not { } camera) return;
        var direction = camera.Transform.Position - t.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() < 1e-10f) return;
        var facing = MathUtil.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
        t.Rotation = Quaternion.Slerp(t.Rotation, facing, Math.Clamp(deltaTime * CameraTurnRate, 0f, 1f));
    }

    /// <summary>Starts a state part-way through so several copies do not move in step.</summary>
    public static void PlayAtRandomPhase(Animator animator, string state)
    {
        animator.SetTrigger(state);
        animator.Play(state, animator.World.Random.Range(0f, 1f));
    }
}

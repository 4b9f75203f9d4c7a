using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Endings;

/// <summary>A bank robber who runs off once the wall is blown.</summary>
public sealed class RobberScript : Behaviour
{
    public const float RunSpeed = 5f;

    public bool Run;

    protected override void Update()
    {
        if (Run) ActorMotion.MoveForward(Transform, RunSpeed, Time.DeltaTime);
    }
}

using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>One ball: its colour, and its straight-line travel toward a point.</summary>
public sealed class SortBallScript : Behaviour
{
    public bool MovePos;
    public Transform? MoveTransform;
    public float MoveSpeed;
    public int BallId;

    /// <summary>Sends the ball toward <paramref name="point"/>; it stops there by itself.</summary>
    public void SendTo(Transform point)
    {
        MoveTransform = point;
        MovePos = true;
    }

    protected override void Update()
    {
        if (!MovePos || MoveTransform is null) return;
        var target = MoveTransform.Position;
        Transform.Position = MathUtil.MoveTowards(Transform.Position, target, MoveSpeed * Time.DeltaTime);
        if (MathUtil.Approximately(Transform.Position, target)) MovePos = false;
    }
}

using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>An obstacle that slides forever between where it starts and x = −0.9, one way in <see cref="speed"/> seconds.</summary>
public sealed class SlidingObstacle : Behaviour
{
    public const float TurnX = -0.9f;

    public float speed = 1f;

    protected override void Start() =>
        Transform.DoMoveX(TurnX, speed).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
}

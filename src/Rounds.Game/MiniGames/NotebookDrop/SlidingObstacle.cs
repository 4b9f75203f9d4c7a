using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>An obstacle that slides forever between where it starts and x = −0.9, one way in <see cref="speed"/> seconds.</summary>
public sealed class SlidingObstacle : Behaviour
{
    public const float TurnX = -0.9f;

    public float speed = 1f;

    private float _startX;
    private float _elapsed;

    protected override void Start()
    {
        _startX = Transform.Position.X;
        Transform.DoMoveX(TurnX, speed).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    // Counted alongside the slide, so where it will be can be told ahead.
    protected override void Update() => _elapsed += Time.DeltaTime;

    /// <summary>World x of the obstacle <paramref name="secondsAhead"/> from now, following its endless slide.</summary>
    public float XAt(float secondsAhead)
    {
        if (speed <= 0f) return _startX;
        var phase = (_elapsed + secondsAhead) % (2f * speed) / speed;
        var share = phase <= 1f ? phase : 2f - phase;
        return _startX + (TurnX - _startX) * share;
    }
}

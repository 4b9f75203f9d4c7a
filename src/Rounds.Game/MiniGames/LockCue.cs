using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.MiniGames;

/// <summary>The visible cue of a piece that locks into place: a quick swell and back.</summary>
public static class LockCue
{
    public const float Swell = 1.2f;
    public const float Seconds = 0.14f;

    public static void Pulse(Transform piece)
    {
        var size = piece.LocalScale;
        piece.DoScale(size * Swell, Seconds).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
    }
}

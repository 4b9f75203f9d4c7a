using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Tweening;

namespace Rounds.Game.GameFlow;

/// <summary>A slow pulse of a menu control that asks to be pressed; switched on and off by the game.</summary>
public sealed class AttentionAnimation : Behaviour
{
    public float PulseScale = 1.12f;
    public float HalfPeriod = 0.45f;

    private Tween? _pulse;

    public bool IsPlaying => _pulse is { IsActive: true };

    public void Play()
    {
        if (IsPlaying) return;
        Transform.LocalScale = Vector3.One;
        _pulse = Transform.DoScale(new Vector3(PulseScale, PulseScale, 1f), HalfPeriod)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop()
    {
        _pulse?.Kill();
        _pulse = null;
        Transform.LocalScale = Vector3.One;
    }
}

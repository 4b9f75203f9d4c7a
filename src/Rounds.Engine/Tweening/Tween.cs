using Rounds.Engine.Core;

namespace Rounds.Engine.Tweening;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// One running interpolation. Its start value is read when it begins (after any delay), so chained
/// tweens start from where the previous one left off. Owned by a game object and killed with it.
/// </summary>
public sealed class Tween
{
    // Frame times summed in float fall a hair short of round durations; count that as done.
    private const float Tolerance = 1e-5f;
    private readonly Action<float> _apply;
    private readonly Action _begin;
    private Action? _onComplete;
    private float _elapsed;
    private float _delay, _delaySet;
    private int _loopsDone;
    private bool _begun;

    internal Tween(GameObject? owner, object target, float duration, Action begin, Action<float> apply)
    {
        Owner = owner;
        Target = target;
        Duration = MathF.Max(0f, duration);
        _begin = begin;
        _apply = apply;
    }

    public GameObject? Owner { get; }
    public object Target { get; }
    public float Duration { get; }
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Total loops; -1 repeats forever.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>In its runner's list (a killed tween stays there until the runner's next pass).</summary>
    internal bool Queued;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops == 0 ? 1 : loops; LoopType = type; return this; }
    public Tween SetDelay(float seconds) { _delay = _delaySet = MathF.Max(0f, seconds); return this; }

    /// <summary>Runs in real time, ignoring the time scale (panels shown while the game is paused).</summary>
    public Tween SetUpdate(bool unscaled) { Unscaled = unscaled; return this; }
    public Tween OnComplete(Action callback) { _onComplete += callback; return this; }

    /// <summary>Stops it where it is; <paramref name="complete"/> jumps to the end and runs the callback first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (!_begun) { _begin(); _begun = true; }
            _apply(EndProgress());
            Finish();
        }
        IsActive = false;
    }

    /// <summary>Back to the state of a new tween with the same settings.</summary>
    internal void Rewind()
    {
        _delay = _delaySet;
        _elapsed = 0f;
        _loopsDone = 0;
        _begun = false;
        IsComplete = false;
        IsActive = true;
    }

    /// <summary>Advances by <paramref name="dt"/>; false once the tween is over.</summary>
    internal bool Step(float dt)
    {
        if (!IsActive) return false;
        if (_delay > 0f)
        {
            _delay -= dt;
            if (_delay > 0f) return true;
            dt = -_delay;
            _delay = 0f;
        }
        if (!_begun) { _begin(); _begun = true; }
        _elapsed += dt;
        while (Duration <= 0f || _elapsed + Tolerance >= Duration)
        {
            _loopsDone++;
            if (Loops >= 0 && _loopsDone >= Loops)
            {
                _apply(EndProgress());
                Finish();
                IsActive = false;
                return false;
            }
            _elapsed = Duration <= 0f ? 0f : MathF.Max(0f, _elapsed - Duration);
            if (Duration <= 0f) break;
        }
        var t = Duration <= 0f ? 1f : _elapsed / Duration;
        var forward = LoopType != LoopType.Yoyo || _loopsDone % 2 == 0;
        _apply(Easing.Evaluate(Ease, forward ? t : 1f - t));
        return true;
    }

    private float EndProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;

    private void Finish()
    {
        IsComplete = true;
        var cb = _onComplete;
        _onComplete = null;
        cb?.Invoke();
    }
}

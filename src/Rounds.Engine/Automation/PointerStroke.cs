using System.Numerics;

namespace Rounds.Engine.Automation;

/// <summary>
/// One press, straight move and release, driven from inside a longer step that plans its own strokes
/// (a solver dragging piece after piece). Moves like <see cref="Steps.PointerGestureStep"/>: a sample a
/// tick, a tick held at the end, then the release; <see cref="IsActive"/> clears once a frame has seen it.
/// </summary>
public sealed class PointerStroke
{
    private Vector2 _from;
    private Vector2 _to;
    private float _duration;
    private double _start;

    public bool IsActive { get; private set; }

    public void Begin(ScriptPointer pointer, Vector2 from, Vector2 to, float duration, double now)
    {
        _from = from;
        _to = to;
        _duration = duration;
        _start = now;
        IsActive = true;
        pointer.Press(from);
    }

    public void Tick(ScriptPointer pointer, double now)
    {
        if (!IsActive) return;
        if (!pointer.Held)
        {
            IsActive = false;
            return;
        }
        var t = _duration <= 0f ? 1f : (float)((now - _start) / _duration);
        if (t < 1f) pointer.MoveTo(Vector2.Lerp(_from, _to, t));
        else if (pointer.Position != _to) pointer.MoveTo(_to);
        else pointer.Release();
    }

    public void Cancel() => IsActive = false;
}

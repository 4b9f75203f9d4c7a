using Rounds.Engine.Core;

namespace Rounds.Engine.Tweening;

/// <summary>Steps every tween of a world once per frame, after the timed sequences.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _tweens = new();

    internal TweenRunner(World world) => _world = world;

    public int ActiveCount => _tweens.Count(t => t.IsActive);

    /// <summary>A tween of any float: reads the start with <paramref name="getter"/> when it begins.</summary>
    public Tween To(GameObject? owner, object target, Func<float> getter, Action<float> setter, float end, float duration)
    {
        var start = 0f;
        return Add(new Tween(owner, target, duration, () => start = getter(), p => setter(float.Lerp(start, end, p))));
    }

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        tween.Queued = true;
        return tween;
    }

    /// <summary>
    /// Plays a kept tween again from the top, its start read anew, as a fresh one would (callbacks it
    /// already ran are not run again): a behaviour that replays the same motion makes no garbage.
    /// </summary>
    public Tween Replay(Tween tween)
    {
        tween.Rewind();
        return tween.Queued ? tween : Add(tween);
    }

    /// <summary>Kills every tween on <paramref name="target"/>; <paramref name="complete"/> jumps them to their end.</summary>
    public int Kill(object target, bool complete = false)
    {
        var n = 0;
        // By index: a completion callback may start new tweens, which are left alone.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.IsActive && ReferenceEquals(t.Target, target)) { t.Kill(complete); n++; }
        }
        return n;
    }

    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (t.IsActive && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    internal void KillOwner(GameObject owner)
    {
        foreach (var t in _tweens)
            if (t.Owner == owner) t.Kill();
    }

    internal void Tick()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive) continue;
            if (t.Owner is { IsDestroyed: true }) { t.Kill(); continue; }
            try { t.Step(t.Unscaled ? _world.Time.UnscaledDeltaTime : _world.Time.DeltaTime); }
            catch (Exception e) { _world.Log.Error($"Tween on {t.Target} threw: {e}"); t.Kill(); }
        }
        _tweens.RemoveAll(static t =>
        {
            if (t.IsActive) return false;
            t.Queued = false;
            return true;
        });
    }
}

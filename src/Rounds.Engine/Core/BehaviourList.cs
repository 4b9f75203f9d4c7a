namespace Rounds.Engine.Core;

/// <summary>
/// The behaviours that get one per-frame hook. It tolerates adds and removes while it is being walked:
/// removals leave a hole that is compacted after the walk, adds go to the end.
/// </summary>
internal sealed class BehaviourList(HookKind hook)
{
    private readonly List<Behaviour?> _items = new();
    private int _walking;
    private bool _holes;

    public int Count => _items.Count;

    public void Add(Behaviour b) => _items.Add(b);

    public void Remove(Behaviour b)
    {
        var i = _items.IndexOf(b);
        if (i < 0) return;
        if (_walking > 0) { _items[i] = null; _holes = true; }
        else _items.RemoveAt(i);
    }

    /// <summary>
    /// Calls the hook of every started behaviour in order; one that throws is logged and the rest
    /// still run. Called straight, not through a delegate: this runs for every behaviour every frame.
    /// </summary>
    public void RunStarted()
    {
        _walking++;
        try
        {
            // Count read each pass so behaviours added mid-walk run too.
            for (var i = 0; i < _items.Count; i++)
            {
                if (_items[i] is not { Started: true } b) continue;
                try
                {
                    switch (hook)
                    {
                        case HookKind.Update: b.Update(); break;
                        case HookKind.LateUpdate: b.LateUpdate(); break;
                        default: b.FixedUpdate(); break;
                    }
                }
                catch (Exception e) { World.ReportThrow(b, e); }
            }
        }
        finally
        {
            _walking--;
            if (_walking == 0 && _holes)
            {
                _items.RemoveAll(static b => b is null);
                _holes = false;
            }
        }
    }
}

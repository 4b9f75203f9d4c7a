namespace Rounds.Engine.Core;

/// <summary>
/// A list of behaviours that tolerates adds and removes while it is being walked:
/// removals leave a hole that is compacted after the walk, adds go to the end.
/// </summary>
internal sealed class BehaviourList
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

    public void ForEach(Action<Behaviour> action)
    {
        _walking++;
        try
        {
            // Count read each pass so behaviours added mid-walk run too.
            for (var i = 0; i < _items.Count; i++)
            {
                var b = _items[i];
                if (b is not null) action(b);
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

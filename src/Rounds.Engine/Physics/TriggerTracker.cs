using Jitter2.Collision;
using Rounds.Engine.Core;

namespace Rounds.Engine.Physics;

/// <summary>
/// Finds trigger overlaps by polling after each step and raises enter / stay / exit from the
/// difference with the previous step. A pair counts when at least one side is a trigger and at
/// least one side moves with a rigidbody (kinematic bodies count), so only colliders on bodies are
/// polled: a thousand static triggers cost nothing until something moving reaches them.
/// A collider switched off, deactivated or destroyed mid-overlap leaves its pairs without an exit.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private Dictionary<long, TriggerPair> _current = new();
    private Dictionary<long, TriggerPair> _previous = new();

    public void Poll(List<Collider> colliders, bool anyTriggers)
    {
        _current.Clear();
        if (!anyTriggers) return;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Owner is null || !c.IsLive) continue;
            _candidates.Clear();
            physics.Tree.Query(_candidates, c.Shape!.WorldBoundingBox);
            foreach (var proxy in _candidates)
            {
                if (!physics.TryGetCollider(proxy, out var other) || other == c || !other.IsLive) continue;
                if (!c.IsTrigger && !other.IsTrigger) continue;
                if (other.Owner == c.Owner) continue;
                if (other.Owner is not null && other.Id < c.Id) continue; // found again from the other body
                if (!PhysicsWorld.Overlap(c.Shape, other.Shape!)) continue;
                var (a, b) = c.Id < other.Id ? (c, other) : (other, c);
                _current[TriggerPair.KeyOf(a, b)] = new TriggerPair(a, b, a.Generation, b.Generation);
            }
        }
    }

    public void Dispatch()
    {
        foreach (var (key, pair) in _current)
        {
            if (!pair.StillSame) continue;
            var kind = _previous.TryGetValue(key, out var old) && old == pair ? ContactMessage.TriggerStay : ContactMessage.TriggerEnter;
            ContactMessages.Send(pair.A.GameObject, kind, pair.B);
            if (pair.StillSame) ContactMessages.Send(pair.B.GameObject, kind, pair.A);
        }
        foreach (var (key, old) in _previous)
        {
            if (_current.TryGetValue(key, out var now) && now == old) continue;
            if (!old.StillSame) continue;
            ContactMessages.Send(old.A.GameObject, ContactMessage.TriggerExit, old.B);
            if (old.StillSame) ContactMessages.Send(old.B.GameObject, ContactMessage.TriggerExit, old.A);
        }
        (_previous, _current) = (_current, _previous);
        _current.Clear();
    }

    public void Clear()
    {
        _current.Clear();
        _previous.Clear();
    }
}

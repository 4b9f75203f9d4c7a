using System.Numerics;
using Rounds.Engine.Input;

namespace Rounds.Engine.Automation;

/// <summary>
/// The scripted pointer: steps move it, the runner feeds it to the world before every frame. A press
/// and a release set before the same frame both reach the world, as a short real click does.
/// </summary>
public sealed class ScriptPointer
{
    private readonly List<(bool Held, Vector2 Position)> _changes = new(4);

    public bool Held { get; private set; }
    public Vector2 Position { get; private set; }

    public void Press(Vector2 at)
    {
        Position = at;
        Held = true;
        _changes.Add((true, at));
    }

    public void MoveTo(Vector2 to) => Position = to;

    public void Release()
    {
        Held = false;
        _changes.Add((false, Position));
    }

    internal void FeedTo(PointerInput input)
    {
        foreach (var (held, at) in _changes) input.Feed(held, at);
        _changes.Clear();
        input.Feed(Held, Position);
    }
}

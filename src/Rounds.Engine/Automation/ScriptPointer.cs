using System.Numerics;
using Rounds.Engine.Input;

namespace Rounds.Engine.Automation;

/// <summary>The scripted pointer: steps move it, the runner feeds it to the world before every frame.</summary>
public sealed class ScriptPointer
{
    public bool Held { get; private set; }
    public Vector2 Position { get; private set; }

    public void Press(Vector2 at) { Position = at; Held = true; }
    public void MoveTo(Vector2 to) => Position = to;
    public void Release() => Held = false;

    internal void FeedTo(PointerInput input) => input.Feed(Held, Position);
}

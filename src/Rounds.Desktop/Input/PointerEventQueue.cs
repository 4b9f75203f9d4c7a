using System.Numerics;
using Rounds.Engine.Input;

namespace Rounds.Desktop.Input;

/// <summary>
/// Every press and release the window system delivers, in order, handed to the world so that a
/// frame sees at most one press, and a press only as its first change: a click shorter than a
/// frame still reaches the game as a tap, and two clicks inside one slow frame become two taps on
/// the frames that follow.
/// </summary>
public sealed class PointerEventQueue
{
    private readonly Queue<(bool Held, Vector2 Position)> _events = new(16);
    private bool _held;
    private Vector2 _lastEventPosition;

    public int Pending => _events.Count;

    /// <summary>A button change, from the window system's callback (main thread).</summary>
    public void Enqueue(bool held, Vector2 canvasPosition) => _events.Enqueue((held, canvasPosition));

    /// <summary>Forgets the changes not yet delivered; the button counts as it is now.</summary>
    public void Clear()
    {
        _events.Clear();
    }

    /// <summary>Feeds this frame's share of the queue, then where the pointer is.</summary>
    public void FeedFrame(PointerInput pointer, Vector2 canvasPosition)
    {
        var changed = false;
        while (_events.TryPeek(out var e))
        {
            if (e.Held == _held) { _events.Dequeue(); continue; } // a repeat changes nothing
            if (e.Held && changed) break; // the next click waits for the next frame
            _events.Dequeue();
            _held = e.Held;
            _lastEventPosition = e.Position;
            changed = true;
            pointer.Feed(e.Held, e.Position);
        }
        // While clicks wait, the pointer stays where the last delivered one happened.
        pointer.Feed(_held, _events.Count == 0 ? canvasPosition : _lastEventPosition);
    }
}

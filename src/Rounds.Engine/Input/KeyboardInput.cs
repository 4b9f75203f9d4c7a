/*
 * Turns raw key samples into per-frame state: Feed may run several times between frames, and
 * BeginFrame then publishes what IsHeld and WasPressed answer until the next one.
 */
namespace Rounds.Engine.Input;

public enum Key { Left, Right, Up, Down, Space, Escape, Enter, F12, F5 }

/// <summary>The few keys desktop players expect; fed by the host like the pointer.</summary>
public sealed class KeyboardInput
{
    private readonly bool[] _sample = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressedSince = new bool[Enum.GetValues<Key>().Length];

    public void Feed(Key key, bool held)
    {
        // Latches the up-to-down edge, so a key fed down and up again before the frame still
        // reports WasPressed, with IsHeld false. Repeated held samples add no press.
        if (held && !_sample[(int)key]) _pressedSince[(int)key] = true;
        _sample[(int)key] = held;
    }

    public bool IsHeld(Key key) => _held[(int)key];
    public bool WasPressed(Key key) => _pressed[(int)key];

    internal void BeginFrame()
    {
        for (var i = 0; i < _sample.Length; i++)
        {
            _pressed[i] = _pressedSince[i];
            _held[i] = _sample[i];
            _pressedSince[i] = false;
        }
    }
}

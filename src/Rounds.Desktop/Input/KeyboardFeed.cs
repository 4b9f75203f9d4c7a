using Raylib_cs;
using Rounds.Engine.Input;

namespace Rounds.Desktop.Input;

/// <summary>
/// Passes the keys the game listens for from the window to the world. Presses come from the
/// window's queue of pressed keys, so a key tapped for a millisecond still counts; Alt+Enter and
/// F11 (full screen) and F3 (the frame-time readout) belong to the window and do not reach the game.
/// </summary>
public sealed class KeyboardFeed
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Map =
    [
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down), (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter), (Key.F12, KeyboardKey.F12), (Key.F5, KeyboardKey.F5),
    ];

    /// <summary>Full screen was asked for this frame (F11 or Alt+Enter).</summary>
    public bool ToggleFullscreen { get; private set; }

    /// <summary>The frame-time readout was asked to show or hide this frame (F3).</summary>
    public bool ToggleFrameTime { get; private set; }

    public void Feed(KeyboardInput keys)
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        ToggleFullscreen = false;
        ToggleFrameTime = false;
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (pressed == KeyboardKey.F11 || (alt && pressed is KeyboardKey.Enter or KeyboardKey.KpEnter))
            {
                ToggleFullscreen = true;
                continue;
            }
            if (pressed == KeyboardKey.F3)
            {
                ToggleFrameTime = true;
                continue;
            }
            if (IndexOf(pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed) is var i and >= 0) keys.Feed(Map[i].Key, true);
        }
        foreach (var (key, raylibKey) in Map)
            keys.Feed(key, Raylib.IsKeyDown(raylibKey) && !(alt && key == Key.Enter));
    }

    private static int IndexOf(KeyboardKey key)
    {
        for (var i = 0; i < Map.Length; i++)
            if (Map[i].Raylib == key) return i;
        return -1;
    }
}

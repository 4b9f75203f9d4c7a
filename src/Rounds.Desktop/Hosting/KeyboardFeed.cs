using Raylib_cs;
using Rounds.Engine.Input;

namespace Rounds.Desktop.Hosting;

/// <summary>Passes the keys the game listens for from the window to the world.</summary>
public static class KeyboardFeed
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Map =
    [
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down), (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter), (Key.F12, KeyboardKey.F12),
    ];

    public static void Feed(KeyboardInput keys)
    {
        foreach (var (key, raylibKey) in Map) keys.Feed(key, Raylib.IsKeyDown(raylibKey));
    }
}

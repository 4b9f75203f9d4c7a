using System.Numerics;
using Raylib_cs;
using Rounds.Desktop.Rendering;
using Rounds.Engine;
using Rounds.Engine.Input;

namespace Rounds.Desktop.Input;

/// <summary>The mouse as the game's pointer: every left-button change in order where the hook works, else the button once a frame.</summary>
public sealed class MouseFeed
{
    private const int LeftButton = 0;

    // One wheel notch scrolls about a list row; trackpads send fractions of a notch.
    private const float CanvasPixelsPerNotch = 120f;
    private readonly PointerEventQueue _queue = new();
    private readonly bool _hooked;

    public MouseFeed(Log log) =>
        _hooked = NativeMouseButtons.TryInstall((button, held) =>
        {
            if (button == LeftButton) _queue.Enqueue(held, CanvasPosition());
        }, log);

    public void Feed(PointerInput pointer)
    {
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) pointer.FeedScroll(new Vector2(-wheel.X, wheel.Y) * CanvasPixelsPerNotch);
        if (_hooked) _queue.FeedFrame(pointer, CanvasPosition());
        else pointer.Feed(Raylib.IsMouseButtonDown(MouseButton.Left), CanvasPosition());
    }

    public void DropPending() => _queue.Clear();

    private static Vector2 CanvasPosition() =>
        Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).WindowToCanvas(Raylib.GetMousePosition());
}

using System.Numerics;

namespace Rounds.Engine.Input;

/// <summary>
/// The primary pointer (mouse or first touch) in canvas pixels: 1080 x 1920, origin at the
/// bottom-left, y up. Hosts <see cref="Feed"/> a sample before each frame; the world turns it
/// into down / up edges and movement.
/// </summary>
public sealed class PointerInput
{
    private bool _sampleHeld;
    private Vector2 _samplePosition;
    private bool _pressedSinceLastFrame;
    private bool _releasedSinceLastFrame;
    private Vector2 _scrollSinceLastFrame;

    public bool Held { get; private set; }
    public bool Down { get; private set; }
    public bool Up { get; private set; }
    public Vector2 Position { get; private set; }
    public Vector2 Delta { get; private set; }

    /// <summary>Wheel or trackpad scroll this frame, in canvas pixels (y up: positive shows what is above).</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>Where the pointer went down last.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Raw state from the host's source. A press and release within one frame still count as both.</summary>
    public void Feed(bool held, Vector2 canvasPosition)
    {
        if (held && !_sampleHeld) _pressedSinceLastFrame = true;
        if (!held && _sampleHeld) _releasedSinceLastFrame = true;
        _sampleHeld = held;
        _samplePosition = canvasPosition;
    }

    /// <summary>Wheel or trackpad movement since the last frame, in canvas pixels; adds up until the frame.</summary>
    public void FeedScroll(Vector2 canvasPixels) => _scrollSinceLastFrame += canvasPixels;

    internal void BeginFrame()
    {
        Scroll = _scrollSinceLastFrame;
        _scrollSinceLastFrame = Vector2.Zero;
        var previous = Position;
        Position = _samplePosition;
        Delta = Held || _sampleHeld ? Position - previous : Vector2.Zero;
        Down = _pressedSinceLastFrame;
        Up = _releasedSinceLastFrame;
        Held = _sampleHeld || (Down && Up);
        if (Down) PressPosition = Position;
        _pressedSinceLastFrame = false;
        _releasedSinceLastFrame = false;
    }
}

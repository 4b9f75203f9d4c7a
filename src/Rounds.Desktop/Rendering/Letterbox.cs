using System.Numerics;

namespace Rounds.Desktop.Rendering;

/// <summary>Where the 1080 x 1920 canvas sits inside a window of any size, keeping its aspect.</summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
        var w = CanvasWidth * scale;
        var h = CanvasHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>Window pixel (origin top-left, y down) to canvas pixel (origin bottom-left, y up).</summary>
    public Vector2 WindowToCanvas(Vector2 window) => new(
        (window.X - X) / Width * CanvasWidth,
        CanvasHeight - (window.Y - Y) / Height * CanvasHeight);
}

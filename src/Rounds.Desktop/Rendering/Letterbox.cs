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

    /// <summary>The canvas's place in whole window pixels, never empty, so drawing maps one to one.</summary>
    public PixelRect Pixels => new((int)MathF.Round(X), (int)MathF.Round(Y),
        Math.Max(1, (int)MathF.Round(Width)), Math.Max(1, (int)MathF.Round(Height)));

    /// <summary>Window pixel (origin top-left, y down) to canvas pixel (origin bottom-left, y up).</summary>
    public Vector2 WindowToCanvas(Vector2 window) => new(
        (window.X - X) / Width * CanvasWidth,
        CanvasHeight - (window.Y - Y) / Height * CanvasHeight);
}

/// <summary>A rectangle of whole pixels, origin top-left, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The bottom edge counted up from the bottom of a target <paramref name="targetHeight"/> high, as OpenGL counts.</summary>
    public int BottomUp(int targetHeight) => targetHeight - (Y + Height);

    public bool Covers(int width, int height) => X <= 0 && Y <= 0 && X + Width >= width && Y + Height >= height;
}

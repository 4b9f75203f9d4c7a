using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// The frame-time readout F3 shows and hides: a small dark pill in the window's top-left corner
/// with the figures of <see cref="FrameTimeStats"/>, drawn over the game in window pixels.
/// </summary>
public sealed class FrameTimeReadout : IDisposable
{
    private static readonly Color Back = new(20, 18, 32, 150);
    private static readonly Color Ink = new(240, 238, 250, 255);
    private readonly string _fontFile;
    private Font? _font;

    public FrameTimeReadout(string assetsDirectory) => _fontFile = Path.Combine(assetsDirectory, "fonts", "DejaVuSans.ttf");

    public FrameTimeStats Stats { get; } = new();

    public unsafe void Draw(int windowHeight)
    {
        if (!Stats.Visible) return;
        // Loaded the first time it shows: most sessions never open it.
        _font ??= File.Exists(_fontFile) ? Raylib.LoadFontEx(_fontFile, 32, null, 0) : Raylib.GetFontDefault();
        var font = _font.Value;
        var size = MathF.Round(Math.Clamp(windowHeight / 48f, 12f, 28f));
        var margin = size * 0.5f;
        fixed (byte* text = Stats.TerminatedText)
        {
            var measured = Raylib.MeasureTextEx(font, (sbyte*)text, size, 0f);
            var box = new Rectangle(margin, margin, measured.X + size, measured.Y + size * 0.5f);
            Raylib.DrawRectangleRounded(box, 0.5f, 8, Back);
            Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(box.X + size * 0.5f, box.Y + size * 0.25f), size, 0f, Ink);
        }
    }

    public void Dispose()
    {
        if (_font is { } font && font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }
}

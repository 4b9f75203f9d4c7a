/*
 * Draws a translucent sheet with two centred lines of text over whatever the frame already holds,
 * so Draw must come after the game's own drawing and before the frame ends. The font is found on
 * the first Draw, kept for later ones and released by Dispose.
 */
using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Hosting;

/// <summary>Dims the window and says the game is paused while the world's clock is stopped.</summary>
public sealed class PausedOverlay : IDisposable
{
    private const string Title = "PAUSED";
    private const string Hint = "Click the window to go on";
    private static readonly Color Dim = new(20, 18, 32, 170);
    private readonly string _fontFile;
    private Font? _font;

    public PausedOverlay(string assetsDirectory) => _fontFile = Path.Combine(assetsDirectory, "fonts", "DejaVuSans-Bold.ttf");

    public void Draw(int windowWidth, int windowHeight)
    {
        // Loaded on the first pause, not at start: most sessions never pause.
        _font ??= File.Exists(_fontFile) ? Raylib.LoadFontEx(_fontFile, 64, null, 0) : Raylib.GetFontDefault();
        var font = _font.Value;
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Dim);
        // A fourteenth of the height, but at least 24: a 1400-pixel window gives 100, and anything
        // under 336 gets the minimum. The offsets below are shares of this size, so the gap
        // between the lines scales with it.
        var titleSize = MathF.Max(24f, windowHeight / 14f);
        DrawCentred(font, Title, titleSize, windowWidth, windowHeight / 2f - titleSize * 0.6f, Color.White);
        DrawCentred(font, Hint, titleSize * 0.38f, windowWidth, windowHeight / 2f + titleSize * 0.55f, new Color(230, 226, 245, 255));
    }

    private static void DrawCentred(Font font, string text, float size, int windowWidth, float y, Color colour)
    {
        var measured = Raylib.MeasureTextEx(font, text, size, 1f);
        Raylib.DrawTextEx(font, text, new Vector2((windowWidth - measured.X) / 2f, y), size, 1f, colour);
    }

    public void Dispose()
    {
        // Nothing to release if Draw never ran. The default font belongs to raylib, so it is
        // recognised by its texture id and left alone.
        if (_font is { } font && font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }
}

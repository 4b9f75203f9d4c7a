using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The game's regular and bold faces, each baked twice: a small atlas for small text and a large
/// one for headings, both mipmapped, so text stays crisp at every size the canvas scales to.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    private const int SmallSize = 48;
    private const int LargeSize = 128;
    private const float SmallUpTo = 56f;
    private readonly Font _regularSmall, _regularLarge, _boldSmall, _boldLarge;
    private readonly bool _owned;

    public FontSet(string assetsDirectory, Rounds.Engine.Log log)
    {
        var regular = Path.Combine(assetsDirectory, "fonts", "DejaVuSans.ttf");
        var bold = Path.Combine(assetsDirectory, "fonts", "DejaVuSans-Bold.ttf");
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            log.Error($"Fonts not found under '{Path.Combine(assetsDirectory, "fonts")}'; using raylib's built-in font.");
            _regularSmall = _regularLarge = _boldSmall = _boldLarge = Raylib.GetFontDefault();
            return;
        }
        var codepoints = Codepoints();
        _regularSmall = Load(regular, SmallSize, codepoints);
        _regularLarge = Load(regular, LargeSize, codepoints);
        _boldSmall = Load(bold, SmallSize, codepoints);
        _boldLarge = Load(bold, LargeSize, codepoints);
        _owned = true;
    }

    /// <summary>The face to draw at <paramref name="pixelSize"/> pixels on the render texture.</summary>
    public Font Pick(bool bold, float pixelSize) => bold
        ? pixelSize <= SmallUpTo ? _boldSmall : _boldLarge
        : pixelSize <= SmallUpTo ? _regularSmall : _regularLarge;

    /// <summary>The face used to measure text; sizes are proportional, so one atlas serves.</summary>
    public Font Measure(bool bold) => bold ? _boldLarge : _regularLarge;

    private static Font Load(string path, int size, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(&texture);
        font.Texture = texture;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 384; c++) list.Add(c); // Latin-1 and Latin Extended-A
        foreach (var c in "×÷€£¥¢★☆✓✔✗✘♥♡•…–—‘’“”‹›«»←→↑↓°±·∞♪♫☺")
            list.Add(c);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (!_owned) return;
        Raylib.UnloadFont(_regularSmall);
        Raylib.UnloadFont(_regularLarge);
        Raylib.UnloadFont(_boldSmall);
        Raylib.UnloadFont(_boldLarge);
    }
}

using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The game's regular and bold faces, each baked twice: a small atlas for small text and a large
/// one for headings, both mipmapped, so text stays crisp at every size the canvas scales to.
/// Glyphs are rasterised on worker threads from the start; the small faces are waited for at
/// their first use, the large ones are used once ready (headings draw from the small ones until then).
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    private const int SmallSize = 48;
    private const int LargeSize = 128;
    private const float SmallUpTo = 56f;
    private readonly Face _regular, _bold;
    private readonly bool _owned;

    public FontSet(string assetsDirectory, Rounds.Engine.Log log)
    {
        var regular = Path.Combine(assetsDirectory, "fonts", "DejaVuSans.ttf");
        var bold = Path.Combine(assetsDirectory, "fonts", "DejaVuSans-Bold.ttf");
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            log.Error($"Fonts not found under '{Path.Combine(assetsDirectory, "fonts")}'; using raylib's built-in font.");
            _regular = _bold = new Face(Raylib.GetFontDefault());
            return;
        }
        var codepoints = Codepoints();
        _regular = new Face(regular, codepoints);
        _bold = new Face(bold, codepoints);
        _owned = true;
    }

    /// <summary>The face to draw at <paramref name="pixelSize"/> pixels on the render texture.</summary>
    public Font Pick(bool bold, float pixelSize)
    {
        var face = bold ? _bold : _regular;
        return pixelSize <= SmallUpTo ? face.Small : face.LargeOrSmall;
    }

    /// <summary>The face used to measure text; sizes are proportional, so one atlas serves.</summary>
    public Font Measure(bool bold) => (bold ? _bold : _regular).Small;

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
        _regular.Dispose();
        _bold.Dispose();
    }

    /// <summary>One typeface at both sizes, baking in the background until first needed.</summary>
    private sealed class Face : IDisposable
    {
        private readonly Task<FontBake>? _smallBake, _largeBake;
        private Font? _small, _large;

        public Face(Font font) => _small = _large = font;

        public Face(string path, int[] codepoints)
        {
            _smallBake = Task.Run(() => FontBake.Run(path, SmallSize, codepoints));
            _largeBake = Task.Run(() => FontBake.Run(path, LargeSize, codepoints));
        }

        public Font Small => _small ??= _smallBake!.GetAwaiter().GetResult().Upload();

        public Font LargeOrSmall => _large ?? (_largeBake is { IsCompleted: true } bake ? (_large = bake.Result.Upload()).Value : Small);

        public void Dispose()
        {
            // A face never drawn is made all the same, so its glyphs are freed the one usual way.
            Raylib.UnloadFont(Small);
            Raylib.UnloadFont(_large ?? _largeBake!.GetAwaiter().GetResult().Upload());
        }
    }
}

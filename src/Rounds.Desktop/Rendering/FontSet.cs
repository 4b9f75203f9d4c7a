using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The game's regular and bold faces, each baked twice: a small atlas for small text and a large
/// one for headings, both mipmapped, so text stays crisp at every size the canvas scales to.
/// Glyphs are rasterised on worker threads: the small faces from the start, waited for at their
/// first use; a large one from the first heading that needs it, at the size that heading is drawn
/// (up to <see cref="LargeSize"/>; baked again larger if a heading grows past it, as when the
/// window does), used once ready: headings draw from the small one until then. A large atlas holds
/// the ASCII glyphs only (a quarter of the texture: the full set was the biggest thing the window made,
/// 11 MB for the loading screen's title) until a heading with other letters asks for the full set.
/// Made before the window opens, so the small faces bake while it does.
/// </summary>
internal sealed unsafe class FontSet : IDisposable
{
    private const int SmallSize = 48;
    private const int LargeSize = 128;
    private const int LargeStep = 16;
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
            _regular = _bold = new Face();
            return;
        }
        var codepoints = Codepoints();
        _regular = new Face(regular, codepoints);
        _bold = new Face(bold, codepoints);
        _owned = true;
    }

    /// <summary>Whether the atlases carry outline fields (raylib's built-in font, the fallback, does not).</summary>
    public bool HasOutlineFields => _owned;

    /// <summary>The face to draw at <paramref name="pixelSize"/> pixels on the render texture.</summary>
    public Font Pick(bool bold, float pixelSize, string text)
    {
        var face = bold ? _bold : _regular;
        return pixelSize <= SmallUpTo ? face.Small : face.LargeOrSmall(pixelSize, text);
    }

    /// <summary>Whether a large atlas is being baked: until it is taken up, text that asked for it draws from a smaller one.</summary>
    public bool Baking => _regular.Baking || _bold.Baking;

    /// <summary>Frees the large atlases a larger bake replaced; call between frames, when no draw still uses them.</summary>
    public void ReleaseOutgrown()
    {
        _regular.ReleaseOutgrown();
        _bold.ReleaseOutgrown();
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

    /// <summary>
    /// One typeface at both sizes: the small one bakes in the background from the start, the large
    /// one only once a heading asks for it (a face no heading uses never holds a large atlas).
    /// </summary>
    private sealed class Face : IDisposable
    {
        private readonly string? _path;
        private readonly int[] _codepoints = [];
        private readonly Task<FontBake>? _smallBake;
        private readonly List<Font> _outgrown = new();
        private Task<FontBake>? _largeBake;
        private Font? _small, _large;
        private int _largeSize, _bakingSize;
        private bool _largeHasAll, _bakingAll;

        /// <summary>Raylib's built-in font at every size, taken at its first use (it exists only once the window does).</summary>
        public Face()
        {
            _largeSize = int.MaxValue;
            _largeHasAll = true;
        }

        public Face(string path, int[] codepoints)
        {
            _path = path;
            _codepoints = codepoints;
            _smallBake = Task.Run(() => FontBake.Run(path, SmallSize, codepoints));
        }

        public bool Baking => _largeBake is not null;

        public Font Small => _small ??= _smallBake is null ? Raylib.GetFontDefault() : _smallBake.GetAwaiter().GetResult().Upload();

        public Font LargeOrSmall(float pixelSize, string text)
        {
            var wanted = Math.Min(LargeSize, (int)MathF.Ceiling(pixelSize / LargeStep) * LargeStep);
            var covered = _largeHasAll || IsAscii(text);
            if (_largeBake is null && (wanted > _largeSize || !covered))
                StartLargeBake(Math.Max(wanted, _largeSize), all: !covered || _largeHasAll);
            if (_largeBake is { IsCompleted: true } bake)
            {
                // The atlas it replaces may already be in this frame's batch of glyphs: freed between frames.
                if (_large is { } outgrown) _outgrown.Add(outgrown);
                _large = bake.Result.Upload();
                _largeSize = _bakingSize;
                _largeHasAll = _bakingAll;
                covered = _largeHasAll || IsAscii(text);
                _largeBake = null;
            }
            return _large is { } large && covered ? large : Small;
        }

        private static bool IsAscii(string text)
        {
            foreach (var c in text)
                if (c is < ' ' or > '~' && c != '\n') return false;
            return true;
        }

        public void ReleaseOutgrown()
        {
            foreach (var font in _outgrown) Raylib.UnloadFont(font);
            _outgrown.Clear();
        }

        // A method of its own: a lambda in the caller would make its closure on every call, baking or not.
        private void StartLargeBake(int size, bool all)
        {
            var path = _path!;
            var codepoints = all ? _codepoints : Array.FindAll(_codepoints, c => c < 127);
            _bakingSize = size;
            _bakingAll = all;
            _largeBake = Task.Run(() => FontBake.Run(path, size, codepoints));
        }

        public void Dispose()
        {
            // A face never drawn is made all the same, so its glyphs are freed the one usual way.
            Raylib.UnloadFont(Small);
            if (_large is { } large) Raylib.UnloadFont(large);
            foreach (var font in _outgrown) Raylib.UnloadFont(font);
            if (_largeBake is { } bake) Raylib.UnloadFont(bake.GetAwaiter().GetResult().Upload());
        }
    }
}

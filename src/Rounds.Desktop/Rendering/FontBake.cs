using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// A font's glyphs and atlas image, rasterised on any thread (it touches no GPU state), so start-up
/// need not wait for it; <see cref="Upload"/> then makes the texture on the window's thread.
/// </summary>
internal readonly unsafe struct FontBake
{
    // What raylib's own font loader uses, so glyph edges sample the same.
    private const int Padding = 4;
    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly Image _atlas;
    private readonly int _count, _size;

    private FontBake(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        _count = count;
        _size = size;
    }

    public static FontBake Run(string path, int size, int[] codepoints)
    {
        var bytes = File.ReadAllBytes(path);
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, size, points, codepoints.Length, FontType.Default);
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
            return new FontBake(glyphs, recs, atlas, codepoints.Length, size);
        }
    }

    /// <summary>The font with its mipmapped atlas texture; call on the window's thread, once.</summary>
    public Font Upload()
    {
        var texture = Raylib.LoadTextureFromImage(_atlas);
        Raylib.UnloadImage(_atlas);
        Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = _size, GlyphCount = _count, GlyphPadding = Padding, Texture = texture, Recs = _recs, Glyphs = _glyphs };
    }
}

using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// A font's glyphs and atlas image, rasterised on any thread (it touches no GPU state), so start-up
/// need not wait for it; <see cref="Upload"/> then makes the texture on the window's thread. The
/// atlas's grey channel holds each glyph's outline field (<see cref="GlyphOutlineField"/>).
/// </summary>
internal readonly unsafe struct FontBake
{
    // What raylib's own font loader uses, so glyph fills sample the same.
    public const int FillPadding = 4;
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

    /// <summary>How far, in atlas pixels, the outline field of a font baked at <paramref name="size"/> reaches: the widest outline and a pixel of edge to spare either side.</summary>
    public static float OutlineReach(int size) => size * LabelPainter.MaxOutlinePerFontSize + 2f;

    /// <summary>Room around each glyph in the atlas for its outline field.</summary>
    public static int Padding(int size) => Math.Max(FillPadding, (int)MathF.Ceiling(OutlineReach(size)) + 1);

    public static FontBake Run(string path, int size, int[] codepoints)
    {
        var bytes = File.ReadAllBytes(path);
        fixed (byte* data = bytes)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, size, points, codepoints.Length, FontType.Default);
            Rectangle* recs = null;
            var padding = Padding(size);
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, padding, 0);
            WriteOutlineField(atlas, recs, codepoints.Length, size, padding);
            AddMipmaps(ref atlas);
            return new FontBake(glyphs, recs, atlas, codepoints.Length, size);
        }
    }

    private static void WriteOutlineField(Image atlas, Rectangle* recs, int count, int size, int padding)
    {
        var regions = new PixelRect[count];
        for (var i = 0; i < count; i++)
            regions[i] = new PixelRect((int)recs[i].X - padding, (int)recs[i].Y - padding,
                (int)recs[i].Width + 2 * padding, (int)recs[i].Height + 2 * padding);
        var pixels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        GlyphOutlineField.Write(pixels, atlas.Width, atlas.Height, regions, OutlineReach(size));
    }

    // Made here rather than by the GPU at upload: see MipChain.
    private static void AddMipmaps(ref Image atlas)
    {
        const int bytesPerPixel = 2;
        var bytes = MipChain.Bytes(atlas.Width, atlas.Height, bytesPerPixel);
        atlas.Data = Raylib.MemRealloc(atlas.Data, (uint)bytes);
        MipChain.Fill(new Span<byte>(atlas.Data, bytes), atlas.Width, atlas.Height, bytesPerPixel);
        atlas.Mipmaps = MipChain.Levels(atlas.Width, atlas.Height);
    }

    /// <summary>The font with its mipmapped atlas texture; call on the window's thread, once.</summary>
    public Font Upload()
    {
        var texture = Raylib.LoadTextureFromImage(_atlas);
        Raylib.UnloadImage(_atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = _size, GlyphCount = _count, GlyphPadding = Padding(_size), Texture = texture, Recs = _recs, Glyphs = _glyphs };
    }
}

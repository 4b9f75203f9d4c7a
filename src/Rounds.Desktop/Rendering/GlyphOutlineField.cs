namespace Rounds.Desktop.Rendering;

/// <summary>
/// How far each pixel of a font atlas lies outside its glyph, written into the atlas's grey channel
/// (which the glyphs themselves leave unused): 255 on and inside the glyph's edge, falling evenly to
/// 0 at <c>reach</c> pixels out. One more quad per glyph can then draw an outline of any width up to
/// the reach, where shifted copies of the text cost eight.
/// </summary>
public static class GlyphOutlineField
{
    /// <param name="grayAlpha">The atlas, two bytes a pixel: grey, then the glyphs' coverage.</param>
    /// <param name="regions">Each glyph's box with its padding; no box holds another glyph's pixels.</param>
    /// <param name="reach">Distance in atlas pixels at which the field reaches 0.</param>
    public static void Write(Span<byte> grayAlpha, int width, int height, ReadOnlySpan<PixelRect> regions, float reach)
    {
        for (var i = 0; i < grayAlpha.Length; i += 2) grayAlpha[i] = 0;
        var field = new Scratch();
        foreach (var region in regions)
        {
            var x0 = Math.Max(0, region.X);
            var y0 = Math.Max(0, region.Y);
            var w = Math.Min(width, region.X + region.Width) - x0;
            var h = Math.Min(height, region.Y + region.Height) - y0;
            if (w <= 0 || h <= 0) continue;
            var box = new Box(x0, y0, w, h, width);
            field.Fit(w * h);
            Seed(grayAlpha, box, field);
            Sweep(box, field);
            Store(grayAlpha, box, field, reach);
        }
    }

    private readonly record struct Box(int X, int Y, int Width, int Height, int Stride)
    {
        /// <summary>Byte offset of a box pixel's coverage in the atlas.</summary>
        public int Alpha(int local) => ((Y + local / Width) * Stride + X + local % Width) * 2 + 1;
    }

    /// <summary>Per box pixel: its nearest seed so far, the distance to that seed's edge, and its own edge offset.</summary>
    private sealed class Scratch
    {
        public int[] Seeds = [];
        public float[] Distances = [], Offsets = [];

        public void Fit(int count)
        {
            if (Seeds.Length >= count) return;
            Seeds = new int[count];
            Distances = new float[count];
            Offsets = new float[count];
        }
    }

    // A covered pixel is a seed: its glyph's edge lies half a pixel less its coverage beyond its centre.
    private static void Seed(Span<byte> atlas, Box box, Scratch field)
    {
        for (var i = 0; i < box.Width * box.Height; i++)
        {
            var coverage = atlas[box.Alpha(i)];
            field.Offsets[i] = 0.5f - coverage / 255f;
            field.Seeds[i] = coverage > 0 ? i : -1;
            field.Distances[i] = coverage > 0 ? field.Offsets[i] : float.MaxValue;
        }
    }

    /// <summary>Each pixel takes its neighbours' nearest seed where that is nearer: down then up the box, both ways along each row.</summary>
    private static void Sweep(Box box, Scratch field)
    {
        int w = box.Width, h = box.Height;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                Take(box, field, x, y, x - 1, y);
                Take(box, field, x, y, x - 1, y - 1);
                Take(box, field, x, y, x, y - 1);
                Take(box, field, x, y, x + 1, y - 1);
            }
            for (var x = w - 1; x >= 0; x--) Take(box, field, x, y, x + 1, y);
        }
        for (var y = h - 1; y >= 0; y--)
        {
            for (var x = w - 1; x >= 0; x--)
            {
                Take(box, field, x, y, x + 1, y);
                Take(box, field, x, y, x + 1, y + 1);
                Take(box, field, x, y, x, y + 1);
                Take(box, field, x, y, x - 1, y + 1);
            }
            for (var x = 0; x < w; x++) Take(box, field, x, y, x - 1, y);
        }
    }

    private static void Take(Box box, Scratch field, int x, int y, int nx, int ny)
    {
        if (nx < 0 || ny < 0 || nx >= box.Width || ny >= box.Height) return;
        var seed = field.Seeds[ny * box.Width + nx];
        if (seed < 0) return;
        float dx = x - seed % box.Width, dy = y - seed / box.Width;
        var d = MathF.Sqrt(dx * dx + dy * dy) + field.Offsets[seed];
        var i = y * box.Width + x;
        if (d >= field.Distances[i]) return;
        field.Distances[i] = d;
        field.Seeds[i] = seed;
    }

    private static void Store(Span<byte> atlas, Box box, Scratch field, float reach)
    {
        for (var i = 0; i < box.Width * box.Height; i++)
        {
            var value = (byte)MathF.Round(255f * Math.Clamp(1f - MathF.Max(0f, field.Distances[i]) / reach, 0f, 1f));
            // Padding boxes may touch; a pixel keeps the nearer glyph's value.
            ref var gray = ref atlas[box.Alpha(i) - 1];
            if (value > gray) gray = value;
        }
    }
}

using System.Runtime.CompilerServices;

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
        /// <summary>Byte offset of the coverage of the box's pixel (x, y) in the atlas.</summary>
        public int Alpha(int x, int y) => ((Y + y) * Stride + X + x) * 2 + 1;
    }

    /// <summary>Per box pixel: where its nearest seed so far lies, that seed's edge offset, and the distance to that edge.</summary>
    private sealed class Scratch
    {
        public int[] SeedX = [], SeedY = [];
        public float[] SeedOffset = [], Distance = [];

        public void Fit(int count)
        {
            if (SeedX.Length >= count) return;
            SeedX = new int[count];
            SeedY = new int[count];
            SeedOffset = new float[count];
            Distance = new float[count];
        }
    }

    // A covered pixel is a seed: its glyph's edge lies half a pixel less its coverage beyond its centre.
    private static void Seed(Span<byte> atlas, Box box, Scratch field)
    {
        for (int y = 0, i = 0; y < box.Height; y++)
            for (var x = 0; x < box.Width; x++, i++)
            {
                var coverage = atlas[box.Alpha(x, y)];
                field.SeedX[i] = x;
                field.SeedY[i] = y;
                field.SeedOffset[i] = 0.5f - coverage / 255f;
                field.Distance[i] = coverage > 0 ? field.SeedOffset[i] : float.MaxValue;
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
                var i = y * w + x;
                if (x > 0) Take(field, i, x, y, i - 1);
                if (y > 0)
                {
                    if (x > 0) Take(field, i, x, y, i - w - 1);
                    Take(field, i, x, y, i - w);
                    if (x < w - 1) Take(field, i, x, y, i - w + 1);
                }
            }
            for (var x = w - 2; x >= 0; x--) Take(field, y * w + x, x, y, y * w + x + 1);
        }
        for (var y = h - 1; y >= 0; y--)
        {
            for (var x = w - 1; x >= 0; x--)
            {
                var i = y * w + x;
                if (x < w - 1) Take(field, i, x, y, i + 1);
                if (y < h - 1)
                {
                    if (x < w - 1) Take(field, i, x, y, i + w + 1);
                    Take(field, i, x, y, i + w);
                    if (x > 0) Take(field, i, x, y, i + w - 1);
                }
            }
            for (var x = 1; x < w; x++) Take(field, y * w + x, x, y, y * w + x - 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Take(Scratch field, int i, int x, int y, int from)
    {
        if (field.Distance[from] == float.MaxValue) return;
        float dx = x - field.SeedX[from], dy = y - field.SeedY[from];
        var d = MathF.Sqrt(dx * dx + dy * dy) + field.SeedOffset[from];
        if (d >= field.Distance[i]) return;
        field.Distance[i] = d;
        field.SeedX[i] = field.SeedX[from];
        field.SeedY[i] = field.SeedY[from];
        field.SeedOffset[i] = field.SeedOffset[from];
    }

    private static void Store(Span<byte> atlas, Box box, Scratch field, float reach)
    {
        for (int y = 0, i = 0; y < box.Height; y++)
            for (var x = 0; x < box.Width; x++, i++)
            {
                var value = (byte)MathF.Round(255f * Math.Clamp(1f - MathF.Max(0f, field.Distance[i]) / reach, 0f, 1f));
                // Padding boxes may touch; a pixel keeps the nearer glyph's value.
                ref var gray = ref atlas[box.Alpha(x, y) - 1];
                if (value > gray) gray = value;
            }
    }
}

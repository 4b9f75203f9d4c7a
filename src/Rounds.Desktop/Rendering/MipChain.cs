namespace Rounds.Desktop.Rendering;

/// <summary>
/// A texture's mipmap levels worked out on the CPU, each the 2 x 2 box average of the one above, as
/// the GPU's own mipmap generation makes them. Under software rendering that generation first builds
/// a program of its own, which cost the first frame over 100 ms; this runs on any thread.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a <paramref name="width"/> x <paramref name="height"/> texture has, down to 1 x 1.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            (width, height) = (Half(width), Half(height));
            levels++;
        }
        return levels;
    }

    /// <summary>Bytes of every level together, the full-size one first.</summary>
    public static int Bytes(int width, int height, int bytesPerPixel)
    {
        var total = 0;
        for (var level = Levels(width, height); level > 0; level--)
        {
            total += width * height * bytesPerPixel;
            (width, height) = (Half(width), Half(height));
        }
        return total;
    }

    /// <summary>
    /// Fills the levels after the first: <paramref name="pixels"/> holds the full-size level at its start
    /// and has room for <see cref="Bytes"/> in all.
    /// </summary>
    public static void Fill(Span<byte> pixels, int width, int height, int bytesPerPixel)
    {
        var at = 0;
        for (var level = Levels(width, height); level > 1; level--)
        {
            var size = width * height * bytesPerPixel;
            var next = pixels.Slice(at + size, Half(width) * Half(height) * bytesPerPixel);
            Halve(pixels.Slice(at, size), width, height, bytesPerPixel, next);
            at += size;
            (width, height) = (Half(width), Half(height));
        }
    }

    private static void Halve(ReadOnlySpan<byte> from, int width, int height, int bytesPerPixel, Span<byte> to)
    {
        int halfWidth = Half(width), halfHeight = Half(height);
        for (var y = 0; y < halfHeight; y++)
        {
            // An odd last row or column has no partner: it is averaged with itself.
            int row0 = 2 * y * width, row1 = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                int col0 = 2 * x, col1 = Math.Min(2 * x + 1, width - 1);
                for (var c = 0; c < bytesPerPixel; c++)
                {
                    var sum = from[(row0 + col0) * bytesPerPixel + c] + from[(row0 + col1) * bytesPerPixel + c]
                        + from[(row1 + col0) * bytesPerPixel + c] + from[(row1 + col1) * bytesPerPixel + c];
                    to[(y * halfWidth + x) * bytesPerPixel + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private static int Half(int side) => Math.Max(1, side / 2);
}

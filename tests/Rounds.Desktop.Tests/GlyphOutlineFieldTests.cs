using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class GlyphOutlineFieldTests
{
    private const int Width = 16, Height = 8;

    /// <summary>A 16 x 8 atlas, two bytes a pixel, with a solid 2 x 2 glyph at (3..4, 3..4) and one half-covered pixel beside it.</summary>
    private static byte[] Atlas()
    {
        var atlas = new byte[Width * Height * 2];
        for (var i = 0; i < atlas.Length; i += 2) atlas[i] = 255; // raylib leaves the grey channel white
        foreach (var (x, y) in new[] { (3, 3), (4, 3), (3, 4), (4, 4) }) atlas[(y * Width + x) * 2 + 1] = 255;
        atlas[(4 * Width + 2) * 2 + 1] = 128;
        return atlas;
    }

    private static byte Gray(byte[] atlas, int x, int y) => atlas[(y * Width + x) * 2];

    [Theory]
    // pixel, expected field: inside and on the edge 255, falling by distance past the edge, 0 beyond the reach of 4
    [InlineData(3, 3, 255)]
    [InlineData(2, 4, 255)] // half covered: its edge runs through its centre
    [InlineData(6, 3, 159)] // 2 px right of a solid pixel, whose edge is half a pixel out: 1.5 px
    [InlineData(4, 1, 159)] // the same straight up
    [InlineData(7, 7, 16)] // diagonal: sqrt(18) - 0.5 = 3.74 px
    [InlineData(10, 3, 0)] // 5.5 px: past the reach
    [InlineData(12, 0, 0)]
    public void The_field_falls_evenly_with_distance_past_the_glyph_edge(int x, int y, int expected)
    {
        var atlas = Atlas();
        GlyphOutlineField.Write(atlas, Width, Height, [new PixelRect(0, 0, Width, Height)], reach: 4f);
        Assert.InRange(Gray(atlas, x, y), expected - 1, expected + 1);
    }

    [Fact]
    public void Coverage_is_kept_and_a_glyph_reaches_no_further_than_its_own_box()
    {
        var atlas = Atlas();
        var coverage = Enumerable.Range(0, Width * Height).Select(i => atlas[i * 2 + 1]).ToArray();
        GlyphOutlineField.Write(atlas, Width, Height, [new PixelRect(0, 0, 7, Height), new PixelRect(7, 0, 9, Height)], reach: 8f);
        Assert.Equal(coverage, Enumerable.Range(0, Width * Height).Select(i => atlas[i * 2 + 1]).ToArray());
        Assert.True(Gray(atlas, 6, 3) > 0);
        Assert.Equal(0, Gray(atlas, 7, 3)); // in the next box, which holds no glyph of its own
    }
}

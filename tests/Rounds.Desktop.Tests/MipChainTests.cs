using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class MipChainTests
{
    [Theory]
    // width, height, levels, bytes at two bytes a pixel
    [InlineData(1, 1, 1, 2)]
    [InlineData(4, 4, 3, (16 + 4 + 1) * 2)]
    [InlineData(8, 2, 4, (16 + 4 + 2 + 1) * 2)] // a wide texture keeps halving its width once its height is 1
    [InlineData(1024, 512, 11, 1398102)]
    public void The_chain_runs_down_to_one_pixel(int width, int height, int levels, int bytes)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(bytes, MipChain.Bytes(width, height, 2));
    }

    [Fact]
    public void Each_level_is_the_rounded_box_average_of_the_one_above_per_channel()
    {
        // 4 x 2, two channels: the left 2 x 2 block is grey 0..30 with full alpha, the right one grey 200 with alpha 1 and 2
        byte[] top =
        [
            0, 255, 10, 255, 200, 1, 200, 1,
            20, 255, 30, 255, 200, 2, 200, 2,
        ];
        var pixels = new byte[MipChain.Bytes(4, 2, 2)];
        top.CopyTo(pixels, 0);
        MipChain.Fill(pixels, 4, 2, 2);
        Assert.Equal(top, pixels[..16]); // the full-size level is left as it was
        Assert.Equal(new byte[] { 15, 255, 200, 2 }, pixels[16..20]); // (1 + 1 + 2 + 2) / 4 = 1.5 rounds up
        Assert.Equal(new byte[] { 108, 129 }, pixels[20..22]); // a one-row level pairs its row with itself
    }
}

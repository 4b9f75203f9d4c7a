/*
 * Pins the limits in Details.ForPixels: 48 pixels across is still Full and 24 still Small,
 * anything less drops a level, and the low flag gives Tiny even at 400 pixels.
 */
using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class DetailTests
{
    [Theory]
    [InlineData(400f, false, Detail.Full)]
    [InlineData(48f, false, Detail.Full)]
    [InlineData(47.9f, false, Detail.Small)]
    [InlineData(24f, false, Detail.Small)]
    [InlineData(23.9f, false, Detail.Tiny)]
    [InlineData(0f, false, Detail.Tiny)]
    [InlineData(400f, true, Detail.Tiny)]
    [InlineData(30f, true, Detail.Tiny)]
    public void Round_shapes_get_coarser_as_they_shrink_on_screen(float pixelsAcross, bool low, Detail expected) =>
        Assert.Equal(expected, Details.ForPixels(pixelsAcross, low));
}

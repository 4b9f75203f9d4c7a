using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class DetailTests
{
    [Theory]
    [InlineData(400f, Detail.Full)]
    [InlineData(48f, Detail.Full)]
    [InlineData(47.9f, Detail.Small)]
    [InlineData(24f, Detail.Small)]
    [InlineData(23.9f, Detail.Tiny)]
    [InlineData(0f, Detail.Tiny)]
    public void Round_shapes_get_coarser_as_they_shrink_on_screen(float pixelsAcross, Detail expected) =>
        Assert.Equal(expected, Details.ForPixels(pixelsAcross));
}

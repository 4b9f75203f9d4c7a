using Rounds.Engine.UI;

namespace Rounds.Tests.Engine;

public class ImageInnerFadeTests
{
    [Theory]
    // fade width, depth in from the outline's inner edge, share of the outline colour
    [InlineData(0f, -1f, 0f)] // a hard edge: nothing inside the ring, all of it on the ring
    [InlineData(0f, 0f, 1f)]
    [InlineData(100f, -5f, 0f)]
    [InlineData(100f, 0f, 0f)]
    [InlineData(100f, 25f, 0.4375f)] // easing out: most of the dark comes early
    [InlineData(100f, 50f, 0.75f)]
    [InlineData(100f, 100f, 1f)]
    [InlineData(100f, 400f, 1f)]
    public void A_soft_inner_edge_fades_in_from_clear_to_the_outline_colour(float fade, float depth, float share)
    {
        var ring = new Image { Shape = ImageShape.Circle, OutlineWidth = 500f, InnerFade = fade };
        Assert.Equal(share, ring.OutlineShareAt(depth), 4);
    }
}

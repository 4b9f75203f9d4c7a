using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class WorldCanvasResolutionTests
{
    [Theory]
    // share of the reference size on screen, the texture's step now (-1: none), the step it takes
    [InlineData(1.3f, -1, 0)]
    [InlineData(1f, -1, 0)]
    [InlineData(0.6f, -1, 1)]
    [InlineData(0.5f, -1, 2)]
    [InlineData(0.3f, -1, 3)]
    [InlineData(0.001f, -1, WorldCanvasResolution.Coarsest)]
    [InlineData(0.9f, 2, 0)]   // grown at once: never coarser than the screen
    [InlineData(0.68f, 0, 0)]  // just inside the next step: kept
    [InlineData(0.5f, 0, 2)]   // well inside: made coarser
    public void A_canvas_gets_the_coarsest_texture_still_as_fine_as_the_screen(float share, int current, int step)
    {
        var taken = WorldCanvasResolution.Step(share, current);
        Assert.Equal(step, taken);
        Assert.True(WorldCanvasResolution.Scale(taken) >= MathF.Min(share, 1f) || taken == WorldCanvasResolution.Coarsest);
    }
}

using System.Numerics;
using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // window size, window point, canvas point: corners flip y, bars on the long side are outside
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(540, 960, 540, 960, 1080, 0)]
    [InlineData(540, 960, 270, 480, 540, 960)]
    [InlineData(1080, 960, 270, 0, 0, 1920)] // wide window: bars left and right of a 540-wide canvas
    [InlineData(1080, 960, 810, 960, 1080, 0)]
    [InlineData(540, 1200, 0, 120, 0, 1920)] // tall window: bars above and below
    public void Window_points_map_to_canvas_pixels_with_y_up(int w, int h, float wx, float wy, float cx, float cy)
    {
        var canvas = Letterbox.For(w, h).WindowToCanvas(new Vector2(wx, wy));
        Assert.Equal(cx, canvas.X, 0.01f);
        Assert.Equal(cy, canvas.Y, 0.01f);
    }
}

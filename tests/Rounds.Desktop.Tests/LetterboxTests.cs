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

    [Theory]
    // window size, the canvas's whole-pixel area, its bottom edge counted from the window's bottom, whether it fills the window
    [InlineData(540, 960, 0, 0, 540, 960, 0, true)]
    [InlineData(1080, 960, 270, 0, 540, 960, 0, false)]
    [InlineData(540, 1200, 0, 120, 540, 960, 120, false)]
    [InlineData(541, 960, 0, 0, 540, 960, 0, false)] // half a pixel of bar each side rounds to the left edge
    [InlineData(1, 1, 0, 0, 1, 1, 0, true)] // a tiny window still gets a pixel to draw into
    public void The_canvas_lands_on_whole_window_pixels(int w, int h, int x, int y, int pw, int ph, int bottomUp, bool covers)
    {
        var area = Letterbox.For(w, h).Pixels;
        Assert.Equal(new PixelRect(x, y, pw, ph), area);
        Assert.Equal(bottomUp, area.BottomUp(h));
        Assert.Equal(covers, area.Covers(w, h));
    }
}

using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Tests.Engine;

public class ScreenCoverTests
{
    public enum Change { None, Translucent, Rounded, Turned, Smaller, Inactive, WorldSpace, HalfFilled, Circle }

    [Theory]
    [InlineData(Change.None, true)]
    [InlineData(Change.Translucent, false)]
    [InlineData(Change.Rounded, false)]     // the corners let the world show through
    [InlineData(Change.Turned, false)]
    [InlineData(Change.Smaller, false)]
    [InlineData(Change.Inactive, false)]
    [InlineData(Change.WorldSpace, false)]
    [InlineData(Change.HalfFilled, false)]
    [InlineData(Change.Circle, false)]
    public void Only_an_opaque_full_canvas_rectangle_hides_the_world(Change change, bool hides)
    {
        var world = new World();
        var root = world.CreateObject("Canvas");
        var canvas = root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>().Stretch();
        var holder = world.CreateObject("Holder", root.Transform);
        holder.AddComponent<RectTransform>().Stretch();
        var cover = world.CreateObject("Cover", holder.Transform);
        var rect = cover.AddComponent<RectTransform>().Stretch();
        var image = cover.AddComponent<Image>();
        image.Color = Color.FromHex("#14213D");
        switch (change)
        {
            case Change.Translucent: image.Color = image.Color.WithAlpha(0.9f); break;
            case Change.Rounded: image.Shape = ImageShape.Rounded; break;
            case Change.Turned: cover.Transform.LocalEulerAngles = new Vector3(0, 0, 10); break;
            case Change.Smaller: rect.Stretch(0, 0, 0, 40); break;
            case Change.Inactive: holder.SetActive(false); break;
            case Change.WorldSpace: canvas.WorldSpace = true; break;
            case Change.HalfFilled: image.FillMethod = FillMethod.Horizontal; image.FillAmount = 0.5f; break;
            case Change.Circle: image.Shape = ImageShape.Circle; break;
        }
        Assert.Equal(hides, ScreenCover.HidesWorld(world.UI.Canvases));
        world.Dispose();
    }

    [Theory]
    // which of three canvases, in drawing order, carry a full-screen cover; the one nothing below can show through
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 0, 2 }, 2)]
    public void The_topmost_covering_canvas_hides_every_canvas_drawn_before_it(int[] covering, int top)
    {
        var world = new World();
        var canvases = new List<Canvas>();
        for (var i = 0; i < 3; i++)
        {
            var root = world.CreateObject($"Canvas{i}");
            canvases.Add(root.AddComponent<Canvas>());
            root.AddComponent<RectTransform>().Stretch();
            var panel = world.CreateObject("Panel", root.Transform);
            panel.AddComponent<RectTransform>().Stretch(0, 0, 0, covering.Contains(i) ? 0 : 300);
            panel.AddComponent<Image>().Color = Color.FromHex("#14213D");
        }
        Assert.Equal(top, ScreenCover.TopCover(canvases));
        world.Dispose();
    }
}

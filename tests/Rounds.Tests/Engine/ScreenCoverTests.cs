/*
 * Checks what ScreenCover reports as hidden behind opaque UI: the whole world, the canvases below
 * a full-screen cover, or single areas of the screen. Each test builds canvases with stretched
 * panels, mostly from a plain opaque panel with one property changed, and asks right away without
 * stepping a frame. Areas come back as fractions of the canvas, measured from its bottom left
 * corner.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;

namespace Rounds.Tests.Engine;

public class ScreenCoverTests
{
    /// <summary>
    /// Each value changes one thing about a cover that would otherwise hide the world; None is the
    /// control.
    /// </summary>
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
        // A layer between canvas and cover, so that the Inactive case can switch off a parent
        // while the cover itself stays active.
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
            // Stretch takes insets in the order left, bottom, right, top, so this bares a strip of
            // 40 at the top.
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
            // Every canvas gets an opaque panel, but one that should not cover stops 300 short of
            // the top.
            panel.AddComponent<RectTransform>().Stretch(0, 0, 0, covering.Contains(i) ? 0 : 300);
            panel.AddComponent<Image>().Color = Color.FromHex("#14213D");
        }
        // The result is an index into the list, or -1 for no cover. With covers at 0 and 2 the
        // later one wins, as it is drawn last.
        Assert.Equal(top, ScreenCover.TopCover(canvases));
        world.Dispose();
    }

    /// <summary>
    /// Plain, Rounded and Outlined each give one area; the others give none.
    /// </summary>
    public enum Panel { Plain, Rounded, Outlined, Translucent, Turned, InScrollView, Tiny, Circle }

    /// <summary>
    /// Plain: 108 / 1080 = 0.1 on the left and 192 / 1920 = 0.1 at the bottom. Rounded moves each
    /// side in by its radius: (108 + 27) / 1080 = 0.125 and (192 + 27) / 1920 = 0.1140625, with the
    /// top at 1893 / 1920 = 0.9859375. Outlined does the same with 5.4: 113.4 / 1080 = 0.105.
    /// </summary>
    [Theory]
    // a panel 108 px in from the left and right and 192 px up from the bottom of a 1080 x 1920 canvas
    [InlineData(Panel.Plain, 0.1f, 0.1f, 0.9f, 1f)]
    [InlineData(Panel.Rounded, 0.125f, 0.1140625f, 0.875f, 0.9859375f)]      // corners of 27 px left out
    [InlineData(Panel.Outlined, 0.105f, 0.1028125f, 0.895f, 0.9971875f)] // an outline of 5.4 px left out
    [InlineData(Panel.Translucent, null, null, null, null)]
    [InlineData(Panel.Turned, null, null, null, null)]
    [InlineData(Panel.InScrollView, null, null, null, null)]
    [InlineData(Panel.Tiny, null, null, null, null)]
    [InlineData(Panel.Circle, null, null, null, null)]
    public void Opaque_unturned_panels_mark_what_they_surely_paint_over(Panel panel, float? minX, float? minY, float? maxX, float? maxY)
    {
        var world = new World();
        var root = world.CreateObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>().Stretch();
        var holder = world.CreateObject("Holder", root.Transform);
        holder.AddComponent<RectTransform>().Stretch();
        // Goes on the parent: the panel itself stays plain and opaque, yet must not be counted
        // inside a scroll view.
        if (panel == Panel.InScrollView) holder.AddComponent<ScrollView>();
        var go = world.CreateObject("Panel", holder.Transform);
        var rect = go.AddComponent<RectTransform>().Stretch(108, 192, 108, 0);
        var image = go.AddComponent<Image>();
        image.Color = Color.FromHex("#E05A4F");
        switch (panel)
        {
            case Panel.Rounded: image.Shape = ImageShape.Rounded; image.CornerRadius = 27f; break;
            case Panel.Outlined: image.OutlineWidth = 5.4f; image.OutlineColor = Color.White; break;
            case Panel.Translucent: image.Color = image.Color.WithAlpha(0.8f); break;
            case Panel.Turned: go.Transform.LocalEulerAngles = new Vector3(0, 0, 5); break;
            // Leaves 80 x 120 of the 1080 x 1920 canvas, opaque but too small to be reported.
            case Panel.Tiny: rect.Stretch(500, 900, 500, 900); break;
            case Panel.Circle: image.Shape = ImageShape.Circle; break;
        }
        var areas = new List<CoverArea>();
        ScreenCover.OpaqueAreas(world.UI.Canvases, areas);
        // A null minX means no area is expected; the other three are null along with it.
        if (minX is null) Assert.Empty(areas);
        else
        {
            var a = Assert.Single(areas);
            Assert.Equal(new Vector2(minX.Value, minY!.Value), a.Min, new Vector2Tolerance(1e-4f));
            Assert.Equal(new Vector2(maxX!.Value, maxY!.Value), a.Max, new Vector2Tolerance(1e-4f));
        }
        world.Dispose();
    }

    [Fact]
    public void Finding_the_covered_areas_again_makes_no_garbage()
    {
        var world = new World();
        var root = world.CreateObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<RectTransform>().Stretch();
        var panel = world.CreateObject("Panel", root.Transform);
        panel.AddComponent<RectTransform>().Stretch(100, 100, 100, 100);
        panel.AddComponent<Image>().Shape = ImageShape.Rounded;
        var areas = new List<CoverArea>();
        // A warm-up call: it lets the list grow and gets one-time allocations out of the way.
        // Clear keeps the list's capacity, so the measured call can add its area without a new
        // array.
        ScreenCover.OpaqueAreas(world.UI.Canvases, areas);
        areas.Clear();
        // Counts this thread's allocations only, so tests running in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        ScreenCover.OpaqueAreas(world.UI.Canvases, areas);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the measured call did find the panel and was not free merely because it did
        // nothing.
        Assert.Single(areas);
        world.Dispose();
    }

    /// <summary>
    /// Compares by distance, so that rounding in the layout arithmetic does not fail a test.
    /// </summary>
    private sealed class Vector2Tolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// a simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}

/*
 * Checks the geometry of canvases placed in the 3D world: corners, facing, visibility and size on
 * screen. Every test takes the same panel from the Panel helper, moves, turns or scales it, and
 * compares WorldCanvasGeometry's answer with values worked out by hand or through a camera. The
 * last test makes sure such a canvas stays out of pointer hit testing.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Tests.Levels;

public class WorldCanvasTests
{
    /// <summary>
    /// With 400 x 200 pixels at 100 per unit the panel is 4 x 2 world units, centred on its
    /// transform. The caller owns the returned world and must dispose of it.
    /// </summary>
    private static (World World, Canvas Canvas) Panel()
    {
        var world = new World();
        var canvas = world.Build(() =>
        {
            var go = world.CreateObject("Panel");
            var c = go.AddComponent<Canvas>();
            c.WorldSpace = true;
            c.ReferenceSize = new Vector2(400, 200);
            c.PixelsPerUnit = 100f;
            var child = world.CreateObject("Face", go.Transform);
            child.AddComponent<RectTransform>().Stretch();
            child.AddComponent<Image>();
            return c;
        });
        return (world, canvas);
    }

    [Fact]
    public void A_world_canvas_spans_its_pixels_per_unit_around_its_transform_and_follows_its_scale()
    {
        var (world, canvas) = Panel();
        canvas.Transform.Position = new Vector3(1, 2, 3);
        canvas.Transform.LocalScale = new Vector3(0.5f);
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCanvasGeometry.GetCorners(canvas, corners);
        // At half scale the panel reaches 1 unit sideways and 0.5 up and down from its centre (1,
        // 2, 3). Corner 0 is therefore (0, 1.5, 3), and corner 2 is the one diagonally opposite.
        Assert.Equal(new Vector3(0, 1.5f, 3), corners[0]);
        Assert.Equal(new Vector3(2, 2.5f, 3), corners[2]);
        world.Dispose();
    }

    [Fact]
    public void Only_a_viewer_on_the_front_side_sees_it()
    {
        var (world, canvas) = Panel();
        // An unturned canvas shows its front towards negative Z, which is why a viewer at -5 sees
        // it; half a turn about Y swaps the sides.
        Assert.True(WorldCanvasGeometry.FacesViewer(canvas, new Vector3(0, 0, -5)));
        Assert.False(WorldCanvasGeometry.FacesViewer(canvas, new Vector3(0, 0, 5)));
        canvas.Transform.EulerAngles = new Vector3(0, 180, 0);
        Assert.True(WorldCanvasGeometry.FacesViewer(canvas, new Vector3(0, 0, 5)));
        world.Dispose();
    }

    [Theory]
    // canvas position and scale, seen by a camera at (0, 0, -10) looking along +Z
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(0f, 0f, 0f, false)]   // scaled to nothing, as a hidden balloon is
    [InlineData(40f, 0f, 1f, false)]  // far off to the side
    [InlineData(0f, -20f, 1f, false)] // behind the camera
    public void Only_a_canvas_with_an_area_in_view_is_visible(float x, float z, float scale, bool visible)
    {
        var (world, canvas) = Panel();
        canvas.Transform.Position = new Vector3(x, 0, z);
        canvas.Transform.LocalScale = new Vector3(scale);
        var eye = world.CreateObject("Eye");
        eye.Transform.Position = new Vector3(0, 0, -10);
        var camera = eye.AddComponent<Camera>();
        // In the far-off row the panel's nearest edge is 38 units aside at only 10 units ahead,
        // about 75 degrees off the line of sight.
        Assert.Equal(visible, WorldCanvasGeometry.Visible(canvas, camera.EyePosition, ViewFrustum.Of(camera)));
        world.Dispose();
    }

    [Theory]
    // canvas distance and turn about Y, seen by a camera at (0, 0, -10) looking along +Z
    [InlineData(0f, 0f)]
    [InlineData(10f, 0f)]
    [InlineData(0f, 60f)]
    public void Its_screen_size_shrinks_with_distance_and_turn(float further, float turn)
    {
        var (world, canvas) = Panel();
        canvas.Transform.Position = new Vector3(0, 0, further);
        canvas.Transform.EulerAngles = new Vector3(0, turn, 0);
        var eye = world.CreateObject("Eye");
        eye.Transform.Position = new Vector3(0, 0, -10);
        var camera = eye.AddComponent<Camera>();
        var size = WorldCanvasGeometry.ScreenSize(canvas, camera);
        // Straight on, at 10 units, the 4 x 2 unit panel spans what the camera maps those units to.
        var straight = camera.WorldToScreenPoint(new Vector3(2, 1, 0)) - camera.WorldToScreenPoint(new Vector3(-2, -1, 0));
        // Size on screen falls with distance: at 10 units further the panel is 20 away and the
        // share is 0.5.
        var share = 10f / (10f + further);
        // Turned, its nearer side stands taller and its width shortens.
        Assert.InRange(size.Y, straight.Y * share - 0.5f, turn == 0f ? straight.Y * share + 0.5f : straight.Y * share * 1.5f);
        // The lower bound is loose because perspective shifts the plain cosine. For a turn of 60
        // degrees the cosine is 0.5 and the bound 0.4 of the straight width, while the projected
        // width comes to about 0.52.
        Assert.InRange(size.X, straight.X * share * MathF.Cos(turn * MathF.PI / 180f) * 0.8f, straight.X * share + 0.5f);
        // The canvas centre now lies half a unit behind the eye, where projecting gives no usable
        // size, so the 400 x 200 reference size is expected instead.
        canvas.Transform.Position = new Vector3(0, 0, -10.5f);
        Assert.Equal(canvas.ReferenceSize, WorldCanvasGeometry.ScreenSize(canvas, camera));
        world.Dispose();
    }

    [Fact]
    public void The_pointer_never_hits_a_world_canvas()
    {
        var (world, _) = Panel();
        // The point is the middle of the 400 x 200 reference area, where Face would be hit if its
        // pixels were taken for screen pixels.
        Assert.Null(world.UI.HitTest(new Vector2(200, 100)));
        world.Dispose();
    }
}

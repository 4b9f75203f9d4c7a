/*
 * Checks where a ray enters the shapes that renderers draw, and which renderer in a world it meets
 * first. Shape builds one placed, scaled and turned renderer; the tests pass it to
 * RendererRaycast.Enter for a single distance, or search the whole world with
 * RendererRaycast.First. Distances are measured from the ray's origin, and a miss is null.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Engine;

public class RendererRaycastTests
{
    private static MeshRenderer Shape(World world, PrimitiveShape shape, Vector3 at, Vector3 scale, float yaw = 0f, string name = "Shape")
    {
        var go = world.CreateObject(name);
        go.Transform.Position = at;
        go.Transform.LocalScale = scale;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        return r;
    }

    // A ray from the origin along +Z against one shape standing 5 units ahead.
    [Theory]
    [InlineData(PrimitiveShape.Cube, 0f, 0f, 2f, 0f, 4f)]
    [InlineData(PrimitiveShape.Cube, 0.9f, 0f, 2f, 0f, 4f)]      // near the box's edge: still the flat face
    [InlineData(PrimitiveShape.Cube, 1.1f, 0f, 2f, 0f, -1f)]     // beside it
    [InlineData(PrimitiveShape.Cube, 1.2f, 0f, 2f, 45f, 4.79f)]  // turned, its corner reaches the ray
    [InlineData(PrimitiveShape.Sphere, 0f, 0f, 2f, 0f, 4f)]
    [InlineData(PrimitiveShape.Sphere, 0.9f, 0.9f, 2f, 0f, -1f)] // past the ball's round, inside its box
    [InlineData(PrimitiveShape.Cylinder, 0f, 0f, 2f, 0f, 4f)]
    [InlineData(PrimitiveShape.Cylinder, 0.9f, 0.9f, 2f, 0f, 4.56f)] // off-centre: the curved side comes later
    [InlineData(PrimitiveShape.Cylinder, 0.75f, 1.1f, 2f, 0f, -1f)]  // above the shaft
    [InlineData(PrimitiveShape.Plane, 0f, 0f, 2f, 0f, -1f)]      // edge-on: nothing to hit
    public void A_ray_enters_the_drawn_shape_where_it_is_drawn(PrimitiveShape shape, float x, float y, float size, float yaw, float expected)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        // The shape moves by minus x and y while the ray stays put, so x and y are the ray's
        // offset from the shape's centre. At size 2 the front face is at 5 - 1 = 4. Turned 45
        // degrees, the cube's corner reaches 1.414 sideways, so at offset 1.2 the ray enters at 5
        // - 0.214 = 4.79. The cylinder at offset 0.9 gives 5 - sqrt(1 - 0.81) = 4.56.
        var r = Shape(world, shape, new Vector3(-x, -y, 5f), new Vector3(size), yaw);
        var hit = RendererRaycast.Enter(r, new Ray(Vector3.Zero, Vector3.UnitZ));
        // A negative expected distance stands for a miss.
        if (expected < 0f) Assert.Null(hit);
        else Assert.Equal(expected, hit!.Value, 2);
    }

    [Fact]
    public void A_plane_hides_from_both_sides_and_a_solid_hides_nothing_from_inside()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var floor = Shape(world, PrimitiveShape.Plane, new Vector3(0f, 0f, 0f), new Vector3(4f));
        Assert.Equal(2f, RendererRaycast.Enter(floor, new Ray(new Vector3(0f, 2f, 0f), -Vector3.UnitY))!.Value, 3);
        Assert.Equal(2f, RendererRaycast.Enter(floor, new Ray(new Vector3(0f, -2f, 0f), Vector3.UnitY))!.Value, 3);
        var room = Shape(world, PrimitiveShape.Cube, Vector3.Zero, new Vector3(10f));
        // From the centre the ray could only meet a wall from within, which does not count as
        // entering.
        Assert.Null(RendererRaycast.Enter(room, new Ray(Vector3.Zero, Vector3.UnitX)));
        Assert.Null(RendererRaycast.Enter(room, new Ray(new Vector3(0f, 0f, 8f), Vector3.UnitZ))); // behind the ray
    }

    [Fact]
    public void First_is_the_nearest_shown_renderer_not_skipped_within_reach()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        // Unit shapes centred at 2, 4 and 6 are entered at 1.5, 3.5 and 5.5.
        var near = Shape(world, PrimitiveShape.Cube, new Vector3(0f, 0f, 2f), Vector3.One, name: "Near");
        var middle = Shape(world, PrimitiveShape.Sphere, new Vector3(0f, 0f, 4f), Vector3.One, name: "Middle");
        var far = Shape(world, PrimitiveShape.Cube, new Vector3(0f, 0f, 6f), Vector3.One, name: "Far");
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Same(near, RendererRaycast.First(world, ray, 100f, null, out var d));
        Assert.Equal(1.5f, d, 3);
        Assert.Same(middle, RendererRaycast.First(world, ray, 100f, r => r == near, out _));
        // Two ways of not being shown: an inactive object and a fully transparent colour. Both are
        // passed over without a skip filter.
        near.GameObject.SetActive(false);
        middle.Color = middle.Color with { A = 0f };
        Assert.Same(far, RendererRaycast.First(world, ray, 100f, null, out d));
        Assert.Equal(5.5f, d, 3);
        // The far cube is entered at 5.5, just beyond a reach of 5.
        Assert.Null(RendererRaycast.First(world, ray, 5f, null, out _));
    }
}

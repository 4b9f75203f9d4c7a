/*
 * Checks ray casts and sphere overlaps against boxes at known places. No test here steps the
 * world, so the queries have to see colliders as they stand right after being created, moved or
 * disabled.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;

namespace Rounds.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// The box keeps its default size of one unit, so its faces lie half a unit from the centre.
    /// </summary>
    private static GameObject Box(World world, string name, Vector3 at, bool trigger = false)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().IsTrigger = trigger;
        return go;
    }

    [Fact]
    public void Ray_takes_the_nearest_collider_with_point_distance_and_normal()
    {
        using var world = new World();
        Box(world, "far", new Vector3(0, 0, 10));
        Box(world, "near", new Vector3(0, 0, 5));
        Assert.True(world.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal("near", hit.GameObject.Name);
        // The near box is centred at 5, so its front face is at 4.5, and the normal points back
        // along the ray.
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(-1f, hit.Normal.Z, 3);
    }

    /// <summary>
    /// The box's front face is at 499.5, so a limit of 100 falls short and 1000 reaches it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, float.PositiveInfinity, false)] // points away
    [InlineData(0f, 0f, 1f, 100f, false)]                 // too short
    [InlineData(0f, 0f, 1f, 1000f, true)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, true)] // unbounded by default
    public void Ray_misses_or_reaches_a_far_collider(float dx, float dy, float dz, float maxDistance, bool expected)
    {
        using var world = new World();
        Box(world, "far", new Vector3(0, 0, 500));
        Assert.Equal(expected, world.Physics.Raycast(new Ray(Vector3.Zero, new Vector3(dx, dy, dz)), out _, maxDistance));
    }

    [Fact]
    public void Ray_can_skip_triggers_and_ignores_disabled_colliders()
    {
        using var world = new World();
        Box(world, "trigger", new Vector3(0, 0, 3), trigger: true);
        Box(world, "off", new Vector3(0, 0, 4)).GetComponent<BoxCollider>()!.Enabled = false;
        Box(world, "solid", new Vector3(0, 0, 6));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Triggers count as hits unless the caller turns them off, so the same ray first stops at
        // the trigger and then at the solid box behind it.
        world.Physics.Raycast(ray, out var any);
        world.Physics.Raycast(ray, out var solid, hitTriggers: false);
        Assert.Equal("trigger", any.GameObject.Name);
        Assert.Equal("solid", solid.GameObject.Name);
        // The list runs from nearest to farthest and leaves out the disabled box at 4.
        Assert.Equal(["trigger", "solid"], world.Physics.RaycastAll(ray).Select(h => h.GameObject.Name));
    }

    [Fact]
    public void Ray_follows_a_collider_moved_by_code()
    {
        using var world = new World();
        var box = Box(world, "box", new Vector3(0, 0, 5));
        box.Transform.Position = new Vector3(10, 0, 5);
        // Both places are tried: the old one must be empty and the new one filled, with no step in
        // between.
        Assert.False(world.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out _));
        Assert.True(world.Physics.Raycast(new Ray(new Vector3(10, 0, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void Sphere_overlap_finds_touching_colliders_only()
    {
        using var world = new World();
        Box(world, "inside", Vector3.Zero);
        Box(world, "touching", new Vector3(2.2f, 0, 0)); // face at 1.7
        Box(world, "outside", new Vector3(0, 0, 3));      // face at 2.5
        var sphere = world.CreateObject("ball");
        sphere.Transform.Position = new Vector3(-4f, 0, 0);
        sphere.AddComponent<SphereCollider>().Radius = 1f;   // spans -5 .. -3, clear of the probe
        var results = new List<Collider>();
        world.Physics.OverlapSphere(Vector3.Zero, 2f, results);
        // Sorted by name, so the test does not depend on the order in which overlaps are found.
        Assert.Equal(["inside", "touching"], results.Select(c => c.Name).Order());
        // This probe spans -6.1 to -4.9 and the ball begins at -5, so they overlap by only 0.1.
        Assert.Equal(["ball"], world.Physics.OverlapSphere(new Vector3(-5.5f, 0, 0), 0.6f).Select(c => c.Name));
    }
}

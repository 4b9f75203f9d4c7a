/*
 * Checks that the ignore-raycast layer hides a collider from rays but not from physics contacts.
 * One test shoots a ray through such a collider at a wall, the other moves a body into a trigger
 * area on that layer and counts the enter messages.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Physics;

public class IgnoreRaycastLayerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rays_pass_over_a_collider_on_the_ignore_raycast_layer_to_the_one_behind(bool trigger)
    {
        using var world = new World();
        var veil = world.CreateObject("veil");
        veil.Transform.Position = new Vector3(0, 0, 3);
        veil.Layer = Layers.IgnoreRaycast;
        veil.AddComponent<BoxCollider>().IsTrigger = trigger;
        var wall = world.CreateObject("wall");
        wall.Transform.Position = new Vector3(0, 0, 6);
        wall.AddComponent<BoxCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The veil's front face is at 2.5 and the wall's at 5.5, so without the layer rule the
        // veil would be hit first.
        Assert.True(world.Physics.Raycast(ray, out var hit));
        Assert.Equal("wall", hit.GameObject.Name);
        Assert.Equal(["wall"], world.Physics.RaycastAll(ray).Select(h => h.GameObject.Name));
    }

    [Fact]
    public void A_moving_body_still_gets_the_trigger_contact_of_an_ignore_raycast_area()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var area = world.CreateObject("area");
        area.Layer = Layers.IgnoreRaycast;
        area.AddComponent<BoxCollider>().IsTrigger = true;
        var mover = world.CreateObject("mover");
        // Starts well clear of the area, so the contact can only come from the move below.
        mover.Transform.Position = new Vector3(5, 0, 0);
        mover.AddComponent<BoxCollider>();
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        var probe = mover.AddComponent<TriggerCount>();

        drive.Step();
        mover.Transform.Position = Vector3.Zero;
        // Several frames, because physics steps at 50 a second and a single 1/60 s frame may pass
        // without one.
        drive.Step(3);

        Assert.Equal(1, probe.Entered);
    }

    private sealed class TriggerCount : Behaviour
    {
        public int Entered;
        protected override void OnTriggerEnter(Collider other) => Entered++;
    }
}

/*
 * Checks how bodies fall, rest, sleep, slow down and react to pushes, and that steady physics
 * allocates no memory. Most tests place unit crates, some over a floor whose top is at height 0,
 * run game time and compare positions or velocities with hand-worked values. Frames last 1/60 s
 * and physics steps 20 ms, so a frame need not hold a step, which is why several checks leave some
 * slack.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// One unit thick and centred at -0.5, so the top is at 0 and a unit crate rests with its
    /// centre at 0.5.
    /// </summary>
    private static GameObject Floor(World world)
    {
        var floor = world.CreateObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        return floor;
    }

    private static Rigidbody Crate(World world, string name, Vector3 at)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>();
        return go.AddComponent<Rigidbody>();
    }

    [Fact]
    public void Body_falls_under_gravity_rests_on_the_floor_and_reports_the_landing()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        Floor(world);
        var crate = Crate(world, "crate", new Vector3(0, 3, 0));
        var log = crate.GameObject.AddComponent<ContactLog>();
        // Short enough to catch the crate in mid-fall.
        drive.Run(0.3f);
        Assert.InRange(crate.Transform.Position.Y, 1f, 2.9f);
        Assert.True(crate.Velocity.Y < -1f);
        drive.Run(3f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        Assert.Equal(0f, crate.Velocity.Length(), 1);
        // Single throws unless there is exactly one entry, so this also shows that the landing was
        // reported once.
        Assert.Equal(("Collision", "floor"), (log.Events.Single().Kind, log.Events.Single().Other));
    }

    /// <summary>
    /// A bare counter, because the growing list in ContactLog would allocate and spoil the byte
    /// count.
    /// </summary>
    private sealed class Landings : Behaviour
    {
        public int Count;
        protected override void OnCollisionEnter(Collision collision) => Count++;
    }

    [Fact]
    public void Landing_again_and_again_makes_no_garbage()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        Floor(world);
        var crate = Crate(world, "crate", new Vector3(0, 1, 0));
        var landings = crate.GameObject.AddComponent<Landings>();
        // Lifts the crate half a unit above its resting height and clears its speed, so each drop
        // starts alike and has time to land.
        void Drop(int times)
        {
            for (var i = 0; i < times; i++)
            {
                crate.Transform.Position = new Vector3(0, 1, 0);
                crate.Velocity = Vector3.Zero;
                drive.Run(0.6f);
            }
        }
        // Warm-up landings, so first-use allocations are over before measuring starts.
        Drop(3);
        // A one-off growth of the physics library's own tables can land in any window, once; garbage
        // made by each landing lands in every window.
        var windows = new List<long>();
        // Ends at the first window with no bytes, or after three. Garbage from each landing would
        // leave the last window above zero and fail the test.
        do
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Drop(5);
            windows.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        } while (windows[^1] != 0 && windows.Count < 3);
        Assert.True(windows[^1] == 0, $"bytes per window of five landings: {string.Join(", ", windows)}");
        // Proves that each drop really landed, without which zero bytes would mean little. One
        // window gives 3 + 5 = 8 landings.
        Assert.Equal(3 + 5 * windows.Count, landings.Count);
    }

    [Fact]
    public void A_field_of_static_triggers_makes_no_garbage_once_built()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        for (var i = 0; i < 600; i++)
        {
            var patch = world.CreateObject($"patch{i}");
            // Whole-number division makes a grid of 30 by 20: patch 31 stands at (1, 0, 1).
            patch.Transform.Position = new Vector3(i % 30, 0f, i / 30);
            patch.AddComponent<BoxCollider>().IsTrigger = true;
        }
        drive.Step(3); // the frames that make their bodies and take the first steps
        // Resting static colliders fall asleep then, all together, not a second later in the middle of play.
        var before = GC.GetAllocatedBytesForCurrentThread();
        drive.Run(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(2f, 1f)]
    public void A_settled_pile_falls_asleep_whatever_its_drag(float drag, float angularDrag)
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        Floor(world);
        var crates = new List<Rigidbody>();
        for (var i = 0; i < 20; i++)
        {
            // Two layers of five by two crates with small gaps. Crate 17 is in column 2, upper
            // layer, second row, at (2.2, 1.55, 1.1).
            var crate = Crate(world, $"crate{i}", new Vector3(i % 5 * 1.1f, 0.5f + i / 10 * 1.05f, i / 5 % 2 * 1.1f));
            crate.Drag = drag;
            crate.AngularDrag = angularDrag;
            crates.Add(crate);
        }
        drive.Run(4f);
        Assert.All(crates, c => Assert.True(c.IsSleeping, $"{c.Name} is still awake"));
    }

    [Fact]
    public void Drag_slows_a_sliding_body_by_one_over_one_plus_drag_times_step()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        // With neither gravity nor a floor, only damping changes the speed.
        world.Physics.Gravity = Vector3.Zero;
        var body = Crate(world, "puck", Vector3.Zero);
        body.Drag = 5f;
        body.Velocity = new Vector3(10, 0, 0);
        // Drag 5 over a 0.02 s step gives the divisor 1 + 5 x 0.02 = 1.1. The exponents 49 and 51
        // allow for one step more or less in the second.
        drive.Run(1f);
        // 50 steps of 20 ms: 10 x (0.998 / 1.1)^50, the engine's own small damping included.
        Assert.InRange(body.Velocity.X, 10f * MathF.Pow(0.998f / 1.1f, 51), 10f * MathF.Pow(0.998f / 1.1f, 49));
    }

    [Fact]
    public void Without_gravity_or_when_kinematic_the_body_stays_put()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        var floating = Crate(world, "floating", new Vector3(0, 3, 0));
        floating.UseGravity = false;
        var held = Crate(world, "held", new Vector3(5, 3, 0));
        held.IsKinematic = true;
        drive.Run(1f);
        Assert.Equal(3f, floating.Transform.Position.Y, 3);
        Assert.Equal(3f, held.Transform.Position.Y, 3);
    }

    [Fact]
    public void Explosion_pushes_bodies_away_and_up_weaker_with_distance_and_not_beyond_its_radius()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        world.Physics.Gravity = Vector3.Zero;
        var near = Crate(world, "near", new Vector3(2, 0, 0));
        var far = Crate(world, "far", new Vector3(0, 0, -4));
        var outside = Crate(world, "outside", new Vector3(20, 0, 0));
        // With a radius of 10, the crates at distances 2 and 4 are inside and the one at 20 is
        // not.
        foreach (var rb in new[] { near, far, outside })
            rb.AddExplosionForce(500f, Vector3.Zero, 10f, upwardsModifier: 1f);
        // A frame of 0.02 s is as long as one physics step, in which the forces turn into
        // velocity.
        world.RunFrame(0.02f);
        Assert.True(near.Velocity.X > 0 && near.Velocity.Y > 0);
        Assert.True(far.Velocity.Z < 0 && far.Velocity.Y > 0);
        Assert.True(near.Velocity.Length() > far.Velocity.Length());
        Assert.Equal(Vector3.Zero, outside.Velocity);
        drive.Run(0.5f);
        Assert.True(near.Transform.Position.X > 2.5f);
    }

    /// <summary>
    /// An impulse is divided by the mass, 2 / 2 = 1, while a velocity change ignores it and gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 1f)]
    [InlineData(ForceMode.VelocityChange, 2f, 2f)]
    public void Instant_pushes_change_velocity_by_mass_or_not(ForceMode mode, float mass, float expectedSpeed)
    {
        using var world = new World();
        var rb = Crate(world, "crate", Vector3.Zero);
        rb.UseGravity = false;
        rb.Mass = mass;
        rb.AddForce(new Vector3(2, 0, 0), mode);
        world.RunFrame(0.02f);
        Assert.Equal(expectedSpeed, rb.Velocity.X, 2);
    }

    [Fact]
    public void Kinematic_body_moved_with_MovePosition_pushes_a_resting_body()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        Floor(world);
        var pusher = Crate(world, "pusher", new Vector3(-3, 0.5f, 0));
        pusher.IsKinematic = true;
        var crate = Crate(world, "crate", new Vector3(0, 0.5f, 0));
        // Lets the crate settle first, so that a resting body is what gets pushed.
        drive.Run(1f);
        for (var i = 0; i < 120; i++)
        {
            // Asks for 0.05 per frame, but frames sharing a step ask from the same position. Two
            // seconds hold about 100 steps, so the pusher travels about 5 units, from -3 to near
            // 2, not the 6 that 120 frames would give.
            pusher.MovePosition(pusher.Position + new Vector3(3f * drive.FrameTime, 0, 0));
            drive.Step();
        }
        // Moves are taken once per physics step (50 a second here), so the last of a frame's wins.
        Assert.True(pusher.Transform.Position.X > 1.5f);
        // Touching unit crates have centres 1 apart, and 0.9 leaves room for slight overlap.
        Assert.True(crate.Transform.Position.X > pusher.Transform.Position.X + 0.9f);
    }

    [Fact]
    public void Collider_on_a_child_moves_with_the_body()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        Floor(world);
        var root = world.CreateObject("root");
        root.Transform.Position = new Vector3(0, 3, 0);
        // The body has no collider of its own, so only the child's box can stop its fall.
        var rb = root.AddComponent<Rigidbody>();
        var child = world.CreateObject("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(0, -1, 0);
        child.AddComponent<BoxCollider>();
        drive.Run(3f);
        // The child rests at 0.5 and hangs 1 below the root, which puts the root at 1.5.
        Assert.Equal(1.5f, rb.Transform.Position.Y, 1);
        Assert.Equal(0.5f, child.Transform.Position.Y, 1);
    }
}

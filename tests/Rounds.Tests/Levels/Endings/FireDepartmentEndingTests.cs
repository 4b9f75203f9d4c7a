/*
 * Checks the two fire department endings: the crew boarding a truck that breaks apart, and the
 * fire where the camera spins and the manager takes the hose. Two tests play the whole level
 * through EndingStageWorld and check the scene at set times after the last answer. The other two
 * put a script into a bare world and step it by frames, to reach cases that the level does not
 * isolate. The helpers at the end turn camera headings into signed angles.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels.Endings;

[Collection(GameManagerCollection.Name)]
public class FireDepartmentEndingTests
{
    [Fact]
    public void The_crew_runs_aboard_and_the_truck_falls_apart_after_the_second_one()
    {
        using var stage = EndingStageWorld.Start(Environments.FireDepartment, flashy: true);
        var truck = stage.Play.World.FindFirstObjectByType<FireTruckScript>()!;
        // A copy, so the checks below cover the crew as it stood at the start, whatever becomes of
        // the truck's own list.
        var crew = truck.fireFighters.ToList();
        var cab = truck.Rigidbodies[0];
        var height = cab.Transform.Position.Y;

        stage.Run(3.1f);
        Assert.All(crew, f => Assert.True(f.SetPath));
        stage.Run(0.4f);
        // Has to come at 3.5 s, while the crew is still running: by 7 s the firefighters are
        // inactive. The 1.2 lifts the aim above each object's origin.
        CameraView.AssertSeen(stage.Level.MainCam!, ("truck", truck.Transform.Position + new Vector3(0f, 1.2f, 0f)),
            ("firefighter", crew[0].Transform.Position + new Vector3(0f, 1.2f, 0f)), ("manager", stage.Level.ManagerNeck!.Transform.Position));
        stage.Run(3.5f);

        Assert.All(crew, f => Assert.False(f.GameObject.ActiveSelf));
        Assert.Equal(2, truck.FirefighterCount);
        Assert.False(truck.Door1!.Enabled);
        Assert.All(truck.Rigidbodies, b => Assert.True(!b.IsKinematic && b.UseGravity));
        stage.Run(1f);
        Assert.True(cab.Transform.Position.Y < height - 0.2f, "the cab did not come down");
    }

    [Fact]
    public void A_third_firefighter_aboard_raises_the_count_to_three_after_the_truck_broke()
    {
        using var world = new World(new WorldOptions { Seed = 2 });
        var drive = new WorldDriver(world);
        var truck = world.CreateObject("Truck").AddComponent<FireTruckScript>();
        var part = world.CreateObject("Part").AddComponent<Rounds.Engine.Physics.Rigidbody>();
        part.IsKinematic = true;
        truck.Rigidbodies.Add(part);
        for (var i = 0; i < 3; i++)
        {
            var fighter = world.CreateObject($"FireFighter{i}").AddComponent<FireFighter>();
            // The fighter is its own target, so there is no distance to run and boarding follows
            // without a path.
            fighter.RunPosition = fighter.GameObject;
            fighter.FireTruckScript = truck;
            truck.fireFighters.Add(fighter);
        }

        truck.FirefightersBoarding();
        drive.Step(180);

        Assert.All(truck.fireFighters, f => Assert.False(f.GameObject.ActiveSelf));
        // The truck breaks at two, as the test above shows, yet the count must go on to the third.
        Assert.Equal(3, truck.FirefighterCount);
        Assert.False(part.IsKinematic);
    }

    [Fact]
    public void The_fire_spins_the_camera_then_the_manager_fetches_the_hose_and_freezes_aiming_at_it()
    {
        using var stage = EndingStageWorld.Start(Environments.FireDepartment, flashy: false, flashy2: true);
        var camera = stage.Level.CameraFollow!;
        var hose = camera.GetComponent<LookAtRotation>()!;
        // Set here so that the turn checked below does not depend on the value in the level. The
        // number is not degrees per second: 500 gives about 80.
        hose.rotateSpeed = 500f;

        stage.Run(1.05f);
        Assert.All(hose.FireParticles, f => Assert.True(f.ActiveSelf));
        stage.Run(2f);
        Assert.True(hose.IsRotating);
        // While the camera spins it must have no look target; the manager's neck is back as the
        // target once the spin is over.
        Assert.Null(camera.LookAtPos);
        var yaw = Yaw(camera.Transform);
        stage.Run(1f);
        Assert.InRange(DeltaDegrees(yaw, Yaw(camera.Transform)), -81f, -79f);
        stage.Run(2f);
        Assert.False(hose.IsRotating);
        Assert.Same(stage.Level.ManagerNeck, camera.LookAtPos);
        stage.Run(2.5f);

        Assert.False(hose.HoseInPlace!.ActiveSelf);
        Assert.True(hose.HoseInHand!.ActiveSelf);
        Assert.True(Vector3.Distance(stage.Level.Manager!.Transform.Position, hose.ManagerRunPos!.Transform.Position) < 1f);
        Assert.Equal(0f, stage.Level.ManagerAnimator!.Speed);
        var toCamera = Vector3.Normalize((camera.Transform.Position - stage.Level.Manager.Transform.Position) with { Y = 0f });
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows about 8 degrees.
        Assert.True(Vector3.Dot(stage.Level.Manager.Transform.Forward, toCamera) > 0.99f, "the manager does not face the camera");
        CameraView.AssertSeen(stage.Level.MainCam!, ("manager", stage.Level.ManagerNeck!.Transform.Position),
            ("hose", hose.HoseInHand.Transform.Position));
    }

    [Fact]
    public void Turning_to_a_point_over_half_a_second_ends_exactly_on_it_the_frame_after()
    {
        using var world = new World(new WorldOptions { Seed = 3 });
        var drive = new WorldDriver(world);
        var scene = world.CreateObject("Camera").AddComponent<LookAtRotation>();
        var body = world.CreateObject("Manager").Transform;
        // The target lies at (5, 0, 0) and the body at the origin, so the final look direction is
        // +X whatever the distance.
        var final = MathUtil.LookRotation(Vector3.UnitX, Vector3.UnitY);
        scene.StartCoroutine(scene.RotateToDirection(body, new Vector3(5f, 0f, 0f), 0.5f));

        drive.Step(29);
        // Equal rotations give a dot product of 1; below 0.9999 more than about 1.6 degrees are
        // still to turn.
        Assert.True(Quaternion.Dot(body.Rotation, final) < 0.9999f);
        drive.Step();
        drive.Step();
        // Exact equality after 31 steps: the coroutine has to finish on the target rotation
        // itself, not on a blend close to it.
        Assert.Equal(final, body.Rotation);
    }

    /// <summary>
    /// Heading in degrees from -180 to 180: 0 looks along +Z and 90 along +X.
    /// </summary>
    private static float Yaw(Transform t) => MathF.Atan2(t.Forward.X, t.Forward.Z) * MathUtil.Rad2Deg;

    /// <summary>
    /// Signed shortest turn: from 170 to -170 gives (-340 + 540) % 360 - 180 = 20. Adding 540 keeps
    /// the sum positive for any two headings from Yaw, which matters because % keeps the sign in
    /// C#.
    /// </summary>
    private static float DeltaDegrees(float from, float to) => (to - from + 540f) % 360f - 180f;
}

/*
 * Checks how CameraFollow moves and turns in a bare world, with no main scene or game manager. Rig
 * builds the camera, a level and the level's manager; each test then sets a target or look point,
 * steps frames and reads the camera's transform. Each test disposes the world itself in its last
 * line.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Navigation;
using Rounds.Game.Levels;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels;

public class CameraFollowTests
{
    private static (WorldDriver Drive, CameraFollow Follow, GameObject Manager) Rig(Vector3 cameraAt)
    {
        var world = new World();
        var drive = new WorldDriver(world);
        var (follow, manager) = world.Build(() =>
        {
            var level = world.CreateObject("Level").AddComponent<GameController>();
            // Disabled so that the level's own update does not run; the rig needs it to hold the
            // Manager reference, which tells the camera when its target is the manager.
            level.Enabled = false;
            var m = world.CreateObject("Manager");
            level.Manager = m.AddComponent<NavMeshAgent>();
            var cam = world.CreateObject("Camera");
            cam.Transform.Position = cameraAt;
            var f = cam.AddComponent<CameraFollow>();
            f.GameController = level;
            return (f, m);
        });
        drive.Step();
        return (drive, follow, manager);
    }

    [Fact]
    public void Following_the_manager_the_camera_stays_put_within_two_units()
    {
        // The camera starts 1.9 units from the manager at the origin, inside the limit, so 30
        // frames must not move it even though Offset asks for another place. Moving the manager to
        // z = 1 widens the gap to 2.9, and one frame is then enough to move the camera.
        var (drive, follow, manager) = Rig(new Vector3(0, 0, -1.9f));
        follow.target = manager;
        follow.Offset = new Vector3(0, 3, -4);
        follow.smoothTime = 0.5f;
        drive.Step(30);
        Assert.Equal(new Vector3(0, 0, -1.9f), follow.Transform.Position);

        manager.Transform.Position = new Vector3(0, 0, 1f);
        drive.Step();
        Assert.NotEqual(new Vector3(0, 0, -1.9f), follow.Transform.Position);
        drive.World.Dispose();
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(0.5f)]
    public void Towards_any_other_target_the_camera_closes_smooth_time_times_delta_of_the_gap(float smooth)
    {
        var (drive, follow, _) = Rig(Vector3.Zero);
        var place = drive.World.CreateObject("Place");
        place.Transform.Position = new Vector3(10, 0, 0);
        follow.target = place;
        follow.smoothTime = smooth;
        drive.Step();
        // One frame covers gap × smoothTime × frame time, so a larger smoothTime moves the camera
        // faster: 5 covers ten times as much as 0.5.
        Assert.Equal(10f * smooth * drive.FrameTime, follow.Transform.Position.X, 4);
        drive.World.Dispose();
    }

    [Fact]
    public void Without_a_look_point_the_camera_keeps_its_rotation()
    {
        var (drive, follow, _) = Rig(Vector3.Zero);
        follow.Transform.EulerAngles = new Vector3(10, 30, 0);
        var before = follow.Transform.Rotation;
        drive.Step();
        Assert.Equal(before, follow.Transform.Rotation);
        var look = drive.World.CreateObject("Look");
        look.Transform.Position = new Vector3(0, 0, 10);
        follow.LookAtPos = look;
        // The turn is gradual, so it gets 120 frames. A dot product above 0.999 means the camera
        // faces within about 2.6 degrees of the look point.
        drive.Step(120);
        Assert.True(Vector3.Dot(follow.Transform.Forward, Vector3.UnitZ) > 0.999f);
        drive.World.Dispose();
    }
}

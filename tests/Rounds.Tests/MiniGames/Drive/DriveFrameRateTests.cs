using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Scenarios;

namespace Rounds.Tests.MiniGames.Drive;

/// <summary>
/// The course is driven to its finish at a slow frame rate as at a smooth one: by the game's own
/// steering command, and by a plain hand that slides at a steady speed and lets go once it sees the
/// car in its lane, with room to spare beside every block and car it passes.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class DriveFrameRateTests
{
    /// <summary>
    /// Where a person heads once the rig has passed z: for the next lane as soon as the block before it
    /// in that lane is behind the car, and back to the centre lane between the slow cars.
    /// </summary>
    private static readonly (float Z, float Lane)[] Route =
    [
        (25f, 3.5f), (43f, 0f), (66f, 3.5f), (79f, 0f), (91f, -3.5f), (115f, 0f),
        (139f, 3.5f), (151f, 0f), (170f, 3.5f), (188f, 0f), (206f, 3.5f), (223f, 0f),
    ];

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    public void The_steering_command_drives_the_course_to_the_finish(float frameTime)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("prefs.json"), """{"FirstStart":1,"SceneCounter":0,"Money":100,"DayCounter":0}""");
        GameRun.Play(data.Path, "drive.script", maxSeconds: 300, frameTime: frameTime);
    }

    [Theory]
    [InlineData(1 / 60f, 700f)]
    [InlineData(1 / 30f, 500f)]
    [InlineData(1 / 20f, 300f)]
    [InlineData(1 / 20f, 700f)]
    public void A_steady_hand_reaches_the_finish_with_room_beside_everything_it_passes(float frameTime, float pixelsPerSecond)
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        world.Instantiate(DriveTemplate.Create(), Vector3.Zero);
        var drive = new WorldDriver(world, frameTime);
        drive.Run(0.5f);
        var driver = world.FindFirstObjectByType<CarDriver>()!;
        var finger = DriveCourse.Finger;
        drive.Press(finger);
        drive.Release();

        var next = 0;
        var target = 0f;
        var closest = float.MaxValue;
        for (var t = 0f; t < 40f && !driver.HasEnded; t += frameTime)
        {
            var seen = driver.Car!.Transform.LocalPosition.X;
            if (next < Route.Length && driver.Transform.Position.Z > Route[next].Z) target = Route[next++].Lane;
            var off = target - seen;
            if (MathF.Abs(off) < 0.4f)
            {
                world.Input.Feed(false, finger);
                drive.Step();
            }
            else
            {
                finger.X += MathF.Sign(off) * pixelsPerSecond * frameTime;
                drive.Press(finger);
            }
            closest = MathF.Min(closest, Clearance(world, driver.Car.Transform));
        }

        Assert.True(driver.ReachedFinish, $"the drive ended at z {driver.Transform.Position.Z:0.0}, x {driver.Car!.Transform.LocalPosition.X:0.00}");
        Assert.True(closest > 0.5f, $"passed within {closest:0.00} of an obstacle");
    }

    /// <summary>The sideways room between the car and the nearest block or traffic car it is level with.</summary>
    private static float Clearance(World world, Transform car)
    {
        var room = float.MaxValue;
        var own = car.GameObject.GetComponent<BoxCollider>()!;
        var p = car.Position;
        foreach (var box in world.FindObjectsByType<BoxCollider>())
        {
            if (box == own || box.GameObject.CompareTag(CarHandler.FinishTag) || !box.GameObject.ActiveInHierarchy) continue;
            if (box.GetComponent<Obstacle>() is null && box.GetComponent<TrafficCar>() is null) continue;
            var q = box.Transform.Position + box.Center;
            if (MathF.Abs(q.Z - p.Z) > (box.Size.Z + own.Size.Z) / 2f) continue;
            room = MathF.Min(room, MathF.Abs(q.X - p.X) - (box.Size.X + own.Size.X) / 2f);
        }
        return room;
    }
}

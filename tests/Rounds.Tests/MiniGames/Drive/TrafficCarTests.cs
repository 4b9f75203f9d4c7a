/*
 * Follows a single traffic car along an empty road towards one tagged object, since the tag
 * decides what the meeting does: the player stops the car, the finish makes it shrink and vanish.
 * Road builds both objects and returns the driver, whose world the calling test disposes.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.Drive;

public class TrafficCarTests
{
    /// <summary>
    /// The car starts at z 0 and drives at 4 units a second towards a box centred at aheadZ.
    /// </summary>
    private static (WorldDriver Drive, TrafficCar Car) Road(string tagAhead, float aheadZ)
    {
        var world = new World();
        var ahead = world.CreateObject("Ahead");
        ahead.Tag = tagAhead;
        ahead.Transform.Position = new Vector3(0, 0, aheadZ);
        ahead.AddComponent<BoxCollider>().Size = new Vector3(4, 2, 0.5f);

        var car = world.CreateObject("Traffic");
        var body = car.AddComponent<Rigidbody>();
        // A kinematic body without gravity is neither pushed nor dropped by physics, so its
        // movement comes from TrafficCar alone.
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = car.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.2f, 1.4f, 2f);
        var traffic = car.AddComponent<TrafficCar>();
        traffic.CarSpeed = 4f;
        return (new WorldDriver(world), traffic);
    }

    [Fact]
    public void A_traffic_car_drives_along_world_forward()
    {
        // At 100 units the object is far out of reach, leaving 2 s x 4 = 8 units of undisturbed
        // driving.
        var (drive, car) = Road("Untagged", 100f);
        using var _ = drive.World;
        drive.Run(2f);
        Assert.Equal(8f, car.Transform.Position.Z, 1);
        Assert.Equal(0f, car.Transform.Position.X);
    }

    [Fact]
    public void A_traffic_car_that_meets_the_player_stops_where_it_is()
    {
        var (drive, car) = Road("Player", 4f);
        using var _ = drive.World;
        drive.Run(2f);
        Assert.Equal(0f, car.CarSpeed);
        var stoppedAt = car.Transform.Position.Z;
        // The car's front is 1 ahead of its centre and the player's near face is at 4 - 0.25 =
        // 3.75, so they touch at about z 2.75, with slack for the frame in which contact is
        // noticed.
        Assert.InRange(stoppedAt, 2.5f, 3.5f);
        drive.Run(1f);
        Assert.Equal(stoppedAt, car.Transform.Position.Z);
        Assert.True(car.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_traffic_car_at_the_finish_shrinks_at_five_units_a_second_and_is_deactivated()
    {
        var (drive, car) = Road("Finish", 4f);
        using var _ = drive.World;
        // Steps until the first frame of shrinking; the cap of 120 frames ends the loop if that
        // never comes, and the size check below then fails.
        for (var i = 0; i < 120 && car.Transform.LocalScale.X >= 1f; i++) drive.Step();
        var first = car.Transform.LocalScale.X;
        drive.Run(0.1f);
        Assert.Equal(first - 0.5f, car.Transform.LocalScale.X, 3);
        Assert.Equal(car.Transform.LocalScale.X, car.Transform.LocalScale.Z);
        Assert.Equal(4f, car.CarSpeed); // it keeps driving while it shrinks
        // Less than 0.5 of scale is left, which takes under 0.1 s at five units a second, so 0.25
        // s is ample.
        drive.Run(0.25f);
        Assert.False(car.GameObject.ActiveSelf);
        Assert.True(car.Transform.LocalScale.X >= 0f);
    }
}

/*
 * Checks how the actors of the workplace endings move, react and come to rest. Except for the last
 * test, each one starts an EndingStageWorld, which plays the level up to its last right answer,
 * then moves game time on with Run and inspects the scene in between. The runs of a test add up,
 * so the moment of a check is the sum of the runs before it, and changing one run shifts the
 * checks after it. The last test builds a bare world by hand and steps it frame by frame.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.GameFlow;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Levels.Endings;

/// <summary>
/// xUnit does not run test classes of the same collection in parallel, so these tests take turns
/// with the others that name this collection.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class EndingActorTests
{
    [Fact]
    public void The_zombie_hunts_towards_the_camera_and_stops_when_told()
    {
        using var stage = EndingStageWorld.Start(Environments.Lab, flashy: true);
        var zombie = stage.Level.Zombie!;
        var script = zombie.GetComponent<ZombieScript>()!;

        stage.Run(6f);
        Assert.True(zombie.ActiveSelf);
        Assert.False(stage.Level.ManagerAnimator!.GameObject.ActiveSelf);
        Assert.Same(script.ZombieNeck, stage.Level.CameraFollow!.LookAtPos);
        // Height is set to zero here and in both distances, so only the approach along the ground
        // counts.
        var camera = stage.Level.MainCam!.Transform.Position with { Y = 0f };
        var before = Vector3.Distance(zombie.Transform.Position with { Y = 0f }, camera);

        stage.Run(4f);
        Assert.True(script.IsHunting);
        stage.Run(3f);
        var after = Vector3.Distance(zombie.Transform.Position with { Y = 0f }, camera);
        // The first distance is from 6 s and the second from 13 s, so this is the net approach
        // over seven seconds, with the hunt confirmed in between at 10 s.
        Assert.InRange(before - after, 0.5f, 1.1f);

        stage.Run(2f);
        Assert.False(script.IsHunting);
        Assert.Null(stage.Level.CameraFollow.LookAtPos);
        var stopped = zombie.Transform.Position;
        stage.Run(1f);
        // The comparison is exact: a zombie still creeping or sliding during the extra second
        // would fail it.
        Assert.Equal(stopped, zombie.Transform.Position);
        Assert.Equal("Fall", zombie.GetComponent<Rounds.Engine.Animation.Animator>()!.CurrentStateName);
    }

    [Fact]
    public void The_robbers_run_out_through_the_blown_wall_at_five_units_a_second()
    {
        using var stage = EndingStageWorld.Start(Environments.Bank, flashy: true);
        var robbers = stage.Play.World.FindObjectsByType<RobberScript>();
        Assert.Equal(3, robbers.Count);
        // ToList takes the positions now; a lazy query would read them again after the run and
        // every difference would come out as zero.
        var start = robbers.Select(r => r.Transform.Position).ToList();

        // Stops just past the three-second mark, when the wall has to be gone already.
        stage.Run(3.05f);
        Assert.False(stage.Level.BankWall!.ActiveSelf);
        stage.Run(1f);

        for (var i = 0; i < robbers.Count; i++)
        {
            Assert.True(robbers[i].Run);
            // Start minus current position, so a positive Z means the robber ran towards negative
            // Z.
            var moved = start[i] - robbers[i].Transform.Position;
            // Five units a second for the one second since the wall check gives 5, and the 0.05 s
            // before it can add 0.25; the range leaves room around both.
            Assert.InRange(moved.Z, 4.5f, 5.6f);
            Assert.InRange(MathF.Abs(moved.X), 0f, 0.05f);
        }
    }

    [Fact]
    public void The_tractor_drives_rams_the_hay_and_its_cabin_gets_gravity()
    {
        using var stage = EndingStageWorld.Start(Environments.Farm, flashy: true);
        var tractor = stage.Play.World.FindFirstObjectByType<TractorScript>()!;
        var start = tractor.Transform.Position;

        // Just short of one second the tractor must not have moved at all; the next run takes the
        // clock to 5 s.
        stage.Run(0.9f);
        Assert.False(tractor.IsMoving);
        Assert.Equal(start, tractor.Transform.Position);
        stage.Run(4.1f);

        Assert.True(tractor.IsMoving);
        Assert.All(tractor.Wheels, w => Assert.True(w.IsTurning));
        Assert.InRange(Vector3.Distance(start, tractor.Transform.Position), 7.5f, 8.1f);
        Assert.All(tractor.CabinRigidbodies, b => Assert.True(b.UseGravity));
        // The disabled collider is the trace of a hit, as in the standing-tractor test below,
        // where the cabin keeps its gravity off.
        Assert.False(tractor.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_airplane_taxis_until_it_hits_the_truck_and_blows_up()
    {
        using var stage = EndingStageWorld.Start(Environments.Airport, flashy: true);
        var plane = stage.Play.World.FindFirstObjectByType<AirplaneScript>()!;
        var start = plane.Transform.Position;

        stage.Run(1.5f);
        Assert.True(plane.IsMoving);
        // The bounds are 0.4 to 0.6 s of travel at 7 units a second, 2.8 to 4.2 units, so the
        // plane must have set off about one second after the last answer.
        Assert.InRange(Vector3.Distance(start, plane.Transform.Position), 0.4f * 7f, 0.6f * 7f);

        stage.Run(7f);
        Assert.False(plane.IsMoving);
        Assert.False(plane.GetComponent<BoxCollider>()!.Enabled);
        var stopped = plane.Transform.Position;
        stage.Run(0.5f);
        Assert.Equal(stopped, plane.Transform.Position);
    }

    [Theory]
    [InlineData(Environments.ConstructionV1)]
    [InlineData(Environments.Fabrica)]
    public void The_hanging_load_gets_gravity_two_seconds_in_and_falls(Environments workplace)
    {
        using var stage = EndingStageWorld.Start(workplace, flashy: true);
        var load = stage.Level.ContainerRig!;
        var height = load.Transform.Position.Y;

        // The two seconds of the name count from the start of the scene, about a second after the
        // last answer, so at 2.9 s the load still hangs.
        stage.Run(2.9f);
        Assert.False(load.UseGravity);
        // The 3 is a number of decimals: heights that agree when rounded to a thousandth pass.
        Assert.Equal(height, load.Transform.Position.Y, 3);
        stage.Run(1.5f);

        Assert.True(load.UseGravity);
        Assert.True(load.Transform.Position.Y < height - 1f);
    }

    [Fact]
    public void The_prison_painting_falls_and_the_prisoner_shoots_the_manager()
    {
        using var stage = EndingStageWorld.Start(Environments.Prison, flashy: true);
        var painting = stage.Level.MonaLisaTable!;
        var body = painting.GetComponent<Rigidbody>()!;
        var prisoner = stage.Play.World.FindFirstObjectByType<PrisonerScript>()!;

        stage.Run(3.1f);
        Assert.True(body.UseGravity);
        stage.Run(2f);

        Assert.True(prisoner.FireEffect!.IsPlaying);
        Assert.Equal("Fall", stage.Level.ManagerAnimator!.CurrentStateName);
    }

    [Fact]
    public void Only_the_cafe_customer_marked_as_actor_stands_up_and_is_sick()
    {
        using var stage = EndingStageWorld.Start(Environments.Cafe, flashy: true);
        var customers = stage.Play.World.FindObjectsByType<CafeCustomerScript>();
        // Single throws unless exactly one customer matches, so with the next line the cafe must
        // hold one actor and one extra.
        var actor = customers.Single(c => c.IsActor);
        var extra = customers.Single(c => !c.IsActor);

        stage.Run(4f);

        Assert.Equal(actor.StandPosition!.Transform.Position, actor.Transform.Position);
        Assert.False(actor.Glass!.ActiveSelf);
        Assert.Equal("Vomit", actor.Animator!.CurrentStateName);
        Assert.True(actor.VomitParticle!.IsPlaying);
        Assert.Equal("Eat", extra.Animator!.CurrentStateName);
        Assert.True(extra.Glass!.ActiveSelf);
    }

    [Fact]
    public void A_tractor_hit_while_standing_only_loses_its_collider()
    {
        using var world = new World(new WorldOptions { Seed = 3 });
        var drive = new WorldDriver(world);
        var tractor = world.CreateObject("Tractor");
        // A kinematic body is not moved by forces or contacts, so the tractor stays where the ball
        // can land on it.
        tractor.AddComponent<Rigidbody>().IsKinematic = true;
        tractor.AddComponent<BoxCollider>().Size = Vector3.One;
        var script = tractor.AddComponent<TractorScript>();
        var cabin = world.CreateObject("Cabin");
        cabin.Transform.Position = new Vector3(0f, 5f, 0f);
        var cabinBody = cabin.AddComponent<Rigidbody>();
        // Gravity starts off, so finding it still off at the end shows that the hit left the cabin
        // alone.
        cabinBody.UseGravity = false;
        script.CabinRigidbodies.Add(cabinBody);
        var ball = world.CreateObject("Ball");
        // A unit box centred on the origin ends at 0.5 and the ball's underside is at 1.2 - 0.3 =
        // 0.9, so it drops 0.4 before touching.
        ball.Transform.Position = new Vector3(0f, 1.2f, 0f);
        ball.AddComponent<SphereCollider>().Radius = 0.3f;
        ball.AddComponent<Rigidbody>();

        drive.Step(60);

        Assert.False(tractor.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(cabinBody.UseGravity);
    }
}

/*
 * Pins down where an ObstaclePlacer lays its items and what it does to the finish, and that an
 * Obstacle shows a single look. The Placer helper builds a seeded world, fills in the component,
 * runs one frame and hands back the driver, whose world the calling test must dispose. Items are
 * then read as children of the placer.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.Drive;

public class ObstaclePlacerTests
{
    private static LevelTemplate Marker(string name) => new(name, w => w.CreateObject(name));

    private static (WorldDriver Drive, ObstaclePlacer Placer, GameObject Finish) Placer(Vector3 at, bool isMoney)
    {
        // The fixed seed repeats the same random picks on each run, so the spread of the money can
        // be asserted without flakiness.
        var world = new World(new WorldOptions { Seed = 3 });
        var drive = new WorldDriver(world);
        var finish = world.CreateObject("Finish");
        // A far-off spot makes a move easy to see: x and z should change for obstacles, y 0.4
        // should survive, and nothing should change for money.
        finish.Transform.Position = new Vector3(9f, 0.4f, 500f);
        var go = world.CreateObject("Placer");
        go.Transform.Position = at;
        var placer = go.AddComponent<ObstaclePlacer>();
        placer.ObstacleAmount = 4;
        placer.Offset = 10f;
        placer.ObstacleList = [Marker("A"), Marker("B")];
        placer.Money = Marker("Coin");
        placer.IsMoney = isMoney;
        placer.FinishObject = finish;
        // The fields must be filled before this frame, because the tests read the laid items
        // straight after it.
        drive.Step();
        return (drive, placer, finish);
    }

    private static List<Transform> Items(ObstaclePlacer placer) => placer.Transform.Children.ToList();

    [Fact]
    public void Obstacles_start_at_twice_the_placer_z_and_the_finish_lies_one_spacing_past_the_last()
    {
        var (drive, placer, finish) = Placer(new Vector3(-3.5f, 0.2f, 15f), isMoney: false);
        using var _ = drive.World;
        var items = Items(placer);
        // With the placer at z 15 and a spacing of 10, the first item lies at 2 x 15 = 30 and the
        // fourth at 30 + 3 x 10 = 60.
        Assert.Equal([30f, 40f, 50f, 60f], items.Select(i => i.Position.Z));
        Assert.All(items, i => Assert.Equal(new Vector2(-3.5f, 0.2f), new Vector2(i.Position.X, i.Position.Y)));
        Assert.All(items, i => Assert.Equal(Quaternion.Identity, i.Rotation));
        Assert.All(items, i => Assert.Contains(i.GameObject.Name, new[] { "A", "B" }));
        // The finish takes the placer's x, keeps its own height and lands at 60 + 10 = 70.
        Assert.Equal(new Vector3(-3.5f, 0.4f, 70f), finish.Transform.Position);
    }

    [Fact]
    public void Money_spreads_sideways_one_unit_up_and_leaves_the_finish_alone()
    {
        var (drive, placer, finish) = Placer(new Vector3(1f, 0f, 5f), isMoney: true);
        using var _ = drive.World;
        var items = Items(placer);
        Assert.Equal([10f, 20f, 30f, 40f], items.Select(i => i.Position.Z));
        Assert.All(items, i => Assert.InRange(i.Position.X, 1f - 2.5f, 1f + 2.5f));
        Assert.All(items, i => Assert.Equal(1f, i.Position.Y));
        // The range check alone would pass if each coin sat at the same x, so at least two must
        // differ.
        Assert.True(items.Select(i => i.Position.X).Distinct().Count() > 1);
        Assert.Equal(new Vector3(9f, 0.4f, 500f), finish.Transform.Position);
    }

    [Fact]
    public void An_obstacle_shows_exactly_one_of_its_looks()
    {
        using var world = new World(new WorldOptions { Seed = 5 });
        var drive = new WorldDriver(world);
        var root = world.CreateObject("Obstacle");
        var obstacle = root.AddComponent<Obstacle>();
        for (var i = 0; i < 4; i++)
        {
            var look = world.CreateObject($"Look{i}", root.Transform);
            // Looks start hidden, so the one found active at the end was switched on by the
            // obstacle during the step.
            look.SetActive(false);
            obstacle.Obstacles.Add(look);
        }
        drive.Step();
        Assert.Single(obstacle.Obstacles, l => l.ActiveSelf);
    }
}

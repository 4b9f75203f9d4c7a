/*
 * Checks that the info panel shown before the first touch never covers the waiting car. The world
 * is stepped 30 frames untouched, then points on the car are projected through the main camera and
 * tested against the panel's canvas rectangle, so both must share one pixel space.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.MiniGames.Drive;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.Drive;

public class DriveHintTests
{
    [Fact]
    public void The_start_hint_leaves_the_waiting_car_in_view()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        world.Instantiate(DriveTemplate.Create(), Vector3.Zero);
        drive.Step(30);
        var driver = world.FindFirstObjectByType<CarDriver>()!;
        var hint = driver.InfoPanel!.GetComponent<RectTransform>()!.CanvasRect;
        var camera = Camera.Main(world)!;
        // Two opposite corners of a box 1.6 wide, 1.2 high and 3.2 long, plus the car's own
        // origin, stand in for its outline.
        foreach (var corner in new[] { new Vector3(-0.8f, 0f, -1.6f), new Vector3(0.8f, 1.2f, 1.6f), Vector3.Zero })
        {
            var p = camera.WorldToScreenPoint(driver.Car!.Transform.TransformPoint(corner));
            Assert.False(hint.Contains(new Vector2(p.X, p.Y)), $"the hint covers the car at {p}");
        }
    }
}

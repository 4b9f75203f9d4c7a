/*
 * Makes the obstacle templates, each a root with one box collider and an Obstacle behaviour, plus
 * several child looks that start hidden. When a copy starts, Obstacle.Start turns on one look at
 * random, so the variety is visual only: the collider is on the root and keeps its size whichever
 * look is shown. Root and Look set up this arrangement, and the other methods fill it with parts.
 * A new look has to come from Look and be added to the Obstacle's list, or it is never picked.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The obstacle templates a placer chooses from: a lane-wide road block with several looks, and a stalled car.</summary>
internal static class ObstacleLooks
{
    /// <summary>
    /// Leaves 0.45 free on each side of a 3.5 wide lane, so a block centred in its lane does not
    /// reach into the next one.
    /// </summary>
    public const float BlockWidth = 2.6f;

    /// <summary>
    /// Each entry holds a build method, not a finished object, and each call returns a new list
    /// that the caller may change.
    /// </summary>
    public static List<LevelTemplate> Templates() =>
    [
        new("RoadBlock", RoadBlock),
        new("StalledCar", StalledCar),
    ];

    private static GameObject RoadBlock(World world)
    {
        var (root, obstacle) = Root(world, "RoadBlock", new Vector3(BlockWidth, 1.3f, 1f));
        obstacle.Obstacles.Add(Cones(world, root.Transform));
        obstacle.Obstacles.Add(Barrier(world, root.Transform));
        obstacle.Obstacles.Add(Crates(world, root.Transform));
        obstacle.Obstacles.Add(TyreStack(world, root.Transform));
        return root;
    }

    private static GameObject StalledCar(World world)
    {
        // Length goes on x and width on z because the models below are turned a quarter and stand
        // across the lane; TrafficBuilder uses them the other way round.
        var (root, obstacle) = Root(world, "StalledCar", new Vector3(CarModel.Length, 1.4f, CarModel.Width));
        // One look: a car turned across the lane with a warning triangle, in one of the traffic colours.
        foreach (var body in DriveColors.TrafficBodies)
        {
            // One look is made per traffic colour, so the random pick in Obstacle.Start is also
            // what chooses the colour.
            var look = Look(world, root.Transform, "StalledCarLook");
            var (model, _) = CarModel.Build(world, look.Transform, body, racingStripe: false);
            model.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 90f, 0f);
            // A cone squeezed to 0.12 in depth reads as a flat triangle; z -1.2 puts it on the
            // side facing the start of the road.
            var sign = Kit.Part(look.Transform, "Warning", PrimitiveShape.Cone, DriveColors.CurbRed, new Vector3(-1.6f, 0.35f, -1.2f), new Vector3(0.55f, 0.7f, 0.12f));
            sign.Emission = 0.2f;
            obstacle.Obstacles.Add(look);
        }
        return root;
    }

    private static (GameObject Root, Obstacle Obstacle) Root(World world, string name, Vector3 size)
    {
        var root = world.CreateObject(name);
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        // Half the height as centre keeps the underside at the root's origin: a size of 1.3 gives
        // a centre of 0.65 and a box from 0 to 1.3.
        box.Center = new Vector3(0, size.Y / 2f, 0);
        // The list is still empty here. Callers must add their looks before Start runs, since
        // Start picks once and does nothing with an empty list.
        return (root, root.AddComponent<Obstacle>());
    }

    private static GameObject Look(World world, Transform parent, string name)
    {
        var look = world.CreateObject(name, parent);
        // Obstacle.Start only switches a look on and hides none, so a look left active here would
        // show together with the chosen one.
        look.SetActive(false);
        return look;
    }

    private static GameObject Cones(World world, Transform parent)
    {
        var look = Look(world, parent, "Cones");
        for (var i = -1; i <= 1; i++)
        {
            var cone = world.CreateObject("Cone", look.Transform).Transform;
            // Cones stand at x -0.95, 0 and 0.95 with bases 0.8 wide, which leaves 0.15 between
            // them; the middle one is 0.25 nearer the start so the row is not dead straight.
            cone.LocalPosition = new Vector3(i * 0.95f, 0, i == 0 ? -0.15f : 0.1f);
            Kit.Part(cone, "ConeBase", PrimitiveShape.Cube, DriveColors.Cone, new Vector3(0, 0.05f, 0), new Vector3(0.8f, 0.1f, 0.8f));
            Kit.Part(cone, "ConeBody", PrimitiveShape.Cone, DriveColors.Cone, new Vector3(0, 0.6f, 0), new Vector3(0.65f, 1.1f, 0.65f), shadow: true);
            Kit.Part(cone, "ConeBand", PrimitiveShape.Cylinder, DriveColors.ConeBand, new Vector3(0, 0.62f, 0), new Vector3(0.38f, 0.16f, 0.38f));
        }
        return look;
    }

    private static GameObject Barrier(World world, Transform parent)
    {
        var look = Look(world, parent, "Barrier");
        var board = Kit.Part(look.Transform, "Board", PrimitiveShape.Cube, DriveColors.LaneLine, new Vector3(0, 0.95f, 0), new Vector3(BlockWidth, 0.45f, 0.18f), shadow: true);
        board.Pattern = SurfacePattern.Stripes;
        board.PatternColor = DriveColors.Barrier;
        board.PatternScale = 1.4f;
        for (var side = -1; side <= 1; side += 2)
        {
            // Legs reach from the ground to 1.0, behind the board's span of 0.725 to 1.175, and
            // the blinkers at 1.3 sit just clear of its top edge.
            Kit.Part(look.Transform, "Leg", PrimitiveShape.Cube, DriveColors.BarrierLeg, new Vector3(side * 1.05f, 0.5f, 0), new Vector3(0.14f, 1f, 0.14f));
            Kit.Part(look.Transform, "Foot", PrimitiveShape.Cube, DriveColors.BarrierLeg, new Vector3(side * 1.05f, 0.05f, 0), new Vector3(0.2f, 0.1f, 0.8f));
            Kit.Part(look.Transform, "Blinker", PrimitiveShape.Sphere, DriveColors.Cone, new Vector3(side * 1.05f, 1.3f, 0), new Vector3(0.22f))
                .Emission = 0.9f;
        }
        return look;
    }

    private static GameObject Crates(World world, Transform parent)
    {
        var look = Look(world, parent, "Crates");
        // The lower crates have y at half their size, so they stand on the ground with tops at 1.1
        // and 1.0. The third, 0.8 high around 1.4, starts at 1.0: it meets the lower top and sinks
        // slightly into the higher one, so no gap shows.
        Crate(world, look.Transform, new Vector3(-0.62f, 0.55f, 0), 1.1f, 8f);
        Crate(world, look.Transform, new Vector3(0.62f, 0.5f, 0.05f), 1f, -6f);
        Crate(world, look.Transform, new Vector3(0.05f, 1.4f, 0), 0.8f, 15f);
        return look;
    }

    /// <summary>
    /// The position is the crate's centre, not its foot, so a crate on the ground needs a y of half
    /// its size.
    /// </summary>
    private static void Crate(World world, Transform parent, Vector3 at, float size, float yaw)
    {
        var crate = Kit.Part(parent, "Crate", PrimitiveShape.Cube, DriveColors.Crate, at, new Vector3(size), shadow: true);
        crate.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        crate.Pattern = SurfacePattern.Planks;
        crate.PatternColor = DriveColors.CrateDark.WithAlpha(0.6f);
        crate.PatternScale = 2f;
    }

    private static GameObject TyreStack(World world, Transform parent)
    {
        var look = Look(world, parent, "Tyres");
        for (var i = -1; i <= 1; i++)
        {
            // Two tyres at the sides and three in the middle, seven in all, give the stack its
            // peak.
            var height = i == 0 ? 3 : 2;
            for (var j = 0; j < height; j++)
            {
                // Layers are 0.3 apart, at heights 0.16, 0.46 and 0.76, and alternate in colour
                // from the bottom up.
                var tyre = Kit.Part(look.Transform, "Tyre", PrimitiveShape.Torus, j % 2 == 0 ? DriveColors.Tyres : DriveColors.CurbRed,
                    new Vector3(i * 0.85f, 0.16f + j * 0.3f, 0), new Vector3(0.85f, 1.3f, 0.85f));
                // Only the bottom tyre of each column casts a shadow, which spares the ones above
                // it the cost.
                tyre.CastShadow = j == 0;
            }
        }
        return look;
    }
}

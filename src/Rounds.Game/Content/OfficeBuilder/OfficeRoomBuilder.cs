/*
 * Creates the office room and its upgradable objects from the Objects table. For each row, Build
 * makes a root, has the row's look builder fill it with one look per level, adds markers for the
 * close-up camera and a confetti emitter, and appends the result to the builder's list. The canvas
 * reads that list afterwards and relies on its order. Everything is a child of the room, so the
 * table's positions are relative to the room and Origin moves the whole set.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The office the builder upgrades: a room away from the menu's set, with its six upgradable
/// objects in save order (PC desk, lounge, cork board, floor, shelf, walls).
/// </summary>
public static class OfficeRoomBuilder
{
    /// <summary>Far enough from the world origin that no level or menu camera sees it.</summary>
    public static readonly Vector3 Origin = new(60f, 0f, 0f);

    /// <summary>
    /// The number of purchases per object. Looks number one more, 21 with the starting level, which
    /// is exactly seven designs of three levels, and the last shelf spot is level 20. Changing this
    /// means extending the look builders as well.
    /// </summary>
    public const int PriceLevels = 20;

    /// <summary>
    /// At, CamAt and LookAt are all in room space; the last two are not relative to At. Looks takes
    /// the world, the object's root and the number of levels, and returns a list indexed by level.
    /// </summary>
    private sealed record ObjectPlan(string Name, Vector3 At, Vector3 CamAt, Vector3 LookAt, bool Consecutive,
        Func<World, Transform, int, List<GameObject>> Looks);

    /// <summary>
    /// The row number becomes ObjectIndex and also picks the caption on the card, so rows must not
    /// be reordered on their own. Consecutive is true for the shelf, whose looks add to one
    /// another, and false for the desk and lounge, whose looks are each complete.
    /// </summary>
    private static readonly ObjectPlan[] Objects =
    [
        new("PcDesk", new(1.7f, 0, 1.2f), new(0.2f, 4.3f, -4.2f), new(1.62f, 0.7f, 1.3f), false, DeskLooks.Build),
        new("Lounge", new(-2.8f, 0, 0.6f), new(-0.8f, 4.6f, -5.6f), new(-2.9f, 0.6f, 0.6f), false, LoungeLooks.Build),
        new("CorkBoard", new(-2.2f, 2.5f, 3.95f), new(-1.73f, 2.5f, 0.05f), new(-2.2f, 2.5f, 3.95f), true, CorkBoardLooks.Build),
        new("Floor", Vector3.Zero, new(0f, 7.0f, -3.2f), new(0f, 0f, 1.0f), false, SurfaceLooks.BuildFloors),
        new("Shelf", new(3.6f, 0, 3.7f), new(3.2f, 2.4f, -0.8f), new(3.6f, 1.95f, 3.7f), true, ShelfLooks.Build),
        new("Walls", Vector3.Zero, new(0f, 2.3f, -0.8f), new(0f, 2.25f, 4f), false, SurfaceLooks.BuildWalls),
    ];

    public static GameObject Build(World world, GameManager manager, Camera builderCamera, List<int> priceList,
        OfficeBuilderCameraMovement builder)
    {
        var room = world.CreateObject("OfficeRoom");
        room.Transform.Position = Origin;
        var ground = Kit.Part(room.Transform, "Ground", PrimitiveShape.Plane, Palette.Ui.Sky, new Vector3(0, -0.02f, 0),
            new Vector3(60, 1, 60));
        ground.Emission = 0.3f;
        Window(room.Transform, new Vector3(0.6f, 2.6f, 3.98f));

        for (var index = 0; index < Objects.Length; index++)
        {
            var plan = Objects[index];
            var root = world.CreateObject(plan.Name, room.Transform);
            root.Transform.LocalPosition = plan.At;
            var upgradable = root.AddComponent<UpgradableObject>();
            upgradable.ObjectIndex = index;
            upgradable.ConsecutiveUpgradable = plan.Consecutive;
            // A copy for each object, so changing one object's prices leaves the others alone.
            upgradable.UpgradePriceList = new List<int>(priceList);
            // One look more than there are prices, because level 0 is there before anything is
            // bought.
            upgradable.UpgradeObjects = plan.Looks(world, root.Transform, priceList.Count + 1);
            upgradable.CamPosition = Marker(world, room.Transform, plan.Name + "CamPosition", plan.CamAt);
            // Holds the point to look at, not an angle, despite its name. It hangs under the room
            // because the plan gives it in room space.
            upgradable.CamRotation = Marker(world, room.Transform, plan.Name + "CamRotation", plan.LookAt);
            upgradable.Camera = builderCamera;
            upgradable.manager = manager;
            upgradable.OfficeBuilderCameraMovement = builder;
            upgradable.Particle = Confetti(world, room.Transform, plan);
            builder.UpgradableObjects.Add(upgradable);
        }
        return room;
    }

    /// <summary>
    /// A light burst from behind the object, as the close-up sees it, so the new look stays in view
    /// while the paper falls around it.
    /// </summary>
    private static ParticleEmitter Confetti(World world, Transform room, ObjectPlan plan)
    {
        var effect = Effects.Create(world, EffectKind.Confetti, room);
        effect.BurstCount = 60;
        var away = plan.LookAt - plan.CamAt;
        // Flattened so that a camera looking steeply down doesn't push the burst into the floor.
        // CamAt and LookAt must differ in x or z, since normalizing a zero vector gives NaN.
        away = Vector3.Normalize(away with { Y = 0 });
        var at = plan.LookAt + away * 0.9f;
        // Keeps the burst 0.4 away from the walls. An object on the back wall would otherwise get
        // a point 0.9 behind it, outside the room.
        var inside = SurfaceLooks.RoomSize / 2 - new Vector3(0.4f);
        // For the desk the height is max(0.3, 0.7 - 1.2) = 0.3, and for the cork board 2.5 - 1.2 =
        // 1.3. The sideways position is about (1.85, 2.17) for the desk before clamping.
        effect.Transform.LocalPosition = new Vector3(Math.Clamp(at.X, -inside.X, inside.X), Math.Max(0.3f, plan.LookAt.Y - 1.2f),
            Math.Clamp(at.Z, -inside.Z, inside.Z));
        return effect;
    }

    private static Transform Marker(World world, Transform room, string name, Vector3 at)
    {
        var marker = world.CreateObject(name, room).Transform;
        marker.LocalPosition = at;
        return marker;
    }

    private static void Window(Transform room, Vector3 at)
    {
        // Glass and bar are each set a little further towards -z than the layer behind, with front
        // faces at -0.025, -0.045 and -0.065, so no two share a plane. The glass leaves 0.125 of
        // the frame visible on each side.
        Kit.Part(room, "WindowFrame", PrimitiveShape.Cube, Palette.Office.Frame, at, new Vector3(1.9f, 1.5f, 0.05f));
        var glass = Kit.Part(room, "WindowGlass", PrimitiveShape.Cube, Palette.Office.Window,
            at + new Vector3(0, 0, -0.03f), new Vector3(1.65f, 1.25f, 0.03f));
        glass.Emission = 0.65f;
        Kit.Part(room, "WindowBar", PrimitiveShape.Cube, Palette.Office.Frame, at + new Vector3(0, 0, -0.05f), new Vector3(0.07f, 1.25f, 0.03f));
        Kit.Part(room, "WindowSill", PrimitiveShape.Cube, Palette.Office.Frame, at + new Vector3(0, -0.8f, -0.08f), new Vector3(2.1f, 0.08f, 0.2f));
    }
}

/*
 * Builds the dark study and joins its parts through a SpotlightHandler. Build makes the room,
 * camera and look pivot, then the light below the pivot, so that moving the pivot carries the
 * light. The notebook and an object for each hiding place go to a SpotlightSpawner. Order counts
 * at the end: the confetti is placed from FoundPos, and the canvas builder reads the handler's
 * camera and light.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.MiniGames.ObjectFinder;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>The spotlight search level: the study after dark, a torch to sweep, and the notebook hidden at one of six places.</summary>
public static class SpotlightSearchTemplate
{
    public const string Name = "SpotlightSearch";
    public const float Speed = 0.35f;
    public static readonly Vector3 CameraAt = new(0f, 1.55f, -2.4f);
    public static readonly Vector3 PivotStart = new(0f, 1.6f, 1.9f);

    /// <summary>Where the notebook may be: a point on a surface and its turn (pitch, yaw) there.</summary>
    public static readonly IReadOnlyList<(Vector3 At, Vector3 Euler)> HidingPlaces =
    [
        (FinderRoom.ShelfAt + new Vector3(0.3f, FinderRoom.ShelfBoard(2), -0.04f), new Vector3(0f, -8f, 0f)),
        (FinderRoom.ShelfAt + new Vector3(-0.24f, FinderRoom.ShelfBoard(1), -0.04f), new Vector3(0f, 10f, 0f)),
        (FinderRoom.BoxesAt + new Vector3(0f, FinderRoom.BoxesTop, -0.02f), new Vector3(-12f, 20f, 0f)),
        (FinderRoom.DeskAt + new Vector3(-0.35f, Rounds.Game.Content.ArtKit.Furniture.DeskHeight + 0.03f, 0.05f), new Vector3(-80f, 25f, 0f)),
        (new Vector3(1.2f, 0f, 1.55f), new Vector3(-14f, -20f, 0f)),
        (FinderRoom.SillTop(0.65f), new Vector3(0f, 12f, 0f)),
    ];

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        FinderRoom.Build(world, root.Transform);

        var camera = AddCamera(world, root.Transform);
        var pivot = world.CreateObject("LookPivot", root.Transform);
        pivot.Transform.LocalPosition = PivotStart;
        var handler = AddSpotlight(world, pivot.Transform);
        handler.LookPivot = pivot;
        handler.Camera = camera;
        handler.speed = Speed;
        (handler.MinX, handler.MaxX, handler.MinY, handler.MaxY) = (-1.6f, 1.6f, 0.25f, 2.4f);

        var notebook = NotebookBuilder.Build(world, root.Transform);
        handler.NotebookObj = notebook;
        var spawner = root.AddComponent<SpotlightSpawner>();
        spawner.Notebook = notebook;
        // Loops over the list itself, so a place added to HidingPlaces reaches the spawner with no
        // change here.
        for (var i = 0; i < HidingPlaces.Count; i++)
        {
            var place = world.CreateObject($"HidingPlace{i}", root.Transform);
            place.Transform.LocalPosition = HidingPlaces[i].At;
            place.Transform.LocalEulerAngles = HidingPlaces[i].Euler;
            spawner.SpawnTransforms.Add(place);
        }

        handler.FoundPos = AddDisplayPoint(world, root.Transform);
        // FoundPos is at (0, 1.23, -0.85), which puts the confetti at (0, -0.02, 1.75), behind the
        // displayed notebook and about at floor level.
        var confetti = MiniGameStage.Confetti(world, root.Transform, handler.FoundPos.Transform.LocalPosition + new Vector3(0f, -1.25f, 2.6f));
        handler.Confetti = confetti;

        SpotlightCanvasBuilder.Build(world, root.Transform, handler);
        return root;
    }

    private static Camera AddCamera(World world, Transform root)
    {
        var camera = MiniGameStage.Camera(world, root, "SpotlightCamera", 50f, Color.FromHex("#1B1630"), CameraAt, PivotStart);
        return camera;
    }

    private static SpotlightHandler AddSpotlight(World world, Transform pivot)
    {
        var light = world.CreateObject("Spotlight", pivot);
        // The handler shares the object with the trigger collider, because it receives the contact
        // there and later switches that collider off.
        var handler = light.AddComponent<SpotlightHandler>();
        handler.Spotlight = light;
        var beam = light.AddComponent<BoxCollider>();
        beam.IsTrigger = true;
        // Deep along Z so that places nearer than the pivot are reached too: from its start at 1.9
        // the beam spans 1.1 to 2.7, which takes in the floor place at 1.55.
        beam.Size = new Vector3(0.5f, 0.5f, 1.6f);
        var body = light.AddComponent<Rigidbody>();
        // The light is carried by the pivot's transform, so gravity and forces are kept off it.
        body.IsKinematic = true;
        body.UseGravity = false;
        light.AddComponent<SpotlightSway>().Handler = handler;
        return handler;
    }

    /// <summary>Just in front of the camera, turned so the notebook's cover faces it.</summary>
    private static GameObject AddDisplayPoint(World world, Transform root)
    {
        var display = world.CreateObject("FoundPos", root);
        var at = CameraAt + new Vector3(0f, -0.32f, 1.55f);
        display.Transform.LocalPosition = at;
        // Local +Z points from the camera to the display point, about 12 degrees downward, which
        // leaves the cover on -Z toward the camera.
        display.Transform.LocalRotation = Rounds.Engine.Mathematics.MathUtil.LookRotation(at - CameraAt, Vector3.UnitY);
        return display;
    }
}

/*
 * Puts the whole mini-game together when the level template is built. Build makes the floor,
 * notebook and camera first, then hands the notebook and the finished pile to the SearcherCamera,
 * which runs the game from there. Heights are measured from the floor's top face at 0, where the
 * notebook lies under the middle of the pile. The searcher's ray test relies on the tag and the
 * collider being on the notebook's root object.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.TrashPileSearch;

/// <summary>Builds the trash pile search: an office floor, the notebook buried under the pile, the searching camera, its display point and confetti.</summary>
public static class TrashPileSearchTemplate
{
    public const string Name = "TrashPileSearch";
    private const float CameraPitch = 62f;
    private const float CameraDistance = 8.5f;
    private static readonly Vector3 CameraTarget = new(0f, 0f, 0.4f);
    private static readonly Vector3 NotebookSize = new(0.6f, 0.06f, 0.8f);

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildFloor(world, t);
        var notebook = BuildNotebook(world, t);
        var searcher = BuildCamera(world, t);
        searcher.Notebook = notebook;
        // The notebook hangs from the root and not from the pile, so the random turn in
        // SearcherCamera.Start moves the trash alone. The pile must be assigned before that Start
        // runs, or it stays unturned.
        searcher.TrashParent = TrashPileBuilder.Build(world, t);
        MiniGameStage.PillTitle(world, t, "TrashPile", "Find the notebook!", 84f, 820, "Swipe the trash aside");
        return root;
    }

    private static SearcherCamera BuildCamera(World world, Transform root)
    {
        var cam = MiniGameStage.PitchedCamera(world, root, "SearcherCamera", 50f, Palette.Ui.Sky, CameraPitch, CameraTarget, CameraDistance);

        // Close in front of the lens, cover turned toward it.
        var found = Group(world, cam.Transform, "FoundPos", new Vector3(0f, -0.15f, 3f));
        // The notebook's cover points along +Y, so a quarter turn about X is needed to show it;
        // the angles are local, so they hold whatever the camera's pitch.
        found.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var searcher = cam.GameObject.AddComponent<SearcherCamera>();
        searcher.FoundPos = found.Transform;
        // At 7 units ahead the confetti starts behind the notebook, which comes to rest at 3.
        var confetti = MiniGameStage.Confetti(world, cam.Transform, new Vector3(0f, 0.8f, 7f));
        searcher.Confetti = confetti;
        return searcher;
    }

    private static void BuildFloor(World world, Transform root)
    {
        var floor = Group(world, root, "Floor", Vector3.Zero);
        // Centred at -0.25 and 0.5 thick, the slab has its top at 0. The Ground collider below
        // repeats this size and centre; change them together, or pieces will seem to float or
        // sink.
        Box(floor.Transform, Palette.WoodLight, new Vector3(0, -0.25f, 0), new Vector3(30f, 0.5f, 30f)).WithPattern(Engine.Rendering.SurfacePattern.Planks, 1.2f, 0.2f);
        Part(floor.Transform, PrimitiveShape.Cylinder, Palette.Teal, new Vector3(0, 0.005f, 0), new Vector3(4.8f, 0.01f, 4.8f)).WithPattern(Engine.Rendering.SurfacePattern.Dots, 3f, 0.2f);
        var ground = world.CreateObject("Ground", floor.Transform);
        ground.Transform.LocalPosition = new Vector3(0, -0.25f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(30f, 0.5f, 30f);
    }

    /// <summary>A red notebook lying cover up, its long side away from the player.</summary>
    private static GameObject BuildNotebook(World world, Transform root)
    {
        var notebook = Group(world, root, "Notebook", new Vector3(0, NotebookSize.Y / 2f, 0));
        notebook.Tag = SearcherCamera.NotebookTag;
        var t = notebook.Transform;
        Box(t, Palette.Tomato, Vector3.Zero, NotebookSize, shadow: true);
        // Shifted 0.015 sideways, the pages end at 0.305 and peek 0.005 out of the edge opposite
        // the spine, while the spine side stays hidden.
        Box(t, Palette.Paper, new Vector3(0.015f, 0, 0), NotebookSize - new Vector3(0.02f, 0.015f, 0.03f));
        Box(t, Palette.Tomato, new Vector3(0, 0.022f, 0), new Vector3(NotebookSize.X, 0.016f, NotebookSize.Z));
        Box(t, Palette.Paper, new Vector3(0.03f, 0.031f, 0.18f), new Vector3(0.34f, 0.004f, 0.16f));
        Box(t, Palette.Charcoal, new Vector3(-NotebookSize.X / 2f + 0.04f, 0.031f, 0), new Vector3(0.04f, 0.004f, NotebookSize.Z));
        notebook.AddComponent<BoxCollider>().Size = NotebookSize;
        return notebook;
    }
}

using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.ColourNotebookSort;

/// <summary>
/// The colour notebook sort: a pile of notebooks on a table, one tray per colour beyond it, and a camera
/// set so that a notebook held below the finger's point at the carry height shows under the finger.
/// </summary>
public static class ColourNotebookSortTemplate
{
    public const string Name = "ColourNotebookSort";
    public const int SpawnAmount = 6;
    public const float TableTop = -ColourNotebookBuilder.Thickness / 2f;
    /// <summary>The trays in an arc: the middle one farther, so no drag to one passes over another.</summary>
    private static readonly Vector3[] StackPlaces = [new(-1.4f, TableTop, 2.8f), new(0f, TableTop, 4.4f), new(1.4f, TableTop, 2.8f)];
    private const float CameraPitch = 55f;

    public static readonly IReadOnlyList<NotebookColour> Colours =
    [
        new("Red", Color.FromHex("#F2545B"), Color.FromHex("#FFC2C4")),
        new("Blue", Color.FromHex("#3F8CF2"), Color.FromHex("#BFDCFF")),
        new("Yellow", Color.FromHex("#FFC93C"), Color.FromHex("#FFEDB8")),
    ];

    // Told apart with any colour vision (vermillion, blue, yellow).
    public static readonly IReadOnlyList<NotebookColour> ColourBlindSafeColours =
    [
        new("Red", Color.FromHex("#D55E00"), Color.FromHex("#F5C7A6")),
        new("Blue", Color.FromHex("#0072B2"), Color.FromHex("#A9D3EE")),
        new("Yellow", Color.FromHex("#F0E442"), Color.FromHex("#FBF6C4")),
    ];

    public static IReadOnlyList<NotebookColour> ColoursFor(World world) =>
        world.Accessibility.ColourBlindSafe ? ColourBlindSafeColours : Colours;

    public static LevelTemplate Create() => new(Name, Build);

    public static Vector3 StackPosition(int colorId) => StackPlaces[colorId];

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var r = root.Transform;
        BuildCamera(world, r);
        BuildRoom(world, r);

        var controllerObject = world.CreateObject("RGBNotebookController", r);
        var controller = controllerObject.AddComponent<RGBNotebookController>();
        controller.SpawnAmount = SpawnAmount;
        var colours = ColoursFor(world);
        for (var id = 0; id < colours.Count; id++)
        {
            controller.Notebooks.Add(ColourNotebookBuilder.Template(colours[id], id));
            NotebookStackBuilder.Build(world, r, colours[id], id, StackPosition(id));
        }
        var confetti = MiniGameStage.Confetti(world, r, new Vector3(0f, TableTop, 2f));
        controller.Confetti = confetti;
        MiniGameStage.PillTitle(world, r, "Notebook", "Sort the notebooks!", 86f, 900, "Drag each notebook onto its colour", hintWidth: 1000);
        return root;
    }

    /// <summary>
    /// The pitch and height put the notebook, held at the carry height and the offset nearer than the
    /// finger's point at the drag depth, on the ray under the finger at the middle of the screen.
    /// </summary>
    private static void BuildCamera(World world, Transform root)
    {
        var camera = MiniGameStage.Camera(world, root, "NotebookCamera", 50f, Palette.Cream);
        var pitch = CameraPitch * MathF.PI / 180f;
        var height = RGBNotebookMovement.CarryHeight + RGBNotebookMovement.DragDepth * MathF.Sin(pitch) - RGBNotebookMovement.CarryOffset * MathF.Tan(pitch);
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0f, 0f);
        camera.Transform.LocalPosition = new Vector3(0f, height, 1.9f - height / MathF.Tan(pitch));
    }

    private static void BuildRoom(World world, Transform root)
    {
        Room.Floor(world, root, new Vector3(0f, TableTop - 1.4f, 4f), new Vector2(16f, 20f), Palette.Wood, SurfacePattern.Planks, 1.2f);
        Room.Wall(world, root, new Vector3(0f, TableTop - 1.4f, 8.6f), 180f, 16f, Palette.Lavender, windows: 2);
        var table = Kit.Group(world, root, "Table", Vector3.Zero).Transform;
        Kit.Box(table, Palette.Mint, new Vector3(0f, TableTop - 0.08f, 2.4f), new Vector3(5.6f, 0.16f, 7.6f), shadow: true)
            .WithPattern(SurfacePattern.Grid, 1.2f, 0.1f, Palette.White);
        Kit.Box(table, Palette.Butter, new Vector3(0f, TableTop + 0.002f, 0f), new Vector3(1.8f, 0.004f, 1.4f));
        // A mug of pens by the pile, clear of the paths to the trays.
        Kit.Part(table, PrimitiveShape.Cylinder, Palette.White, new Vector3(-1.4f, TableTop + 0.2f, -0.1f), new Vector3(0.36f, 0.4f, 0.36f), shadow: true);
        Kit.Part(table, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(-1.4f, TableTop + 0.39f, -0.1f), new Vector3(0.3f, 0.02f, 0.3f));
        foreach (var (x, c) in new[] { (-1.45f, Palette.Grape), (-1.37f, Palette.Coral) })
            Kit.Part(table, PrimitiveShape.Cylinder, c, new Vector3(x, TableTop + 0.5f, -0.1f), new Vector3(0.05f, 0.45f, 0.05f), shadow: true);
    }
}

/*
 * Describes the mini-game as a LevelTemplate whose function builds the whole scene in the world it
 * is given; Create itself builds nothing. Build makes the case before the objects, because each
 * object's outline hangs on the case's shell. BriefObject and BriefCaseController then run the
 * play.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;


namespace Rounds.Game.MiniGames.BriefcasePacking;

/// <summary>Builds the briefcase packing mini-game: a desk, the open case, the objects to pack, confetti and a camera looking down.</summary>
public static class BriefcasePackingTemplate
{
    public const string Name = "BriefcasePacking";
    private const float CameraPitch = 60f;
    private static readonly Vector3 CameraTarget = new(0f, 0f, 1f);

    public static LevelTemplate Create() => Create(BriefItemLooks.All.Count);

    /// <summary>A case with the first <paramref name="objectCount"/> objects (at most one of each look).</summary>
    public static LevelTemplate Create(int objectCount) => new(Name, w => Build(w, Math.Clamp(objectCount, 0, BriefItemLooks.All.Count)));

    private static GameObject Build(World world, int objectCount)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildCamera(world, t);
        BuildDesk(world, t);
        var shell = BriefcaseBuilder.Build(world, t);
        var confetti = MiniGameStage.Confetti(world, shell.Transform, new Vector3(0, 1.5f, 0));
        // Relies on BriefcaseBuilder putting the controller on the shell itself, not on a child.
        shell.GetComponent<BriefCaseController>()!.Confetti = confetti;

        var items = world.CreateObject("Objects", t).Transform;
        // One index picks the look, the desk spot and the place in the case. Both layout calls
        // need the full count to centre a short last row: 11 objects make rows of 4, 4 and 3. Each
        // object also draws a random yaw from the world, which the glide into the case turns to
        // match its place.
        for (var i = 0; i < objectCount; i++)
            BriefItemBuilder.Build(world, items, shell.Transform, BriefItemLooks.All[i],
                BriefcaseLayout.SpotCentre(i, objectCount), world.Random.Range(-35f, 35f),
                BriefcaseLayout.PlaceCentre(i, objectCount));
        MiniGameStage.PillTitle(world, t, "Briefcase", "Pack the briefcase!", 84f, 820, "Drag everything into the case");
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        // The camera gets the same DragDepth that BriefObject uses to find the finger's point, so
        // change the distance there and not here.
        MiniGameStage.PitchedCamera(world, root, "BriefcaseCamera", 68f, Palette.Ui.Sky, CameraPitch, CameraTarget, BriefObject.DragDepth);
    }

    private static void BuildDesk(World world, Transform root)
    {
        var desk = Group(world, root, "Desk", Vector3.Zero).Transform;
        // The top of the desk lies at y = 0, the height the desk spots are given at.
        Box(desk, Palette.WoodLight, new Vector3(0, -0.2f, 0.5f), new Vector3(8.5f, 0.4f, 13f)).WithPattern(SurfacePattern.Planks, 1.2f);
        Box(desk, Palette.Mint, new Vector3(0, 0.005f, -2.4f), new Vector3(6f, 0.01f, 4.2f)).WithPattern(SurfacePattern.Grid, 2f, 0.1f);
        Part(desk, PrimitiveShape.Plane, Palette.Peach, new Vector3(0, -0.45f, 0), new Vector3(40, 1, 40)).WithPattern(SurfacePattern.Checker, 0.5f);
    }
}

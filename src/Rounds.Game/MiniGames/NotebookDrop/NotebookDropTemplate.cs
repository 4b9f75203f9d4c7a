/*
 * Lays out the level and wires up its round: Create wraps Build, which makes the scenery and the
 * obstacles first, then the NotebookDropRound and the objects it works with. The shelves and the
 * shredder move on their own through SlidingObstacle, while the notebook hangs still until the
 * round sees a tap and switches its body over to gravity. Round, notebook, forecast and confetti
 * know each other only through the fields assigned here. Several heights and depths in separate
 * methods depend on one another, so moving one piece often means moving another.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.NotebookDrop;

/// <summary>
/// Builds the notebook drop, seen from the front: the notebook hanging at the top, sliding shelves
/// and a sliding shredder on the way down, and the in-tray on the desk at the bottom.
/// </summary>
public static class NotebookDropTemplate
{
    public const string Name = "NotebookDrop";
    /// <summary>
    /// The notebook is 0.8 tall, so from here its lower edge hangs at y 2.9, just above the drop
    /// line's top at 2.85.
    /// </summary>
    public static readonly Vector3 NotebookStart = new(0f, 3.3f, 0f);
    private static readonly Vector3 NotebookSize = new(0.6f, 0.8f, 0.12f);

    /// <summary>Each shelf: its height, start x, width, one-way seconds and colour.</summary>
    private static readonly (float Y, float X, float Width, float Seconds, Color Colour)[] Shelves =
    [
        (1.7f, -3.0f, 2.0f, 0.9f, Palette.Coral),
        (0.1f, 2.6f, 0.8f, 1.1f, Palette.Ocean),
        (-1.4f, -2.9f, 1.8f, 1.3f, Palette.Grape),
    ];

    /// <summary>
    /// Hands over Build itself, not a built level, so nothing is created until the template is
    /// given a world.
    /// </summary>
    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildCamera(world, t);
        BuildBackdrop(world, t);
        // Slides turn at x −0.9. The first shelf's collider is 2.2 wide and then ends at 0.2, past
        // the notebook's left edge at −0.3, so it blocks the fall there. The narrow middle one
        // ends at −0.4 and blocks only while passing.
        foreach (var shelf in Shelves) BuildShelf(world, t, shelf.Y, shelf.X, shelf.Width, shelf.Seconds, shelf.Colour);
        BuildShredder(world, t);
        BuildTray(world, t);

        // The round has to exist before BuildForecast, which stores it. Its Notebook must be set
        // before its Start runs, because Start reads there the position that a retry goes back to.
        var round = root.AddComponent<NotebookDropRound>();
        round.Notebook = BuildNotebook(world, t);
        BuildForecast(world, t, round);
        var confetti = MiniGameStage.Confetti(world, t, new Vector3(0f, -3.2f, -0.5f));
        round.Confetti = confetti;
        MiniGameStage.PillTitle(world, t, "NotebookDrop", "Drop it in the tray!", 80f, 820, "Tap when the line turns green");
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        var cam = MiniGameStage.Camera(world, root, "NotebookDropCamera", 60f, Palette.Ui.Sky);
        cam.Transform.LocalPosition = new Vector3(0f, 0.2f, -10f);
    }

    private static void BuildBackdrop(World world, Transform root)
    {
        var wall = Group(world, root, "Backdrop", new Vector3(0, 0, 1.2f)).Transform;
        Box(wall, Palette.Butter, Vector3.Zero, new Vector3(12f, 16f, 0.2f)).WithPattern(SurfacePattern.Grid, 1f, 0.08f);
        // The posts reach from z 0.5 to 1.1, behind the shelves' back face at 0.45, so a sliding
        // shelf passes in front of them instead of cutting through.
        foreach (var side in new[] { -1f, 1f })
            Box(wall, Palette.WoodLight, new Vector3(side * 3.1f, 0, -0.4f), new Vector3(0.3f, 16f, 0.6f), shadow: true);
        Part(wall, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0, 4.2f, -0.3f), new Vector3(0.08f, 1.6f, 0.08f));
    }

    private static void BuildShelf(World world, Transform root, float y, float x, float width, float seconds, Color colour)
    {
        var shelf = Group(world, root, "Shelf", new Vector3(x, y, 0));
        Box(shelf.Transform, colour, Vector3.Zero, new Vector3(width, 0.25f, 0.9f), shadow: true).WithPattern(SurfacePattern.Stripes, 2f, 0.12f);
        foreach (var side in new[] { -1f, 1f })
            Part(shelf.Transform, PrimitiveShape.Sphere, colour.Scaled(0.85f), new Vector3(side * width / 2f, 0, 0), new Vector3(0.3f, 0.3f, 0.9f));
        // The round end caps stick out 0.15 beyond the slab on each side; the extra 0.2 of width
        // covers 0.1 of each.
        shelf.AddComponent<BoxCollider>().Size = new Vector3(width + 0.2f, 0.25f, 0.9f);
        // Despite its name this is the seconds for one way, so a larger value slides slower. Start
        // reads it once for the tween, so it has to be set before then.
        shelf.AddComponent<SlidingObstacle>().speed = seconds;
    }

    /// <summary>The catcher: a shredder sliding just above the tray.</summary>
    private static void BuildShredder(World world, Transform root)
    {
        var shredder = Group(world, root, "Shredder", new Vector3(2.4f, -2.7f, 0));
        // The tag is what marks this obstacle as the catcher; the shelves are built the same way
        // but get none.
        shredder.Tag = DropNotebook.CatcherTag;
        var s = shredder.Transform;
        Box(s, Palette.Slate, Vector3.Zero, new Vector3(1.0f, 0.6f, 0.9f), shadow: true);
        Box(s, Palette.Charcoal, new Vector3(0, 0.31f, 0), new Vector3(0.8f, 0.02f, 0.12f));
        Part(s, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0.32f, 0.1f, -0.46f), new Vector3(0.12f, 0.12f, 0.04f)).Glowing(0.8f);
        shredder.AddComponent<BoxCollider>().Size = new Vector3(1.0f, 0.6f, 0.9f);
        // With colliders 1.0 and 0.6 wide, the shredder is in the notebook's way while its x lies
        // between −0.8 and 0.8, so the drop is clear for a moment around the turn.
        shredder.AddComponent<SlidingObstacle>().speed = 1.2f;
    }

    /// <summary>The goal: the in-tray on the desk.</summary>
    private static void BuildTray(World world, Transform root)
    {
        var desk = Group(world, root, "Desk", new Vector3(0, -4.3f, 0)).Transform;
        Box(desk, Palette.Wood, Vector3.Zero, new Vector3(6.4f, 0.3f, 2f), shadow: true).WithPattern(SurfacePattern.Planks, 1.5f);
        // Placed relative to the desk: −4.3 + 0.25 puts the tray's centre at y −4.05, which the
        // drop line repeats as its lower end.
        var tray = Group(world, desk, "InTray", new Vector3(0, 0.25f, 0));
        tray.Tag = DropNotebook.GoalTag;
        Box(tray.Transform, Palette.Mint, Vector3.Zero, new Vector3(2.2f, 0.2f, 1.2f), shadow: true);
        foreach (var side in new[] { -1f, 1f })
            Box(tray.Transform, Palette.Teal, new Vector3(side * 1.05f, 0.15f, 0), new Vector3(0.1f, 0.3f, 1.2f));
        tray.AddComponent<BoxCollider>().Size = new Vector3(2.2f, 0.2f, 1.2f);
    }

    /// <summary>The drop line: from under the hanging notebook down to the tray, behind the shelves, coloured by the forecast.</summary>
    private static void BuildForecast(World world, Transform root, NotebookDropRound round)
    {
        var forecast = root.GameObject.AddComponent<DropForecast>();
        forecast.Round = round;
        // The cube is centred between the two ends, at y −0.6, and stretched to their distance,
        // 6.9. Its z of 0.65 lies behind the shelves and in front of the wall, whose face is at
        // 1.1.
        const float top = 2.85f, bottom = -4.05f;
        var line = Part(root, PrimitiveShape.Cube, forecast.Blocked, new Vector3(0f, (top + bottom) / 2f, 0.65f), new Vector3(0.07f, top - bottom, 0.02f));
        line.GameObject.Name = "DropLine";
        line.Glowing(0.6f);
        forecast.Line = line;
    }

    /// <summary>The notebook stands facing the player at the top.</summary>
    private static DropNotebook BuildNotebook(World world, Transform root)
    {
        var go = world.CreateObject("DropNotebook", root);
        // Set in world space, while shelves and tray are placed relative to their parents, so they
        // line up only with the root at the origin.
        go.Transform.Position = NotebookStart;
        go.Transform.LocalScale = NotebookSize;
        var cover = go.AddComponent<MeshRenderer>();
        cover.Shape = PrimitiveShape.Cube;
        cover.Color = Palette.Tomato;
        cover.CastShadow = true;
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true; // held still at the top until the tap
        // A knock from a shelf can't tilt the notebook, so its cover keeps facing the player.
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        // Drawn in the notebook's unit box, so it scales with it.
        var decoration = world.CreateObject("NotebookCover", go.Transform);
        // In the unit box the cover's front face is at z −0.5. The label spans −0.54 to −0.50, so
        // it lies on that face and isn't buried in it.
        Box(decoration.Transform, Palette.Paper, new Vector3(0.05f, 0.2f, -0.52f), new Vector3(0.6f, 0.18f, 0.04f));
        Box(decoration.Transform, Palette.Charcoal, new Vector3(-0.42f, 0, -0.52f), new Vector3(0.1f, 1f, 0.04f));
        // The pages reach x 0.51 against the cover's 0.5, so only a thin strip of paper shows at
        // the right edge; the rest stays inside.
        Box(decoration.Transform, Palette.Paper, new Vector3(0.04f, 0, 0), new Vector3(0.94f, 0.94f, 0.8f));

        var notebook = go.AddComponent<DropNotebook>();
        notebook.Body = body;
        notebook.Decoration = decoration;
        notebook.PaperEffect = Effects.Create(world, EffectKind.PaperShreds, go.Transform);
        return notebook;
    }
}

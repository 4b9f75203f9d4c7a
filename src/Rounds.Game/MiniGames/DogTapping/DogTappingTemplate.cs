/*
 * Assembles the dog tapping scene under one root object, which Create wraps in a template. Build
 * makes the camera, the set and both notebooks first, because the dog's controller is then given
 * references to them. The tapping panel follows, since its builder takes that controller.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>Builds the dog tapping mini-game: a puppy and a notebook on a rug before a colour wall, the tapping panel and a camera at the dog's eye height.</summary>
public static class DogTappingTemplate
{
    public const string Name = "DogTapping";
    /// <summary>
    /// The dog and the notebook stand on either side of the rug's centre at x 0.2, each 0.75 away.
    /// </summary>
    private static readonly Vector3 DogAt = new(-0.55f, 0, 0);
    private static readonly Vector3 NoteAt = new(0.95f, 0, -0.35f);
    private static readonly Color FloorColour = Color.FromHex("#E9B98A");
    private static readonly Color RugColour = Color.FromHex("#FF8C69");

    /// <summary>Sleepy blue through pink to a sunny yellow as the bar fills.</summary>
    public static Gradient Progress() => new(
        (0f, Color.FromHex("#9CC9F5")),
        (0.5f, Color.FromHex("#FFB8D2")),
        (1f, Color.FromHex("#FFE36E")));

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        var camera = BuildCamera(world, t);
        var floor = Kit.Part(t, "Floor", PrimitiveShape.Plane, FloorColour, Vector3.Zero, new Vector3(30f, 1f, 30f));
        floor.Pattern = SurfacePattern.Planks;
        floor.PatternScale = 0.7f;
        // The centre is half the 0.02 thickness above the floor, so the rug rests on it instead of
        // sinking in.
        Kit.Part(t, "Rug", PrimitiveShape.Cylinder, RugColour, new Vector3(0.2f, 0.01f, -0.1f), new Vector3(3.4f, 0.02f, 2.4f));
        var background = DogCanvasBuilder.BuildBackdrop(world, t, new Vector3(0, 6f, 7f));

        DogNotebookBuilder.BuildCrate(world, t, NoteAt);
        // Both notebooks share one spot, because they are two states of the same prop that the
        // dog's controller receives as separate objects.
        var still = DogNotebookBuilder.BuildStill(world, t, NoteAt);
        var lively = DogNotebookBuilder.BuildLively(world, t, NoteAt);

        var dog = DogBuilder.Build(world, t, DogAt);
        dog.Camera = camera;
        dog.Background = background;
        dog.ColorGradient = Progress();
        dog.NotAnimatedNote = still;
        dog.AnimatedNote = lively;
        DogCanvasBuilder.BuildPanel(world, t, dog);
        return root;
    }

    private static Camera BuildCamera(World world, Transform root)
    {
        var cam = MiniGameStage.Camera(world, root, "DogCamera", 55f, Palette.Ui.Sky);
        cam.Transform.LocalPosition = new Vector3(0.2f, 1.7f, -5.6f);
        // Over the 5.6 units to the dog's plane, a pitch of 8 degrees shifts the centre of the
        // view by about 0.79, so distance and angle need tuning together.
        cam.Transform.LocalEulerAngles = new Vector3(8f, 0, 0);
        return cam;
    }
}

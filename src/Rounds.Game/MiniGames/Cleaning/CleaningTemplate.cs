using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>Builds the cleaning mini-game: a dirty notebook on a desk under a camera looking straight down, the hidden foam, the spray and the sponge.</summary>
public static class CleaningTemplate
{
    public const string Name = "Cleaning";

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = world.CreateObject(Name);
        root.AddComponent<MiniGameSounds>();
        var t = root.Transform;
        BuildCamera(world, t);
        CleaningNotebookBuilder.BuildDesk(world, t);
        CleaningNotebookBuilder.BuildNotebook(world, t);
        var dirt = CleaningNotebookBuilder.BuildDirt(world, t);
        var foams = FoamBuilder.Build(world, t);

        var cleaner = SpongeBuilder.Build(world, t);
        cleaner.Foams = foams;
        var confetti = Effects.Create(world, EffectKind.Confetti, t);
        confetti.Transform.LocalPosition = CleaningLayout.NotebookCentre + new Vector3(0, 1.5f, 0);
        cleaner.Confetti = confetti;

        var spray = SprayBuilder.Build(world, t);
        spray.Foams = foams.Select(f => (Collider)f.GetComponent<BoxCollider>()!).ToList();
        spray.Cleaner = cleaner.GameObject;
        spray.Dirt = dirt;
        (spray.InfoObject, spray.Hand) = CleaningCanvasBuilder.Build(world, t);
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        var camera = world.CreateObject("CleaningCamera", root);
        var cam = camera.AddComponent<Camera>();
        cam.Depth = 1;
        cam.FieldOfView = 60f;
        cam.Background = Palette.Sky;
        camera.Transform.LocalEulerAngles = new Vector3(90f, 0, 0);
        camera.Transform.LocalPosition = new Vector3(0, CleaningLayout.CameraHeight, 0);
    }
}

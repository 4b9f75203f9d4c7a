/*
 * Assembles the cleaning game and wires its parts together. The order matters: the foam comes
 * first because both tools need its patches, and the sponge precedes the spray, which holds a
 * reference to it for the handover. In play the spray starts active, and its handover activates
 * the sponge.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>Builds the cleaning mini-game: a dirty notebook on a desk under a camera looking straight down, the hidden foam, the spray and the sponge.</summary>
public static class CleaningTemplate
{
    public const string Name = "Cleaning";

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildCamera(world, t);
        CleaningNotebookBuilder.BuildDesk(world, t);
        CleaningNotebookBuilder.BuildNotebook(world, t);
        var dirt = CleaningNotebookBuilder.BuildDirt(world, t);
        var foams = FoamBuilder.Build(world, t);

        var cleaner = SpongeBuilder.Build(world, t);
        cleaner.Foams = foams;
        var confetti = MiniGameStage.Confetti(world, t, CleaningLayout.NotebookCentre + new Vector3(0, 1.5f, 0));
        cleaner.Confetti = confetti;

        var spray = SprayBuilder.Build(world, t);
        // The spray matches contacts by collider and the sponge by game object, hence the two
        // lists. The cast relies on FoamBuilder giving each patch a BoxCollider.
        spray.Foams = foams.Select(f => (Collider)f.GetComponent<BoxCollider>()!).ToList();
        spray.Cleaner = cleaner.GameObject;
        spray.Dirt = dirt;
        (spray.InfoObject, spray.Hand) = CleaningCanvasBuilder.Build(world, t);
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        var cam = MiniGameStage.Camera(world, root, "CleaningCamera", 60f, Palette.Ui.Sky);
        cam.Transform.LocalEulerAngles = new Vector3(90f, 0, 0);
        // The height is 10 + 1 = 11, so a finger point 10 units deep lands at y 1, the spray's own
        // height.
        cam.Transform.LocalPosition = new Vector3(0, CleaningLayout.CameraHeight, 0);
    }
}

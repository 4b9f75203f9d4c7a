using System.Numerics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The site's endings: a container swinging high above the manager, and for the second site the blast it makes.</summary>
public static class ConstructionEndingActors
{
    public static readonly Vector3 ContainerSize = new(2.0f, 1.1f, 1.1f);

    public static void Container(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        stage.Level.ContainerRig = EndingProps.HangingLoad(stage, DropPoint(stage) with { Y = 4.2f }, ContainerSize, Palette.Ocean, Palette.Sunny);
    }

    public static void ContainerWithBlast(EndingStage stage)
    {
        Container(stage);
        stage.Level.ExplosionEffect = EndingProps.Blast(stage, DropPoint(stage) with { Y = 0.3f });
    }

    /// <summary>Beside the manager on the free side, a step ahead, so it lands in view and misses him.</summary>
    private static Vector3 DropPoint(EndingStage stage) => new(stage.FreeSide * 1.3f, 0f, 1.4f);
}

/*
 * Hangs a striped rail and a heavy load beside the manager and gives the load's body to the level,
 * where it waits with gravity off.
 */
using System.Numerics;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;


/// <summary>The factory's ending: a machine block hanging from the overhead hoist beside the manager.</summary>
public static class FabricaEndingActors
{
    public static readonly Vector3 LoadSize = new(1.2f, 0.9f, 1.2f);

    public static void HoistLoad(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        var at = new Vector3(stage.FreeSide * 1.1f, 3.6f, 1.3f);
        // The rail is a group of its own, so it stays up when the load falls. Its underside is at
        // 4.275, just above the load's top at 4.05.
        var rail = stage.Group("HoistRail", at with { Y = 4.4f });
        Kit.Box(rail.Transform, Palette.Sunny, Vector3.Zero, new Vector3(8f, 0.25f, 0.3f)).WithPattern(Engine.Rendering.SurfacePattern.Stripes, 2f, 0.4f);
        stage.Level.ContainerRig = EndingProps.HangingLoad(stage, at, LoadSize, Palette.Orange, Palette.Charcoal);
    }
}

using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;


/// <summary>The washroom's ending: a fresh puddle under the manager's feet and the sign nobody read.</summary>
public static class WcEndingActors
{
    public static void WetFloor(EndingStage stage)
    {
        var puddle = stage.Group("Puddle", new Vector3(0f, 0.005f, 0.2f));
        Kit.Part(puddle.Transform, PrimitiveShape.Cylinder, Palette.Water, Vector3.Zero, new Vector3(1.6f, 0.01f, 1.2f)).Glowing(0.25f);
        Kit.Part(puddle.Transform, PrimitiveShape.Cylinder, Palette.Water, new Vector3(0.6f, 0f, 0.5f), new Vector3(0.6f, 0.012f, 0.5f)).Glowing(0.25f);
        // Off to the free side and ahead, where the sliding manager neither hides it nor kicks through it.
        PropsWc.WetFloorSign(stage.World, stage.Root, stage.Spot + new Vector3(stage.FreeSide * 1.5f, 0f, 1.3f), 200f);
        stage.ManagerSound(stage.Sounds.Whoosh);
    }
}

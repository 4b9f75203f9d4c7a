using System.Numerics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The jewellery store's shock: a display case right in front of the manager, live, its sparks in the case itself.</summary>
public static class JewelaryStoreEndingActors
{
    public const float CaseAhead = 0.75f;
    public const float CaseLength = 1.2f;

    public static void LiveCase(EndingStage stage)
    {
        var display = stage.Group("LiveDisplayCase", new Vector3(0f, 0f, CaseAhead));
        PropsShop.DisplayCase(stage.World, display.Transform, Vector3.Zero, 180f, CaseLength);
        var script = display.AddComponent<ElectrifyScript>();
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0f, 0.45f])
            script.ElectricParticles.Add(EndingProps.Sparks(stage.World, display.Transform, new Vector3(x, 1.1f, 0f)));
        script.ElectricParticles.Add(EndingProps.Sparks(stage.World, stage.Manager.RightHand, Vector3.Zero));
    }
}

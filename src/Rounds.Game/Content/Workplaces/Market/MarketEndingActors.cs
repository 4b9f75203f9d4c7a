using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;


/// <summary>The market's ending: a frayed cable from a stall's lights, and the shock on the manager who steps on it.</summary>
public static class MarketEndingActors
{
    public static void LiveCable(EndingStage stage)
    {
        var cable = stage.Group("LiveCable", new Vector3(0f, 0.03f, 0.3f), 70f);
        Kit.Part(cable.Transform, PrimitiveShape.Cylinder, Palette.Charcoal, Vector3.Zero, new Vector3(0.05f, 1.6f, 0.05f), new Vector3(90f, 0f, 0f));
        Kit.Part(cable.Transform, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0f, 0f, -0.8f), new Vector3(0.09f, 0.09f, 0.09f)).Glowing(0.9f);
        EndingProps.ElectrifyManager(stage);
    }
}

using System.Numerics;
using Rounds.Engine.Particles;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The kitchen's ending: a burger on a side table level with the manager, so he turns side-on to the
/// camera to take it and is sick in profile, and what comes after.
/// </summary>
public static class KitchenEndingActors
{
    public static readonly Vector3 InHand = new(0f, -0.12f, 0.08f);
    public static readonly Vector3 InHandEuler = new(90f, 0f, 0f);

    public static void Sandwich(EndingStage stage)
    {
        var w = stage.World;
        var level = stage.Level;
        var table = stage.Group("SandwichTable", new Vector3(stage.FreeSide * 0.9f, 0f, 0.15f));
        Furniture.Table(w, table.Transform, Vector3.Zero, 0f, new Vector2(0.7f, 0.6f), Palette.White, Palette.Steel);
        PropsKitchen.Plate(w, table.Transform, new Vector3(0f, 0.76f, 0f), 0f, Palette.White);
        level.Sandwich = HandProps.Burger(w, table.Transform, new Vector3(0f, 0.8f, 0f), 0f);
        level.Hand = stage.Manager.RightHand.GameObject;
        level.SandwichPosition = InHand;
        level.SandwichRotation = InHandEuler;
        var vomit = Effects.Create(w, EffectKind.Vomit, stage.Manager.Neck);
        vomit.Transform.LocalPosition = new Vector3(0f, 0.14f, 0.2f);
        level.VomitParticle = vomit;
        stage.ManagerSound(stage.Sounds.Spray);
    }
}

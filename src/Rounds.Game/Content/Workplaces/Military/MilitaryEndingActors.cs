using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The army base's endings: a landmine just ahead of the manager's last stop, with its blast and flash;
/// or a terrorist hiding behind ammo crates beside the training dummy he shoots.
/// </summary>
public static class MilitaryEndingActors
{
    public const float MineAhead = 0.5f;
    public const float MineAside = 1f;

    public static readonly HumanoidLook DummyLook = new()
    {
        Skin = Palette.Hay, Shirt = Palette.Hay.Scaled(0.85f), Pants = Palette.Hay.Scaled(0.75f), Shoes = Palette.WoodDark,
        HairStyle = HairStyle.None,
    };

    public static void Minefield(EndingStage stage)
    {
        var mine = new Vector3(stage.FreeSide * MineAside, 0f, MathF.Min(MineAhead, stage.Depth - 0.6f));
        PropsMilitary.Landmine(stage.World, stage.Root, stage.Spot + mine);
        PropsMilitary.WarningSign(stage.World, stage.Root, stage.Spot + mine + new Vector3(stage.FreeSide * 0.6f, 0f, 0.9f), 0f);
        var blast = EndingProps.Blast(stage, mine + new Vector3(0f, 0.4f, 0f));
        var flash = ArtKit.Kit.Group(stage.World, blast.Transform, "BlastFlash", Vector3.Zero);
        var light = flash.AddComponent<DirectionalLight>();
        light.Color = new Color(1f, 0.75f, 0.45f);
        light.Enabled = false;
        var script = flash.AddComponent<BlastFlash>();
        script.Glow = ArtKit.Kit.Part(flash.Transform, PrimitiveShape.Sphere, Palette.Sunny, Vector3.Zero, Vector3.Zero).Glowing(1f).Transform;
        flash.SetActive(false);
        stage.Level.ExplosionEffect = blast;
    }

    /// <summary>The terrorist by the crates, aiming away from the manager at a straw dummy that falls to his shot.</summary>
    public static void Infiltrator(EndingStage stage)
    {
        var ahead = MathF.Min(1.5f, stage.Depth - 1.2f);
        var side = stage.FreeSide;
        var dummyAt = new Vector3(side * 1.5f, 0f, ahead + 0.3f);
        var dummy = EndingProps.Character(stage, "TrainingDummy", dummyAt, dummyAt + new Vector3(side, 0f, 0f), DummyLook);
        ArtKit.Kit.Post(stage.Root, Palette.WoodDark, stage.Spot + dummyAt + new Vector3(0f, 0f, 0.25f), 1.2f, 0.06f);
        var terroristAt = new Vector3(side * 0.6f, 0f, ahead);
        PropsMilitary.AmmoCrate(stage.World, stage.Root, stage.Spot + terroristAt + new Vector3(-side * 0.1f, 0f, 0.5f), 8f);
        EndingProps.Terrorist(stage, terroristAt, dummyAt, dummy.Animator);
    }
}

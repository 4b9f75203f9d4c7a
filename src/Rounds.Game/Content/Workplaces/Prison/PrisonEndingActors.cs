using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;


/// <summary>
/// The prison's ending: a famous painting on a stretch of wall in front of the manager, hiding the
/// escape hole where an armed prisoner waits.
/// </summary>
public static class PrisonEndingActors
{
    public static readonly Vector3 PaintingSize = new(1.1f, 2.1f, 0.08f);
    public const float HoleWidth = 0.9f;
    public const float HoleHeight = 2.0f;
    public const float WallHeight = 2.8f;

    /// <summary>The painting hangs this high, so switching on its gravity drops it off the wall.</summary>
    public const float HangHeight = 0.4f;

    /// <summary>How far its top leans off the wall: dropped, it tips over onto its face and uncovers the hole.</summary>
    public const float Lean = 5f;

    /// <summary>The hole is off to the free side, so the painting falls beside the manager, not onto him.</summary>
    public const float SideOffset = 1.0f;

    /// <summary>The prisoner waits this deep in the hole, so his aimed pistol stays behind the painting.</summary>
    public const float PrisonerDepth = 0.6f;
    public const float PrisonerStep = 0.15f;

    public static void EscapeHole(EndingStage stage)
    {
        EndingProps.SolidGround(stage);
        var ahead = MathF.Min(1.2f, stage.Depth - 0.8f);
        var across = stage.FreeSide * SideOffset;
        var wall = stage.Group("HoleWall", new Vector3(across, 0f, ahead), 0f).Transform;
        var side = (3f - HoleWidth) * 0.5f;
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            Kit.Box(wall, Palette.Concrete, new Vector3(x * (HoleWidth + side) * 0.5f, WallHeight * 0.5f, 0f), new Vector3(side, WallHeight, 0.2f), shadow: true)
                .WithPattern(SurfacePattern.Tiles, 2.5f, 0.12f);
        Kit.Box(wall, Palette.Concrete, new Vector3(0f, (WallHeight + HoleHeight) * 0.5f, 0f), new Vector3(HoleWidth, WallHeight - HoleHeight, 0.2f))
            .WithPattern(SurfacePattern.Tiles, 2.5f, 0.12f);
        Kit.Box(wall, Palette.Charcoal.Scaled(0.4f), new Vector3(0f, HoleHeight * 0.5f, PrisonerDepth + 0.3f), new Vector3(HoleWidth, HoleHeight, 0.05f));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            Kit.Box(wall, Palette.Charcoal.Scaled(0.5f), new Vector3(x * (HoleWidth + 0.05f) * 0.5f, HoleHeight * 0.5f, (PrisonerDepth + 0.3f) * 0.5f),
                new Vector3(0.05f, HoleHeight, PrisonerDepth + 0.3f));
        // A little towards the far jamb: the ending camera looks into the hole from the manager's side.
        Prisoner(stage, new Vector3(across + stage.FreeSide * PrisonerStep, 0f, ahead + PrisonerDepth));
        var painting = Painting(stage, new Vector3(across, PaintingSize.Y * 0.5f + HangHeight, ahead - 0.16f));
        painting.Transform.LocalEulerAngles = new Vector3(-Lean, 0f, 0f);
        stage.Level.MonaLisaTable = painting;
    }

    private static Engine.Core.GameObject Painting(EndingStage stage, Vector3 offset)
    {
        var painting = stage.Group("Painting", offset, 0f);
        var t = painting.Transform;
        Kit.Box(t, Palette.Gold, Vector3.Zero, PaintingSize, shadow: true);
        Kit.Box(t, Palette.GrassDark.Scaled(0.7f), new Vector3(0f, 0f, -0.045f), new Vector3(0.9f, 1.9f, 0.01f));
        Kit.Part(t, PrimitiveShape.Sphere, Palette.Peach.Scaled(0.9f), new Vector3(0f, 0.45f, -0.055f), new Vector3(0.3f, 0.38f, 0.01f));
        Kit.Part(t, PrimitiveShape.Sphere, Palette.WoodDark, new Vector3(0f, 0.52f, -0.05f), new Vector3(0.42f, 0.5f, 0.01f));
        Kit.Part(t, PrimitiveShape.Sphere, Palette.WoodDark.Scaled(0.6f), new Vector3(0f, -0.25f, -0.05f), new Vector3(0.7f, 1.0f, 0.01f));
        painting.AddComponent<BoxCollider>().Size = PaintingSize;
        var body = painting.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 4f;
        return painting;
    }

    private static void Prisoner(EndingStage stage, Vector3 offset)
    {
        var prisoner = EndingProps.Character(stage, "EscapingPrisoner", offset, Vector3.Zero, WorkerLooks.For("prisoner", 0).Body);
        var script = prisoner.GameObject.AddComponent<PrisonerScript>();
        script.Animator = prisoner.Animator;
        script.FireEffect = EndingProps.Pistol(stage.World, prisoner);
        prisoner.GameObject.AddComponent<AudioSource>().Clip = stage.Sounds.Shot;
        var reach = prisoner.GameObject.AddComponent<SphereCollider>();
        reach.IsTrigger = true;
        reach.Radius = 0.2f;
        reach.Center = new Vector3(0f, 1.2f, 0f);
        prisoner.Animator.Play("Aim");
    }
}

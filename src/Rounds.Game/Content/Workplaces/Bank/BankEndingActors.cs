using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;


/// <summary>The bank's ending: a vault wall ahead of the manager with robbers waiting behind it.</summary>
public static class BankEndingActors
{
    public const int RobberCount = 3;

    /// <summary>How far apart (ahead) the robbers wait, so two side by side lanes never touch.</summary>
    public const float RobberGap = 0.4f;

    public static readonly HumanoidLook RobberLook = new()
    {
        Skin = Palette.Charcoal, Shirt = Palette.Charcoal, Pants = Palette.Navy, Hat = HatStyle.Cap,
        HatColor = Palette.Charcoal, HairStyle = HairStyle.None,
    };

    public static void Robbery(EndingStage stage)
    {
        // Room behind the wall for the whole gang, short of the set's far wall they would run out of.
        var ahead = MathF.Min(1.3f, stage.Depth - 0.75f - RobberGap * (RobberCount - 1));
        // On the free side only: the last worker, beside the manager, stays in sight of his station's camera.
        var wall = stage.Group("VaultWall", new Vector3(stage.FreeSide * 0.7f, 0f, ahead));
        Kit.Box(wall.Transform, Palette.Steel, new Vector3(0f, 1.5f, 0f), new Vector3(2.6f, 3f, 0.25f), shadow: true)
            .WithPattern(SurfacePattern.Grid, 1.5f, 0.15f);
        Kit.Part(wall.Transform, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0f, 1.3f, -0.14f), new Vector3(1.4f, 0.04f, 1.4f), new Vector3(90f, 0f, 0f));
        stage.Level.BankWall = wall;
        for (var i = 0; i < RobberCount; i++)
        {
            // A close file on the side the last worker leaves free: clear of the manager, staggered so
            // the robbers run out past each other, and narrow so they pass by the props of earlier stations.
            var at = new Vector3(stage.FreeSide * (0.6f + 0.2f * i), 0f, ahead + 0.35f + RobberGap * i);
            var robber = EndingProps.Character(stage, "Robber", at, at + Vector3.UnitX, RobberLook);
            robber.GameObject.AddComponent<RobberScript>();
            HandProps.Money(stage.World, robber.RightHand, new Vector3(0f, -0.12f, 0.04f), 0f);
            robber.Animator.Play("Sneak", i * 0.3f);
        }
        // The hole the robbers come out of: on their side and in the wall, so the cloud neither hides
        // behind the manager nor swallows him.
        stage.Level.ExplosionEffect = EndingProps.Blast(stage, new Vector3(stage.FreeSide * 1.4f, 1.2f, ahead + 0.1f));
    }
}

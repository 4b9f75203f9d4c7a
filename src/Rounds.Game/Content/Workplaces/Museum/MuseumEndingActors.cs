using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Endings;

namespace Rounds.Game.Content.Workplaces;

/// <summary>
/// The museum's endings. The heist: the golden vase on a plinth ahead of the manager, a thief who is
/// glimpsed sneaking along the far wall as the manager arrives, and his partner who runs off with the
/// vase. The drop: a skylight above a low dais, a thief on a rope, and the police waiting round it.
/// </summary>
public static class MuseumEndingActors
{
    public const float SneakSpeed = 0.6f;
    public const float StealSpeed = 1f;
    public const float DaisHeight = 0.29f;
    public const float ThiefStartHeight = 2.3f;

    public static readonly HumanoidLook ThiefLook = new()
    {
        Shirt = Palette.Charcoal, Pants = Palette.Rubber, Shoes = Palette.Rubber,
        Hat = HatStyle.Cap, HatColor = Palette.Rubber, HairStyle = HairStyle.None, Skin = Palette.SkinTones[3],
    };

    public static readonly HumanoidLook PoliceLook = new()
    {
        Shirt = Palette.Ocean, Pants = Palette.Navy, Shoes = Palette.Charcoal, Hat = HatStyle.Cap, HatColor = Palette.Navy,
        Skin = Palette.SkinTones[4], Hair = Palette.HairColours[2],
    };

    public static void Heist(EndingStage stage)
    {
        var side = stage.FreeSide;
        var plinthAt = new Vector3(side * 0.9f, 0f, 1.3f);
        var plinth = stage.Group("StarExhibit", plinthAt);
        PropsMuseum.Plinth(stage.World, plinth.Transform, Vector3.Zero, 180f);
        var vase = PropsMuseum.Vase(stage.World, plinth.Transform, new Vector3(0f, PropsMuseum.PlinthHeight, 0f), 0f);

        // The partner comes out behind the plinth and runs across the back of the room, well clear of the manager.
        var from = plinthAt + new Vector3(side * 0.4f, 0f, 0.45f);
        var stealer = EndingProps.Character(stage, "Stealer", from, from - new Vector3(side, 0f, 0f), ThiefLook);
        PropsMuseum.Vase(stage.World, stealer.Neck, new Vector3(0f, -0.55f, 0.28f), 0f);
        stealer.GameObject.SetActive(false);

        var sneaker = Sneaker(stage);
        sneaker.StealedObject = vase;
        sneaker.StealerThief = stealer.GameObject;
        sneaker.StealerAnimator = stealer.Animator;
        sneaker.StealSpeed = StealSpeed;
        sneaker.ThiefNeck = stealer.Neck.GameObject;
        sneaker.LookPos4 = stage.Group("EmptyPlinthLook", plinthAt + new Vector3(0f, 1.1f, 0f));
    }

    /// <summary>The thief glimpsed sneaking across the far end when the manager reaches his last stop.</summary>
    private static ThiefScript Sneaker(EndingStage stage)
    {
        // Along the far wall, behind the partner's later run, heading the same way.
        var ahead = MathF.Max(2.1f, stage.Depth - 0.3f);
        var start = new Vector3(stage.FreeSide * 2.2f, 0f, ahead);
        var holder = stage.Group("Sneaker", start, stage.FreeSide > 0f ? 180f : 0f);
        var model = HumanoidBuilder.Build(stage.World, holder.Transform, ThiefLook);
        model.GameObject.Name = "SneakerModel";
        model.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        model.GameObject.SetActive(false);
        var script = holder.AddComponent<ThiefScript>();
        script.AnimationType = 0;
        script.Speed = SneakSpeed;
        script.Animator = model.Animator;
        script.ThiefModel = model.GameObject;
        // Reaches back to the manager's last stop, so his arrival sets it off.
        var zone = holder.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(1.2f, 2f, 1.6f);
        zone.Center = holder.Transform.InverseTransformPoint(stage.Root.TransformPoint(stage.Spot + new Vector3(0f, 1f, 0f)));
        return script;
    }

    public static void SkylightDrop(EndingStage stage)
    {
        // Off to the free side, so the manager does not hide the landing.
        var centre = new Vector3(stage.FreeSide * 1.1f, 0f, MathF.Min(1.9f, stage.Depth - 1f));
        var dais = stage.Group("Dais", centre);
        Kit.Part(dais.Transform, Engine.Rendering.PrimitiveShape.Cylinder, Palette.Tomato.Scaled(0.8f), new Vector3(0f, DaisHeight * 0.5f, 0f), new Vector3(1.4f, DaisHeight, 1.4f), shadow: true);
        Kit.Part(dais.Transform, Engine.Rendering.PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, DaisHeight, 0f), new Vector3(1.46f, 0.03f, 1.46f));
        var window = Skylight(stage, centre);

        var thiefAt = centre with { Y = ThiefStartHeight };
        var holder = stage.Group("RopeThief", thiefAt, 180f);
        var model = HumanoidBuilder.Build(stage.World, holder.Transform, ThiefLook);
        model.GameObject.Name = "RopeThiefModel";
        model.Animator.Play("HandsUp");
        model.GameObject.SetActive(false);
        var rope = ArtKit.Kit.Group(stage.World, holder.Transform, "Rope", new Vector3(0f, 1.9f, 0f));
        Kit.Post(rope.Transform, Palette.Sand, Vector3.Zero, Room.WallHeight + 1f, 0.04f);
        rope.SetActive(false);

        var faller = holder.AddComponent<ThiefFaller>();
        faller.Animator = model.Animator;
        faller.ThiefRenderer = model.GameObject;
        faller.Rope = rope;
        faller.MuseumWindow = window;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.1f, 0.2f), (1.1f, 0.2f), (0f, 1.3f)])
        {
            var at = centre + new Vector3(x, 0f, z);
            var officer = EndingProps.Character(stage, "PoliceOfficer", at, centre, PoliceLook);
            officer.Animator.Play("Aim");
            EndingProps.Pistol(stage.World, officer);
            officer.GameObject.SetActive(false);
            faller.PoliceOfficers.Add(officer.GameObject);
        }
    }

    /// <summary>A ceiling frame with a glass pane over the dais; the pane's hinge swings it open.</summary>
    private static GameObject Skylight(EndingStage stage, Vector3 centre)
    {
        var frame = stage.Group("Skylight", centre with { Y = Room.WallHeight + 0.6f }).Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            Kit.Box(frame, Palette.White, new Vector3(x, 0f, 0f), new Vector3(0.12f, 0.12f, 1.7f));
        foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            Kit.Box(frame, Palette.White, new Vector3(0f, 0f, z), new Vector3(1.7f, 0.12f, 0.12f));
        var hinge = Kit.Group(stage.World, frame, "MuseumWindow", new Vector3(0f, 0f, 0f));
        Kit.Box(hinge.Transform, Palette.Glass.WithAlpha(0.6f), Vector3.Zero, new Vector3(1.5f, 0.04f, 1.5f)).Glowing(0.4f);
        return hinge;
    }
}

/*
 * Builds a three-sided booth closed by a curtain, with a seated figure inside and a trigger zone
 * out towards the manager's path. The booth and curtain are built first, because the
 * HomelessScript on the figure needs the curtain's animator. One direction, toPath, decides both
 * which side the zone lies on and which way the curtain slides.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;

namespace Rounds.Game.Content.Props;

/// <summary>A curtained booth with someone squatting inside, who bolts out of its front when the manager comes by.</summary>
public static class HomelessHideout
{
    public const float Width = 1.1f;
    public const float Height = 2.1f;
    public const float CurtainOpenSeconds = 0.5f;

    /// <summary>
    /// Created once and used for each hideout. The palette must hold at least two skin tones and
    /// five hair colours for these indices to exist.
    /// </summary>
    public static readonly HumanoidLook Look = new()
    {
        Shirt = Palette.WoodDark, Pants = Palette.Slate, Shoes = Palette.Rubber,
        Hat = HatStyle.Cap, HatColor = Palette.Tomato, Skin = Palette.SkinTones[1], Hair = Palette.HairColours[4],
    };

    public static HomelessScript Build(ScenePropSite site, ScenePropData data)
    {
        var booth = Kit.Group(site.World, site.Root, "Hideout", data.At, data.Facing).Transform;
        var half = Width * 0.5f;
        Kit.Box(booth, Palette.Lavender, new Vector3(0f, Height * 0.5f, -half), new Vector3(Width, Height, 0.06f), shadow: true);
        foreach (var x in (ReadOnlySpan<float>)[-half, half])
            Kit.Box(booth, Palette.Lavender, new Vector3(x, Height * 0.5f, 0f), new Vector3(0.06f, Height, Width), shadow: true);
        Kit.Box(booth, Palette.Gold, new Vector3(0f, Height, half), new Vector3(Width + 0.1f, 0.05f, 0.05f));

        // The trigger reaches out sideways to the aisle the manager walks; the curtain draws back the other way.
        var toPath = booth.InverseTransformDirection(new Vector3(site.TowardsPath(data.At), 0f, 0f));
        var curtain = Kit.Group(site.World, booth, "Curtain", new Vector3(0f, 0f, half));
        Kit.Box(curtain.Transform, Palette.Tomato, new Vector3(0f, Height * 0.52f, 0f), new Vector3(Width - 0.08f, Height * 0.9f, 0.04f))
            .WithPattern(Engine.Rendering.SurfacePattern.Stripes, 6f, 0.2f);
        var curtainAnimator = curtain.AddComponent<Animator>();
        curtainAnimator.Controller = PropAnimations.Create("Curtain", ("Open", CurtainOpenSeconds, false));
        // The curtain stays on its rail at the front and slides 0.935 away from the path, which
        // clears most of the 1.1-wide opening.
        curtain.AddComponent<PropMotion>().Pose("Open", new Vector3(0f, 0f, half) - toPath * (Width * 0.85f), Vector3.Zero);

        var sleeper = HumanoidBuilder.Build(site.World, booth, Look);
        sleeper.GameObject.Name = "Homeless";
        sleeper.Animator.Play("Sit2");
        var script = sleeper.GameObject.AddComponent<HomelessScript>();
        script.CurtainAnimator = curtainAnimator;
        script.speed = data.Speed;

        // The collider sits on the figure, beside the script that responds to it, so the zone
        // travels with him when he runs.
        var zone = sleeper.GameObject.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(2.2f, 2f, 2.2f);
        // With a half width of 1.1, the zone covers 0.3 to 2.5 from the figure towards the path
        // and heights 0 to 2. The offset is in booth space, so it holds only while the figure has
        // no turn of his own.
        zone.Center = toPath * 1.4f + new Vector3(0f, 1f, 0f);
        return script;
    }
}

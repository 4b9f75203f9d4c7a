/*
 * Builds the whole demo scene in code, from camera and light to props and crates. BuildStage lays
 * out the room, the character and the captions, then hands over to BuildEffects, BuildProps and
 * BuildPhysicsCorner for the three side shows. Box, Text, Caption and Prop are the small factories
 * they share. Nothing here runs per frame: each section ends by wiring its objects into a
 * behaviour (AnimationShowcase, EffectShowcase, PropShowcase, BoxDropper or TriggerLamp) that
 * drives them afterwards. Names of clips and poses are plain strings that must match those
 * PropShowcase triggers.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Demos;

/// <summary>
/// A small lit stage that shows the engine at work: a character touring its animations, props on their
/// animators, particle effects, falling crates and a pad that lights up when a crate lands on it.
/// </summary>
public static class EngineDemo
{
    /// <summary>
    /// The stage is made inside the world's own Build call, which takes a function with a result;
    /// the 0 only satisfies that signature.
    /// </summary>
    public static void Build(World world) => world.Build(() => { BuildStage(world); return 0; });

    private static void BuildStage(World world)
    {
        var sounds = new SoundLibrary();

        var cameraGo = world.CreateObject("Main Camera");
        var camera = cameraGo.AddComponent<Camera>();
        camera.FieldOfView = 58f;
        camera.Background = Color.FromHex("#BFE3F5");
        // The camera stands at negative z and looks towards positive z, so a smaller z is nearer
        // the viewer throughout this layout.
        cameraGo.Transform.Position = new Vector3(0f, 4.4f, -7.4f);
        cameraGo.Transform.LookAt(new Vector3(0f, 1.5f, 2.2f));

        var sun = world.CreateObject("Sun").AddComponent<DirectionalLight>();
        sun.Transform.EulerAngles = new Vector3(52f, 28f, 0f);

        Box(world, "Floor", PrimitiveShape.Plane, Color.FromHex("#D8C3A0"), new(0f, 0f, 1.5f), new(16f, 1f, 16f)).Pattern = SurfacePattern.Tiles;
        // The visible floor has no collider, so a separate box carries the crates. It is 0.5 thick
        // and centred at -0.25, which puts its top at exactly y = 0, level with the drawn plane.
        var floorCollider = world.CreateObject("FloorCollider");
        floorCollider.Transform.Position = new Vector3(0f, -0.25f, 1.5f);
        floorCollider.Transform.LocalScale = new Vector3(16f, 0.5f, 16f);
        floorCollider.AddComponent<BoxCollider>();
        var wall = Box(world, "BackWall", PrimitiveShape.Cube, Color.FromHex("#8FB8DE"), new(0f, 5f, 6.2f), new(16f, 10f, 0.3f));
        wall.Pattern = SurfacePattern.Stripes;
        Box(world, "Skirting", PrimitiveShape.Cube, Color.FromHex("#5E7FA3"), new(0f, 0.15f, 6f), new(16f, 0.3f, 0.12f));

        var character = HumanoidBuilder.Build(world, null, HumanoidLook.Default with
        {
            Shirt = Color.FromHex("#E8594A"), Pants = Color.FromHex("#2F3B59"), HairStyle = HairStyle.Short, Glasses = true,
        });
        // This is the last of AnimationShowcase's spots. The tour starts with the second one, so
        // the first walk crosses the stage diagonally.
        character.Transform.Position = new Vector3(-1f, 0f, 0.1f);
        character.Transform.EulerAngles = new Vector3(0f, 180f, 0f);

        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        Text(world, canvas.Transform, "Title", "ENGINE DEMO", new(0.5f, 0.93f), 96f, bold: true);
        Text(world, canvas.Transform, "Subtitle", "animation  ·  particles  ·  props  ·  physics", new(0.5f, 0.885f), 40f, bold: false);
        // Both captions start without text; the showcase that receives each one fills it in.
        var animationCaption = Caption(world, canvas.Transform, "AnimationCaption", new(0.5f, 0.12f), new(640f, 130f), 72f);
        var effectCaption = Caption(world, canvas.Transform, "EffectCaption", new(0.8f, 0.33f), new(340f, 80f), 40f);

        var showcase = world.CreateObject("AnimationShowcase").AddComponent<AnimationShowcase>();
        showcase.Character = character;
        showcase.Caption = animationCaption;

        BuildEffects(world, sounds, effectCaption);
        BuildProps(world, sounds);
        BuildPhysicsCorner(world);
    }

    private static void BuildEffects(World world, SoundLibrary sounds, Label caption)
    {
        var spot = world.CreateObject("EffectSpot");
        // The spot lies on the floor, so the effect heights below are measured from y = 0. The
        // pedestal's top is at 0.3 + 0.3 = 0.6, and a height of 0.7 therefore starts just above
        // it.
        spot.Transform.Position = new Vector3(2.3f, 0f, 2.6f);
        Box(world, "Pedestal", PrimitiveShape.Cylinder, Color.FromHex("#6C5B7B"), new(2.3f, 0.3f, 2.6f), new(0.9f, 0.6f, 0.9f)).CastShadow = true;
        var showcase = spot.AddComponent<EffectShowcase>();
        spot.AddComponent<AudioSource>();
        showcase.Caption = caption;
        (EffectKind Kind, AudioClip? Sound, float Height)[] kinds =
        [
            (EffectKind.Confetti, sounds.LevelWon, 0.7f), (EffectKind.Sparks, sounds.Shredder, 0.9f),
            (EffectKind.Explosion, sounds.Explosion, 0.7f), (EffectKind.CoinPop, sounds.CoinCount, 0.7f),
            (EffectKind.Smoke, sounds.Whoosh, 0.6f), (EffectKind.PaperShreds, sounds.Shredder, 1.8f),
            (EffectKind.Vomit, sounds.Spray, 1.3f), (EffectKind.Fog, sounds.Spray, 0.4f),
        ];
        // The order of the table is the order of the show. Eight effects at 2.2 s each make a
        // round of 17.6 s.
        foreach (var (kind, sound, height) in kinds)
        {
            // Effects are children of the spot, so moving the spot carries them along, but the
            // pedestal is a separate object and has to be moved with it.
            var effect = Effects.Create(world, kind, spot.Transform);
            effect.Transform.LocalPosition = new Vector3(0f, height, 0f);
            effect.Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
            showcase.Effects.Add((effect, sound));
        }
    }

    private static void BuildProps(World world, SoundLibrary sounds)
    {
        // Door in the back wall, swinging on its left hinge.
        var frameColor = Color.FromHex("#F4F1EA");
        Box(world, "DoorPostL", PrimitiveShape.Cube, frameColor, new(0.35f, 1.2f, 6f), new(0.15f, 2.4f, 0.2f));
        Box(world, "DoorPostR", PrimitiveShape.Cube, frameColor, new(1.65f, 1.2f, 6f), new(0.15f, 2.4f, 0.2f));
        Box(world, "DoorLintel", PrimitiveShape.Cube, frameColor, new(1f, 2.45f, 6f), new(1.45f, 0.15f, 0.2f));
        Box(world, "Doorway", PrimitiveShape.Cube, Color.FromHex("#2B2D42"), new(1f, 1.2f, 6.04f), new(1.15f, 2.35f, 0.05f));
        // The hinge is an empty object on the door's left edge. Turning it swings the panel and
        // knob together, which turning the panel about its own centre would not do.
        var hinge = world.CreateObject("DoorHinge");
        hinge.Transform.Position = new Vector3(0.43f, 0f, 5.95f);
        // The offset of 0.57 is half the width of 1.14, so the panel's left edge sits on the
        // hinge. In the world it spans x 0.43 to 1.57, just inside the posts, whose inner faces
        // are at 0.425 and 1.575.
        var panel = Box(world, "DoorPanel", PrimitiveShape.Cube, Color.FromHex("#B5793F"), new(0.57f, 1.17f, 0f), new(1.14f, 2.34f, 0.08f), hinge.Transform);
        panel.Pattern = SurfacePattern.Planks;
        Box(world, "DoorKnob", PrimitiveShape.Sphere, Color.FromHex("#E9C46A"), new(1f, 1.1f, -0.08f), new(0.09f, 0.09f, 0.09f), hinge.Transform);
        // Each entry gives a clip's name, its length in seconds and whether it loops. Open and
        // Close do not loop, so the door moves only when triggered.
        var door = Prop(hinge, PropAnimations.Create("Door", ("Open", 0.9f, false), ("Close", 0.9f, false)));
        // Both poses keep the hinge where it stands now and change only its angle, so the hinge
        // must be placed before this line.
        hinge.GetComponent<PropMotion>()!.Pose("Open", hinge.Transform.LocalPosition, new(0f, 100f, 0f))
            .Pose("Close", hinge.Transform.LocalPosition, Vector3.Zero);

        // Safe with a swinging door.
        var safeBody = Color.FromHex("#4A5568");
        Box(world, "Safe", PrimitiveShape.Cube, safeBody, new(-2.4f, 0.6f, 4.6f), new(1.1f, 1.2f, 1f)).CastShadow = true;
        var safeHinge = world.CreateObject("SafeHinge");
        // Same arrangement as the room door. The safe's front face is at z = 4.6 - 0.5 = 4.1 and
        // the hinge at 4.07, so the closed door lies just in front of the body and does not cut
        // into it.
        safeHinge.Transform.Position = new Vector3(-2.9f, 0.6f, 4.07f);
        Box(world, "SafeDoor", PrimitiveShape.Cube, Color.FromHex("#718096"), new(0.47f, 0f, -0.04f), new(0.94f, 1.04f, 0.08f), safeHinge.Transform);
        Box(world, "SafeDial", PrimitiveShape.Cylinder, Color.FromHex("#E2E8F0"), new(0.5f, 0.1f, -0.1f), new(0.3f, 0.06f, 0.3f), safeHinge.Transform)
            .Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        Box(world, "Gold", PrimitiveShape.Cube, Color.FromHex("#F6C343"), new(-2.4f, 0.35f, 4.5f), new(0.6f, 0.2f, 0.4f)).Emission = 0.25f;
        var safe = Prop(safeHinge, PropAnimations.Create("Safe", ("Open", 1.2f, false), ("Close", 1f, false)));
        safeHinge.GetComponent<PropMotion>()!.Pose("Open", safeHinge.Transform.LocalPosition, new(0f, 115f, 0f))
            .Pose("Close", safeHinge.Transform.LocalPosition, Vector3.Zero);

        // Stamp press: the head drops, rests a moment on the pad and springs back up.
        Box(world, "StampBase", PrimitiveShape.Cube, Color.FromHex("#3D405B"), new(2.4f, 0.15f, 4.8f), new(1f, 0.3f, 0.8f)).CastShadow = true;
        Box(world, "StampPaper", PrimitiveShape.Cube, Color.White, new(2.4f, 0.31f, 4.8f), new(0.55f, 0.02f, 0.7f));
        Box(world, "StampColumn", PrimitiveShape.Cube, Color.FromHex("#3D405B"), new(2.4f, 1.2f, 5.15f), new(0.2f, 2.1f, 0.2f));
        var head = world.CreateObject("StampHead");
        var up = new Vector3(2.4f, 1.5f, 4.8f);
        // The head starts at the raised position that the last key returns to, so repeated strokes
        // begin and end at the same height.
        head.Transform.Position = up;
        Box(world, "StampBlock", PrimitiveShape.Cube, Color.FromHex("#E07A5F"), Vector3.Zero, new(0.45f, 0.3f, 0.45f), head.Transform);
        Box(world, "StampHandle", PrimitiveShape.Cylinder, Color.FromHex("#81B29A"), new(0f, 0.35f, 0f), new(0.12f, 0.4f, 0.12f), head.Transform);
        var stamp = Prop(head, PropAnimations.Create("Stamp", ("Cache", 0.85f, false)));
        // The block is 0.3 tall, so at 0.48 its underside is at 0.33, a hair above the paper's top
        // at 0.32. Changing the block's height or the paper's level means changing this too.
        var down = up with { Y = 0.48f };
        // Key times are fractions of the clip. With 0.85 s in all, the head is down from about
        // 0.30 s to 0.47 s, and PropShowcase plays the stamp sound at 0.35 s, inside that rest. A
        // new length or new keys need that wait adjusted.
        head.GetComponent<PropMotion>()!.Keys("Cache", false,
            new PropKey(0.35f, down, Vector3.Zero), new PropKey(0.55f, down, Vector3.Zero), new PropKey(1f, up, Vector3.Zero));

        // A coin spinning over the scene, the way reward icons spin.
        var coin = world.CreateObject("Coin");
        coin.Transform.Position = new Vector3(0f, 4.1f, 5.6f);
        // The quarter turn that stands the disc on its edge is on the child, which leaves the
        // parent free to spin about the upright axis.
        Box(world, "CoinFace", PrimitiveShape.Cylinder, Color.FromHex("#F6C343"), Vector3.Zero, new(0.9f, 0.12f, 0.9f), coin.Transform)
            .Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var coinAnimator = Prop(coin, PropAnimations.Create("Icon", ("Rotating", 2.5f, true)));
        // 0 and 360 degrees are the same pose, so the loop restarts without a visible jump.
        coin.GetComponent<PropMotion>()!.Keys("Rotating", true,
            new PropKey(0f, coin.Transform.LocalPosition, Vector3.Zero), new PropKey(1f, coin.Transform.LocalPosition, new(0f, 360f, 0f)));
        // Started here because PropShowcase does not drive the coin.
        coinAnimator.Play("Rotating");

        var props = world.CreateObject("PropShowcase");
        props.AddComponent<AudioSource>();
        var showcase = props.AddComponent<PropShowcase>();
        showcase.Door = door;
        showcase.Safe = safe;
        showcase.Stamp = stamp;
        showcase.StampSound = sounds.Stamp;
    }

    private static void BuildPhysicsCorner(World world)
    {
        var padPosition = new Vector3(-2.3f, 0f, 2.2f);
        // The pad is 0.08 high and centred at 0.04, so it stands on the floor. Its grey, like the
        // bulb's, is replaced when TriggerLamp starts.
        var pad = Box(world, "Pad", PrimitiveShape.Cube, Color.Gray, padPosition + new Vector3(0f, 0.04f, 0f), new(1.7f, 0.08f, 1.7f));
        var postLamp = Box(world, "LampBulb", PrimitiveShape.Sphere, Color.Gray, padPosition + new Vector3(-0.95f, 1.55f, 0.85f), new(0.3f, 0.3f, 0.3f));
        // The post reaches y = 1.4, which is where the bulb's underside is: 1.55 less its radius
        // of 0.15.
        Box(world, "LampPost", PrimitiveShape.Cylinder, Color.FromHex("#2B2D42"), padPosition + new Vector3(-0.95f, 0.7f, 0.85f), new(0.08f, 1.4f, 0.08f));

        var trigger = world.CreateObject("PadTrigger");
        trigger.Transform.Position = padPosition + new Vector3(0f, 0.5f, 0f);
        // The trigger has the pad's outline and reaches from the floor to y = 1, so crates stacked
        // on others within that height count as well.
        trigger.Transform.LocalScale = new Vector3(1.7f, 1f, 1.7f);
        trigger.AddComponent<BoxCollider>().IsTrigger = true;
        var lamp = trigger.AddComponent<TriggerLamp>();
        lamp.Lamps.Add(pad);
        lamp.Lamps.Add(postLamp);

        var dropper = world.CreateObject("BoxDropper");
        // BoxDropper releases crates 4.5 above its own position, so standing it at the pad's
        // centre aims them at the pad.
        dropper.Transform.Position = padPosition;
        var drops = dropper.AddComponent<BoxDropper>();
        Color[] crateColors = [Color.FromHex("#F4A261"), Color.FromHex("#2A9D8F"), Color.FromHex("#E76F51"), Color.FromHex("#8AB17D")];
        for (var i = 0; i < 8; i++)
        {
            // Crates wait out of sight below the floor until their first drop. Steps of 0.6 leave
            // gaps of 0.18 between cubes 0.42 wide, so they do not touch while waiting. Colours
            // repeat after four, so crates 0 and 4 match.
            var crate = Box(world, "Crate", PrimitiveShape.Cube, crateColors[i % crateColors.Length], new(-6f + i * 0.6f, -5f, 8f), new(0.42f, 0.42f, 0.42f));
            crate.Pattern = SurfacePattern.Planks;
            crate.CastShadow = true;
            crate.GameObject.AddComponent<BoxCollider>();
            var body = crate.GameObject.AddComponent<Rigidbody>();
            body.Mass = 1f;
            // Eight bodies at the default interval of 1.1 s give each crate 8.8 s in the scene
            // before it is dropped again.
            drops.Boxes.Add(body);
        }
    }

    private static Animator Prop(GameObject target, AnimatorController controller)
    {
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        // Callers fetch this component straight afterwards to add poses or keys, and rely on it
        // being there.
        target.AddComponent<PropMotion>();
        return animator;
    }

    private static MeshRenderer Box(World world, string name, PrimitiveShape shape, Color color, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var go = world.CreateObject(name, parent);
        // A root object is placed in world space, a child relative to its parent, so hinge parts
        // are given as offsets from the hinge.
        if (parent is null) go.Transform.Position = position; else go.Transform.LocalPosition = position;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.Color = color;
        return r;
    }

    private static Label Text(World world, Transform canvas, string name, string text, Vector2 anchor, float size, bool bold)
    {
        var go = world.CreateObject(name, canvas);
        // The box is 1.4 times the font size high, for example 134.4 for the 96-point title, but
        // its width stays 1000, so longer text needs a smaller size.
        go.AddComponent<RectTransform>().Place(anchor, Vector2.Zero, new Vector2(1000f, size * 1.4f));
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = bold;
        label.Color = Color.FromHex("#1D3557");
        return label;
    }

    private static Label Caption(World world, Transform canvas, string name, Vector2 anchor, Vector2 size, float fontSize)
    {
        var plate = world.CreateObject(name, canvas);
        plate.AddComponent<RectTransform>().Place(anchor, Vector2.Zero, size);
        var image = plate.AddComponent<Image>();
        image.Shape = ImageShape.Rounded;
        // A radius of half the height turns the ends into half circles: 65 for the 130-high plate.
        image.CornerRadius = size.Y / 2f;
        image.Color = new Color(0.11f, 0.15f, 0.28f, 0.78f);
        // The label sits on a child stretched over the plate, so the text area follows the plate's
        // size.
        var textGo = world.CreateObject("Text", plate.Transform);
        textGo.AddComponent<RectTransform>().Stretch();
        var label = textGo.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = Color.White;
        return label;
    }
}

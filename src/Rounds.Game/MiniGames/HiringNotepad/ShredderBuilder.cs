/*
 * Assembles the shredder in one call to Build and returns the handles its callers need. The
 * visible boxes are stacked upward from the desk surface in the root's local space, so every
 * height derives from `bottom` and `top`. The trigger, machine script and audio source share the
 * root object, while the mouth, tilt and paper emitter are children and therefore move with it
 * when TrashMachineScript shakes the root.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Particles;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.HiringNotepad;

/// <summary>
/// The shredder on the desk, tagged "Finish": a red body with a dark slot on top, the mouth point a
/// notepad stands in before it sinks, and the trigger that takes a notepad carried over it.
/// </summary>
public static class ShredderBuilder
{
    public const float BodyHeight = 0.9f;
    private static readonly Color Body = Color.FromHex("#F2545B");
    private static readonly Color Lid = Color.FromHex("#5B6170");

    public sealed record Shredder(TrashMachineScript Machine, Transform Mouth, Transform MouthRotation);

    public static Shredder Build(World world, Transform parent, Vector3 at, float deskTop)
    {
        var shredder = world.CreateObject("Shredder", parent);
        shredder.Tag = HiringNotepadMovement.ShredderTag;
        shredder.Transform.LocalPosition = at;
        var t = shredder.Transform;
        // Desk height in the root's local space: with at.Y = 0.5 and deskTop = 0.2, bottom is -0.3
        // and top becomes 0.6.
        var bottom = deskTop - at.Y;
        Kit.Box(t, Body, new Vector3(0f, bottom + BodyHeight / 2f, 0f), new Vector3(2f, BodyHeight, 1.3f), shadow: true)
            .WithPattern(SurfacePattern.Stripes, 3f, 0.06f);
        var top = bottom + BodyHeight;
        Kit.Box(t, Lid, new Vector3(0f, top + 0.04f, 0f), new Vector3(2.1f, 0.08f, 1.4f), shadow: true);
        Kit.Box(t, Palette.Rubber, new Vector3(0f, top + 0.085f, 0f), new Vector3(1.7f, 0.01f, 0.16f));
        Kit.Part(t, PrimitiveShape.Sphere, Palette.Lime, new Vector3(0.78f, top + 0.09f, 0.45f), new Vector3(0.14f, 0.06f, 0.14f)).Glowing(0.8f);
        Kit.Box(t, Palette.White, new Vector3(0f, bottom + BodyHeight * 0.45f, -0.651f), new Vector3(1.3f, 0.4f, 0.01f));
        // Bars sit at x = -0.4, 0 and 0.4, and their front faces stand 0.0035 ahead of the white
        // plate so the two don't flicker.
        for (var i = 0; i < 3; i++)
            Kit.Box(t, Palette.Tomato, new Vector3(-0.4f + i * 0.4f, bottom + BodyHeight * 0.45f, -0.657f), new Vector3(0.22f, 0.05f, 0.005f), new Vector3(0f, 0f, 45f));

        var trigger = shredder.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Subtracting at.Y keeps the trigger between heights 0.2 and 2.6 in the parent's space,
        // however high the root is placed.
        trigger.Center = new Vector3(0f, 1.4f - at.Y, 0f);
        trigger.Size = new Vector3(2f, 2.4f, 2f);

        var mouth = world.CreateObject("TrashPosition", t);
        // A notepad centred here and standing upright has the lowest 8% of its height below the
        // body's top (0.5 - 0.42).
        mouth.Transform.LocalPosition = new Vector3(0f, top + ApplicantPadBuilder.Height * 0.42f, 0f);
        // The tilt has its own object, so the mouth point itself stays unrotated.
        var rotation = world.CreateObject("TrashRotation", t);
        rotation.Transform.LocalEulerAngles = new Vector3(12f, 0f, 0f);

        var machine = shredder.AddComponent<TrashMachineScript>();
        var paper = Effects.Create(world, EffectKind.PaperShreds, t);
        // Shreds spill from the front, under the lid, and settle on the desk.
        paper.Transform.LocalPosition = new Vector3(0f, top - 0.05f, -0.75f);
        // This takes deskTop itself, unlike the part positions, which use the local `bottom`.
        paper.FloorHeight = deskTop;
        machine.paperParticle = paper;
        machine.AudioSource = shredder.AddComponent<AudioSource>();
        machine.ShredClip = world.Services.GetOrAdd(() => new SoundLibrary()).Shredder;
        return new Shredder(machine, mouth.Transform, rotation.Transform);
    }
}

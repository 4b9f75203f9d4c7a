/*
 * Builds five props from primitive shapes, each described by a kind that pairs a label and colour
 * with a delegate. The level builder runs that delegate once for each hiding place of the kind, so
 * it must add parts only under the transform it is given and keep no state between runs. Offsets
 * are local to that transform, with y = 0 as the surface the prop stands on.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>The small props hidden in the room, each about a hand's size, standing on its origin.</summary>
public static class HiddenObjects
{
    public static readonly HiddenObjectKind Duck = new("DUCK", Palette.Sunny, t =>
    {
        Part(t, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0f, 0.09f, 0f), new Vector3(0.24f, 0.17f, 0.2f), shadow: true);
        Part(t, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0.07f, 0.2f, 0f), new Vector3(0.13f, 0.13f, 0.13f));
        // The cone is turned -90 degrees about Z so that its tip points along +X, the way the head
        // is offset from the body.
        Part(t, PrimitiveShape.Cone, Palette.Orange, new Vector3(0.15f, 0.2f, 0f), new Vector3(0.06f, 0.07f, 0.06f), new Vector3(0f, 0f, -90f));
        Part(t, PrimitiveShape.Sphere, Palette.Charcoal, new Vector3(0.1f, 0.23f, -0.05f), new Vector3(0.025f, 0.025f, 0.025f));
    })
    { Picture = ChecklistPictures.Duck };

    public static readonly HiddenObjectKind Mug = new("MUG", Palette.Tomato, t =>
    {
        Part(t, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 0.08f, 0f), new Vector3(0.15f, 0.16f, 0.15f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(0f, 0.155f, 0f), new Vector3(0.12f, 0.01f, 0.12f));
        // The turn about X stands the ring upright as a handle; the key uses the same shape
        // unturned, lying flat.
        Part(t, PrimitiveShape.Torus, Palette.Tomato, new Vector3(0.085f, 0.085f, 0f), new Vector3(0.1f, 0.1f, 0.1f), new Vector3(90f, 0f, 0f));
    })
    { Picture = ChecklistPictures.Mug };

    public static readonly HiddenObjectKind Clock = new("CLOCK", Palette.Sky, t =>
    {
        Part(t, PrimitiveShape.Cylinder, Palette.Sky, new Vector3(0f, 0.12f, 0f), new Vector3(0.2f, 0.07f, 0.2f), new Vector3(90f, 0f, 0f), shadow: true);
        // The layers build up towards -Z: the case ends at -0.035, the face at -0.04 and the hands
        // at -0.05, so each shows in front of the last.
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.12f, -0.03f), new Vector3(0.16f, 0.02f, 0.16f), new Vector3(90f, 0f, 0f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.15f, -0.045f), new Vector3(0.012f, 0.06f, 0.01f));
        Box(t, Palette.Charcoal, new Vector3(0.02f, 0.12f, -0.045f), new Vector3(0.045f, 0.012f, 0.01f));
        foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Part(t, PrimitiveShape.Sphere, Palette.Gold, new Vector3(x, 0.23f, 0f), new Vector3(0.06f, 0.06f, 0.06f));
        // The case's lowest point is at 0.12 - 0.1 = 0.02, so the feet fill the gap down to the
        // surface.
        foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Post(t, Palette.Charcoal, new Vector3(x, 0f, 0f), 0.05f, 0.02f);
    })
    { Picture = ChecklistPictures.Clock };

    public static readonly HiddenObjectKind Key = new("KEY", Palette.Gold, t =>
    {
        Part(t, PrimitiveShape.Torus, Palette.Gold, new Vector3(-0.07f, 0.02f, 0f), new Vector3(0.1f, 0.1f, 0.1f), shadow: true);
        Box(t, Palette.Gold, new Vector3(0.04f, 0.015f, 0f), new Vector3(0.14f, 0.025f, 0.03f));
        Box(t, Palette.Gold, new Vector3(0.09f, 0.015f, 0.025f), new Vector3(0.022f, 0.025f, 0.035f));
        Box(t, Palette.Gold, new Vector3(0.06f, 0.015f, 0.024f), new Vector3(0.022f, 0.025f, 0.03f));
    })
    { Picture = ChecklistPictures.Key };

    public static readonly HiddenObjectKind Banana = new("BANANA", Palette.Butter, t =>
    {
        // Three short segments bent into an arc, with dark tips.
        ReadOnlySpan<float> bend = [-38f, 0f, 38f];
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at (-0.075, 0.057), (0, 0.035) and (0.075, 0.057); turns of 52, 90 and
            // 128 degrees tilt the outer ends upwards.
            var x = (i - 1) * 0.075f;
            var y = 0.035f + (i == 1 ? 0f : 0.022f);
            Part(t, PrimitiveShape.Capsule, Palette.Sunny, new Vector3(x, y, 0f), new Vector3(0.055f, 0.1f, 0.055f), new Vector3(0f, 0f, 90f + bend[i]), shadow: i == 1);
        }
        foreach (var x in (ReadOnlySpan<float>)[-0.125f, 0.125f])
            Part(t, PrimitiveShape.Sphere, Palette.WoodDark, new Vector3(x, 0.075f, 0f), new Vector3(0.022f, 0.022f, 0.022f));
    })
    { Picture = ChecklistPictures.Banana };
}

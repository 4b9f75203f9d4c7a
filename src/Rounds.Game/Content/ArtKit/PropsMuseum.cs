/*
 * Supplies museum stands, exhibits and barriers built from primitives. Plinth and exhibit are
 * separate groups: the caller makes a plinth, then places a vase, bust or gem at its top, using
 * the same height for both. Exhibits are therefore modelled upwards from their own origin. No
 * method keeps track of what it has created.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Museum pieces: plinths with their exhibits, rope barriers and a skylight frame.</summary>
public static class PropsMuseum
{
    /// <summary>
    /// Public so that code placing an exhibit can use the same height as a default plinth. Being a
    /// constant used as a default argument, its value is compiled into callers, so other assemblies
    /// must be rebuilt when it changes.
    /// </summary>
    public const float PlinthHeight = 1.0f;

    /// <summary>A white plinth; the exhibit stands on top, at local (0, height, 0).</summary>
    public static GameObject Plinth(World w, Transform parent, Vector3 at, float yaw, float height = PlinthHeight)
    {
        var g = Group(w, parent, "Plinth", at, yaw);
        Box(g.Transform, Palette.White, new Vector3(0f, height * 0.5f, 0f), new Vector3(0.55f, height, 0.55f), shadow: true);
        // The cap is 0.06 thick and centred 0.03 below height, so its top lies exactly at height,
        // where the exhibit rests.
        Box(g.Transform, Palette.Skirting, new Vector3(0f, height - 0.03f, 0f), new Vector3(0.62f, 0.06f, 0.62f));
        // The gold plate is on the +Z side, just outside the 0.275 half depth, and stays at 35
        // percent of whatever height is given.
        Box(g.Transform, Palette.Gold, new Vector3(0f, height * 0.35f, 0.28f), new Vector3(0.22f, 0.08f, 0.01f));
        return g;
    }

    /// <summary>A golden amphora, the prize of any collection.</summary>
    public static GameObject Vase(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Vase", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Sphere, Palette.Gold, new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.34f, 0.3f), shadow: true).Glowing(0.25f);
        Part(t, PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, 0.42f, 0f), new Vector3(0.12f, 0.16f, 0.12f)).Glowing(0.25f);
        // At 0.31 across, the band is barely wider than the 0.3 body and shows as a thin painted
        // stripe.
        Part(t, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 0.2f, 0f), new Vector3(0.31f, 0.05f, 0.31f));
        foreach (var x in (ReadOnlySpan<float>)[-0.13f, 0.13f])
            Part(t, PrimitiveShape.Torus, Palette.Gold, new Vector3(x, 0.36f, 0f), new Vector3(0.12f, 0.12f, 0.12f), new Vector3(90f, 90f, 0f));
        return g;
    }

    /// <summary>A marble bust.</summary>
    public static GameObject Bust(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Bust", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Capsule, Palette.Silver.Scaled(1.1f), new Vector3(0f, 0.14f, 0f), new Vector3(0.4f, 0.28f, 0.22f), shadow: true);
        Part(t, PrimitiveShape.Sphere, Palette.White, new Vector3(0f, 0.42f, 0f), new Vector3(0.22f, 0.27f, 0.22f));
        // Slightly wider than the head, this sphere covers its upper part like hair. The small
        // shift towards -Z leaves the +Z side of the head clear as the face.
        Part(t, PrimitiveShape.Sphere, Palette.Silver, new Vector3(0f, 0.5f, -0.02f), new Vector3(0.24f, 0.16f, 0.24f));
        return g;
    }

    /// <summary>A big cut gem on a velvet cushion.</summary>
    public static GameObject Gem(World w, Transform parent, Vector3 at, float yaw, Color colour)
    {
        var g = Group(w, parent, "Gem", at, yaw);
        Box(g.Transform, Palette.Tomato.Scaled(0.7f), new Vector3(0f, 0.04f, 0f), new Vector3(0.3f, 0.08f, 0.3f));
        // Turned upside down, the cone points into the cushion. The disc above has the same width,
        // colour and glow, so the two read as one cut stone.
        Part(g.Transform, PrimitiveShape.Cone, colour, new Vector3(0f, 0.2f, 0f), new Vector3(0.2f, 0.22f, 0.2f), new Vector3(180f, 0f, 0f)).Glowing(0.6f);
        Part(g.Transform, PrimitiveShape.Cylinder, colour, new Vector3(0f, 0.32f, 0f), new Vector3(0.2f, 0.03f, 0.2f)).Glowing(0.6f);
        return g;
    }

    /// <summary>Brass posts with a red rope slung between them, along local X.</summary>
    public static GameObject RopeBarrier(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "RopeBarrier", at, yaw);
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f, length * 0.5f])
        {
            Post(g.Transform, Palette.Gold, new Vector3(x, 0f, 0f), 0.9f, 0.06f);
            Part(g.Transform, PrimitiveShape.Cylinder, Palette.Gold, new Vector3(x, 0.02f, 0f), new Vector3(0.26f, 0.04f, 0.26f));
        }
        // The rope is a straight bar between the post centres, 0.1 below their tops. There are two
        // posts whatever the length, so a long barrier is better made from several groups placed
        // end to end.
        Box(g.Transform, Palette.Tomato, new Vector3(0f, 0.8f, 0f), new Vector3(length, 0.05f, 0.05f));
        return g;
    }
}

/*
 * Makes factory props out of primitives, each under one root that is placed by position and yaw
 * and then returned. The conveyor and hazard strip stretch along local X with the given length,
 * while the machine has a set size and takes its body colour from the caller. Front details are
 * layered toward local -Z in small steps, so their depth order decides what is visible.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Factory pieces: conveyor belts, machines with gauges, and hazard stripes.</summary>
public static class PropsFactory
{
    /// <summary>A belt along local X carrying a few boxes.</summary>
    public static GameObject Conveyor(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "Conveyor", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Steel, new Vector3(0f, 0.75f, 0f), new Vector3(length, 0.12f, 0.8f), shadow: true);
        Box(t, Palette.Rubber, new Vector3(0f, 0.82f, 0f), new Vector3(length - 0.05f, 0.03f, 0.7f)).WithPattern(SurfacePattern.Stripes, 3f, 0.4f, Palette.Slate);
        // Leg pairs come every 1.2 from 0.2 inside the left end: a length of 4 gives x = -1.8,
        // -0.6, 0.6 and 1.8.
        for (var x = -length * 0.5f + 0.2f; x <= length * 0.5f - 0.1f; x += 1.2f)
            foreach (var z in (ReadOnlySpan<float>)[-0.38f, 0.38f])
                Post(t, Palette.Sunny, new Vector3(x, 0f, z), 0.7f, 0.08f);
        // Boxes have their own spacing of 0.9: a length of 4 gives x = -1.5, -0.6, 0.3 and 1.2,
        // and 0.8 or less gives none. Their undersides at 0.84 clear the belt's top at 0.835.
        for (var x = -length * 0.5f + 0.5f; x < length * 0.5f - 0.3f; x += 0.9f)
            Box(t, Palette.WoodLight, new Vector3(x, 0.99f, 0f), new Vector3(0.36f, 0.3f, 0.36f)).WithPattern(SurfacePattern.Planks, 8f, 0.15f);
        return g;
    }

    /// <summary>A chunky machine with a glowing panel and a gauge facing local -Z.</summary>
    public static GameObject Machine(World w, Transform parent, Vector3 at, float yaw, Color body)
    {
        var g = Group(w, parent, "Machine", at, yaw);
        var t = g.Transform;
        Box(t, body, new Vector3(0f, 0.7f, 0f), new Vector3(1.1f, 1.4f, 0.9f), shadow: true);
        Box(t, Palette.Sunny, new Vector3(0f, 0.08f, -0.46f), new Vector3(1.1f, 0.16f, 0.02f)).WithPattern(SurfacePattern.Stripes, 3f, 0.9f, Palette.Charcoal);
        Box(t, Palette.Charcoal, new Vector3(-0.2f, 1.0f, -0.46f), new Vector3(0.45f, 0.3f, 0.02f));
        // Reaches z = -0.477, past the dark surround at -0.47, so the lit panel is not hidden.
        Box(t, Palette.Lime, new Vector3(-0.2f, 1.0f, -0.472f), new Vector3(0.38f, 0.22f, 0.01f)).Glowing(0.6f);
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0.3f, 1.0f, -0.47f), new Vector3(0.24f, 0.03f, 0.24f), new Vector3(90f, 0f, 0f));
        // The needle starts at z = -0.485, where the gauge face ends, so moving the gauge forward
        // would bury it.
        Box(t, Palette.Tomato, new Vector3(0.3f, 1.02f, -0.49f), new Vector3(0.02f, 0.1f, 0.01f), new Vector3(0f, 0f, -35f));
        // The exact comparison with 0f holds because x is taken unchanged from the literals in
        // this list; the middle lamp is red and the outer two are green.
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
            Part(t, PrimitiveShape.Sphere, x == 0f ? Palette.Tomato : Palette.Leaf, new Vector3(x, 0.55f, -0.46f), Vector3.One * 0.09f).Glowing(0.5f);
        // Half of its 0.5 height below 1.65 is 1.4, the top of the body, so the pipe stands
        // directly on it.
        Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(0.35f, 1.65f, 0.2f), new Vector3(0.2f, 0.5f, 0.2f));
        return g;
    }

    /// <summary>A yellow-and-black hazard strip on the floor along local X.</summary>
    public static GameObject HazardStrip(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "HazardStrip", at, yaw);
        // Centred at half its 0.01 thickness, so the strip lies on the floor instead of sharing
        // its plane.
        Box(g.Transform, Palette.Sunny, new Vector3(0f, 0.005f, 0f), new Vector3(length, 0.01f, 0.15f)).WithPattern(SurfacePattern.Stripes, 3f, 0.9f, Palette.Charcoal);
        return g;
    }
}

/*
 * Builds harbour scenery from boxes, cylinders, spheres and posts. Each method opens its own group
 * under the given parent, adds parts in local coordinates and returns the group, so moving that
 * one object moves the whole piece. The methods do not call one another, and the only thing they
 * share is the fixed container size.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Harbour pieces: shipping containers, bollards, pallets, the quay crane and a ship.</summary>
public static class PropsPort
{
    /// <summary>
    /// Full width, height and depth. Container rests its base at y 0, so a second one stacks
    /// exactly when placed ContainerSize.Y higher.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(2.6f, 1.3f, 1.2f);

    /// <summary>A ribbed shipping container, long along local X.</summary>
    public static GameObject Container(World w, Transform parent, Vector3 at, float yaw, Color colour)
    {
        var g = Group(w, parent, "Container", at, yaw);
        var s = ContainerSize;
        Box(g.Transform, colour, new Vector3(0f, s.Y * 0.5f, 0f), s, shadow: true).WithPattern(SurfacePattern.Stripes, 6f, 0.22f);
        // The darker panel is only on the +X end and stands 0.025 past it, so yaw decides which
        // way that end faces.
        Box(g.Transform, colour.Scaled(0.75f), new Vector3(s.X * 0.5f + 0.01f, s.Y * 0.5f, 0f), new Vector3(0.03f, s.Y - 0.1f, s.Z - 0.1f));
        Box(g.Transform, Palette.White, new Vector3(0f, s.Y * 0.75f, s.Z * 0.5f + 0.01f), new Vector3(0.8f, 0.18f, 0.01f));
        return g;
    }

    /// <summary>A squat iron mooring post.</summary>
    public static GameObject Bollard(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "Bollard", at);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.5f, 0.3f), shadow: true);
        Part(g.Transform, PrimitiveShape.Sphere, Palette.Charcoal, new Vector3(0f, 0.5f, 0f), new Vector3(0.38f, 0.18f, 0.38f));
        return g;
    }

    /// <summary>A wooden pallet stacked with sacks or boxes.</summary>
    public static GameObject LoadedPallet(World w, Transform parent, Vector3 at, float yaw, Color load)
    {
        var g = Group(w, parent, "Pallet", at, yaw);
        Box(g.Transform, Palette.WoodLight, new Vector3(0f, 0.07f, 0f), new Vector3(1f, 0.14f, 0.8f), shadow: true).WithPattern(SurfacePattern.Planks, 4f);
        // Two side by side, then two on top: i = 3 lands at x 0.24, y 0.68. The lowest boxes start
        // at 0.15, just above the pallet's top at 0.14.
        for (var i = 0; i < 4; i++)
            Box(g.Transform, load, new Vector3(i % 2 == 0 ? -0.24f : 0.24f, 0.32f + (i / 2) * 0.36f, 0f), new Vector3(0.44f, 0.34f, 0.7f));
        return g;
    }

    /// <summary>A tall quay crane straddling the quay, its boom out over the water (local +X).</summary>
    public static GameObject QuayCrane(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "QuayCrane", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
            foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                Post(t, Palette.Tomato, new Vector3(x, 0f, z), 6f, 0.2f);
        // Centred at x 1.5 and 8 long, the boom runs from -2.5 to 5.5, so it reaches 4.1 beyond
        // the front legs but only 1.1 behind the rear ones.
        Box(t, Palette.Tomato, new Vector3(1.5f, 6.1f, 0f), new Vector3(8f, 0.3f, 0.5f), shadow: true).WithPattern(SurfacePattern.Stripes, 3f, 0.2f);
        // The cab's top is at 5.95, level with the boom's underside, so it hangs directly beneath.
        Box(t, Palette.White, new Vector3(0f, 5.6f, 0f), new Vector3(1f, 0.7f, 0.8f));
        return g;
    }

    /// <summary>A cargo ship's hull moored alongside, long along local Z.</summary>
    public static GameObject Ship(World w, Transform parent, Vector3 at, float length)
    {
        var g = Group(w, parent, "Ship", at);
        var t = g.Transform;
        Box(t, Palette.Navy, new Vector3(0f, 0.6f, 0f), new Vector3(3f, 2.2f, length), shadow: true);
        // Being 0.02 wider and longer than the hull keeps this band's sides 0.01 outside the navy
        // ones; with equal sizes the two colours would share the same planes.
        Box(t, Palette.Tomato, new Vector3(0f, -0.3f, 0f), new Vector3(3.02f, 0.5f, length + 0.02f));
        // Stands on the deck at y 1.7 and carries the funnel at 3.1. The cabin is 1.6 deep, so it
        // stays within the hull only for lengths of about 5.4 or more.
        Box(t, Palette.White, new Vector3(0f, 2.4f, -length * 0.35f), new Vector3(2.4f, 1.4f, 1.6f));
        Post(t, Palette.Sunny, new Vector3(0f, 3.1f, -length * 0.35f), 1.1f, 0.4f);
        return g;
    }
}

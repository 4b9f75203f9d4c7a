/*
 * Builds farm scenery from primitive shapes. Each method opens a named group under the given
 * parent, hangs coloured boxes, posts and round parts on its transform, and returns the group to
 * the caller. Part positions are local to the group, with y = 0 as the ground the piece stands on.
 * The class keeps no state, so the calls are independent and may come in any order.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Farm pieces: hay bales, a tractor, fences and round trees.</summary>
public static class PropsFarm
{
    /// <summary>
    /// The two dark straps are 0.62 high and deep against the bale's 0.6, so they stand 0.01 proud
    /// of its faces and stay visible instead of merging with them.
    /// </summary>
    public static GameObject HayBale(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "HayBale", at, yaw);
        Box(g.Transform, Palette.Hay, new Vector3(0f, 0.3f, 0f), new Vector3(1.0f, 0.6f, 0.6f), shadow: true).WithPattern(SurfacePattern.Stripes, 6f, 0.2f, Palette.Orange);
        foreach (var x in (ReadOnlySpan<float>)[-0.25f, 0.25f])
            Box(g.Transform, Palette.WoodDark, new Vector3(x, 0.3f, 0f), new Vector3(0.03f, 0.62f, 0.62f));
        return g;
    }

    /// <summary>A red tractor pointing along local +Z, big wheels at the back.</summary>
    public static GameObject Tractor(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Tractor", at, yaw);
        var t = g.Transform;
        var side = new Vector3(0f, 0f, 90f);
        Box(t, Palette.Tomato, new Vector3(0f, 0.85f, 0.5f), new Vector3(0.9f, 0.6f, 1.4f), shadow: true);
        Box(t, Palette.Tomato, new Vector3(0f, 1.3f, -0.35f), new Vector3(1.0f, 1.0f, 0.9f));
        Box(t, Palette.Glass, new Vector3(0f, 1.45f, 0.11f), new Vector3(0.85f, 0.5f, 0.02f)).Glowing(0.3f);
        Box(t, Palette.Charcoal, new Vector3(0f, 1.82f, -0.35f), new Vector3(1.1f, 0.06f, 1.0f));
        Post(t, Palette.Charcoal, new Vector3(0.25f, 1.15f, 0.9f), 0.6f, 0.1f);
        Box(t, Palette.Silver, new Vector3(0f, 0.85f, 1.21f), new Vector3(0.7f, 0.4f, 0.02f)).WithPattern(SurfacePattern.Grid, 12f, 0.4f);
        foreach (var x in (ReadOnlySpan<float>)[-0.62f, 0.62f])
        {
            // Wheel centres sit at half the wheel diameter (0.6 for 1.2, 0.35 for 0.7), so both
            // pairs touch y = 0. The hubs are set further out and slightly thicker than the tyres,
            // which keeps them showing on the outside.
            Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(x, 0.6f, -0.45f), new Vector3(1.2f, 0.35f, 1.2f), side, shadow: true);
            Part(t, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(x * 1.02f, 0.6f, -0.45f), new Vector3(0.6f, 0.36f, 0.6f), side);
            Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(x * 0.85f, 0.35f, 0.85f), new Vector3(0.7f, 0.25f, 0.7f), side);
            Part(t, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(x * 0.88f, 0.35f, 0.85f), new Vector3(0.35f, 0.26f, 0.35f), side);
        }
        return g;
    }

    /// <summary>A white picket fence along local X.</summary>
    public static GameObject Fence(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "Fence", at, yaw);
        var t = g.Transform;
        // Counts whole gaps of at least 0.3; the loop then draws one picket more, so both ends get
        // one. A length of 2 gives 6 gaps and 7 pickets from x = -1 to 1. The length must reach
        // 0.3, as pickets is also the divisor.
        var pickets = (int)(length / 0.3f);
        for (var i = 0; i <= pickets; i++)
            Box(t, Palette.White, new Vector3(-length * 0.5f + length * i / pickets, 0.45f, 0f), new Vector3(0.1f, 0.9f, 0.04f));
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.7f])
            Box(t, Palette.White, new Vector3(0f, y, 0.04f), new Vector3(length, 0.08f, 0.04f));
        return g;
    }

    /// <summary>
    /// Every dimension and offset is multiplied by size, which keeps the proportions. At size 1 the
    /// main crown reaches down to 1.15, below the trunk's top at 1.4, so no gap shows between them.
    /// </summary>
    public static GameObject Tree(World w, Transform parent, Vector3 at, float yaw, float size = 1f)
    {
        var g = Group(w, parent, "Tree", at, yaw);
        var t = g.Transform;
        Post(t, Palette.WoodDark, Vector3.Zero, 1.4f * size, 0.28f * size);
        Part(t, PrimitiveShape.Sphere, Palette.Leaf, new Vector3(0f, 2.0f * size, 0f), Vector3.One * 1.7f * size, shadow: true);
        Part(t, PrimitiveShape.Sphere, Palette.GrassDark, new Vector3(0.4f * size, 2.5f * size, 0.2f * size), Vector3.One * 1.1f * size);
        return g;
    }

    /// <summary>A plump chicken.</summary>
    public static GameObject Chicken(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Chicken", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Sphere, Palette.White, new Vector3(0f, 0.22f, 0f), new Vector3(0.3f, 0.28f, 0.38f), shadow: true);
        Part(t, PrimitiveShape.Sphere, Palette.White, new Vector3(0f, 0.42f, 0.14f), Vector3.One * 0.17f);
        Part(t, PrimitiveShape.Cone, Palette.Orange, new Vector3(0f, 0.42f, 0.25f), new Vector3(0.05f, 0.08f, 0.05f), new Vector3(90f, 0f, 0f));
        Part(t, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0f, 0.52f, 0.13f), new Vector3(0.05f, 0.08f, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
            Post(t, Palette.Orange, new Vector3(x, 0f, 0f), 0.1f, 0.03f);
        return g;
    }
}

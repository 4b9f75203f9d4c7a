/*
 * Builds washroom fixtures from cylinders, boxes, toruses and posts. Each method opens a named
 * group at the given position and yaw, adds parts in that group's local space and returns it, so
 * the caller can go on to move the whole fixture. The methods share no state and do not call one
 * another. Parts that must show against a surface are set slightly in front of it or above it, so
 * those small offsets matter when sizes change.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Washroom pieces: toilets, basins, mirrors, cubicle walls and the mop bucket. Fronts face local -Z.</summary>
public static class PropsWc
{
    /// <summary>A toilet whose seat centre is at the group's origin, tank behind (+Z).</summary>
    public static GameObject Toilet(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Toilet", at, yaw);
        var t = g.Transform;
        // The origin is on the floor beneath the seat, not at seat height: the seat ring is at y
        // 0.44, which a sitting figure has to allow for.
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.2f, 0f), new Vector3(0.28f, 0.4f, 0.3f), shadow: true);
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.41f, -0.02f), new Vector3(0.42f, 0.05f, 0.5f));
        Part(t, PrimitiveShape.Torus, Palette.Sky, new Vector3(0f, 0.44f, -0.02f), new Vector3(0.4f, 0.25f, 0.46f));
        // The tank occupies z 0.19 to 0.37, so a wall behind must be at least 0.37 from the
        // origin.
        Box(t, Palette.White, new Vector3(0f, 0.68f, 0.28f), new Vector3(0.42f, 0.45f, 0.18f));
        Box(t, Palette.Silver, new Vector3(0.12f, 0.86f, 0.22f), new Vector3(0.08f, 0.03f, 0.04f));
        return g;
    }

    /// <summary>
    /// A pedestal basin with its origin on the floor, used from the -Z side; the pedestal and tap
    /// are set towards +Z.
    /// </summary>
    public static GameObject WashBasin(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "WashBasin", at, yaw);
        var t = g.Transform;
        Post(t, Palette.White, new Vector3(0f, 0f, 0.1f), 0.8f, 0.16f);
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.85f, 0f), new Vector3(0.55f, 0.14f, 0.45f), shadow: true);
        // The bowl is a solid cylinder whose top is at 0.92, so the water is a thin disc centred
        // on that height and shows 0.005 above it. Placed any lower, it would sink into the bowl.
        Part(t, PrimitiveShape.Cylinder, Palette.Water, new Vector3(0f, 0.92f, 0f), new Vector3(0.44f, 0.01f, 0.34f));
        Box(t, Palette.Silver, new Vector3(0f, 1.0f, 0.18f), new Vector3(0.04f, 0.18f, 0.04f));
        // The spout runs from the upright at z 0.18 forward to z 0.05, so that it ends over the
        // water.
        Box(t, Palette.Silver, new Vector3(0f, 1.08f, 0.12f), new Vector3(0.04f, 0.04f, 0.14f));
        return g;
    }

    /// <summary>A mirror hung on a wall face (its back at local +Z).</summary>
    public static GameObject Mirror(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Mirror", at, yaw);
        // The frame is centred on the origin and 0.04 thick, so the group has to stand 0.02 out
        // from the wall for its back to lie flush.
        Box(g.Transform, Palette.WoodLight, Vector3.Zero, new Vector3(0.7f, 0.9f, 0.04f));
        Box(g.Transform, Palette.Glass, new Vector3(0f, 0f, -0.025f), new Vector3(0.6f, 0.8f, 0.01f)).Glowing(0.5f);
        // A slanted white strip suggests a reflection. Its front is 0.0045 ahead of the glass;
        // level with the glass or behind it, the strip would be lost.
        Box(g.Transform, Palette.White, new Vector3(-0.12f, 0.15f, -0.032f), new Vector3(0.06f, 0.35f, 0.005f), new Vector3(0f, 0f, -30f)).Glowing(0.6f);
        return g;
    }

    /// <summary>A cubicle: two side panels and a back panel around the origin, open at local -Z.</summary>
    public static GameObject Cubicle(World w, Transform parent, Vector3 at, float yaw, Rounds.Engine.Mathematics.Color colour)
    {
        var g = Group(w, parent, "Cubicle", at, yaw);
        var t = g.Transform;
        // Each pass builds one side. The panel spans y 0.2 to 2.0, leaving a gap above the floor,
        // and the silver post near its front edge reaches down to y 0 to carry it. The space
        // between the panels is 1.15 wide.
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            Box(t, colour, new Vector3(x, 1.1f, 0.1f), new Vector3(0.05f, 1.8f, 1.5f));
            Post(t, Palette.Silver, new Vector3(x, 0f, -0.62f), 2f, 0.06f);
        }
        return g;
    }

    /// <summary>
    /// A mop bucket standing on its origin; the solid yellow cylinder runs from y 0 to 0.34.
    /// </summary>
    public static GameObject Bucket(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Bucket", at, yaw);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(0f, 0.17f, 0f), new Vector3(0.36f, 0.34f, 0.36f), shadow: true);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Water, new Vector3(0f, 0.3f, 0f), new Vector3(0.32f, 0.01f, 0.32f));
        // Turned upright and centred on the rim, the ring shows only its upper half as a carrying
        // handle; the rest is inside the bucket.
        Part(g.Transform, PrimitiveShape.Torus, Palette.Steel, new Vector3(0f, 0.34f, 0f), new Vector3(0.36f, 0.36f, 0.36f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A yellow wet-floor sign.</summary>
    public static GameObject WetFloorSign(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "WetFloorSign", at, yaw);
        Box(g.Transform, Palette.Sunny, new Vector3(0f, 0.32f, -0.1f), new Vector3(0.4f, 0.62f, 0.03f), new Vector3(-15f, 0f, 0f), shadow: true);
        Box(g.Transform, Palette.Sunny, new Vector3(0f, 0.32f, 0.1f), new Vector3(0.4f, 0.62f, 0.03f), new Vector3(15f, 0f, 0f));
        // The 45 degree turn about Z makes the square a diamond, and the -15 about X matches the
        // panel behind it. Change that panel's tilt and this one together, or the mark will cut
        // into the panel.
        Box(g.Transform, Palette.Charcoal, new Vector3(0f, 0.36f, -0.125f), new Vector3(0.16f, 0.16f, 0.01f), new Vector3(-15f, 0f, 45f));
        return g;
    }
}

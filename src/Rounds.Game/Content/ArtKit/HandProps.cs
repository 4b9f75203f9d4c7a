/*
 * Builds hand-held props from primitives, with offsets measured from the point where the hand
 * holds them. The methods make a group, add parts in its local space and return it, so placing the
 * group places the grip. Mop, broom, shovel and pitchfork start from the shared Pole and then add
 * a head near its lower end, at y = -reach. Thin details such as screens, sheets and bands sit
 * slightly outside the surface they cover, because faces in the same plane would flicker or be
 * hidden.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>
/// Small things a worker holds. Each is built around its grip point at the group's origin, its length
/// along local +Y, so it can hang straight from a hand.
/// </summary>
public static class HandProps
{
    /// <summary>
    /// The screen is on the +Z side, the opposite way from the clipboard's sheet.
    /// </summary>
    public static GameObject Phone(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Phone", at, yaw);
        Box(g.Transform, Palette.Charcoal, Vector3.Zero, new Vector3(0.08f, 0.15f, 0.02f));
        // The body's face is at z 0.01 and the screen reaches 0.0135, so it stays visible in
        // front.
        Box(g.Transform, Palette.Screen, new Vector3(0f, 0f, 0.011f), new Vector3(0.07f, 0.13f, 0.005f)).Glowing(0.7f);
        return g;
    }

    /// <summary>An open newspaper, pages facing local -Z.</summary>
    public static GameObject Newspaper(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Newspaper", at, yaw);
        var t = g.Transform;
        // The two pages meet near x = 0 and turn 12 degrees in opposite directions, which gives
        // the fold.
        Box(t, Palette.Paper, new Vector3(-0.2f, 0.1f, 0f), new Vector3(0.4f, 0.52f, 0.01f), new Vector3(0f, -12f, 0f));
        Box(t, Palette.Paper, new Vector3(0.2f, 0.1f, 0f), new Vector3(0.4f, 0.52f, 0.01f), new Vector3(0f, 12f, 0f));
        // Printed on both faces, so the paper reads as a newspaper from either side, even against pale furniture.
        foreach (var face in (ReadOnlySpan<float>)[-0.01f, 0.01f])
        {
            // Print takes the yaw and the x centre of its page, so it lies parallel to the paper
            // and just off it. Moving print sideways needs a matching change in z, or one end
            // sinks into the tilted page.
            Box(t, Palette.Charcoal, new Vector3(-0.2f, 0.28f, face), new Vector3(0.32f, 0.06f, 0.005f), new Vector3(0f, -12f, 0f));
            Box(t, Palette.Silver, new Vector3(0.2f, 0.08f, face), new Vector3(0.3f, 0.24f, 0.005f), new Vector3(0f, 12f, 0f));
            Box(t, Palette.Charcoal, new Vector3(0.2f, 0.3f, face), new Vector3(0.3f, 0.05f, 0.005f), new Vector3(0f, 12f, 0f));
        }
        return g;
    }

    /// <summary>
    /// The grip is the coloured sleeve around the origin; the steel shaft runs up from it to the
    /// ring.
    /// </summary>
    public static GameObject Wrench(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Wrench", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Steel, new Vector3(0f, 0.1f, 0f), new Vector3(0.035f, 0.3f, 0.02f));
        Box(t, Palette.Tomato, new Vector3(0f, -0.02f, 0f), new Vector3(0.05f, 0.12f, 0.03f));
        // The quarter turn about X brings the ring's own Y axis onto Z, in line with the thin side
        // of the shaft.
        Part(t, PrimitiveShape.Torus, Palette.Steel, new Vector3(0f, 0.27f, 0f), new Vector3(0.12f, 0.12f, 0.12f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A long-handled tool: a pole reaching <paramref name="reach"/> below the grip with a head on its end.</summary>
    private static GameObject Pole(World w, Transform parent, string name, Vector3 at, float yaw, float reach, float length)
    {
        var g = Group(w, parent, name, at, yaw);
        // Centring at length / 2 - reach puts the lower end at -reach and the upper end at length
        // - reach. With length 1.5 and reach 0.85 the pole spans -0.85 to 0.65. Reach should not
        // exceed length, or the grip lies above the pole.
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.WoodLight, new Vector3(0f, length * 0.5f - reach, 0f), new Vector3(0.04f, length, 0.04f));
        return g;
    }

    /// <summary>
    /// Reach is the distance from hand to pole end, so it should suit the height of the hand above
    /// the floor. The head is placed from -reach and follows when it changes.
    /// </summary>
    public static GameObject Mop(World w, Transform parent, Vector3 at, float yaw, float reach = 0.85f)
    {
        var g = Pole(w, parent, "Mop", at, yaw, reach, 1.5f);
        Part(g.Transform, PrimitiveShape.Capsule, Palette.Paper, new Vector3(0f, -reach + 0.06f, 0f), new Vector3(0.3f, 0.14f, 0.22f), shadow: true);
        return g;
    }

    /// <summary>
    /// The bristles fill the lowest 0.2 of the pole, from -reach upwards.
    /// </summary>
    public static GameObject Broom(World w, Transform parent, Vector3 at, float yaw, float reach = 0.85f)
    {
        var g = Pole(w, parent, "Broom", at, yaw, reach, 1.5f);
        Box(g.Transform, Palette.Hay, new Vector3(0f, -reach + 0.1f, 0f), new Vector3(0.3f, 0.2f, 0.08f), shadow: true);
        // The band is a little wider and deeper than the bristles and overlaps their top edge, so
        // it appears to bind them.
        Box(g.Transform, Palette.Tomato, new Vector3(0f, -reach + 0.22f, 0f), new Vector3(0.32f, 0.05f, 0.09f));
        return g;
    }

    /// <summary>
    /// The pole is 1.3 long, shorter than the other tools', so with the default reach it ends 0.45
    /// above the grip.
    /// </summary>
    public static GameObject Shovel(World w, Transform parent, Vector3 at, float yaw, float reach = 0.85f)
    {
        var g = Pole(w, parent, "Shovel", at, yaw, reach, 1.3f);
        // The blade runs from 0.04 below the pole's end to 0.24 above it, so the steel is the
        // lowest point and the pole is seated in it.
        Box(g.Transform, Palette.Steel, new Vector3(0f, -reach + 0.1f, 0.02f), new Vector3(0.24f, 0.28f, 0.03f), shadow: true);
        return g;
    }

    public static GameObject Pitchfork(World w, Transform parent, Vector3 at, float yaw, float reach = 0.85f)
    {
        var g = Pole(w, parent, "Pitchfork", at, yaw, reach, 1.5f);
        var t = g.Transform;
        // The crossbar sits at the upper end of the 0.26 long tines and is wide enough to cover
        // the outer two at x ±0.1.
        Box(t, Palette.Steel, new Vector3(0f, -reach + 0.26f, 0f), new Vector3(0.24f, 0.03f, 0.03f));
        foreach (var x in (ReadOnlySpan<float>)[-0.1f, 0f, 0.1f])
            Box(t, Palette.Steel, new Vector3(x, -reach + 0.13f, 0f), new Vector3(0.02f, 0.26f, 0.02f));
        return g;
    }

    /// <summary>
    /// The layers are stacked around the origin, so the hand holds the middle of the burger and not
    /// its base.
    /// </summary>
    public static GameObject Burger(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Burger", at, yaw);
        var t = g.Transform;
        // A sphere squashed to half its width makes the top bun; its lower part is hidden in the
        // layers below.
        Part(t, PrimitiveShape.Sphere, Palette.Orange, new Vector3(0f, 0.04f, 0f), new Vector3(0.16f, 0.08f, 0.16f));
        Part(t, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(0f, 0f, 0f), new Vector3(0.16f, 0.03f, 0.16f));
        // Slightly wider than the patty and buns, so a green rim shows around the edge.
        Part(t, PrimitiveShape.Cylinder, Palette.Leaf, new Vector3(0f, 0.015f, 0f), new Vector3(0.17f, 0.01f, 0.17f));
        Part(t, PrimitiveShape.Cylinder, Palette.Orange, new Vector3(0f, -0.03f, 0f), new Vector3(0.15f, 0.04f, 0.15f));
        return g;
    }

    /// <summary>
    /// The origin is at the cup's base, so it can also be set on a surface without an offset.
    /// </summary>
    public static GameObject Cup(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Cup", at, yaw);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.05f, 0f), new Vector3(0.08f, 0.1f, 0.08f));
        // The cup is a solid cylinder, so the drink is a thin disc whose top is just above the rim
        // at 0.1; any lower and the cup would hide it.
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.WoodDark, new Vector3(0f, 0.098f, 0f), new Vector3(0.07f, 0.005f, 0.07f));
        Part(g.Transform, PrimitiveShape.Torus, Palette.White, new Vector3(0.05f, 0.05f, 0f), new Vector3(0.05f, 0.05f, 0.05f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>
    /// The handle runs from 0.08 above the grip to 0.32 below it, with the bowl at the lower end,
    /// so the spoon points down.
    /// </summary>
    public static GameObject Spoon(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Spoon", at, yaw);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.WoodLight, new Vector3(0f, -0.12f, 0f), new Vector3(0.03f, 0.4f, 0.03f));
        Part(g.Transform, PrimitiveShape.Sphere, Palette.WoodLight, new Vector3(0f, -0.33f, 0f), new Vector3(0.09f, 0.1f, 0.04f));
        return g;
    }

    /// <summary>A clipboard with a sheet, face toward local -Z.</summary>
    public static GameObject Clipboard(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Clipboard", at, yaw);
        Box(g.Transform, Palette.WoodDark, Vector3.Zero, new Vector3(0.24f, 0.32f, 0.015f));
        Box(g.Transform, Palette.Paper, new Vector3(0f, -0.02f, -0.01f), new Vector3(0.2f, 0.26f, 0.005f));
        // The clip is set further towards -Z than the sheet, and its upper edge is level with the
        // top of the board.
        Box(g.Transform, Palette.Steel, new Vector3(0f, 0.14f, -0.012f), new Vector3(0.1f, 0.04f, 0.01f));
        return g;
    }

    /// <summary>A banded stack of banknotes.</summary>
    public static GameObject Money(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Money", at, yaw);
        Box(g.Transform, Palette.Money, Vector3.Zero, new Vector3(0.16f, 0.05f, 0.08f));
        // The band shares the stack's centre but is 0.002 larger in height and depth, so it shows
        // on the top, bottom and both long sides.
        Box(g.Transform, Palette.Paper, Vector3.Zero, new Vector3(0.04f, 0.052f, 0.082f));
        return g;
    }

    public static GameObject Hammer(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Hammer", at, yaw);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.WoodLight, new Vector3(0f, 0.1f, 0f), new Vector3(0.035f, 0.34f, 0.035f));
        // The head is centred at the handle's top end and shifted 0.03 along Z, so it sticks out
        // further on the +Z side.
        Box(g.Transform, Palette.Slate, new Vector3(0f, 0.27f, 0.03f), new Vector3(0.06f, 0.06f, 0.18f));
        return g;
    }

    /// <summary>A round-bottomed flask with bright liquid.</summary>
    public static GameObject Flask(World w, Transform parent, Vector3 at, float yaw, Rounds.Engine.Mathematics.Color liquid)
    {
        var g = Group(w, parent, "Flask", at, yaw);
        // The round body takes the liquid's colour itself and glows; there is no separate glass
        // shell around it.
        Part(g.Transform, PrimitiveShape.Sphere, liquid, new Vector3(0f, 0.07f, 0f), new Vector3(0.14f, 0.14f, 0.14f)).Glowing(0.35f);
        // The neck starts at 0.12, inside the body that ends at 0.14, so the two join without a
        // gap.
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Glass, new Vector3(0f, 0.18f, 0f), new Vector3(0.045f, 0.12f, 0.045f));
        return g;
    }

    /// <summary>A carried box of goods.</summary>
    public static GameObject Parcel(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Parcel", at, yaw);
        Box(g.Transform, Palette.Wood, Vector3.Zero, new Vector3(0.5f, 0.38f, 0.42f), shadow: true).WithPattern(SurfacePattern.Planks, 5f, 0.18f);
        // The tape is centred just above the lid at y 0.19 and is 0.01 longer than the box is
        // deep, so it shows along the top and at both ends.
        Box(g.Transform, Palette.Hay, new Vector3(0f, 0.191f, 0f), new Vector3(0.08f, 0.005f, 0.43f));
        return g;
    }
}

/*
 * Creates army camp props, each as a group of primitives returned to the caller. The methods share
 * no state and do not call one another. Pieces that stand on the ground measure upwards from y =
 * 0, and the rifle is laid out along +Z from its stock so that a full rotation can aim it. Tent,
 * sandbags and ammo crate take size parameters; the others have fixed dimensions.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Army base pieces: tents, sandbags, a watchtower, a flag, ammo crates, a rifle and a range target.</summary>
public static class PropsMilitary
{
    /// <summary>A ridge tent with its open end along local -Z.</summary>
    public static GameObject Tent(World w, Transform parent, Vector3 at, float yaw, float length = 2.6f)
    {
        var g = Group(w, parent, "Tent", at, yaw);
        var t = g.Transform;
        // The sign of side mirrors both the offset and the roll, so the two panels lean together
        // into a ridge. Half a panel is 0.9 long, and 0.9 * sin 43 is about 0.61, nearly the 0.62
        // offset, so the tops meet close to x = 0 at a height of about 1.46. Changing the angle,
        // height or offset alone opens or crosses the ridge.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Box(t, Palette.Olive, new Vector3(side * 0.62f, 0.8f, 0f), new Vector3(0.06f, 1.8f, length), new Vector3(0f, 0f, side * 43f), shadow: true)
                .WithPattern(SurfacePattern.Dots, 2f, 0.25f, Palette.OliveDark);
        Box(t, Palette.OliveDark, new Vector3(0f, 0.65f, length * 0.5f), new Vector3(1.9f, 1.3f, 0.04f));
        // A flat dark panel stands in for the opening. It is set 0.02 in from the tent's end, so
        // it stays within the side panels for any length.
        Box(t, Palette.Charcoal, new Vector3(0f, 0.5f, -length * 0.5f + 0.02f), new Vector3(0.7f, 1.0f, 0.02f));
        return g;
    }

    /// <summary>A low wall of stacked sandbags along local X.</summary>
    public static GameObject Sandbags(World w, Transform parent, Vector3 at, float yaw, float length = 1.6f, int rows = 3)
    {
        var g = Group(w, parent, "Sandbags", at, yaw);
        var t = g.Transform;
        // Bags sit 0.5 apart, and even a very short wall gets one in its bottom row. Odd rows hold
        // one bag fewer and shift by half a bag, like brickwork. With length 1.6 the count is 3:
        // row 0 has bags at x = -0.55, -0.05 and 0.45, row 1 at -0.3 and 0.2.
        var count = Math.Max(1, (int)(length / 0.5f));
        for (var row = 0; row < rows; row++)
            for (var i = 0; i < count - row % 2; i++)
            {
                var x = -length * 0.5f + 0.25f + i * 0.5f + (row % 2) * 0.25f;
                // The 90 degree roll lays each upright capsule along X. Only the bottom row is
                // asked to cast a shadow.
                Part(t, PrimitiveShape.Capsule, Palette.Sand.Scaled(0.85f - 0.04f * (i % 2)), new Vector3(x, 0.12f + row * 0.2f, 0f),
                    new Vector3(0.25f, 0.48f, 0.3f), new Vector3(0f, 0f, 90f), shadow: row == 0);
            }
        return g;
    }

    /// <summary>A wooden watchtower on four legs with a roofed lookout.</summary>
    public static GameObject Watchtower(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Watchtower", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
            foreach (var z in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                Post(t, Palette.WoodDark, new Vector3(x, 0f, z), 3.2f, 0.14f);
        // The platform is centred on the tops of the 3.2 high legs. The roof posts start at that
        // height and rise 1.3 to the roof at 4.5, so a new leg height has to be carried through
        // all of these parts.
        Box(t, Palette.Wood, new Vector3(0f, 3.2f, 0f), new Vector3(1.8f, 0.12f, 1.8f), shadow: true);
        Box(t, Palette.Wood, new Vector3(0f, 3.5f, -0.88f), new Vector3(1.8f, 0.5f, 0.05f)).WithPattern(SurfacePattern.Planks, 3f, 0.2f);
        Box(t, Palette.OliveDark, new Vector3(0f, 4.5f, 0f), new Vector3(2.1f, 0.12f, 2.1f), shadow: true);
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            Post(t, Palette.WoodDark, new Vector3(x, 3.2f, -0.85f), 1.3f, 0.08f);
        return g;
    }

    /// <summary>A flag pole with a green-and-gold flag.</summary>
    public static GameObject FlagPole(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "FlagPole", at, yaw);
        var t = g.Transform;
        Post(t, Palette.Silver, Vector3.Zero, 5f, 0.08f);
        Box(t, Palette.OliveDark, new Vector3(0.55f, 4.5f, 0f), new Vector3(1f, 0.65f, 0.02f)).WithPattern(SurfacePattern.Stripes, 3f, 0.3f, Palette.Olive);
        // The emblem sits on the flag's -Z face only, so it does not show from the other side.
        Part(t, PrimitiveShape.Sphere, Palette.Gold, new Vector3(0.55f, 4.5f, -0.02f), new Vector3(0.25f, 0.25f, 0.02f)).Glowing(0.3f);
        return g;
    }

    /// <summary>An olive ammo crate with stencilled bands.</summary>
    public static GameObject AmmoCrate(World w, Transform parent, Vector3 at, float yaw, float size = 0.6f)
    {
        var g = Group(w, parent, "AmmoCrate", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Olive, new Vector3(0f, size * 0.3f, 0f), new Vector3(size * 1.4f, size * 0.6f, size), shadow: true);
        // The bands are slightly taller and deeper than the box (0.62 and 1.02 of size against 0.6
        // and 1.0), so they stand proud of it. Their thickness stays 0.06 at any size. The yellow
        // label is half of size wide and fits between them.
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            Box(t, Palette.OliveDark, new Vector3(x * size, size * 0.3f, 0f), new Vector3(0.06f, size * 0.62f, size * 1.02f));
        Box(t, Palette.Sunny, new Vector3(0f, size * 0.35f, -size * 0.51f), new Vector3(size * 0.5f, size * 0.12f, 0.01f));
        return g;
    }

    /// <summary>A rifle along local +Z (stock at the origin), to hang from a hand or lay on a table.</summary>
    public static GameObject Rifle(World w, Transform parent, Vector3 at, Vector3 euler)
    {
        var g = Group(w, parent, "Rifle", at);
        var t = g.Transform;
        t.LocalEulerAngles = euler;
        // Stock and body overlap by 0.01 in z (the stock ends at 0.22, the body starts at 0.21),
        // so no seam opens between them.
        Box(t, Palette.WoodDark, new Vector3(0f, -0.02f, 0.1f), new Vector3(0.05f, 0.1f, 0.24f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0f, 0.36f), new Vector3(0.06f, 0.08f, 0.3f));
        Box(t, Palette.Charcoal, new Vector3(0f, -0.07f, 0.36f), new Vector3(0.04f, 0.12f, 0.05f));
        Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(0f, 0.01f, 0.66f), new Vector3(0.025f, 0.18f, 0.025f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A round range target on two legs, facing local -Z.</summary>
    public static GameObject Target(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Target", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            Post(t, Palette.WoodDark, new Vector3(x, 0f, 0.05f), 1.1f, 0.06f);
        var rings = new[] { Palette.White, Palette.Tomato, Palette.White, Palette.Tomato };
        for (var i = 0; i < rings.Length; i++)
        {
            // Diameters run 0.9, 0.7, 0.5, 0.3, and each smaller disc moves 0.01 further towards
            // -Z. Without that step the front faces would share one plane and the inner rings
            // could flicker or vanish.
            var d = 0.9f - 0.2f * i;
            Part(t, PrimitiveShape.Cylinder, rings[i], new Vector3(0f, 1.3f, -0.01f * i), new Vector3(d, 0.02f, d), new Vector3(90f, 0f, 0f));
        }
        return g;
    }

    /// <summary>A flat round landmine half sunk in the sand.</summary>
    public static GameObject Landmine(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "Landmine", at);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.OliveDark, new Vector3(0f, 0.03f, 0f), new Vector3(0.4f, 0.03f, 0.4f));
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 0.07f, 0f), new Vector3(0.1f, 0.02f, 0.1f)).Glowing(0.6f);
        return g;
    }

    /// <summary>A red-and-white "danger" sign on a post, its face along local -Z.</summary>
    public static GameObject WarningSign(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "WarningSign", at, yaw);
        var t = g.Transform;
        Post(t, Palette.WoodDark, Vector3.Zero, 1.1f, 0.06f);
        Box(t, Palette.White, new Vector3(0f, 1.15f, -0.04f), new Vector3(0.55f, 0.4f, 0.03f));
        // The bar's back touches the front of the white board at z = -0.055, so it lies on the
        // board rather than inside it.
        Box(t, Palette.Tomato, new Vector3(0f, 1.15f, -0.06f), new Vector3(0.45f, 0.08f, 0.01f));
        Part(t, PrimitiveShape.Sphere, Palette.Charcoal, new Vector3(0f, 1.26f, -0.06f), new Vector3(0.12f, 0.1f, 0.01f));
        return g;
    }
}

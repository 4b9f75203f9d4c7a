/*
 * Assembles fire station props from primitives. Each method creates a group under the parent, adds
 * its parts in group-local coordinates and hands the group back, holding nothing between calls.
 * Pieces that stand on the floor are built up from y = 0, while the nozzle and the axe are built
 * around a grip point at the origin. Darker or lighter reds come from scaling one palette colour
 * rather than from separate entries.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Fire station pieces: the brass pole, hose reels and coils, helmets, extinguishers, an axe, flames.</summary>
public static class PropsFire
{
    /// <summary>
    /// There is no yaw parameter because the pole and its pad are round and look the same from
    /// every side.
    /// </summary>
    public static GameObject FirePole(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "FirePole", at);
        Post(g.Transform, Palette.Gold, Vector3.Zero, 3.4f, 0.09f).Glowing(0.2f);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(0f, 0.04f, 0f), new Vector3(0.8f, 0.04f, 0.8f));
        return g;
    }

    /// <summary>A red hose reel on a post, its drum facing local -Z.</summary>
    public static GameObject HoseReel(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "HoseReel", at, yaw);
        var t = g.Transform;
        Post(t, Palette.Steel, Vector3.Zero, 1.2f, 0.08f);
        // The 90 degree turn about X points the drum's axis along Z. The torus below gets the same
        // turn and sits further towards -Z, so the darker hose ring shows on the drum's front.
        Part(t, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 1.1f, -0.12f), new Vector3(0.7f, 0.2f, 0.7f), new Vector3(90f, 0f, 0f), shadow: true);
        Part(t, PrimitiveShape.Torus, Palette.Tomato.Scaled(0.8f), new Vector3(0f, 1.1f, -0.2f), new Vector3(0.55f, 0.3f, 0.55f), new Vector3(90f, 0f, 0f));
        Part(t, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0.25f, 0.8f, -0.2f), new Vector3(0.07f, 0.14f, 0.07f));
        return g;
    }

    /// <summary>A hose nozzle along local +Z with a stub of red hose, to hold in a hand.</summary>
    public static GameObject Nozzle(World w, Transform parent, Vector3 at, Vector3 euler)
    {
        var g = Group(w, parent, "Nozzle", at);
        // A held item needs pitch and roll as well as yaw, so the group is made without a yaw and
        // its full local rotation is set here.
        g.Transform.LocalEulerAngles = euler;
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Silver, new Vector3(0f, 0f, 0.15f), new Vector3(0.07f, 0.15f, 0.07f), new Vector3(90f, 0f, 0f));
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 0f, -0.2f), new Vector3(0.08f, 0.25f, 0.08f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A flat coil of red hose on the floor.</summary>
    public static GameObject HoseCoil(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "HoseCoil", at);
        // Each ring lies 0.07 higher, is 0.08 narrower and a little darker than the one below. The
        // third (i = 2) sits at y = 0.19, 0.44 wide, at 0.84 of the base colour.
        for (var i = 0; i < 3; i++)
            Part(g.Transform, PrimitiveShape.Torus, Palette.Tomato.Scaled(1f - 0.08f * i), new Vector3(0f, 0.05f + 0.07f * i, 0f), new Vector3(0.6f - 0.08f * i, 0.25f, 0.6f - 0.08f * i));
        return g;
    }

    /// <summary>A red fire helmet with its brim.</summary>
    public static GameObject Helmet(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Helmet", at, yaw);
        Part(g.Transform, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0f, 0.08f, 0f), new Vector3(0.26f, 0.2f, 0.3f));
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Tomato.Scaled(0.85f), new Vector3(0f, 0.02f, 0.03f), new Vector3(0.36f, 0.02f, 0.42f));
        // The badge sits at z = 0.15, exactly where the 0.3 deep dome ends, which makes +Z the
        // helmet's front. The brim is shifted 0.03 the same way and so sticks out further on that
        // side.
        Box(g.Transform, Palette.Gold, new Vector3(0f, 0.1f, 0.15f), new Vector3(0.08f, 0.08f, 0.01f)).Glowing(0.3f);
        return g;
    }

    public static GameObject Extinguisher(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Extinguisher", at, yaw);
        Part(g.Transform, PrimitiveShape.Capsule, Palette.Tomato, new Vector3(0f, 0.3f, 0f), new Vector3(0.2f, 0.3f, 0.2f), shadow: true);
        Box(g.Transform, Palette.Charcoal, new Vector3(0f, 0.64f, 0f), new Vector3(0.06f, 0.08f, 0.14f));
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0.08f, 0.45f, 0.06f), new Vector3(0.03f, 0.18f, 0.03f), new Vector3(0f, 0f, 20f));
        return g;
    }

    /// <summary>An axe hanging along local +Y from its grip, head at the far end.</summary>
    public static GameObject Axe(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Axe", at, yaw);
        // The handle spans y = 0.1 down to -0.5, so the origin is a grip near its top and the head
        // lies towards -Y. The silver edge overlaps the red head by 0.01 in z, leaving no gap.
        Box(g.Transform, Palette.Wood, new Vector3(0f, -0.2f, 0f), new Vector3(0.04f, 0.6f, 0.04f));
        Box(g.Transform, Palette.Tomato, new Vector3(0f, -0.48f, 0.08f), new Vector3(0.03f, 0.14f, 0.18f));
        Box(g.Transform, Palette.Silver, new Vector3(0f, -0.48f, 0.18f), new Vector3(0.025f, 0.16f, 0.04f));
        return g;
    }

    /// <summary>Flames licking up from a burning pile: glowing tongues in three colours.</summary>
    public static GameObject Flames(World w, Transform parent, Vector3 at, float size = 1f)
    {
        var g = Group(w, parent, "Flames", at);
        var t = g.Transform;
        Box(t, Palette.WoodDark, new Vector3(0f, 0.08f, 0f), new Vector3(0.7f, 0.16f, 0.5f) * size, new Vector3(0f, 20f, 0f));
        var colours = new[] { Palette.Tomato, Palette.Orange, Palette.Sunny };
        for (var i = 0; i < 7; i++)
        {
            // Successive tongues turn by 2.4 radians, about 137.5 degrees, which spreads them
            // round the pile without lining up. The remainder i % 3 picks radius, height and
            // colour together: tall red in the middle, shorter and brighter further out. For i = 4
            // at size 1 the radius is 0.22, the height 0.78 and the colour Orange.
            var a = i * 2.4f;
            var r = 0.22f * (i % 3) * size;
            var h = (0.9f - 0.12f * (i % 3)) * size;
            Part(t, PrimitiveShape.Capsule, colours[i % 3], new Vector3(MathF.Cos(a) * r, 0.15f * size + h * 0.5f, MathF.Sin(a) * r),
                new Vector3(0.28f * size, h * 0.5f, 0.28f * size)).Glowing(0.9f);
        }
        return g;
    }
}

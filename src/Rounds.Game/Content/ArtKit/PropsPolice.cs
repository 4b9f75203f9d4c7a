/*
 * Builds police-station set pieces out of coloured primitive shapes. A caller passes the world, a
 * parent transform, a position and usually a yaw; the method opens a group there, or takes one
 * from Furniture.Counter, adds parts placed in that group's local space and returns the group.
 * FrontDesk calls Badge and DonutBox calls Donut, each passing its own transform as parent so that
 * the smaller piece moves with the larger one. Nothing is kept between calls, so pieces can be
 * built in any order.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Police station pieces: the blue-striped front desk, a wanted board, lockers, the badge, donuts, a cell door.</summary>
public static class PropsPolice
{
    /// <summary>A front desk along local X, its public side along local -Z, with the blue-and-white band.</summary>
    public static GameObject FrontDesk(World w, Transform parent, Vector3 at, float yaw, float length = 1.8f)
    {
        var g = Furniture.Counter(w, parent, at, yaw, length, Palette.White, Palette.Navy, 1.05f);
        // The band's front face lies at z -0.38, which is where the badge is centred, so the badge
        // stands just proud of the band's plane.
        Box(g.Transform, Palette.Ocean, new Vector3(0f, 0.3f, -0.37f), new Vector3(length, 0.14f, 0.02f));
        Badge(w, g.Transform, new Vector3(0f, 0.65f, -0.38f), 0f, 0.22f);
        return g;
    }

    /// <summary>A gold star badge facing local -Z.</summary>
    public static GameObject Badge(World w, Transform parent, Vector3 at, float yaw, float size = 0.4f)
    {
        var g = Group(w, parent, "Badge", at, yaw);
        // Two equal squares, one turned 45 degrees, make an eight-pointed star. A square of side
        // 0.72 has a diagonal of about 1.02, so size is roughly the tip-to-tip width.
        for (var i = 0; i < 2; i++)
            Box(g.Transform, Palette.Gold, Vector3.Zero, new Vector3(size * 0.72f, size * 0.72f, 0.02f), new Vector3(0f, 0f, 45f * i)).Glowing(0.25f);
        // The quarter turn about X points the cylinder's flat end along Z. Its offset and
        // thickness stay fixed because the star's thickness does not scale with size either.
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.Navy, new Vector3(0f, 0f, -0.012f), new Vector3(size * 0.4f, 0.01f, size * 0.4f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A cork board of wanted posters, facing local -Z.</summary>
    public static GameObject WantedBoard(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "WantedBoard", at, yaw);
        var t = g.Transform;
        Box(t, Palette.WoodDark, Vector3.Zero, new Vector3(1.5f, 1f, 0.04f));
        Box(t, Palette.Sand, new Vector3(0f, 0f, -0.025f), new Vector3(1.4f, 0.9f, 0.01f));
        for (var i = 0; i < 3; i++)
        {
            // Gives -0.45, 0 and 0.45; posters 0.36 wide leave gaps of 0.09. Each layer sits a
            // little further towards -Z than the one behind it, or it would be hidden.
            var x = -0.45f + 0.45f * i;
            Box(t, Palette.Paper, new Vector3(x, 0.02f, -0.035f), new Vector3(0.36f, 0.5f, 0.005f));
            Part(t, PrimitiveShape.Sphere, Palette.SkinTones[i % Palette.SkinTones.Length], new Vector3(x, 0.1f, -0.04f), new Vector3(0.16f, 0.18f, 0.01f));
            Box(t, Palette.Tomato, new Vector3(x, -0.16f, -0.04f), new Vector3(0.28f, 0.06f, 0.005f));
        }
        return g;
    }

    /// <summary>A row of grey lockers along local X, doors along local -Z.</summary>
    public static GameObject Lockers(World w, Transform parent, Vector3 at, float yaw, int count = 3)
    {
        var g = Group(w, parent, "Lockers", at, yaw);
        var t = g.Transform;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the origin: three lockers stand at -0.5, 0 and 0.5. The 0.5 pitch
            // leaves a 0.02 gap between bodies 0.48 wide, and a count of zero gives an empty
            // group.
            var x = (i - (count - 1) * 0.5f) * 0.5f;
            Box(t, Palette.Steel, new Vector3(x, 0.95f, 0f), new Vector3(0.48f, 1.9f, 0.45f), shadow: true);
            Box(t, Palette.Silver, new Vector3(x, 1.6f, -0.23f), new Vector3(0.3f, 0.04f, 0.01f));
            Box(t, Palette.Charcoal, new Vector3(x + 0.16f, 1f, -0.23f), new Vector3(0.03f, 0.12f, 0.02f));
        }
        return g;
    }

    /// <summary>An open box of pink donuts.</summary>
    public static GameObject DonutBox(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "DonutBox", at, yaw);
        var t = g.Transform;
        Box(t, Palette.White, new Vector3(0f, 0.03f, 0f), new Vector3(0.45f, 0.06f, 0.35f));
        Box(t, Palette.White, new Vector3(0f, 0.2f, 0.18f), new Vector3(0.45f, 0.35f, 0.01f), new Vector3(-20f, 0f, 0f));
        // The remainder picks the column and the whole-number quotient the row, so i = 2 lands at
        // x -0.11, z 0.08.
        for (var i = 0; i < 4; i++)
            Donut(w, t, new Vector3(-0.11f + 0.22f * (i % 2), 0.07f, -0.08f + 0.16f * (i / 2)), 0f);
        return g;
    }

    /// <summary>A pink-iced donut lying flat.</summary>
    public static GameObject Donut(World w, Transform parent, Vector3 at, float tilt)
    {
        var g = Group(w, parent, "Donut", at);
        // This sets the whole local rotation, which is why Group is given no yaw above.
        g.Transform.LocalEulerAngles = new Vector3(tilt, 0f, 0f);
        Part(g.Transform, PrimitiveShape.Torus, Palette.Sand.Scaled(0.9f), Vector3.Zero, new Vector3(0.14f, 0.1f, 0.14f));
        Part(g.Transform, PrimitiveShape.Torus, Palette.Pink, new Vector3(0f, 0.015f, 0f), new Vector3(0.13f, 0.06f, 0.13f));
        return g;
    }

    /// <summary>A barred cell door hinged at its left edge (local origin), closing along local +X.</summary>
    public static GameObject CellDoor(World w, Transform parent, Vector3 at, float yaw, float width = 1.1f)
    {
        var g = Group(w, parent, "CellDoor", at, yaw);
        var t = g.Transform;
        // Rounds down to whole gaps, then spreads them evenly: 1.1 gives 6 gaps and 7 posts about
        // 0.183 apart. Width must be at least 0.18, since the loop divides by bars.
        var bars = (int)(width / 0.18f);
        for (var i = 0; i <= bars; i++)
            Post(t, Palette.Navy, new Vector3(width * i / bars, 0f, 0f), 2.4f, 0.05f);
        foreach (var y in (ReadOnlySpan<float>)[0.1f, 1.2f, 2.35f])
            Box(t, Palette.Navy, new Vector3(width * 0.5f, y, 0f), new Vector3(width, 0.08f, 0.08f));
        // The lock plate is measured from the free edge, so it follows the width while the hinge
        // stays at x 0.
        Box(t, Palette.Gold, new Vector3(width - 0.1f, 1.1f, -0.06f), new Vector3(0.12f, 0.18f, 0.06f));
        return g;
    }
}

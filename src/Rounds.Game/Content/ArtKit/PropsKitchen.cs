/*
 * Puts together kitchen furniture and cookware from boxes, cylinders, spheres and tori. Each
 * method makes a group, places its parts relative to it and returns it; none of them calls another
 * or stores anything. The stove and fridge stand on the floor, the pot and plate on whatever
 * surface the group's height names, and the pan rail is centred on its mounting point. Callers
 * choose the soup and food colours.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Kitchen pieces: stove, pots, fridge and plated food. Fronts face local -Z.</summary>
public static class PropsKitchen
{
    public static GameObject Stove(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Stove", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Silver, new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.9f, 0.7f), shadow: true);
        Box(t, Palette.Charcoal, new Vector3(0f, 0.91f, 0f), new Vector3(0.86f, 0.03f, 0.66f));
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            foreach (var z in (ReadOnlySpan<float>)[-0.15f, 0.15f])
                Part(t, PrimitiveShape.Torus, Palette.Tomato, new Vector3(x, 0.93f, z), new Vector3(0.22f, 0.22f, 0.22f)).Glowing(0.5f);
        // The body is 0.7 deep, so its front face is at z = -0.35 and the door, window and knobs
        // are centred just beyond it. The door ends at y = 0.625, leaving a strip above it for the
        // knobs at 0.78.
        Box(t, Palette.Charcoal, new Vector3(0f, 0.4f, -0.355f), new Vector3(0.7f, 0.45f, 0.02f));
        Box(t, Palette.Orange, new Vector3(0f, 0.4f, -0.36f), new Vector3(0.6f, 0.35f, 0.01f)).Glowing(0.3f);
        for (var i = 0; i < 4; i++)
            Part(t, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(-0.3f + 0.2f * i, 0.78f, -0.36f), new Vector3(0.06f, 0.03f, 0.06f), new Vector3(90f, 0f, 0f));
        return g;
    }

    /// <summary>A cooking pot with soup, standing on a surface at the group's height.</summary>
    public static GameObject Pot(World w, Transform parent, Vector3 at, float yaw, Color soup)
    {
        var g = Group(w, parent, "Pot", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Steel, new Vector3(0f, 0.13f, 0f), new Vector3(0.36f, 0.26f, 0.36f));
        // The soup disc is 0.32 across inside a 0.36 pot, which leaves a 0.02 steel rim visible
        // all round.
        Part(t, PrimitiveShape.Cylinder, soup, new Vector3(0f, 0.255f, 0f), new Vector3(0.32f, 0.01f, 0.32f));
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            Box(t, Palette.Charcoal, new Vector3(x, 0.22f, 0f), new Vector3(0.06f, 0.03f, 0.08f));
        return g;
    }

    public static GameObject Fridge(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Fridge", at, yaw);
        var t = g.Transform;
        Box(t, Palette.SkyWall, new Vector3(0f, 0.95f, 0f), new Vector3(0.8f, 1.9f, 0.7f), shadow: true);
        Box(t, Palette.SkyWall.Scaled(0.9f), new Vector3(0f, 1.28f, -0.355f), new Vector3(0.76f, 0.02f, 0.01f));
        // One handle for each door: they span 1.3 to 1.6 and 0.75 to 1.05, on either side of the
        // seam at 1.28. Moving the seam means moving these too.
        foreach (var y in (ReadOnlySpan<float>)[1.45f, 0.9f])
            Box(t, Palette.Silver, new Vector3(0.3f, y, -0.37f), new Vector3(0.04f, 0.3f, 0.04f));
        Box(t, Palette.Sunny, new Vector3(-0.15f, 1.6f, -0.36f), new Vector3(0.12f, 0.12f, 0.01f));
        Box(t, Palette.Pink, new Vector3(-0.05f, 1.5f, -0.36f), new Vector3(0.1f, 0.1f, 0.01f));
        return g;
    }

    /// <summary>A plate with a round of food, for tables and counters.</summary>
    public static GameObject Plate(World w, Transform parent, Vector3 at, float yaw, Color food)
    {
        var g = Group(w, parent, "Plate", at, yaw);
        Part(g.Transform, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.01f, 0f), new Vector3(0.3f, 0.02f, 0.3f));
        Part(g.Transform, PrimitiveShape.Sphere, food, new Vector3(0f, 0.04f, 0f), new Vector3(0.18f, 0.08f, 0.16f));
        return g;
    }

    /// <summary>A row of hanging pans on a rail, for a wall face.</summary>
    public static GameObject PanRail(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "PanRail", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Steel, new Vector3(0f, 0f, 0.08f), new Vector3(1.4f, 0.04f, 0.04f));
        for (var i = 0; i < 4; i++)
        {
            var x = -0.5f + i * 0.33f;
            var size = 0.24f + 0.03f * i;
            // Subtracting half the size from y lines up the tops of all the pans at -0.1, just
            // under the rail, although they grow from 0.24 to 0.33 across. The parts lie towards
            // +Z, so z = 0 is the wall face. Even and odd pans alternate in colour.
            Part(t, PrimitiveShape.Cylinder, i % 2 == 0 ? Palette.Coral : Palette.Steel, new Vector3(x, -0.1f - size * 0.5f, 0.1f), new Vector3(size, 0.04f, size), new Vector3(90f, 0f, 0f));
        }
        return g;
    }
}

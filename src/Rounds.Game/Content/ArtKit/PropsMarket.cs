/*
 * Makes market props from primitives, from a whole stall down to one piece of fruit. The stall
 * nests other builders: it places a counter and three fruit crates under its own group, so moving
 * or turning the stall carries them along. Colours for awning and fruit come from the caller.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Market pieces: striped-awning stalls and crates of fruit.</summary>
public static class PropsMarket
{
    /// <summary>A stall along local X with its selling side at local -Z and a striped awning.</summary>
    public static GameObject Stall(World w, Transform parent, Vector3 at, float yaw, Color awning)
    {
        var g = Group(w, parent, "Stall", at, yaw);
        var t = g.Transform;
        Furniture.Counter(w, t, Vector3.Zero, 0f, 1.8f, Palette.Wood, Palette.WoodLight, 0.9f);
        foreach (var x in (ReadOnlySpan<float>)[-0.88f, 0.88f])
            foreach (var z in (ReadOnlySpan<float>)[-0.35f, 0.35f])
                Post(t, Palette.WoodDark, new Vector3(x, 0f, z), 2.3f, 0.07f);
        Box(t, awning, new Vector3(0f, 2.35f, -0.1f), new Vector3(2.1f, 0.06f, 1.2f), new Vector3(-12f, 0f, 0f))
            .WithPattern(SurfacePattern.Stripes, 2.5f, 0.85f, Palette.White);
        // The crates rest at y = 0.9, matching the counter height given above. They are 0.5 wide
        // and set 0.55 apart, which leaves 0.05 between neighbours.
        FruitCrate(w, t, new Vector3(-0.5f, 0.9f, -0.05f), 0f, Palette.Tomato);
        FruitCrate(w, t, new Vector3(0.05f, 0.9f, -0.05f), 0f, Palette.Orange);
        FruitCrate(w, t, new Vector3(0.6f, 0.9f, -0.05f), 0f, Palette.Lime);
        return g;
    }

    /// <summary>A shallow crate heaped with round fruit.</summary>
    public static GameObject FruitCrate(World w, Transform parent, Vector3 at, float yaw, Color fruit)
    {
        var g = Group(w, parent, "FruitCrate", at, yaw);
        var t = g.Transform;
        Box(t, Palette.WoodLight, new Vector3(0f, 0.08f, 0f), new Vector3(0.5f, 0.16f, 0.4f), shadow: true).WithPattern(SurfacePattern.Planks, 8f, 0.2f);
        // Six fruits form two rows of three: i % 3 is the column and the integer division i / 3
        // the row. The second row is 0.04 higher and towards +Z, so it shows behind the first.
        // Fruit 4 lands at x = 0, y = 0.23, z = 0.08, in the darker middle-column shade.
        for (var i = 0; i < 6; i++)
            Part(t, PrimitiveShape.Sphere, i % 3 == 1 ? fruit.Scaled(0.88f) : fruit,
                new Vector3(-0.15f + 0.15f * (i % 3), 0.19f + 0.04f * (i / 3), -0.08f + 0.16f * (i / 3)), Vector3.One * 0.14f);
        return g;
    }

    /// <summary>A single piece of fruit, for a hand.</summary>
    public static GameObject Fruit(World w, Transform parent, Vector3 at, float yaw, Color colour)
    {
        var g = Group(w, parent, "Fruit", at, yaw);
        Part(g.Transform, PrimitiveShape.Sphere, colour, Vector3.Zero, Vector3.One * 0.13f);
        Box(g.Transform, Palette.Leaf, new Vector3(0f, 0.07f, 0f), new Vector3(0.02f, 0.04f, 0.02f));
        return g;
    }
}

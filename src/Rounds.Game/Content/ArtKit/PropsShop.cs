/*
 * Builds shop fittings and stock from primitive shapes. Each method creates a group, or in
 * FoldedTable's case takes the one Furniture.Table returns, fills it with parts in local space and
 * hands it back. ClothesRail and DisplayCase work out from their length how many items fit and
 * spread them between the ends. ClothesRail and FoldedTable draw their colours from one shared
 * list, so changing that list alters both.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Shop pieces: clothes rails, mannequins, folded piles, a till, and jewellery cases.</summary>
public static class PropsShop
{
    /// <summary>
    /// Order matters as well as content: garments step through neighbouring entries, and the index
    /// wraps on the list's length.
    /// </summary>
    private static readonly Color[] Garments = [Palette.Coral, Palette.Sky, Palette.Sunny, Palette.Mint, Palette.Grape, Palette.Pink];

    /// <summary>A chrome rail along local X hung with shirts in many colours.</summary>
    public static GameObject ClothesRail(World w, Transform parent, Vector3 at, float yaw, float length, int seed = 0)
    {
        var g = Group(w, parent, "ClothesRail", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f, length * 0.5f])
            Post(t, Palette.Silver, new Vector3(x, 0f, 0f), 1.5f, 0.05f);
        Box(t, Palette.Silver, new Vector3(0f, 1.5f, 0f), new Vector3(length, 0.04f, 0.04f));
        // One shirt per 0.16 of rail, rounded down: a length of 2 gives 12, and a rail shorter
        // than 0.16 gets none.
        var count = (int)(length / 0.16f);
        for (var i = 0; i < count; i++)
        {
            // Spreads shirts from 0.1 inside one end to 0.1 inside the other; at length 2 that is
            // -0.9 to 0.9. The Max keeps the divisor at 1 when there is a single shirt, which
            // would otherwise give 0 / 0.
            var x = -length * 0.5f + 0.1f + (length - 0.2f) * i / MathF.Max(1, count - 1);
            // Math.Abs keeps the index from going below zero when seed is negative. Every third
            // shirt asks for a shadow.
            Box(t, Garments[Math.Abs(i + seed) % Garments.Length], new Vector3(x, 1.12f, 0f), new Vector3(0.05f, 0.7f, 0.42f), shadow: i % 3 == 0);
        }
        return g;
    }

    /// <summary>A faceless dress form in an outfit, on a stand.</summary>
    public static GameObject Mannequin(World w, Transform parent, Vector3 at, float yaw, Color outfit)
    {
        var g = Group(w, parent, "Mannequin", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.04f, 0.4f));
        // The stand stops at 0.8, inside the skirt centred at 0.95, so its top does not show.
        Post(t, Palette.Charcoal, Vector3.Zero, 0.8f, 0.04f);
        Part(t, PrimitiveShape.Cone, outfit, new Vector3(0f, 0.95f, 0f), new Vector3(0.55f, 0.5f, 0.4f), shadow: true);
        Part(t, PrimitiveShape.Capsule, outfit, new Vector3(0f, 1.32f, 0f), new Vector3(0.38f, 0.5f, 0.24f));
        Part(t, PrimitiveShape.Sphere, Palette.Cream, new Vector3(0f, 1.72f, 0f), new Vector3(0.2f, 0.24f, 0.2f));
        return g;
    }

    /// <summary>A low table with neat piles of folded tops.</summary>
    public static GameObject FoldedTable(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Furniture.Table(w, parent, at, yaw, new Vector2(1.2f, 0.7f), Palette.WoodLight, Palette.WoodDark);
        // Furniture.Table creates the group itself, so the name can only be set afterwards.
        g.Name = "FoldedTable";
        // Four piles of three, each layer 0.06 above the last with tops 0.055 thick. Pile i starts
        // two colours further on, so pile 1 uses entries 2, 3 and 4, and pile 3 wraps round to 0,
        // 1 and 2. The base height of 0.8 depends on the height of the table that Furniture
        // builds.
        for (var i = 0; i < 4; i++)
            for (var h = 0; h < 3; h++)
                Box(g.Transform, Garments[(i * 2 + h) % Garments.Length], new Vector3(-0.42f + 0.28f * i, 0.8f + 0.06f * h, 0f), new Vector3(0.24f, 0.055f, 0.32f));
        return g;
    }

    /// <summary>A shop till on a counter: a screen and a cash drawer.</summary>
    public static GameObject Till(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Till", at, yaw);
        Box(g.Transform, Palette.Charcoal, new Vector3(0f, 0.06f, 0f), new Vector3(0.4f, 0.12f, 0.35f));
        Box(g.Transform, Palette.Screen, new Vector3(0f, 0.28f, 0.05f), new Vector3(0.3f, 0.2f, 0.03f), new Vector3(-15f, 0f, 0f)).Glowing(0.6f);
        return g;
    }

    /// <summary>A waist-high glass case lit from inside, rings and necklaces on velvet; customers at local -Z.</summary>
    public static GameObject DisplayCase(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "DisplayCase", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Navy, new Vector3(0f, 0.4f, 0f), new Vector3(length, 0.8f, 0.6f), shadow: true);
        Box(t, Palette.Gold, new Vector3(0f, 0.81f, 0f), new Vector3(length + 0.04f, 0.03f, 0.64f));
        Box(t, Palette.Tomato.Scaled(0.6f), new Vector3(0f, 0.84f, 0f), new Vector3(length - 0.08f, 0.02f, 0.5f));
        // A length of 1.6 gives 5 pieces, at x -0.6 to 0.6 in steps of 0.3; a case shorter than
        // 0.3 stays empty.
        var items = (int)(length / 0.3f);
        for (var i = 0; i < items; i++)
        {
            var x = -length * 0.5f + 0.2f + (length - 0.4f) * i / MathF.Max(1, items - 1);
            var colour = i % 3 == 1 ? Palette.Sky : Palette.Gold;
            // Alternate pieces go to the front and back rows, which leaves more room between
            // neighbours than a single line would.
            Part(t, PrimitiveShape.Torus, colour, new Vector3(x, 0.88f, i % 2 == 0 ? -0.1f : 0.1f), new Vector3(0.12f, 0.12f, 0.12f), new Vector3(70f, 0f, 0f)).Glowing(0.5f);
        }
        // Spans y 0.84 to 1.24, so it encloses the jewellery centred at 0.88.
        Box(t, Palette.Glass.WithAlpha(0.35f), new Vector3(0f, 1.04f, 0f), new Vector3(length, 0.4f, 0.6f)).Glowing(0.3f);
        return g;
    }

    /// <summary>A velvet bust wearing a gold necklace, for the shop window.</summary>
    public static GameObject NecklaceStand(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "NecklaceStand", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Navy, new Vector3(0f, 0.12f, 0f), new Vector3(0.14f, 0.24f, 0.14f));
        Part(t, PrimitiveShape.Capsule, Palette.Navy, new Vector3(0f, 0.36f, 0f), new Vector3(0.34f, 0.3f, 0.16f), shadow: true);
        // The torus lies flat until rotated, so 70 degrees about X brings it most of the way
        // upright against the bust.
        Part(t, PrimitiveShape.Torus, Palette.Gold, new Vector3(0f, 0.4f, 0.03f), new Vector3(0.3f, 0.3f, 0.3f), new Vector3(70f, 0f, 0f)).Glowing(0.5f);
        return g;
    }
}

/*
 * Makes café pieces from primitives, each under a single returned root with its parts in local
 * space. The counter comes from Furniture.Counter, and both it and the coffee machine take their
 * cups from HandProps.Cup. Part heights are stacked by hand, so changing one usually means moving
 * those resting on it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Café pieces: the counter with cups and cakes, an espresso machine and round tables.</summary>
public static class PropsCafe
{
    /// <summary>A counter with a cake on a stand and cups; customers at local -Z.</summary>
    public static GameObject CafeCounter(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Furniture.Counter(w, parent, at, yaw, length, Palette.Peach, Palette.WoodLight, 1.0f);
        g.Name = "CafeCounter";
        var t = g.Transform;
        // The stand, cake and topping are all offset from this point. Its y repeats the counter
        // height of 1.0 passed above, so both must change together.
        var cake = new Vector3(-length * 0.3f, 1.0f, -0.05f);
        Post(t, Palette.White, cake, 0.12f, 0.05f);
        Part(t, PrimitiveShape.Cylinder, Palette.White, cake + new Vector3(0f, 0.13f, 0f), new Vector3(0.38f, 0.02f, 0.38f));
        Part(t, PrimitiveShape.Cylinder, Palette.Pink, cake + new Vector3(0f, 0.21f, 0f), new Vector3(0.3f, 0.14f, 0.3f));
        Part(t, PrimitiveShape.Cylinder, Palette.Cream, cake + new Vector3(0f, 0.285f, 0f), new Vector3(0.31f, 0.02f, 0.31f));
        Part(t, PrimitiveShape.Sphere, Palette.Tomato, cake + new Vector3(0f, 0.32f, 0f), Vector3.One * 0.06f);
        // The first cup scales with length but the gaps stay at 0.15: a length of 2 puts cups at x
        // = 0.3, 0.45 and 0.6. The last one stays over the counter only for lengths above about
        // 0.86.
        for (var i = 0; i < 3; i++)
            HandProps.Cup(w, t, new Vector3(length * 0.15f + 0.15f * i, 1.0f, -0.15f), 30f * i);
        return g;
    }

    public static GameObject CoffeeMachine(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "CoffeeMachine", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Silver, new Vector3(0f, 0.25f, 0f), new Vector3(0.6f, 0.5f, 0.45f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.53f, 0f), new Vector3(0.62f, 0.06f, 0.47f));
        Box(t, Palette.Charcoal, new Vector3(0f, 0.3f, -0.24f), new Vector3(0.4f, 0.06f, 0.08f));
        Part(t, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0.2f, 0.42f, -0.23f), Vector3.One * 0.06f).Glowing(0.5f);
        // Placed in front of the body, below the dark spout that ends at 0.27.
        HandProps.Cup(w, t, new Vector3(0f, 0.04f, -0.25f), 0f);
        return g;
    }

    /// <summary>A round café table with a plate on it.</summary>
    public static GameObject CafeTable(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "CafeTable", at, yaw);
        var t = g.Transform;
        // The top spans 0.72 to 0.76, so its underside meets the 0.72 post.
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.74f, 0f), new Vector3(0.8f, 0.04f, 0.8f), shadow: true);
        Post(t, Palette.Charcoal, Vector3.Zero, 0.72f, 0.07f);
        Part(t, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.02f, 0f), new Vector3(0.45f, 0.04f, 0.45f));
        return g;
    }
}

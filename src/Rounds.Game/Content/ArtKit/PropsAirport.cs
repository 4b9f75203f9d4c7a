/*
 * Builds airport furniture out of primitive parts. Each method gets a root object placed by
 * position and yaw, from Group or Furniture.Counter, adds parts in the root's local space and
 * returns the root, so moving the root moves the whole piece. Heights are measured from the root's
 * origin, and the belt reuses Suitcase for its load.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Airport pieces: check-in desks, suitcases, the baggage belt and a departures board.</summary>
public static class PropsAirport
{
    /// <summary>A check-in desk; passengers stand at local -Z, the agent behind it sees the screen.</summary>
    public static GameObject CheckInDesk(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Furniture.Counter(w, parent, at, yaw, 1.4f, Palette.Sky, Palette.White, 1.05f);
        g.Name = "CheckInDesk";
        Box(g.Transform, Palette.Ocean, new Vector3(0f, 0.55f, -0.37f), new Vector3(1.4f, 0.2f, 0.02f));
        Box(g.Transform, Palette.Charcoal, new Vector3(0.3f, 1.25f, 0.15f), new Vector3(0.4f, 0.3f, 0.04f));
        // The housing's +Z face is at 0.17 and this panel reaches 0.177, so the picture stands
        // just clear of it on the agent's side.
        Box(g.Transform, Palette.Screen, new Vector3(0.3f, 1.25f, 0.172f), new Vector3(0.36f, 0.26f, 0.01f)).Glowing(0.5f);
        return g;
    }

    public static GameObject Suitcase(World w, Transform parent, Vector3 at, float yaw, Color colour, bool standing = true)
    {
        var g = Group(w, parent, "Suitcase", at, yaw);
        var t = g.Transform;
        // Laying the case down swaps height and depth, 0.65 and 0.25, and keeps the width at 0.45.
        var size = standing ? new Vector3(0.45f, 0.65f, 0.25f) : new Vector3(0.45f, 0.25f, 0.65f);
        Box(t, colour, new Vector3(0f, size.Y * 0.5f + 0.03f, 0f), size, shadow: true).WithPattern(SurfacePattern.Stripes, 6f, 0.12f);
        if (standing)
            Box(t, Palette.Charcoal, new Vector3(0f, size.Y + 0.12f, 0f), new Vector3(0.16f, 0.1f, 0.04f));
        foreach (var x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
            Part(t, PrimitiveShape.Sphere, Palette.Rubber, new Vector3(x, 0.03f, 0f), Vector3.One * 0.06f);
        return g;
    }

    /// <summary>A baggage belt along local X with a few bags on it.</summary>
    public static GameObject BaggageBelt(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "BaggageBelt", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Silver, new Vector3(0f, 0.25f, 0f), new Vector3(length, 0.5f, 1.0f), shadow: true);
        Box(t, Palette.Rubber, new Vector3(0f, 0.51f, 0f), new Vector3(length - 0.1f, 0.02f, 0.85f)).WithPattern(SurfacePattern.Stripes, 4f, 0.3f, Palette.Slate);
        var colours = new[] { Palette.Coral, Palette.Grape, Palette.Teal, Palette.Sunny };
        // Bags sit 1.1 apart and stop short of the far end: a length of 4 gives i = 0, 1, 2 at x =
        // -1.4, -0.3 and 0.8. A length of 0.8 or less gives none. Yaw repeats after three bags and
        // colour after four.
        for (var i = 0; i * 1.1f < length - 0.8f; i++)
            Suitcase(w, t, new Vector3(-length * 0.5f + 0.6f + i * 1.1f, 0.5f, 0f), 15f * (i % 3), colours[i % colours.Length], standing: false);
        return g;
    }

    /// <summary>A departures board on legs, rows of flights facing local -Z.</summary>
    public static GameObject DeparturesBoard(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "DeparturesBoard", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Charcoal, new Vector3(0f, 2.3f, 0f), new Vector3(2.0f, 1.0f, 0.1f));
        // Rows step down by 0.22 from 2.65 to 1.99, inside a board that spans 1.8 to 2.8.
        for (var i = 0; i < 4; i++)
        {
            Box(t, Palette.Sunny, new Vector3(-0.45f, 2.65f - i * 0.22f, -0.055f), new Vector3(0.9f, 0.1f, 0.01f)).Glowing(0.7f);
            Box(t, i == 1 ? Palette.Tomato : Palette.Lime, new Vector3(0.6f, 2.65f - i * 0.22f, -0.055f), new Vector3(0.5f, 0.1f, 0.01f)).Glowing(0.7f);
        }
        // The legs are 1.8 tall, exactly the height of the board's lower edge.
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
            Post(t, Palette.Steel, new Vector3(x, 0f, 0f), 1.8f, 0.08f);
        return g;
    }
}

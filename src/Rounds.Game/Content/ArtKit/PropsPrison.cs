/*
 * Builds prison fittings as groups of posts, boxes and capsules, each placed in the local space of
 * the group that the method returns. The two methods are independent and keep no state.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Prison pieces: cell bars and bunks.</summary>
public static class PropsPrison
{
    /// <summary>A run of vertical bars along local X with rails top and bottom.</summary>
    public static GameObject CellBars(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "CellBars", at, yaw);
        var t = g.Transform;
        // A length of 2 gives 9 gaps, so 10 posts about 0.222 apart, the end ones exactly on the
        // rail ends. Length must be at least 0.22, because the loop divides by bars.
        var bars = (int)(length / 0.22f);
        for (var i = 0; i <= bars; i++)
            Post(t, Palette.Slate, new Vector3(-length * 0.5f + length * i / bars, 0f, 0f), 2.6f, 0.05f);
        foreach (var y in (ReadOnlySpan<float>)[0.1f, 1.3f, 2.55f])
            Box(t, Palette.Slate, new Vector3(0f, y, 0f), new Vector3(length, 0.08f, 0.08f));
        return g;
    }

    /// <summary>A two-tier metal bunk along local X.</summary>
    public static GameObject Bunk(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Bunk", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.95f, 0.95f])
            foreach (var z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
                Post(t, Palette.Steel, new Vector3(x, 0f, z), 1.9f, 0.06f);
        foreach (var y in (ReadOnlySpan<float>)[0.35f, 1.35f])
        {
            // Everything on a tier is offset from y, so both tiers match; only the lower frame
            // asks for a shadow.
            Box(t, Palette.Steel, new Vector3(0f, y, 0f), new Vector3(1.95f, 0.06f, 0.85f), shadow: y < 1f);
            Box(t, Palette.Paper, new Vector3(0f, y + 0.08f, 0f), new Vector3(1.85f, 0.1f, 0.78f));
            // Shifted towards +X to cover -0.4 to 0.8, leaving the pillow end bare.
            Box(t, Palette.Sky, new Vector3(0.2f, y + 0.1f, 0f), new Vector3(1.2f, 0.1f, 0.8f));
            // The quarter turn about Z stands the capsule's 0.3 upright and lays its 0.14 along
            // the bed.
            Part(t, PrimitiveShape.Capsule, Palette.White, new Vector3(-0.75f, y + 0.18f, 0f), new Vector3(0.3f, 0.14f, 0.55f), new Vector3(0f, 0f, 90f));
        }
        return g;
    }
}

/*
 * Hangs and furnishes the gallery, then dresses single stations on request. BuildRoom places its
 * pictures against the walls returned by the interior and its other props against the room's
 * bounds. Dress puts exhibits beside the worker, on the away side, and reports false for an
 * unknown piece. Both stand their exhibits at PropsMuseum.PlinthHeight, so plinth and exhibit must
 * keep the same spot.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A gallery: cream walls hung with framed paintings, herringbone planks, busts on plinths and rope barriers.</summary>
public sealed class MuseumSet : WorkplaceSet
{
    /// <summary>
    /// Canvas colours and widths, taken in turn by the side walls. The list may grow or shrink but
    /// must not be empty, since its length is the divisor of the index.
    /// </summary>
    private static readonly (Rounds.Engine.Mathematics.Color Canvas, float Width)[] Paintings =
    [
        (Palette.Sky, 1.2f), (Palette.Coral, 0.9f), (Palette.GrassDark, 1.4f), (Palette.Grape, 1.0f), (Palette.Sunny, 1.1f),
    ];

    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Wood, SurfacePattern.Planks, 2f, Palette.Cream, 0).Build(set);
        Room.Picture(room.FarWall, new Vector3(0f, 1.8f, 0f), new Vector2(1.6f, 1.2f), Palette.Gold, Palette.GrassDark.Scaled(0.8f));
        // A second, smaller picture laid over the first, 0.15 higher, as the figure in the
        // landscape.
        Room.Picture(room.FarWall, new Vector3(0f, 1.95f, 0f), new Vector2(0.4f, 0.5f), Palette.Peach, Palette.WoodDark);
        // Counts on from the left wall to the right, so the second wall continues the cycle
        // instead of repeating the first.
        var i = 0;
        foreach (var wall in (ReadOnlySpan<Engine.Core.Transform>)[room.LeftWall, room.RightWall])
            for (var x = -b.Size.Y * 0.5f + 1.2f; x < b.Size.Y * 0.5f - 0.8f; x += 2.2f, i++)
            {
                var (canvas, width) = Paintings[i % Paintings.Length];
                // Heights cycle through 0.9, 1.0 and 1.1. With five canvases and three heights, a
                // picture repeats exactly only after fifteen.
                Room.Picture(wall, new Vector3(x, 1.75f, 0f), new Vector2(width, 0.9f + 0.1f * (i % 3)), Palette.Gold, canvas);
            }
        foreach (var x in (ReadOnlySpan<float>)[b.MinX + 0.7f, b.MaxX - 0.7f])
        {
            PropsMuseum.Plinth(w, set.Root, new Vector3(x, 0f, b.MaxZ - 0.8f), 180f);
            PropsMuseum.Bust(w, set.Root, new Vector3(x, PropsMuseum.PlinthHeight, b.MaxZ - 0.8f), 180f);
        }
        Furniture.Bench(w, set.Root, new Vector3(b.Centre.X, 0f, b.MinZ + 0.9f), 0f, 1.6f, Palette.WoodDark);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Shared by plinth and exhibit; the exhibit changes only Y, which keeps it centred on top.
        var beside = new Vector3(s.AwaySide * 0.8f, 0f, 0.05f);
        switch (piece)
        {
            case "vase":
                PropsMuseum.Plinth(w, t, beside, 180f);
                PropsMuseum.Vase(w, t, beside with { Y = PropsMuseum.PlinthHeight }, 0f);
                return true;
            case "bust":
                PropsMuseum.Plinth(w, t, beside, 180f);
                PropsMuseum.Bust(w, t, beside with { Y = PropsMuseum.PlinthHeight }, 180f);
                return true;
            case "gem":
                PropsMuseum.Plinth(w, t, beside, 180f);
                PropsMuseum.Gem(w, t, beside with { Y = PropsMuseum.PlinthHeight }, 0f, Palette.Mint);
                return true;
            case "rope": PropsMuseum.RopeBarrier(w, t, new Vector3(0f, 0f, 0.8f), 0f, 1.4f); return true;
            case "bench": Furniture.Bench(w, t, new Vector3(0f, 0f, -0.05f), 90f, 1.4f, Palette.WoodDark); return true;
            default: return false;
        }
    }
}

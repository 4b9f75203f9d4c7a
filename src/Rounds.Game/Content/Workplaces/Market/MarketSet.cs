/*
 * Lays out the market square and dresses its stations. BuildRoom works from the bounds of the
 * whole square, and Dress works from one station and its worker, returning false when the piece is
 * not one of the market's own.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>An open-air market: a sandy square lined with striped stalls and crates of fruit.</summary>
public sealed class MarketSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        Outdoor.Build(set, Palette.Sand, SurfacePattern.Tiles);
        PropsMarket.Stall(w, set.Root, new Vector3(b.Centre.X - 1.3f, 0f, b.MaxZ - 0.5f), 0f, Palette.Sky);
        PropsMarket.Stall(w, set.Root, new Vector3(b.Centre.X + 1.3f, 0f, b.MaxZ - 0.5f), 0f, Palette.Pink);
        // Crates run down both edges, the right-hand ones 1.4 further on so the rows do not face
        // each other squarely. With MinZ 0 and MaxZ 8 the left gets 1.2 and 4.2, the right 2.6 and
        // 5.6. The limit of 1.5 exceeds that offset, which keeps the right-hand row within MaxZ.
        for (var z = b.MinZ + 1.2f; z < b.MaxZ - 1.5f; z += 3f)
        {
            PropsMarket.FruitCrate(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, z), 10f, Palette.Orange);
            PropsMarket.FruitCrate(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, z + 1.4f), -10f, Palette.Tomato);
        }
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            // Even stations get a coral stall and odd ones a leaf-green one, so neighbours by
            // index differ.
            case "stall": PropsMarket.Stall(w, t, new Vector3(0f, 0f, 0.6f), 180f, s.Index % 2 == 0 ? Palette.Coral : Palette.Leaf); return true;
            case "fruit": PropsMarket.Fruit(w, s.Worker.RightHand, new Vector3(0f, -0.1f, 0.04f), 0f, Palette.Tomato); return true;
            case "fruitcrates":
                PropsMarket.FruitCrate(w, t, new Vector3(s.AwaySide * 0.6f, 0f, 0.5f), 15f, Palette.Lime);
                PropsMarket.FruitCrate(w, t, new Vector3(s.AwaySide * 0.6f, 0.16f, 0.5f), -10f, Palette.Sunny);
                return true;
            default: return false;
        }
    }
}

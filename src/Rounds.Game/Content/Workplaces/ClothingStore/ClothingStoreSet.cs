/*
 * Builds the clothing store: BuildRoom lines the side walls with rails and the far end with
 * mannequins, all measured from the set's bounds, and Dress adds one named piece to a worker's
 * station. Rails take a seed from their position or station index, so the same level data gives
 * the same seeds each time.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A fashion boutique: blush walls, pale planks, rails of colourful shirts, mannequins and a long mirror.</summary>
public sealed class ClothingStoreSet : WorkplaceSet
{
    /// <summary>
    /// Shared by the cash desk and the till on it, so that changing the height moves both together.
    /// </summary>
    private const float TillHeight = 0.8f;

    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.WoodLight, SurfacePattern.Planks, 1.5f, Palette.Blush, 0).Build(set);
        Room.Picture(room.FarWall, new Vector3(0f, 2.4f, 0f), new Vector2(2.6f, 0.6f), Palette.Pink, Palette.White);
        // Three mannequins, 1.2 apart about the room's centre line: offsets -1.2, 0 and 1.2.
        for (var i = 0; i < 3; i++)
            PropsShop.Mannequin(w, set.Root, new Vector3(b.Centre.X - 1.2f + 1.2f * i, 0f, b.MaxZ - 0.6f), 180f, i switch { 0 => Palette.Coral, 1 => Palette.Grape, _ => Palette.Mint });
        // Rails run down both sides, the right ones 1.5 further on so the two rows alternate. With
        // Z from 0 to 8 the left rails stand at 1.4 and 4.4 and the right ones at 2.9 and 5.9.
        for (var z = b.MinZ + 1.4f; z < b.MaxZ - 1.2f; z += 3f)
        {
            // The cast drops the fraction, so a rail at 4.4 gets seed 4.
            PropsShop.ClothesRail(w, set.Root, new Vector3(b.MinX + 0.35f, 0f, z), 90f, 1.6f, seed: (int)z);
            PropsShop.ClothesRail(w, set.Root, new Vector3(b.MaxX - 0.35f, 0f, z + 1.5f), 90f, 1.6f, seed: (int)z + 3);
        }
        PropsWc.Mirror(w, room.LeftWall, new Vector3(-1f, 1.5f, 0f), 0f);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.2f);
    }

    /// <summary>
    /// Reports whether the name was known; false means nothing was added to the station.
    /// </summary>
    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "rail": PropsShop.ClothesRail(w, t, new Vector3(s.AwaySide * 0.75f, 0f, 0.35f), 90f, 1.2f, seed: s.Index); return true;
            case "mannequin": PropsShop.Mannequin(w, t, new Vector3(s.AwaySide * 0.7f, 0f, 0.6f), 180f, Palette.Sunny); return true;
            case "folded": PropsShop.FoldedTable(w, t, new Vector3(0f, 0f, 0.65f), 0f); return true;
            case "till":
                // A low cash desk: whoever sits at it still shows their hands over the top.
                Furniture.Counter(w, t, new Vector3(0f, 0f, 0.6f), 180f, 1.4f, Palette.Pink, Palette.White, TillHeight);
                PropsShop.Till(w, t, new Vector3(0.3f, TillHeight, 0.6f), 180f);
                return true;
            default: return false;
        }
    }
}

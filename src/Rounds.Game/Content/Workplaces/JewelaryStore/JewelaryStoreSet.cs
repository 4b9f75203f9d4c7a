/*
 * Builds the jewellery store and dresses its stations. BuildRoom hangs the vault and a picture on
 * the far wall, then fills both sides with cases and stands at a fixed spacing. Dress adds one
 * piece to a station or the worker's hand and returns false for other names.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A jewellery store: lavender walls, cream tiles, lit glass cases of rings, necklaces on velvet and the vault.</summary>
public sealed class JewelaryStoreSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Cream, SurfacePattern.Tiles, 1.2f, Palette.Lavender, 0).Build(set);
        // Wall X runs from the wall's middle, so the quarter width here and the negative fifth
        // below keep vault and picture on opposite sides.
        PropsBank.VaultDoor(w, room.FarWall, new Vector3(b.Size.X * 0.25f, 0f, 0f), 180f);
        Room.Picture(room.FarWall, new Vector3(-b.Size.X * 0.2f, 2.3f, 0f), new Vector2(2f, 0.6f), Palette.Gold, Palette.Navy);
        // A room 10 deep gets three rounds, at 1.6, 4.8 and 8. The stands opposite are half a step
        // further on, so they face the gaps between cases.
        for (var z = b.MinZ + 1.6f; z < b.MaxZ - 1.2f; z += 3.2f)
        {
            PropsShop.DisplayCase(w, set.Root, new Vector3(b.MinX + 0.45f, 0f, z), 90f, 1.6f);
            PropsShop.NecklaceStand(w, set.Root, new Vector3(b.MaxX - 0.4f, 0.9f, z + 1.6f), -90f);
            // The plinth is 0.9 high and centred at 0.45, so its top meets the stand's height.
            Kit.Box(set.Root, Palette.Navy, new Vector3(b.MaxX - 0.4f, 0.45f, z + 1.6f), new Vector3(0.5f, 0.9f, 0.5f), shadow: true);
        }
        PropsOffice.Plant(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.2f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "case": PropsShop.DisplayCase(w, t, new Vector3(0f, 0f, 0.6f), 180f, 1.4f); return true;
            case "necklace": PropsShop.NecklaceStand(w, t, new Vector3(s.AwaySide * 0.5f, Furniture.DeskHeight, 0.6f), 180f); return true;
            case "gem": PropsMuseum.Gem(w, s.Worker.RightHand, new Vector3(0f, -0.1f, 0.05f), 0f, Palette.Sky); return true;
            case "vault": PropsBank.GoldBars(w, t, new Vector3(s.AwaySide * 0.4f, 0f, 0.5f), 15f); return true;
            default: return false;
        }
    }
}

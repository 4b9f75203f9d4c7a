/*
 * Builds the restaurant kitchen and dresses its stations. BuildRoom raises the shell, furnishes
 * the far wall and repeats laden shelves down the left side. Dress sets up cooking pieces in the
 * station's frame, some with crockery already on them, and returns false for a name it does not
 * know.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A restaurant kitchen: chequered tiles, mint walls, worktops, a fridge and hanging pans.</summary>
public sealed class KitchenSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Tile, SurfacePattern.Checker, 1.4f, Palette.MintWall, 2).Build(set);
        Furniture.Counter(w, room.FarWall, new Vector3(-1.0f, 0f, 0.45f), 180f, 2.6f, Palette.White, Palette.Steel);
        PropsKitchen.Fridge(w, set.Root, new Vector3(b.MaxX - 0.6f, 0f, b.MaxZ - 0.5f), Interior.FarWallYaw);
        // Shares the counter's X of -1.0, so the pans hang above the worktop; move both together.
        PropsKitchen.PanRail(w, room.FarWall, new Vector3(-1.0f, 2.1f, 0f), 0f);
        // Shelves repeat at 3.4 while they stay 1.5 clear of the far edge: a depth of 10 gives
        // three, at 1.5, 4.9 and 8.3.
        for (var z = b.MinZ + 1.5f; z < b.MaxZ - 1.5f; z += 3.4f)
        {
            Furniture.Shelf(w, set.Root, new Vector3(b.MinX + 0.3f, 0f, z), 90f, 1.2f, 3, Palette.Steel);
            // Pot and plate stand 0.3 either side of the shelf's middle and at different heights,
            // so they must be moved along with the shelf.
            PropsKitchen.Pot(w, set.Root, new Vector3(b.MinX + 0.3f, 0.95f, z - 0.3f), 0f, Palette.Orange);
            PropsKitchen.Plate(w, set.Root, new Vector3(b.MinX + 0.3f, 0.5f, z + 0.3f), 0f, Palette.Lime);
        }
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "stove":
                PropsKitchen.Stove(w, t, new Vector3(0f, 0f, 0.65f), 180f);
                PropsKitchen.Pot(w, t, new Vector3(-0.2f, 0.94f, 0.55f), 0f, Palette.Tomato);
                return true;
            case "counter":
                Furniture.Counter(w, t, new Vector3(0f, 0f, 0.6f), 180f, 1.6f, Palette.White, Palette.Steel);
                PropsKitchen.Plate(w, t, new Vector3(0.3f, 0.95f, 0.6f), 0f, Palette.Orange);
                return true;
            // Adds no surface of its own. Its height matches the counter's plate, and its X of
            // -0.3 keeps it clear of that one at 0.3.
            case "plate": PropsKitchen.Plate(w, t, new Vector3(-0.3f, 0.95f, 0.55f), 0f, Palette.Lime); return true;
            case "fridge": PropsKitchen.Fridge(w, t, new Vector3(0.1f, 0f, 0.8f), 180f); return true;
            case "sink": PropsWc.WashBasin(w, t, new Vector3(0f, 0f, 0.55f), 180f); return true;
            default: return false;
        }
    }
}

/*
 * Builds the café in two parts: BuildRoom furnishes the shared room once from the set's bounds,
 * and Dress adds one named piece to a single worker's station. Room pieces hang on a wall or on
 * the set's root, while station pieces are placed in the station's own space.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A cosy café: planked floor, peach walls, a cake counter, an espresso machine and round tables.</summary>
public sealed class CafeSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Wood, SurfacePattern.Planks, 1.5f, Palette.Peach, 2).Build(set);
        PropsCafe.CafeCounter(w, room.FarWall, new Vector3(0f, 0f, 1.2f), 0f, 3f);
        Furniture.Shelf(w, room.FarWall, new Vector3(0f, 0f, 0.3f), 0f, 2.4f, 4, Palette.WoodDark);
        Room.Picture(room.LeftWall, new Vector3(1.5f, 1.8f, 0f), new Vector2(1f, 0.8f), Palette.WoodDark, Palette.Sunny);
        Room.Picture(room.RightWall, new Vector3(-1.5f, 1.8f, 0f), new Vector2(1f, 0.8f), Palette.WoodDark, Palette.Mint);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.1f);
    }

    /// <summary>
    /// Returns true once the piece is placed and false for a name the café doesn't know, so the
    /// result tells the caller whether anything was built.
    /// </summary>
    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "counter": PropsCafe.CafeCounter(w, t, new Vector3(0f, 0f, 0.6f), 180f, 1.6f); return true;
            // Set at height 1.0 with nothing under it: a station that wants the machine on a
            // counter has to name that piece too.
            case "coffee": PropsCafe.CoffeeMachine(w, t, new Vector3(s.AwaySide * 0.65f, 1.0f, 0.55f), 180f); return true;
            case "table":
                PropsCafe.CafeTable(w, t, new Vector3(0f, 0f, 0.6f), 0f);
                // The café ending puts its plates and cups at the same 0.76 height, so a change to
                // the table's height has to reach both places.
                PropsKitchen.Plate(w, t, new Vector3(0f, 0.76f, 0.55f), 0f, Palette.Pink);
                return true;
            default: return false;
        }
    }
}

/*
 * Builds the cell block once per set in BuildRoom, then lets Dress add a bunk, bars or a table at
 * single stations. Dress returns false for a name it doesn't handle.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A prison block: concrete floor, barred cells along the far wall, a guard post.</summary>
public sealed class PrisonSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Concrete, SurfacePattern.Tiles, 0.7f, Palette.Lavender, 2).Build(set);
        PropsPrison.Bunk(w, room.FarWall, new Vector3(-0.8f, 0f, 0.5f), 0f);
        // The bars span the set's full width 1.3 out from the far wall, so the bunk at 0.5 ends up
        // behind them.
        PropsPrison.CellBars(w, room.FarWall, new Vector3(0f, 0f, 1.3f), 0f, b.Size.X);
        Room.Picture(room.LeftWall, new Vector3(2f, 1.7f, 0f), new Vector2(1.2f, 0.8f), Palette.Slate, Palette.Sunny);
        PropsConstruction.Barrel(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MinZ + 1.5f), 0f, Palette.Orange);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Cancels the worker's height, so bunk and bars stand on the ground even when the station
        // is raised. The table below skips it and stays level with the worker's feet.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        switch (piece)
        {
            case "bunk": PropsPrison.Bunk(w, t, floor + new Vector3(0f, 0f, -0.2f), 90f); return true;
            case "bars": PropsPrison.CellBars(w, t, floor + new Vector3(0f, 0f, -0.9f), 0f, 2.4f); return true;
            case "table":
                Furniture.Table(w, t, new Vector3(0f, 0f, 0.62f), 0f, new Vector2(1.1f, 0.75f), Palette.Steel, Palette.Slate);
                PropsOffice.PaperStack(w, t, new Vector3(0f, Furniture.DeskHeight, 0.8f), 20f);
                return true;
            default: return false;
        }
    }
}

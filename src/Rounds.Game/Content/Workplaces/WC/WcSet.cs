/*
 * Builds the washroom, with its basins and mirrors placed in the far wall's space and the loose
 * props placed from the set's bounds. Dress then adds one named fixture at a worker's station and
 * returns false when the name isn't one of its own.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>The staff washroom: tiles, a row of basins with mirrors on the far wall, a wet-floor sign.</summary>
public sealed class WcSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Tile, SurfacePattern.Tiles, 2.5f, Palette.SkyWall, 1).Build(set);
        for (var i = 0; i < 3; i++)
        {
            // Gives -1.2, 0 and 1.2, centring the row on the wall; basin and mirror share x so
            // that each mirror hangs over its basin.
            var x = -1.2f + 1.2f * i;
            PropsWc.WashBasin(w, room.FarWall, new Vector3(x, 0f, 0.35f), 180f);
            PropsWc.Mirror(w, room.FarWall, new Vector3(x, 1.65f, 0.03f), 180f);
        }
        PropsWc.WetFloorSign(w, set.Root, new Vector3(b.Centre.X + 0.3f, 0f, b.MinZ + 1.2f), 20f);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.1f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Undoes the station's height, so fixtures stand on the ground and the mirror's 1.65 is
        // measured from there, not from the worker's feet.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        switch (piece)
        {
            case "toilet": PropsWc.Toilet(w, t, floor + new Vector3(0f, 0f, -0.05f), 180f); return true;
            case "cubicle": PropsWc.Cubicle(w, t, floor + new Vector3(0f, 0f, -0.2f), 180f, Palette.Coral); return true;
            case "basin": PropsWc.WashBasin(w, t, floor + new Vector3(s.AwaySide * 0.55f, 0f, 0.55f), 0f); return true;
            case "mirror": PropsWc.Mirror(w, t, floor + new Vector3(0f, 1.65f, 0.7f), 0f); return true;
            case "sign": PropsWc.WetFloorSign(w, t, floor + new Vector3(-0.6f, 0f, 0.5f), 30f); return true;
            default: return false;
        }
    }
}

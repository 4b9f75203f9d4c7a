/*
 * Furnishes the lab at two scales. BuildRoom raises the interior shell and places benches, a vat
 * and cabinets from the room's bounds, while Dress adds one named piece to a single station,
 * measured from that station. The two share no state, and Dress returns false for a name it does
 * not know.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A research lab: white tiles, lavender walls, benches of bright glassware, a bubbling vat.</summary>
public sealed class LabSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.White, SurfacePattern.Tiles, 1.2f, Palette.Lavender, 2).Build(set);
        PropsLab.LabBench(w, room.FarWall, new Vector3(-1.0f, 0f, 0.45f), 180f);
        PropsOffice.Whiteboard(w, room.FarWall, new Vector3(1.4f, 1.7f, 0f), 0f);
        PropsLab.Vat(w, set.Root, new Vector3(b.MaxX - 0.8f, 0f, b.MaxZ - 0.9f), 0f);
        // Cabinets start 1.5 from the near end and stop 2 short of the far one, leaving the vat's
        // corner row free: with MinZ 0 and MaxZ 10 they stand at 1.5 and 5.1.
        for (var z = b.MinZ + 1.5f; z < b.MaxZ - 2f; z += 3.6f)
            PropsOffice.FilingCabinet(w, set.Root, new Vector3(b.MinX + 0.35f, 0f, z), Interior.LeftWallYaw);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "bench": PropsLab.LabBench(w, t, new Vector3(0f, 0f, 0.6f), 180f); return true;
            case "microscope": PropsLab.Microscope(w, t, new Vector3(-0.1f, 0.9f, 0.45f), 180f); return true;
            case "vat": PropsLab.Vat(w, t, new Vector3(0f, 0f, 0.8f), 0f); return true;
            // Hung on the worker's hand, not the station, so it follows the arm.
            case "flask": HandProps.Flask(w, s.Worker.RightHand, new Vector3(0f, -0.12f, 0.03f), 0f, Palette.Pink); return true;
            default: return false;
        }
    }
}

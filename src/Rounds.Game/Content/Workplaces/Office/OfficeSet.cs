/*
 * Furnishes the office and dresses its desks. BuildRoom fixes the door and whiteboard to the far
 * wall and sets everything else from the room's bounds. Dress handles only the office's own
 * pieces, each shifted to the worker's away side, and returns false for other names.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A bright open-plan office: planked floor, windows, cabinets, plants and a water cooler.</summary>
public sealed class OfficeSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.WoodLight, SurfacePattern.Planks, 1.2f, Palette.Butter, 3).Build(set);
        Room.Door(room.FarWall, -1.2f, Palette.Coral);
        PropsOffice.Whiteboard(w, room.FarWall, new Vector3(1.1f, 1.6f, 0f), 0f);
        PropsOffice.WaterCooler(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MaxZ - 0.6f), Interior.LeftWallYaw);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.3f);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MinZ + 0.5f), 40f, 1.1f);
        // Cabinets line both side walls, the right-hand ones 1.5 further along. With MinZ 0 and
        // MaxZ 8 the left wall gets 1.2 and 4.3, the right 2.7 and 5.8. The offset equals the
        // margin in the loop's limit, so even the last right-hand cabinet stays short of MaxZ.
        for (var z = b.MinZ + 1.2f; z < b.MaxZ - 1.5f; z += 3.1f)
        {
            PropsOffice.FilingCabinet(w, set.Root, new Vector3(b.MinX + 0.35f, 0f, z), Interior.LeftWallYaw);
            PropsOffice.FilingCabinet(w, set.Root, new Vector3(b.MaxX - 0.35f, 0f, z + 1.5f), Interior.RightWallYaw);
        }
    }

    protected override bool Dress(StationContext s, string piece)
    {
        switch (piece)
        {
            // AwaySide sets the sign of the sideways shift, so the piece changes sides with it;
            // the distance ahead stays at 1.
            case "printer": PropsOffice.Printer(s.World, s.Station, new Vector3(s.AwaySide * 0.3f, 0f, 1f), 0f); return true;
            case "cooler": PropsOffice.WaterCooler(s.World, s.Station, new Vector3(s.AwaySide * 0.45f, 0f, 0.55f), 0f); return true;
            case "cabinet": PropsOffice.FilingCabinet(s.World, s.Station, new Vector3(s.AwaySide * 0.55f, 0f, 0.5f), 0f); return true;
            default: return false;
        }
    }
}

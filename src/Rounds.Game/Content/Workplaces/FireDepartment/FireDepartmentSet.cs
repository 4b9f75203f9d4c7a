/*
 * Builds the fire station's room and dresses its stations with fire-fighting props. BuildRoom
 * makes the shell first, because the bay door and the red bands hang on its wall transforms, then
 * lines the sides with equipment measured from the floor bounds. Dress places pieces on the ground
 * under a station or in the worker's right hand, and returns false for an unknown name.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A fire station: cream walls with a red band, the roll-up bay door at the far end, the brass pole, helmets, hoses and extinguishers.</summary>
public sealed class FireDepartmentSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Concrete, SurfacePattern.Tiles, 0.6f, Palette.Cream, 2).Build(set);
        BayDoor(room.FarWall, 0f);
        foreach (var wall in (ReadOnlySpan<Rounds.Engine.Core.Transform>)[room.LeftWall, room.RightWall])
            Kit.Box(wall, Palette.Tomato, new Vector3(0f, 1.1f, 0.03f), new Vector3(30f, 0.14f, 0.02f));
        PropsFire.FirePole(w, set.Root, new Vector3(b.MinX + 0.9f, 0f, b.MaxZ - 1.1f));
        PropsFire.HoseReel(w, set.Root, new Vector3(b.MaxX - 0.35f, 0f, b.MaxZ - 1.4f), Interior.RightWallYaw);
        // Four helmets in a row along the left wall, from 1.5 to 2.85 past the near edge.
        for (var i = 0; i < 4; i++)
            PropsFire.Helmet(w, set.Root, new Vector3(b.MinX + 0.15f, 1.55f, b.MinZ + 1.5f + 0.45f * i), 90f);
        // The count follows the room's depth: 10 gives two, at 2.5 and 5.8, and a depth of 4.5 or
        // less gives none.
        for (var z = b.MinZ + 2.5f; z < b.MaxZ - 2f; z += 3.3f)
            PropsFire.Extinguisher(w, set.Root, new Vector3(b.MaxX - 0.25f, 0f, z), 0f);
    }

    /// <summary>The big roll-up door of the engine bay in its red frame.</summary>
    private static void BayDoor(Rounds.Engine.Core.Transform wall, float x)
    {
        // Frame, door and slats are set 0.03, 0.05 and 0.07 out from the wall, so each shows in
        // front of the last. The frame is 0.4 wider than the door, leaving 0.2 of red on either
        // side.
        Kit.Box(wall, Palette.Tomato, new Vector3(x, 1.55f, 0.03f), new Vector3(3.6f, 3.1f, 0.03f));
        Kit.Box(wall, Palette.Silver, new Vector3(x, 1.5f, 0.05f), new Vector3(3.2f, 2.9f, 0.03f));
        for (var i = 0; i < 6; i++)
            Kit.Box(wall, Palette.Steel, new Vector3(x, 0.3f + 0.45f * i, 0.07f), new Vector3(3.1f, 0.05f, 0.02f));
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Takes the station's height back off, so pieces on a raised station still stand on the
        // floor.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        switch (piece)
        {
            case "hosecoil": PropsFire.HoseCoil(w, t, floor + new Vector3(0f, 0f, 0.55f)); return true;
            // Parented to the hand, so it follows the worker's arm and needs no floor offset.
            case "axe": PropsFire.Axe(w, s.Worker.RightHand, new Vector3(0f, -0.05f, 0.02f), 0f); return true;
            case "helmet": PropsFire.Helmet(w, s.Worker.RightHand, new Vector3(0f, -0.1f, 0.08f), 0f); return true;
            case "helmets":
                // Only the middle helmet is raised, to 0.9, while the row runs back from z 0.3 to
                // 0.9.
                for (var i = 0; i < 3; i++)
                    PropsFire.Helmet(w, t, floor + new Vector3(s.AwaySide * 0.7f, 0.9f * (i % 2), 0.3f + 0.3f * i), 30f * i);
                return true;
            case "extinguishers":
                for (var i = 0; i < 3; i++)
                    PropsFire.Extinguisher(w, t, floor + new Vector3(-0.4f + 0.4f * i, 0f, 0.7f), 0f);
                return true;
            case "bench": Furniture.Bench(w, t, floor + new Vector3(0f, 0f, -0.1f), 90f, 1.8f, Palette.WoodDark); return true;
            case "pole": PropsFire.FirePole(w, t, floor + new Vector3(s.AwaySide * 0.55f, 0f, 0.1f)); return true;
            default: return false;
        }
    }
}

/*
 * Builds the factory floor and dresses worker stations with factory props. BuildRoom measures from
 * the set's floor bounds and hangs the long conveyor on the far wall's transform, while Dress
 * places props in the frame of one station. Dress answers true only for piece names it has a case
 * for.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A factory floor: gridded concrete, a conveyor line on the far side, machines and hazard strips.</summary>
public sealed class FabricaSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        // Build fills in the wall transforms, so FarWall can be used only on the result of this
        // call.
        var room = new Interior(Palette.Concrete, SurfacePattern.Grid, 0.5f, Palette.SkyWall, 3).Build(set);
        PropsFactory.Conveyor(w, room.FarWall, new Vector3(0f, 0f, 1.0f), 0f, b.Size.X - 1f);
        // The strips lie 0.6 either side of the centre line; turned 90 degrees, their length
        // follows the floor's depth, which Size holds in Y.
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            PropsFactory.HazardStrip(w, set.Root, new Vector3(b.Centre.X + x, 0f, b.Centre.Z), 90f, b.Size.Y);
        PropsConstruction.Barrel(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MaxZ - 2.2f), 0f, Palette.Sunny);
        PropsConstruction.Crate(w, set.Root, new Vector3(b.MaxX - 0.6f, 0f, b.MinZ + 1.2f), 15f);
        PropsConstruction.Crate(w, set.Root, new Vector3(b.MaxX - 0.6f, 0.7f, b.MinZ + 1.2f), -5f, 0.6f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            // AwaySide mirrors both place and turn: 1 gives x 0.95 and yaw 150, -1 gives x -0.95
            // and yaw 210.
            case "machine": PropsFactory.Machine(w, t, new Vector3(s.AwaySide * 0.95f, 0f, 0.75f), 180f - s.AwaySide * 30f, s.Index % 2 == 0 ? Palette.Ocean : Palette.Teal); return true;
            case "machine-behind": PropsFactory.Machine(w, t, new Vector3(0f, 0f, -0.68f), 0f, Palette.Teal); return true;
            case "conveyor": PropsFactory.Conveyor(w, t, new Vector3(0f, 0f, 0.65f), 0f, 2.6f); return true;
            case "crates":
                PropsConstruction.Crate(w, t, new Vector3(s.AwaySide * 0.8f, 0f, 0.2f), 10f, 0.55f);
                // The height repeats the 0.55 given to the crate below, so change the two
                // together.
                PropsConstruction.Crate(w, t, new Vector3(s.AwaySide * 0.8f, 0.55f, 0.2f), -10f, 0.5f);
                return true;
            default: return false;
        }
    }
}

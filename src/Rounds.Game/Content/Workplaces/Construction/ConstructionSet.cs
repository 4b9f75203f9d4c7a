/*
 * Builds the open-air site and dresses its workers' stations. BuildRoom lays the ground, closes
 * the far end with scaffolding and a wall, and sets cones along both sides, all from the set's
 * bounds. The class is left open because ConstructionV2Set replaces BuildRoom but inherits Dress,
 * so a change to a station piece shows on both sites.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A building site: dirt ground, scaffolding on the far side, cones, sand and barrels. The tower site dresses its stations the same way.</summary>
public class ConstructionSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        Outdoor.Build(set, Palette.Dirt, SurfacePattern.Dots);
        // Scaffolding and wall stand 0.5 and 1.1 beyond the bounds, the wall behind, so neither
        // takes up room inside.
        PropsConstruction.Scaffolding(w, set.Root, new Vector3(b.Centre.X, 0f, b.MaxZ + 0.5f), 0f, b.Size.X);
        PropsConstruction.BrickWall(w, set.Root, new Vector3(b.Centre.X, 0f, b.MaxZ + 1.1f), 0f, b.Size.X, 14);
        // The right-hand cones sit half a step further on, so the sides alternate. With Z from 0
        // to 5 the left cones are at 1 and 3.4 and the right ones at 2.2 and 4.6.
        for (var z = b.MinZ + 1f; z < b.MaxZ; z += 2.4f)
        {
            PropsConstruction.TrafficCone(w, set.Root, new Vector3(b.MinX + 0.4f, 0f, z), 0f);
            PropsConstruction.TrafficCone(w, set.Root, new Vector3(b.MaxX - 0.4f, 0f, z + 1.2f), 0f);
        }
        PropsConstruction.SandPile(w, set.Root, new Vector3(b.MinX + 0.9f, 0f, b.MaxZ - 0.9f), 0f);
        PropsConstruction.Barrel(w, set.Root, new Vector3(b.MaxX - 0.7f, 0f, b.MaxZ - 0.8f), 0f, Palette.Ocean);
        PropsConstruction.Barrel(w, set.Root, new Vector3(b.MaxX - 1.3f, 0f, b.MaxZ - 0.6f), 0f, Palette.Tomato);
    }

    /// <summary>
    /// A name not listed here returns false and adds nothing. AwaySide flips the X offset, so that
    /// a piece keeps to the side away from the lens at each station.
    /// </summary>
    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "mixer": PropsConstruction.CementMixer(w, t, new Vector3(s.AwaySide * 0.9f, 0f, 0.7f), 90f); return true;
            case "bricks": PropsConstruction.BrickWall(w, t, new Vector3(s.AwaySide * 0.3f, 0f, 0.65f), 0f, 1.3f, 3); return true;
            case "wheelbarrow": PropsConstruction.Wheelbarrow(w, t, new Vector3(s.AwaySide * 0.6f, 0f, 0.75f), 0f); return true;
            case "crates":
                PropsConstruction.Crate(w, t, new Vector3(s.AwaySide * 0.8f, 0f, 0.3f), 10f);
                // The smaller crate goes 0.7 up over the same spot and is turned the other way, so
                // the two read as a loose stack.
                PropsConstruction.Crate(w, t, new Vector3(s.AwaySide * 0.8f, 0.7f, 0.3f), -8f, 0.6f);
                return true;
            // Ahead of the digger on the side away from the lens, clear of the manager who stops before him.
            case "sand": PropsConstruction.SandPile(w, t, new Vector3(s.AwaySide * 0.7f, 0f, 0.8f), 0f); return true;
            case "cone": PropsConstruction.TrafficCone(w, t, new Vector3(s.AwaySide * 0.6f, 0f, 0.4f), 0f); return true;
            default: return false;
        }
    }
}

/*
 * Builds the army base's open ground and dresses its stations. BuildRoom puts the large scenery on
 * or just beyond the bounds, which keeps the ground itself clear, and Dress adds a named piece to
 * one station. Pieces that belong on the ground are lowered by the station's height, while those
 * the worker uses or aims at keep the station's own level.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>An army base: a sandy parade ground between rows of tents, a watchtower and the flag at the far end.</summary>
public sealed class MilitarySet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        Outdoor.Build(set, Palette.Sand, SurfacePattern.Dots);
        PropsMilitary.Watchtower(w, set.Root, new Vector3(b.MinX + 0.6f, 0f, b.MaxZ + 1.2f), 0f);
        PropsMilitary.FlagPole(w, set.Root, new Vector3(b.Centre.X + 1.4f, 0f, b.MaxZ + 0.8f), 0f);
        PropsMilitary.Sandbags(w, set.Root, new Vector3(b.Centre.X, 0f, b.MaxZ + 0.2f), 0f, b.Size.X * 0.5f);
        // Tents stand 0.6 outside each edge and turn to face inwards, the right-hand row half a
        // step (1.7) behind the left. With MinZ 0 and MaxZ 10 the left row is at 1.4, 4.8 and 8.2,
        // the right at 3.1, 6.5 and 9.9.
        for (var z = b.MinZ + 1.4f; z < b.MaxZ - 1f; z += 3.4f)
        {
            PropsMilitary.Tent(w, set.Root, new Vector3(b.MinX - 0.6f, 0f, z), 90f);
            PropsMilitary.Tent(w, set.Root, new Vector3(b.MaxX + 0.6f, 0f, z + 1.7f), -90f);
        }
        PropsMilitary.AmmoCrate(w, set.Root, new Vector3(b.MaxX - 0.6f, 0f, b.MaxZ - 0.7f), 15f);
        // Raised 0.36 to rest on the crate below, and turned the other way so the stack looks
        // hand-piled.
        PropsMilitary.AmmoCrate(w, set.Root, new Vector3(b.MaxX - 0.6f, 0.36f, b.MaxZ - 0.7f), -5f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Undoes the station's height: for a station at Y 0.5 this is -0.5, so sandbags, crates
        // and tents added to it reach the ground rather than hang level with a raised worker.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        switch (piece)
        {
            case "rifle": PropsMilitary.Rifle(w, s.Worker.RightHand, new Vector3(0f, -0.05f, 0.03f), new Vector3(90f, 0f, 0f)); return true;
            // The rifle shares the table's DeskSpot and adds DeskHeight plus 0.05, so moving the
            // table moves both.
            case "riflebench":
                Furniture.Table(w, t, CommonDressing.DeskSpot, 0f, new Vector2(1.1f, 0.6f), Palette.Wood, Palette.WoodDark);
                PropsMilitary.Rifle(w, t, CommonDressing.DeskSpot + new Vector3(-0.35f, Furniture.DeskHeight + 0.05f, 0f), new Vector3(0f, 80f, 0f));
                return true;
            case "sandbags": PropsMilitary.Sandbags(w, t, floor + new Vector3(0f, 0f, 0.7f), 0f); return true;
            case "crates":
                PropsMilitary.AmmoCrate(w, t, floor + new Vector3(s.AwaySide * 0.75f, 0f, 0.2f), 10f);
                PropsMilitary.AmmoCrate(w, t, floor + new Vector3(s.AwaySide * 0.75f, 0.36f, 0.2f), -6f);
                return true;
            case "cratestack":
                PropsMilitary.AmmoCrate(w, t, floor + new Vector3(-0.35f, 0f, 0f), 0f);
                PropsMilitary.AmmoCrate(w, t, floor + new Vector3(0.35f, 0f, 0f), 4f);
                return true;
            // Far out in front, at the station's own height rather than on the floor, unlike the
            // pieces above.
            case "target": PropsMilitary.Target(w, t, new Vector3(0f, 0f, 3.2f), 0f); return true;
            case "tent": PropsMilitary.Tent(w, t, floor + new Vector3(0f, 0f, -2.4f), 180f, 2f); return true;
            default: return false;
        }
    }
}

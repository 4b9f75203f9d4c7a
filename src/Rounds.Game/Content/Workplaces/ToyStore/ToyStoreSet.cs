/*
 * Fills the toy store in BuildRoom, with shelves repeated along both side walls for as long as the
 * bounds allow and single toys near the far end. Dress adds a named toy at one worker's station,
 * on the floor, on the desk or in the right hand, and returns false for an unknown name. Several
 * toys take the station's index as an argument.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A toy store: butter walls, a chequered floor, shelves of toys along the walls, a ball pit and balloons.</summary>
public sealed class ToyStoreSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Sky.Scaled(1.1f), SurfacePattern.Grid, 1.3f, Palette.Butter, 0).Build(set);
        Kit.Box(room.FarWall, Palette.Pink, new Vector3(0f, 2.3f, 0.03f), new Vector3(b.Size.X, 0.3f, 0.02f)).WithPattern(SurfacePattern.Dots, 4f, 0.3f, Palette.White);
        var i = 0;
        // Longer levels get more shelves. With MinZ 0 and MaxZ 6, z takes 1.3 and 3.4, then stops
        // because 5.5 is past 5.2. The right-hand shelves stand 1 further on, and their i + 1
        // gives facing shelves different numbers.
        for (var z = b.MinZ + 1.3f; z < b.MaxZ - 0.8f; z += 2.1f, i++)
        {
            PropsToys.ToyShelf(w, set.Root, new Vector3(b.MinX + 0.3f, 0f, z), Interior.LeftWallYaw, 1.8f, i);
            PropsToys.ToyShelf(w, set.Root, new Vector3(b.MaxX - 0.3f, 0f, z + 1f), Interior.RightWallYaw, 1.8f, i + 1);
        }
        PropsToys.ToyShelf(w, room.FarWall, new Vector3(-1.2f, 0f, 0.3f), 180f, 2.2f, 2);
        PropsToys.BallPit(w, set.Root, new Vector3(b.MaxX - 1.1f, 0f, b.MaxZ - 1.1f), 1.6f);
        PropsToys.Balloons(w, set.Root, new Vector3(b.MinX + 0.8f, 1.8f, b.MaxZ - 0.6f));
        PropsToys.RockingHorse(w, set.Root, new Vector3(b.Centre.X + 0.6f, 0f, b.MaxZ - 0.7f), 200f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // Drops from the worker's feet to the set's ground, for stations that are raised.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        // Has no floor correction, so desk toys keep their place relative to the worker.
        var desktop = CommonDressing.DeskSpot + new Vector3(0f, Furniture.DeskHeight, 0f);
        switch (piece)
        {
            case "toyshelf": PropsToys.ToyShelf(w, t, floor + new Vector3(0f, 0f, -0.6f), 0f, 1.6f, s.Index); return true;
            case "horse": PropsToys.RockingHorse(w, t, floor + new Vector3(0f, -0.05f, 0f), 0f); return true;
            case "ballpit": PropsToys.BallPit(w, t, floor, 2.2f); return true;
            case "present": PropsToys.Present(w, t, desktop + new Vector3(0f, 0f, -0.1f), 15f, 0.32f, s.Index); return true;
            case "presents":
                // Stacks three presents: each is 0.3 in size and sits 0.3 higher than the last, at
                // 0, 0.3 and 0.6. Each also shifts 0.1 further to the away side and turns 20
                // degrees more, so the pile looks uneven.
                for (var i = 0; i < 3; i++)
                    PropsToys.Present(w, t, floor + new Vector3(s.AwaySide * (0.7f + 0.1f * i), 0.3f * i, 0.2f), 20f * i, 0.3f, i);
                return true;
            case "toycar": PropsToys.ToyCar(w, s.Worker.RightHand, new Vector3(0f, -0.08f, 0.05f), 0f, s.Index); return true;
            case "teddy": PropsToys.TeddyBear(w, s.Worker.RightHand, new Vector3(0f, -0.32f, 0.08f), 0f, 0.8f); return true;
            case "blocks": PropsToys.Blocks(w, t, desktop + new Vector3(s.AwaySide * 0.3f, 0f, 0.22f), 10f); return true;
            case "balloons": PropsToys.Balloons(w, t, floor + new Vector3(s.AwaySide * 0.7f, 0.85f, 0.3f)); return true;
            default: return false;
        }
    }
}

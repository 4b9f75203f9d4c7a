/*
 * Furnishes the bank's room and its stations. BuildRoom builds the shell, then places the vault
 * door, gold, columns and a plant from the set's bounds. Dress adds one named piece to a station
 * and returns false for a name it does not know.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;


/// <summary>A bank hall: cream marble tiles, columns, the round vault door on the far wall.</summary>
public sealed class BankSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Cream, SurfacePattern.Tiles, 0.8f, Palette.Peach, 2).Build(set);
        PropsBank.VaultDoor(w, room.FarWall, Vector3.Zero, 180f);
        PropsBank.GoldBars(w, set.Root, new Vector3(b.Centre.X + 1.5f, 0f, b.MaxZ - 0.5f), 0f);
        // Columns stand in pairs along both side walls, from 1 past the near edge and every 3.2
        // until the far edge is reached. With z running from 0 to 8 they stand at 1, 4.2 and 7.4.
        for (var z = b.MinZ + 1f; z < b.MaxZ; z += 3.2f)
            foreach (var x in (ReadOnlySpan<float>)[b.MinX + 0.45f, b.MaxX - 0.45f])
            {
                Kit.Post(set.Root, Palette.White, new Vector3(x, 0f, z), Room.WallHeight, 0.5f);
                Kit.Box(set.Root, Palette.Gold, new Vector3(x, 0.1f, z), new Vector3(0.62f, 0.2f, 0.62f));
            }
        PropsOffice.Plant(w, set.Root, new Vector3(b.MinX + 0.6f, 0f, b.MaxZ - 0.6f), 0f, 1.3f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "counter": PropsBank.BankCounter(w, t, new Vector3(0f, 0f, 0.6f), 180f, 1.6f); return true;
            case "cash":
                // Lays three bundles in a row at x = -0.45, -0.25 and -0.05, each turned 10
                // degrees more than the last.
                for (var i = 0; i < 3; i++)
                    HandProps.Money(w, t, new Vector3(-0.45f + 0.2f * i, 1.05f + 0.03f, 0.5f), 10f * i);
                return true;
            case "gold": PropsBank.GoldBars(w, t, new Vector3(s.AwaySide * 0.2f, 0f, 0.45f), 20f); return true;
            default: return false;
        }
    }
}

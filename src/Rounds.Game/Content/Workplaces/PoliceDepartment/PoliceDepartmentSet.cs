/*
 * Builds the police station in two passes. BuildRoom raises the walls and floor once for the set
 * and hangs or stands the shared props, some in a wall's own space and others from the set's
 * bounds. Dress then adds one named piece at a worker's station, in station space or in the
 * worker's hand, and its bool result tells the caller whether the name was known here.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>A police station: sky-blue walls with a navy band, the badge on the far wall, lockers and a wanted board.</summary>
public sealed class PoliceDepartmentSet : WorkplaceSet
{
    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Tile, SurfacePattern.Tiles, 1f, Palette.SkyWall, 2).Build(set);
        foreach (var wall in (ReadOnlySpan<Rounds.Engine.Core.Transform>)[room.LeftWall, room.RightWall, room.FarWall])
            Kit.Box(wall, Palette.Navy, new Vector3(0f, 1f, 0.03f), new Vector3(30f, 0.16f, 0.02f));
        PropsPolice.Badge(w, room.FarWall, new Vector3(1.2f, 2.1f, 0.05f), 180f, 0.7f);
        PropsPolice.WantedBoard(w, room.LeftWall, new Vector3(1.5f, 1.6f, 0.05f), 180f);
        PropsPolice.Lockers(w, set.Root, new Vector3(b.MaxX - 0.3f, 0f, b.MaxZ - 1.6f), Interior.RightWallYaw);
        PropsOffice.WaterCooler(w, set.Root, new Vector3(b.MinX + 0.45f, 0f, b.MinZ + 1.2f), Interior.LeftWallYaw);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, b.MinZ + 0.6f), 20f, 1.2f);
    }

    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // The station stands at the worker's own height, so subtracting At.Y brings a prop back to
        // the set's ground: a worker at Y 0.5 gives a floor offset of -0.5.
        var floor = new Vector3(0f, -s.Data.At.Y, 0f);
        // Measured from the station and not from floor, so things on the desk rise with the
        // worker.
        var desktop = CommonDressing.DeskSpot + new Vector3(0f, Furniture.DeskHeight, 0f);
        switch (piece)
        {
            case "frontdesk": PropsPolice.FrontDesk(w, t, floor + new Vector3(0f, 0f, 0.6f), 180f); return true;
            case "donuts": PropsPolice.DonutBox(w, t, desktop + new Vector3(s.AwaySide * 0.3f, 0f, 0.22f), 15f); return true;
            // Parented to the hand, so it follows the worker's animation; the offset is in the
            // hand's space.
            case "donut": PropsPolice.Donut(w, s.Worker.RightHand, new Vector3(0f, -0.08f, 0.04f), 90f); return true;
            case "wanted": PropsPolice.WantedBoard(w, t, floor + new Vector3(s.AwaySide * 1.1f, 1.4f, -0.1f), s.AwaySide * 80f); return true;
            case "lockers": PropsPolice.Lockers(w, t, floor + new Vector3(s.AwaySide * 0.9f, 0f, 0.1f), s.AwaySide * -90f, 2); return true;
            case "bunk": PropsPrison.Bunk(w, t, floor + new Vector3(0f, 0f, -0.55f), 90f); return true;
            case "cellbars": PropsPrison.CellBars(w, t, floor + new Vector3(0f, 0f, -0.75f), 0f, 2.2f); return true;
            case "cards":
                Furniture.Table(w, t, CommonDressing.DeskSpot, 0f, new Vector2(0.9f, 0.7f), Palette.Leaf, Palette.WoodDark);
                // Fans five cards across the table: X runs from -0.2 to 0.2, the turn from 0 to 80
                // degrees, and the colours alternate from white. Y 0.005 is half a card's
                // thickness, which rests it on the top.
                for (var i = 0; i < 5; i++)
                    Kit.Box(t, i % 2 == 0 ? Palette.White : Palette.Tomato, desktop + new Vector3(-0.2f + 0.1f * i, 0.005f, -0.1f + 0.03f * i), new Vector3(0.08f, 0.01f, 0.12f), new Vector3(0f, 20f * i, 0f));
                return true;
            default: return false;
        }
    }
}

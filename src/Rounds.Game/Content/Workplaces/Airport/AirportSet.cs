/*
 * Furnishes the airport's room and its stations. BuildRoom lays out the shell and the fixed props
 * from the set's bounds, so they follow the room's size. Dress adds one named piece to a station
 * and reports whether it knew the name.
 */
using System.Numerics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>An airport terminal: shiny tiles, wide windows, a departures board and the baggage belt.</summary>
public sealed class AirportSet : WorkplaceSet
{
    /// <summary>The far wall's name, so the apron ending can open the terminal onto the airfield.</summary>
    public const string FarWallName = "TerminalFarWall";

    protected override void BuildRoom(SetContext set)
    {
        var w = set.World;
        var b = set.Bounds;
        var room = new Interior(Palette.Tile, SurfacePattern.Tiles, 0.6f, Palette.White, 4).Build(set);
        room.FarWall.GameObject.Name = FarWallName;
        PropsAirport.DeparturesBoard(w, room.FarWall, new Vector3(0f, 0f, 0.6f), 180f);
        // Placed and sized from the bounds: 1.6 short of the far edge, with a length of the room's
        // width less 2.4, so a room 8 wide gives 5.6.
        PropsAirport.BaggageBelt(w, set.Root, new Vector3(b.Centre.X, 0f, b.MaxZ - 1.6f), 0f, b.Size.X - 2.4f);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MinX + 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.2f);
        PropsOffice.Plant(w, set.Root, new Vector3(b.MaxX - 0.5f, 0f, b.MaxZ - 0.5f), 0f, 1.2f);
    }

    /// <summary>
    /// Positions are local to the station, and those multiplied by AwaySide switch sides with its
    /// sign. An unknown name adds nothing and returns false.
    /// </summary>
    protected override bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        switch (piece)
        {
            case "checkin": PropsAirport.CheckInDesk(w, t, new Vector3(0f, 0f, 0.6f), 180f); return true;
            case "suitcase": PropsAirport.Suitcase(w, t, new Vector3(s.AwaySide * 0.55f, 0f, 0.35f), 10f, Palette.Grape); return true;
            case "suitcases":
                PropsAirport.Suitcase(w, t, new Vector3(s.AwaySide * 0.7f, 0f, -0.4f), -20f, Palette.Coral);
                PropsAirport.Suitcase(w, t, new Vector3(s.AwaySide * 0.7f, 0f, 0.4f), 15f, Palette.Teal, standing: false);
                // Raised by 0.28 at the same x and z as the case before it, so it lies on top of
                // that one.
                PropsAirport.Suitcase(w, t, new Vector3(s.AwaySide * 0.7f, 0.28f, 0.4f), 40f, Palette.Sunny, standing: false);
                return true;
            default: return false;
        }
    }
}

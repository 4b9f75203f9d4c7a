/*
 * Turns a piece's name into a prop at a worker's station. Dress tries the furniture and floor
 * pieces first and passes other names to HoldInRightHand, whose answer becomes the result, so
 * false means that neither knew the name. Held and carried pieces hang from the worker's own body
 * parts, so the worker must be built before the station is dressed.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Workplaces;

/// <summary>Prop pieces every workplace understands: seats, a desk, and what a worker holds.</summary>
public static class CommonDressing
{
    /// <summary>Where a desk in front of a seated worker stands, in station space.</summary>
    public static readonly Vector3 DeskSpot = new(0f, 0f, 0.62f);

    public static bool Dress(StationContext s, string piece)
    {
        var w = s.World;
        var t = s.Station;
        // The point on the desk's top that the desk pieces are offset from. They use this height
        // whether or not a desk was placed, so the desk has to be named as a piece of its own.
        var desktop = DeskSpot + new Vector3(0f, Furniture.DeskHeight, 0f);
        switch (piece)
        {
            case "chair": Furniture.OfficeChair(w, t, Vector3.Zero, 0f, Palette.Charcoal); return true;
            case "stool": Furniture.Stool(w, t, Vector3.Zero, 0f, Palette.Coral); return true;
            case "desk":
                Furniture.Desk(w, t, DeskSpot, 0f);
                // This stack lies to the left at -0.57 and the separate "papers" piece to the
                // right at 0.56, which leaves the middle for the computer.
                PropsOffice.PaperStack(w, t, desktop + new Vector3(-0.57f, 0f, 0.05f), 8f);
                return true;
            case "table":
                Furniture.Table(w, t, DeskSpot, 0f, new Vector2(1.1f, 0.7f), Palette.Wood, Palette.WoodDark);
                return true;
            case "computer": PropsOffice.Computer(w, t, desktop + new Vector3(0f, 0f, 0.12f), 0f); return true;
            case "papers": PropsOffice.PaperStack(w, t, desktop + new Vector3(0.56f, 0f, -0.05f), -12f); return true;
            case "mug": HandProps.Cup(w, t, desktop + new Vector3(0.5f, 0f, -0.1f), 0f); return true;
            case "zzz": Workers.SleepPuffs(w, t, s.Local(s.Worker.Neck, new Vector3(0.2f, 0.45f, 0f))); return true;
            // Taking away the station's own height puts the sofa on the floor: a station raised by
            // 0.3 gets a local Y of -0.3. The bucket below does the same.
            case "sofa": Furniture.Sofa(w, t, new Vector3(0.3f, -s.Data.At.Y, -0.55f), 90f, 2.3f, Palette.Ocean); return true;
            case "bucket": PropsWc.Bucket(w, t, new Vector3(s.AwaySide * 0.5f, -s.Data.At.Y, 0.4f), 0f); return true;
            case "parcel": CarryOverHead(s); return true;
            case "plant": PropsOffice.Plant(w, t, new Vector3(0.8f, 0f, 0.2f), 0f); return true;
        }
        return HoldInRightHand(s, piece);
    }

    /// <summary>
    /// A box held up between both hands, riding on the neck so it sways with the body. Its bottom
    /// rests on the hands, clear of the head, so the face still shows under it.
    /// </summary>
    private static void CarryOverHead(StationContext s)
    {
        // The midpoint of the hands is found in world space, then turned into the neck's space
        // because the parcel hangs from the neck. Hands at X -0.3 and 0.3, both at height 2, give
        // a point at X 0 and height 2. It is read once, so the arms must already be in their
        // carrying pose.
        var neck = s.Worker.Neck;
        var between = (s.Worker.LeftHand.Position + s.Worker.RightHand.Position) * 0.5f;
        HandProps.Parcel(s.World, neck, neck.InverseTransformPoint(between) + new Vector3(0f, 0.2f, 0f), 0f);
    }

    /// <summary>
    /// Only the arm that matches the name builds a prop. An unknown name gives null, which is
    /// returned as false and ends the search begun in Dress.
    /// </summary>
    private static bool HoldInRightHand(StationContext s, string piece)
    {
        var w = s.World;
        // The newspaper is the exception to the method's name: it hangs from the left hand,
        // shifted from the same grip.
        var hand = s.Worker.RightHand;
        var grip = new Vector3(0f, -0.05f, 0.02f);
        GameObject? held = piece switch
        {
            "phone" => HandProps.Phone(w, hand, grip, 0f),
            "newspaper" => HandProps.Newspaper(w, s.Worker.LeftHand, grip + new Vector3(0.2f, 0f, 0.08f), 0f),
            "wrench" => HandProps.Wrench(w, hand, grip, 0f),
            "hammer" => HandProps.Hammer(w, hand, grip, 0f),
            "mop" => HandProps.Mop(w, hand, grip, 0f, reach: 1.05f),
            "broom" => HandProps.Broom(w, hand, grip, 0f, reach: 1.05f),
            "shovel" => HandProps.Shovel(w, hand, grip, 0f),
            "pitchfork" => HandProps.Pitchfork(w, hand, grip, 0f),
            "burger" => HandProps.Burger(w, hand, grip, 0f),
            "cup" => HandProps.Cup(w, hand, grip, 0f),
            "spoon" => HandProps.Spoon(w, hand, grip, 0f),
            "clipboard" => HandProps.Clipboard(w, hand, grip, 0f),
            "money" => HandProps.Money(w, hand, grip, 0f),
            _ => null,
        };
        return held is not null;
    }
}

/*
 * Holds the palette read by the drive's car model, HUD, traffic and camera code, with each colour
 * parsed from its hex string once, when the class is initialised. Fields with equal values are
 * still independent: PlayerBody and FinishBanner are both #FF4D5E, so changing one leaves the
 * other as it was.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The drive's bright road-trip colours.</summary>
internal static class DriveColors
{
    public static readonly Color Sky = Color.FromHex("#9ADCFF");
    public static readonly Color Grass = Color.FromHex("#7CD35B");
    public static readonly Color GrassDark = Color.FromHex("#62BD4A");
    public static readonly Color Asphalt = Color.FromHex("#5C6177");
    public static readonly Color Shoulder = Color.FromHex("#E9E1CF");
    public static readonly Color LaneLine = Color.FromHex("#FFFFFF");
    public static readonly Color CurbRed = Color.FromHex("#F2545B");
    public static readonly Color TreeTrunk = Color.FromHex("#9A6A47");
    public static readonly Color TreeLeaf = Color.FromHex("#3FB36B");
    public static readonly Color TreeLeafLight = Color.FromHex("#6BD07A");
    public static readonly Color Bush = Color.FromHex("#4FC06A");
    public static readonly Color Flower = Color.FromHex("#FF8FB1");
    public static readonly Color Lamp = Color.FromHex("#FFF3B0");
    public static readonly Color Pole = Color.FromHex("#8A93A8");

    /// <summary>
    /// Paints the player's car and also the car marker on the HUD's road bar, which keeps the two
    /// matched.
    /// </summary>
    public static readonly Color PlayerBody = Color.FromHex("#FF4D5E");
    public static readonly Color PlayerStripe = Color.FromHex("#FFFFFF");
    public static readonly Color Glass = Color.FromHex("#8FE3FF");
    public static readonly Color Tyre = Color.FromHex("#2E2F3A");
    /// <summary>
    /// CarModel uses this at 0.35 alpha as the stripe colour on the wheels, so only a faint tint of
    /// it shows over Tyre.
    /// </summary>
    public static readonly Color Hub = Color.FromHex("#D9DDE8");
    public static readonly Color HeadLight = Color.FromHex("#FFF6C2");
    public static readonly Color TailLight = Color.FromHex("#FF2E3B");
    public static readonly Color Bumper = Color.FromHex("#EDEFF5");

    /// <summary>
    /// DriveTrack.Lay reads indices 0 to 3, one per traffic car in order of distance, so removing
    /// an entry would make laying the track throw.
    /// </summary>
    public static readonly Color[] TrafficBodies =
    [
        Color.FromHex("#FFC93C"), Color.FromHex("#4DA3FF"), Color.FromHex("#9B7BFF"), Color.FromHex("#3FD1A7"),
    ];

    public static readonly Color Cone = Color.FromHex("#FF8A1F");
    public static readonly Color ConeBand = Color.FromHex("#FFFFFF");
    public static readonly Color Barrier = Color.FromHex("#FF5A4E");
    public static readonly Color BarrierLeg = Color.FromHex("#E9ECF3");
    public static readonly Color Crate = Color.FromHex("#D99A55");
    public static readonly Color CrateDark = Color.FromHex("#B8773C");
    /// <summary>
    /// Not the colour of the car's wheels; CarModel takes Tyre for those.
    /// </summary>
    public static readonly Color Tyres = Color.FromHex("#34353F");

    public static readonly Color Coin = Color.FromHex("#FFD23F");
    public static readonly Color CoinRim = Color.FromHex("#F5A623");
    public static readonly Color Bill = Color.FromHex("#5FD47A");
    /// <summary>
    /// Colours the dollar mark on the HUD's bill icon. The money pill behind it has the same green
    /// as its own literal with alpha, so a change here does not reach it.
    /// </summary>
    public static readonly Color BillDark = Color.FromHex("#2F9E52");

    public static readonly Color FinishPost = Color.FromHex("#FFFFFF");
    public static readonly Color FinishBanner = Color.FromHex("#FF4D5E");
    public static readonly Color Checker = Color.FromHex("#22232B");
}

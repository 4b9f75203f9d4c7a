/*
 * Holds the fixed palette of the mini-game and maps a ball's colour id to a colour. Two ball
 * tables run in parallel, the normal one and one for colour-blind play, and an id picks the same
 * position in either.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The look of the tube sort: ball colours by id, glass and safe steel.</summary>
public static class TubeSortColours
{
    private static readonly Color[] Balls =
    [
        Color.FromHex("#FF4D5E"), Color.FromHex("#3D8BFF"), Color.FromHex("#FFC83D"), Color.FromHex("#37D67A"),
    ];

    public static readonly Color Glass = Color.FromHex("#CFEFFF40");
    public static readonly Color GlassRim = Color.FromHex("#FFFFFFB0");
    public static readonly Color GlassShine = Color.FromHex("#FFFFFF8C");
    public static readonly Color TubeBase = Color.FromHex("#F2F5FA");
    public static readonly Color Steel = Color.FromHex("#6F8399");
    public static readonly Color SteelDark = Color.FromHex("#4A5B6E");
    public static readonly Color SteelLight = Color.FromHex("#93A6BA");
    public static readonly Color SafeInside = Color.FromHex("#2C3440");
    public static readonly Color Brass = Color.FromHex("#F2C14E");
    public static readonly Color NotebookCover = Color.FromHex("#E8554E");
    public static readonly Color Paper = Color.FromHex("#FFFDF5");

    // Told apart with any colour vision (vermillion, blue, yellow, bluish green).
    private static readonly Color[] ColourBlindSafeBalls =
    [
        Color.FromHex("#D55E00"), Color.FromHex("#0072B2"), Color.FromHex("#F0E442"), Color.FromHex("#009E73"),
    ];

    public static int BallColourCount => Balls.Length;

    /// <summary>
    /// Ids past the end wrap round: with four colours, id 5 gives entry 1, the same colour as id 1.
    /// A negative id is not wrapped into range and would throw.
    /// </summary>
    public static Color Ball(int id, bool colourBlindSafe = false) =>
        (colourBlindSafe ? ColourBlindSafeBalls : Balls)[id % Balls.Length];
}

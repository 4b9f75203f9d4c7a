using Rounds.Engine.Mathematics;

namespace Rounds.Game.MiniGames.TubeSort;

/// <summary>The look of the tube sort: ball colours by id, glass and safe steel.</summary>
public static class TubeSortColours
{
    private static readonly Color[] Balls =
    [
        Color.FromHex("#FF4D5E"), Color.FromHex("#3D8BFF"), Color.FromHex("#FFC83D"), Color.FromHex("#37D67A"),
    ];

    public static readonly Color Glass = Color.FromHex("#DDF6FF4A");
    public static readonly Color GlassRim = Color.FromHex("#FFFFFFB0");
    public static readonly Color GlassShine = Color.FromHex("#FFFFFF8C");
    public static readonly Color TubeBase = Color.FromHex("#F2F5FA");
    public static readonly Color Steel = Color.FromHex("#8FA3B8");
    public static readonly Color SteelDark = Color.FromHex("#5E7287");
    public static readonly Color SteelLight = Color.FromHex("#C9D6E3");
    public static readonly Color SafeInside = Color.FromHex("#2C3440");
    public static readonly Color Brass = Color.FromHex("#F2C14E");
    public static readonly Color NotebookCover = Color.FromHex("#E8554E");
    public static readonly Color Paper = Color.FromHex("#FFFDF5");

    public static int BallColourCount => Balls.Length;

    public static Color Ball(int id) => Balls[id % Balls.Length];
}

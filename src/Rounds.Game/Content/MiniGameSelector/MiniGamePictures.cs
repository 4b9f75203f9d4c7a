using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>The picture on each mini-game's selector card: what the player handles in it.</summary>
public static class MiniGamePictures
{
    private static readonly Color White = Palette.Ui.White;
    private static readonly Color Shade = Palette.Ui.Ink.WithAlpha(0.35f);

    private static PicturePart R(float x, float y, float w, float h, Color c, float angle = 0f) => new(new(x, y), new(w, h), c, ImageShape.Rounded, angle);
    private static PicturePart C(float x, float y, float d, Color c) => new(new(x, y), new(d, d), c, ImageShape.Circle);
    private static PicturePart I(float x, float y, float d, string icon, Color c, float angle = 0f) =>
        new(new(x, y), new(d, d), c, ImageShape.Icon, angle, icon);

    /// <summary>Three tubes with coloured balls.</summary>
    public static readonly CardPicture BallSort = new([
        R(-40, -2, 30, 96, White), R(0, -2, 30, 96, White), R(40, -2, 30, 96, White),
        C(-40, -30, 24, Palette.Ui.Sun), C(-40, -4, 24, Palette.Ui.Teal), C(0, -30, 24, Palette.Ui.Teal), C(40, -30, 24, Palette.Ui.Sun), C(40, -4, 24, Palette.Ui.Violet),
    ]);

    /// <summary>Bottles standing on a shelf board.</summary>
    public static readonly CardPicture TidyUp = new([
        R(0, -34, 112, 12, White), R(-36, 0, 24, 56, Palette.Ui.Teal), R(-36, 34, 10, 16, Palette.Ui.Teal),
        R(0, -2, 24, 52, Palette.Ui.Sun), R(0, 30, 10, 14, Palette.Ui.Sun), R(36, 0, 24, 56, Palette.Ui.Pink), R(36, 34, 10, 16, Palette.Ui.Pink),
    ]);

    /// <summary>Two matching cards beside a swirling portal.</summary>
    public static readonly CardPicture MatchIt = new([
        C(0, 0, 96, White), C(0, 0, 66, Palette.Ui.Teal), C(0, 0, 34, White),
        R(-50, 30, 34, 44, Palette.Ui.Sun, -12), R(50, -30, 34, 44, Palette.Ui.Sun, 12),
    ]);

    /// <summary>A magnifying glass.</summary>
    public static readonly CardPicture FindIt = new([
        R(28, -30, 18, 58, White, 45), C(-12, 10, 78, White), C(-12, 10, 56, Palette.Office.SkyBlue),
    ]);

    /// <summary>A beam of light on a dark floor.</summary>
    public static readonly CardPicture Spotlight = new([
        C(0, 0, 110, Shade), R(0, 30, 40, 70, Palette.Ui.Sun.WithAlpha(0.8f)), C(0, -10, 66, Palette.Ui.Sun), C(0, -10, 24, White),
    ]);

    /// <summary>A safe door with its dial.</summary>
    public static readonly CardPicture SafeCrack = new([
        R(0, 0, 100, 96, White), R(0, 0, 84, 80, Palette.Office.Metal), C(-6, 0, 46, White), R(-6, 12, 6, 18, Palette.Ui.Ink), R(34, 0, 8, 30, Palette.Ui.Ink),
    ]);

    /// <summary>A rubber stamp over its red mark.</summary>
    public static readonly CardPicture StampIt = new([
        R(0, -40, 90, 16, Palette.Office.Tie), R(0, -18, 76, 18, White), R(0, 8, 22, 34, White), C(0, 34, 40, White),
    ]);

    /// <summary>A CV with a thumb up.</summary>
    public static readonly CardPicture Hiring = new([
        R(-10, 0, 76, 100, White), C(-10, 28, 26, Palette.Office.Skin), R(-10, -6, 46, 8, Shade), R(-10, -22, 46, 8, Shade),
        I(30, -24, 60, Icons.ThumbUp, Palette.Ui.CheckGreen),
    ]);

    /// <summary>Notebooks of three colours in a row.</summary>
    public static readonly CardPicture ColourSort = new([
        R(-38, 0, 30, 86, Palette.Ui.Pink), R(0, 0, 30, 86, Palette.Ui.Sun), R(38, 0, 30, 86, Palette.Ui.Teal),
        R(-38, 24, 30, 8, White), R(0, 24, 30, 8, White), R(38, 24, 30, 8, White),
    ]);

    /// <summary>A briefcase with its handle.</summary>
    public static readonly CardPicture PackUp = new([
        R(0, 34, 44, 22, White), R(0, 34, 26, 10, Palette.Ui.Violet), R(0, -6, 110, 70, White), R(0, -6, 110, 8, Palette.Ui.Violet),
        R(0, -6, 18, 18, Palette.Ui.Sun),
    ]);

    /// <summary>A spray bottle and soap bubbles.</summary>
    public static readonly CardPicture CleanUp = new([
        R(-18, -14, 40, 70, White), R(-18, 28, 22, 20, White), R(-2, 38, 30, 10, White),
        C(30, 30, 30, Palette.Office.SkyBlue), C(40, -2, 20, Palette.Office.SkyBlue), C(26, -30, 24, Palette.Office.SkyBlue),
    ]);

    /// <summary>A dog's face.</summary>
    public static readonly CardPicture GoodDog = new([
        R(-40, 14, 28, 54, Palette.Office.Walnut, 20), R(40, 14, 28, 54, Palette.Office.Walnut, -20), C(0, 0, 84, White),
        C(-16, 10, 12, Palette.Ui.Ink), C(16, 10, 12, Palette.Ui.Ink), C(0, -12, 22, Palette.Ui.Ink), R(0, -32, 16, 14, Palette.Ui.Pink),
    ]);

    /// <summary>A bin with its lid.</summary>
    public static readonly CardPicture TrashHunt = new([
        R(0, 40, 26, 10, White), R(0, 30, 96, 14, White), R(0, -14, 76, 80, White),
        R(-20, -14, 8, 58, Shade), R(0, -14, 8, 58, Shade), R(20, -14, 8, 58, Shade),
    ]);

    /// <summary>A notebook falling into a tray.</summary>
    public static readonly CardPicture NoteDrop = new([
        R(0, 24, 56, 66, White, -10), R(0, 24, 56, 10, Palette.Ui.Sun, -10), I(0, -18, 34, Icons.ArrowUp, White, 180f),
        R(0, -44, 104, 18, White),
    ]);

    /// <summary>A gamepad, for a mini-game without a picture of its own.</summary>
    public static readonly CardPicture Unknown = new([I(0, 0, 105, Icons.Gamepad, White)]);
}

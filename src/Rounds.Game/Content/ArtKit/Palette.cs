/*
 * Defines the shared colours that the prop builders pass straight into their boxes, cylinders and
 * posts. Each field is parsed from a hex string by Color.FromHex during type initialisation and is
 * readonly afterwards, so drawing code reads a stored value and does no parsing. A changed value
 * recolours everything built from that name, including shades derived from it with Scaled. The
 * nested Ui and Office groups reuse several names with their own values, so Palette.Cream and
 * Palette.Ui.Cream are different colours and need their full path.
 */
using Rounds.Engine.Mathematics;

namespace Rounds.Game.Content.ArtKit;

/// <summary>The warm, bright colours every set and prop is painted with; the screens' own are in <see cref="Ui"/> and <see cref="Office"/>.</summary>
public static partial class Palette
{
    // Rooms
    public static readonly Color Cream = Color.FromHex("#FFF1DC");
    public static readonly Color Peach = Color.FromHex("#FFD3B0");
    public static readonly Color Butter = Color.FromHex("#FFE7A3");
    public static readonly Color Blush = Color.FromHex("#F7C1BB");
    public static readonly Color MintWall = Color.FromHex("#C9EBD9");
    public static readonly Color SkyWall = Color.FromHex("#CDE5F7");
    public static readonly Color Lavender = Color.FromHex("#DCD3F2");
    public static readonly Color Skirting = Color.FromHex("#F7F2EA");

    // Woods and floors
    public static readonly Color WoodLight = Color.FromHex("#E8B57A");
    /// <summary>
    /// Crates use this for the body and WoodDark for the bands around it, so the two must stay
    /// visibly apart or the bands disappear.
    /// </summary>
    public static readonly Color Wood = Color.FromHex("#C98B52");
    public static readonly Color WoodDark = Color.FromHex("#8E5A34");
    public static readonly Color Sand = Color.FromHex("#F2D7A6");
    /// <summary>
    /// The cement mixer fills its mouth with this colour at Scaled(0.8f), so a change here also
    /// shifts that derived shade.
    /// </summary>
    public static readonly Color Concrete = Color.FromHex("#CFC8BE");
    public static readonly Color Tile = Color.FromHex("#EEF3F5");
    public static readonly Color Dirt = Color.FromHex("#C79A6B");
    public static readonly Color Grass = Color.FromHex("#8BCB5C");
    public static readonly Color GrassDark = Color.FromHex("#5FA343");
    public static readonly Color Hay = Color.FromHex("#F2C85B");

    // Accents
    public static readonly Color Coral = Color.FromHex("#FF7B6B");
    public static readonly Color Tomato = Color.FromHex("#E8483D");
    public static readonly Color Orange = Color.FromHex("#FF9F43");
    /// <summary>
    /// Doubles as the base of the hazard stripes, where Charcoal is the pattern colour; the warning
    /// look depends on the contrast between them.
    /// </summary>
    public static readonly Color Sunny = Color.FromHex("#FFD23F");
    public static readonly Color Lime = Color.FromHex("#B5E255");
    public static readonly Color Leaf = Color.FromHex("#4FB86B");
    public static readonly Color Olive = Color.FromHex("#7D8A4A");
    public static readonly Color OliveDark = Color.FromHex("#56603A");
    public static readonly Color Mint = Color.FromHex("#5DD6B4");
    public static readonly Color Teal = Color.FromHex("#2FA8A8");
    public static readonly Color Sky = Color.FromHex("#5DB7F0");
    public static readonly Color Ocean = Color.FromHex("#3978D1");
    public static readonly Color Navy = Color.FromHex("#2D3E73");
    public static readonly Color Grape = Color.FromHex("#8A63D2");
    public static readonly Color Pink = Color.FromHex("#FF8CC6");
    public static readonly Color Gold = Color.FromHex("#F5B82E");
    public static readonly Color Brick = Color.FromHex("#D0644A");

    // Neutrals and materials
    public static readonly Color White = Color.FromHex("#FAFAF7");
    public static readonly Color Paper = Color.FromHex("#FFFDF5");
    public static readonly Color Silver = Color.FromHex("#C7CDD6");
    public static readonly Color Steel = Color.FromHex("#8D98A8");
    public static readonly Color Slate = Color.FromHex("#55606E");
    /// <summary>
    /// PieceMarks.On picks this for emblems on pieces whose weighted brightness is above 0.6 and
    /// picks White otherwise, so lightening it weakens those emblems.
    /// </summary>
    public static readonly Color Charcoal = Color.FromHex("#33363D");
    /// <summary>
    /// The belts draw Slate stripes over this, so it has to stay clearly darker than Slate for the
    /// stripes to show.
    /// </summary>
    public static readonly Color Rubber = Color.FromHex("#26272B");
    public static readonly Color Screen = Color.FromHex("#6FD3FF");
    public static readonly Color Glass = Color.FromHex("#BFE6FA");
    public static readonly Color Water = Color.FromHex("#7CC8F2");
    public static readonly Color Money = Color.FromHex("#7BC77E");

    /// <summary>Skin tones the workers cycle through.</summary>
    public static readonly Color[] SkinTones =
    [
        Color.FromHex("#F6CFAE"), Color.FromHex("#E3A97F"), Color.FromHex("#B97A52"),
        Color.FromHex("#FBDCC4"), Color.FromHex("#8D5A3B"), Color.FromHex("#D9956A"),
    ];

    /// <summary>Hair colours the workers cycle through.</summary>
    public static readonly Color[] HairColours =
    [
        Color.FromHex("#3B2A1E"), Color.FromHex("#E2B35C"), Color.FromHex("#1F1A17"),
        Color.FromHex("#A5502E"), Color.FromHex("#6B4A32"), Color.FromHex("#BDB6AE"),
    ];
}

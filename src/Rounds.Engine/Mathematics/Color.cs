/*
 * An immutable colour value whose methods return new ones and clamp nothing, so a result can leave
 * 0..1.
 */
namespace Rounds.Engine.Mathematics;

/// <summary>Linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(0.9f, 0.2f, 0.2f);
    public static Color Green => new(0.3f, 0.8f, 0.35f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>From a hex string such as "#FFAA33" or "FFAA33CC".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8)) throw new FormatException($"Colour '{hex}' is not RRGGBB or RRGGBBAA.");
        // Two hex digits become 0..255, then 0..1: "FF8000" gives R 1, G 128/255 (about 0.502) and
        // B 0.
        float Part(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(Part(0), Part(2), Part(4), s.Length == 8 ? Part(6) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// With t outside 0..1 this runs past the ends: t = 1.5 lands half the distance beyond b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Alpha is kept, so scaling changes brightness but not opacity.
    /// </summary>
    public Color Scaled(float k) => new(R * k, G * k, B * k, A);
}

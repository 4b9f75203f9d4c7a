/*
 * Converts engine colours for raylib and adjusts raylib ones; ToRaylib and Shade round through
 * Byte, while WithAlpha and Lighten truncate.
 */
using EColor = Rounds.Engine.Mathematics.Color;
using RColor = Raylib_cs.Color;

namespace Rounds.Desktop.Rendering;

/// <summary>Engine colours (0..1 floats) to raylib's 8-bit colours.</summary>
internal static class ColorConvert
{
    public static RColor ToRaylib(this EColor c, float alpha = 1f) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    public static RColor WithAlpha(this RColor c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * Math.Clamp(alpha, 0f, 1f)));

    /// <summary>
    /// Above 1, k brightens until a channel saturates: 200 at 1.5 gives 255.
    /// </summary>
    public static RColor Shade(this RColor c, float k) =>
        new(Byte(c.R / 255f * k), Byte(c.G / 255f * k), Byte(c.B / 255f * k), c.A);

    /// <summary>Moves the colour toward white by <paramref name="t"/>.</summary>
    public static RColor Lighten(this RColor c, float t) =>
        new((byte)(c.R + (255 - c.R) * t), (byte)(c.G + (255 - c.G) * t), (byte)(c.B + (255 - c.B) * t), c.A);

    /// <summary>
    /// The added half makes the cast round to nearest, so 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

using System.Numerics;
using Raylib_cs;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// A circle's outline whose inner edge fades in (<see cref="Image.InnerFade"/>), in one pass over its
/// pixels: bands shaded from one ring of vertices to the next, then the solid rest. A ring reaching
/// past everything visible (a spotlight's dark) fills the view outside its circle with a few large
/// pieces instead, which a software rasteriser fills far faster than long thin wedges.
/// </summary>
internal static class SoftRing
{
    // Enough straight pieces that the eased fade shows no steps.
    private const int Bands = 8;

    /// <param name="visible">What can be drawn to, in target pixels.</param>
    /// <param name="toScreen">The image's box to target pixels.</param>
    public static void Draw(Image image, Vector2 centre, float outer, Color color, Rectangle visible, in Matrix3x2 toScreen)
    {
        var inner = MathF.Max(0f, outer - image.OutlineWidth);
        var fade = MathF.Min(image.InnerFade, outer - inner);
        var from = inner;
        var shareFrom = image.OutlineShareAt(0f);
        for (var band = 1; band <= Bands; band++)
        {
            var depth = fade * band / Bands;
            var share = image.OutlineShareAt(depth);
            Shapes2D.Band(centre, from, inner + depth, Faded(color, shareFrom), Faded(color, share));
            (from, shareFrom) = (inner + depth, share);
        }
        if (outer <= from) return;
        if (InBox(visible, toScreen) is { } view && Farthest(centre, view) <= outer) Shapes2D.OutsideCircle(centre, from, view, color);
        else Shapes2D.Band(centre, from, outer, color, color);
    }

    private static Color Faded(Color c, float share) => new(c.R, c.G, c.B, (byte)MathF.Round(c.A * share));

    /// <summary>The visible rectangle in the box's own pixels, when the box is drawn upright.</summary>
    private static Rectangle? InBox(Rectangle visible, in Matrix3x2 toScreen)
    {
        if (MathF.Abs(toScreen.M12) > 1e-4f || MathF.Abs(toScreen.M21) > 1e-4f || !Matrix3x2.Invert(toScreen, out var toBox)) return null;
        return ClipStack.Bounds(visible, toBox);
    }

    private static float Farthest(Vector2 centre, Rectangle r)
    {
        var dx = MathF.Max(MathF.Abs(r.X - centre.X), MathF.Abs(r.X + r.Width - centre.X));
        var dy = MathF.Max(MathF.Abs(r.Y - centre.Y), MathF.Abs(r.Y + r.Height - centre.Y));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}

/*
 * Paints one UI image by layering calls back to front: shadow first, then the body, then gloss,
 * then the outline, so each layer lands on top of the one before. Draw settles the corner radius
 * and whether the image is partly filled, and those two values steer the rest. A whole body goes
 * to the plain shape routines, while a partial one goes through Fill, which shortens, sweeps or
 * clips the shape. No state is kept between calls; the only thing changed and put back is the
 * caller's clip stack.
 */
using System.Numerics;
using Raylib_cs;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Rendering;

/// <summary>Draws an <see cref="Image"/> in its own box (origin top-left, y down): shadow, fill, gloss, outline.</summary>
internal static class ImagePainter
{

    /// <param name="covered">Parts of the box something opaque drawn next hides, which a plain rectangle leaves out.</param>
    public static void Draw(Image image, Vector2 size, Color color, float alpha, ClipStack clip, in Matrix3x2 toScreen,
        ReadOnlySpan<Rectangle> covered = default)
    {
        var box = new Rectangle(0, 0, size.X, size.Y);
        // Half the shorter side is the largest radius that fits: a 100 by 20 box asking for 16
        // gets 10, which makes round ends. Shapes other than Rounded use 0.
        var radius = image.Shape == ImageShape.Rounded ? MathF.Min(image.CornerRadius, MathF.Min(size.X, size.Y) / 2f) : 0f;

        // From 0.999 up the image counts as whole and takes the simpler unclipped path, so
        // rounding in a nearly full bar leaves no sliver missing.
        var filled = image.FillMethod != FillMethod.None && image.FillAmount < 0.999f;
        // The shadow may skip what the body hides only if that body is whole and fully opaque;
        // otherwise the gap would show through it.
        if (image.ShadowDepth > 0f) Shadow(image, box, radius, alpha, covered: !filled && color.A == 255);

        if (!filled && image.Shape == ImageShape.Rectangle) Shapes2D.RectAround(box, covered, color);
        else if (!filled) Shape(image, box, radius, color);
        else Fill(image, box, radius, color, clip, toScreen);

        if (image.Gloss && image.Shape != ImageShape.Icon) Gloss(image.Shape, filled ? FilledPart(image, box) : box, radius, alpha);

        if (image.OutlineWidth > 0f && image.OutlineColor.A > 0f)
        {
            var oc = image.OutlineColor.ToRaylib(alpha);
            switch (image.Shape)
            {
                case ImageShape.Circle:
                    var c = new Vector2(size.X / 2f, size.Y / 2f);
                    var r = MathF.Min(size.X, size.Y) / 2f;
                    // The soft ring is also given the visible clip area and the screen transform,
                    // which the hard ring does without.
                    if (image.InnerFade > 0f) SoftRing.Draw(image, c, r, oc, clip.Visible, toScreen);
                    else Shapes2D.Ring(c, r - image.OutlineWidth, r, 0, 360, oc);
                    break;
                case ImageShape.Icon:
                    break; // icons take their outline before the fill, see Shape
                default:
                    Shapes2D.RoundedRectOutline(box, radius, image.OutlineWidth, oc);
                    break;
            }
        }
    }

    private static void Shape(Image image, Rectangle box, float radius, Color color)
    {
        switch (image.Shape)
        {
            case ImageShape.Rectangle: Raylib.DrawRectangleRec(box, color); break;
            case ImageShape.Rounded: Shapes2D.RoundedRect(box, radius, color); break;
            case ImageShape.Circle:
                Raylib.DrawCircleV(new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f), MathF.Min(box.Width, box.Height) / 2f, color);
                break;
            case ImageShape.Icon:
                // The outline must precede the icon, because its shifted copies overlap the icon's
                // interior and would paint over it. Its opacity follows the fill colour's alpha.
                if (image.OutlineWidth > 0f && image.OutlineColor.A > 0f) IconOutline(image, box, color.A / 255f);
                IconPainter.Draw(image.Icon, box, color);
                break;
        }
    }

    /// <summary>The icon drawn in the outline colour around itself, for icons over busy backgrounds.</summary>
    private static void IconOutline(Image image, Rectangle box, float alpha)
    {
        var oc = image.OutlineColor.ToRaylib(alpha);
        var w = image.OutlineWidth;
        // Eight copies at 45 degree steps, each a full outline width away: with a width of 4, step
        // 1 shifts by about (2.83, 2.83).
        for (var i = 0; i < 8; i++)
        {
            var (s, c) = MathF.SinCos(i * MathF.PI / 4f);
            IconPainter.Draw(image.Icon, new Rectangle(box.X + c * w, box.Y + s * w, box.Width, box.Height), oc);
        }
    }

    /// <summary>
    /// A soft shadow below the shape, built from a few widening translucent layers. When the shape
    /// is <paramref name="covered"/> (opaque, drawn next), the layers leave out what it will hide.
    /// </summary>
    private static void Shadow(Image image, Rectangle box, float radius, float alpha, bool covered)
    {
        Span<Rectangle> solid = stackalloc Rectangle[2];
        var hidden = covered ? solid[..Shapes2D.SolidParts(box, radius, 0f, solid)] : Span<Rectangle>.Empty;
        var depth = image.ShadowDepth;
        // Widest and faintest first, so the darkest layer ends on top. A depth of 10 gives spreads
        // of 7, 3.5 and 0.
        for (var layer = 2; layer >= 0; layer--)
        {
            var spread = depth * 0.35f * layer;
            var a = (layer == 0 ? 0.22f : layer == 1 ? 0.12f : 0.06f) * alpha;
            var c = new Color(20, 16, 40, (int)(a * 255));
            // Grows by the full spread at each side but half of it above and below. For depth 10
            // and spread 7, the layer starts 7 left and 6.5 down, 14 wider and 7 taller than the
            // box.
            var r = new Rectangle(box.X - spread, box.Y + depth - spread * 0.5f, box.Width + 2 * spread, box.Height + spread);
            switch (image.Shape)
            {
                case ImageShape.Circle:
                    var centre = new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f + depth);
                    Raylib.DrawCircleV(centre, MathF.Min(box.Width, box.Height) / 2f + spread, c);
                    break;
                case ImageShape.Icon:
                    if (layer == 0) IconPainter.Draw(image.Icon, new Rectangle(box.X, box.Y + depth, box.Width, box.Height), c);
                    break;
                default:
                    Shapes2D.RoundedRectAround(r, radius + spread, hidden, c);
                    break;
            }
        }
    }

    private static Rectangle FilledPart(Image image, Rectangle box)
    {
        var t = Math.Clamp(image.FillAmount, 0f, 1f);
        return image.FillMethod switch
        {
            FillMethod.Horizontal => new Rectangle(box.X, box.Y, box.Width * t, box.Height),
            FillMethod.Vertical => new Rectangle(box.X, box.Y + box.Height * (1f - t), box.Width, box.Height * t),
            _ => box,
        };
    }

    private static void Fill(Image image, Rectangle box, float radius, Color color, ClipStack clip, in Matrix3x2 toScreen)
    {
        var t = Math.Clamp(image.FillAmount, 0f, 1f);
        // An empty fill draws no body, yet Draw still adds the shadow and outline around the full
        // box.
        if (t <= 0f) return;
        if (image.FillMethod == FillMethod.Radial360)
        {
            var sweep = 360f * t;
            // Both directions share the edge at -90 degrees. A quarter fill spans -90 to 0
            // clockwise, or -180 to -90 the other way.
            var (start, end) = image.FillClockwise ? (-90f, -90f + sweep) : (-90f - sweep, -90f);
            if (image.Shape == ImageShape.Circle)
            {
                var centre = new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f);
                var r = MathF.Min(box.Width, box.Height) / 2f;
                Shapes2D.Pie(centre, r, r, start, end, color);
            }
            else if (image.Shape == ImageShape.Icon) Shape(image, box, radius, color);
            else Shapes2D.RectPie(box, start, end, color);
            return;
        }
        var part = FilledPart(image, box);
        if (image.Shape is ImageShape.Rectangle or ImageShape.Rounded)
        {
            // Bars grow as a shorter shape of their own, keeping round ends.
            Shapes2D.RoundedRect(part, MathF.Min(radius, MathF.Min(part.Width, part.Height) / 2f), color);
            return;
        }
        // Circles and icons keep their full size and are cut to the filled part, so they are
        // revealed rather than squashed. The push needs its matching pop, or later drawing would
        // stay clipped.
        clip.Push(ClipStack.Bounds(part, toScreen));
        Shape(image, box, radius, color);
        clip.Pop();
    }

    private static void Gloss(ImageShape shape, Rectangle box, float radius, float alpha)
    {
        if (box.Width <= 4 || box.Height <= 4) return;
        var shine = new Color(255, 255, 255, (int)(0.28f * alpha * 255));
        if (shape == ImageShape.Circle)
        {
            var r = MathF.Min(box.Width, box.Height) / 2f;
            var centre = new Vector2(box.X + box.Width / 2f, box.Y + box.Height / 2f);
            // The highlight spans from 0.84 of the radius above the centre down to the centre
            // itself.
            Shapes2D.Ellipse(centre - new Vector2(0, r * 0.42f), r * 0.7f, r * 0.42f, shine);
            return;
        }
        var inset = MathF.Min(box.Width, box.Height) * 0.08f;
        // Subtracting the top offset from the height keeps the lower edge at 44% of the box: for
        // 100 by 40 the inset is 3.2, and the band runs from 2.24 to 17.6.
        var band = new Rectangle(box.X + inset, box.Y + inset * 0.7f, box.Width - 2 * inset, box.Height * 0.44f - inset * 0.7f);
        Shapes2D.RoundedRect(band, MathF.Max(0f, MathF.Min(radius - inset, band.Height / 2f)), shine);
    }
}

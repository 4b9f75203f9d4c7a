using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Filled 2D shapes on top of raylib's, in the current rlgl transform (y down). The UI pass turns
/// back-face culling off, so winding does not matter here. Everything goes out as quads, as raylib's
/// own shapes and the text do, so a change of primitive never splits the batch.
/// </summary>
internal static class Shapes2D
{
    private const int RoundSegments = 10;

    public static void RoundedRect(Rectangle r, float radius, Color c)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        var min = MathF.Min(r.Width, r.Height);
        if (radius < 0.5f) { Raylib.DrawRectangleRec(r, c); return; }
        Raylib.DrawRectangleRounded(r, Math.Clamp(2f * radius / min, 0f, 1f), RoundSegments, c);
    }

    /// <summary>
    /// A filled rounded rectangle less the parts inside <paramref name="holes"/>, which something
    /// opaque drawn next will cover: the same picture for fewer pixels. No holes draws it whole.
    /// </summary>
    public static void RoundedRectAround(Rectangle r, float radius, ReadOnlySpan<Rectangle> holes, Color c)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        if (holes.IsEmpty) { RoundedRect(r, radius, c); return; }
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        float x0 = r.X, x1 = r.X + r.Width, y0 = r.Y, y1 = r.Y + r.Height;
        float top = y0 + radius, bottom = y1 - radius;
        // The rows of the corners: two straight bands and four quarter discs, then the band between them.
        RectAround(x0 + radius, y0, x1 - radius, top, holes, c);
        RectAround(x0 + radius, bottom, x1 - radius, y1, holes, c);
        if (radius >= 0.5f)
        {
            Pie(new Vector2(x0 + radius, top), radius, radius, 180f, 270f, c);
            Pie(new Vector2(x1 - radius, top), radius, radius, 270f, 360f, c);
            Pie(new Vector2(x1 - radius, bottom), radius, radius, 0f, 90f, c);
            Pie(new Vector2(x0 + radius, bottom), radius, radius, 90f, 180f, c);
        }
        RectAround(x0, top, x1, bottom, holes, c);
    }

    /// <summary>A filled rectangle less the parts inside <paramref name="holes"/>, drawn as at most four pieces per hole.</summary>
    public static void RectAround(Rectangle r, ReadOnlySpan<Rectangle> holes, Color c) =>
        RectAround(r.X, r.Y, r.X + r.Width, r.Y + r.Height, holes, c);

    private static void RectAround(float x0, float y0, float x1, float y1, ReadOnlySpan<Rectangle> holes, Color c)
    {
        if (x1 <= x0 || y1 <= y0) return;
        if (holes.IsEmpty) { Rect(x0, y0, x1, y1, c); return; }
        var hole = holes[0];
        var rest = holes[1..];
        float hx0 = MathF.Max(hole.X, x0), hx1 = MathF.Min(hole.X + hole.Width, x1);
        float hy0 = MathF.Max(hole.Y, y0), hy1 = MathF.Min(hole.Y + hole.Height, y1);
        if (hx1 <= hx0 || hy1 <= hy0) { RectAround(x0, y0, x1, y1, rest, c); return; }
        RectAround(x0, y0, x1, hy0, rest, c);
        RectAround(x0, hy1, x1, y1, rest, c);
        RectAround(x0, hy0, hx0, hy1, rest, c);
        RectAround(hx1, hy0, x1, hy1, rest, c);
    }

    private static void Rect(float x0, float y0, float x1, float y1, Color c) =>
        Quad(new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1), c);

    /// <summary>
    /// Where a rounded rectangle is solid edge to edge: the band between its top and bottom corners and
    /// the one between its left and right corners, each <paramref name="inset"/> smaller all round.
    /// </summary>
    public static int SolidParts(Rectangle r, float radius, float inset, Span<Rectangle> parts)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        var count = 0;
        foreach (var part in (ReadOnlySpan<Rectangle>)[Inset(r, 0f, radius), Inset(r, radius, 0f)])
        {
            var inner = Inset(part, inset);
            if (inner.Width > 0 && inner.Height > 0 && count < parts.Length) parts[count++] = inner;
            if (radius < 0.5f) break; // a plain rectangle is one part
        }
        return count;
    }

    public static void RoundedRectOutline(Rectangle r, float radius, float thickness, Color c)
    {
        if (r.Width <= 0 || r.Height <= 0 || thickness <= 0) return;
        // Drawn inside the rectangle so outlines never grow the shape.
        var inner = Inset(r, thickness / 2f);
        var min = MathF.Min(inner.Width, inner.Height);
        var rad = MathF.Max(0f, radius - thickness / 2f);
        if (min <= 0) return;
        Raylib.DrawRectangleRoundedLinesEx(inner, rad < 0.5f ? 0f : Math.Clamp(2f * rad / min, 0f, 1f), RoundSegments, thickness, c);
    }

    public static Rectangle Inset(Rectangle r, float d) => new(r.X + d, r.Y + d, r.Width - 2 * d, r.Height - 2 * d);

    public static Rectangle Inset(Rectangle r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width - 2 * dx, r.Height - 2 * dy);

    public static void Ellipse(Vector2 centre, float rx, float ry, Color c) => Pie(centre, rx, ry, 0f, 360f, c);

    /// <summary>A slice of an ellipse; angles in degrees, 0 = right, growing clockwise on screen.</summary>
    public static void Pie(Vector2 centre, float rx, float ry, float startDeg, float endDeg, Color c)
    {
        if (rx <= 0 || ry <= 0 || endDeg <= startDeg) return;
        var segments = Math.Clamp((int)((endDeg - startDeg) / 360f * 48f) + 2, 3, 64);
        Rlgl.CheckRenderBatchLimit(4 * segments);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var step = (endDeg - startDeg) / segments * MathF.PI / 180f;
        var a = startDeg * MathF.PI / 180f;
        for (var i = 0; i < segments; i++, a += step)
            TriangleVertices(centre, centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry),
                centre + new Vector2(MathF.Cos(a + step) * rx, MathF.Sin(a + step) * ry));
        Rlgl.End();
    }

    public static void Ring(Vector2 centre, float inner, float outer, float startDeg, float endDeg, Color c) =>
        Raylib.DrawRing(centre, inner, outer, startDeg, endDeg, Math.Clamp((int)((endDeg - startDeg) / 360f * 48f) + 2, 3, 64), c);

    /// <summary>A full annulus shaded from <paramref name="innerColor"/> at its inner edge to <paramref name="outerColor"/> at its outer one.</summary>
    public static void Band(Vector2 centre, float inner, float outer, Color innerColor, Color outerColor)
    {
        if (outer <= inner || (innerColor.A == 0 && outerColor.A == 0)) return;
        const int segments = 64;
        Rlgl.CheckRenderBatchLimit(4 * segments);
        Rlgl.Begin(DrawMode.Quads);
        var step = 2f * MathF.PI / segments;
        for (var i = 0; i < segments; i++)
        {
            var (s0, c0) = MathF.SinCos(i * step);
            var (s1, c1) = MathF.SinCos((i + 1) * step);
            Vertex(centre + new Vector2(c0, s0) * inner, innerColor);
            Vertex(centre + new Vector2(c0, s0) * outer, outerColor);
            Vertex(centre + new Vector2(c1, s1) * outer, outerColor);
            Vertex(centre + new Vector2(c1, s1) * inner, innerColor);
        }
        Rlgl.End();
    }

    /// <summary>All of <paramref name="area"/> outside a circle: the area less the circle's square, then the corners between square and circle.</summary>
    public static void OutsideCircle(Vector2 centre, float radius, Rectangle area, Color c)
    {
        var square = new Rectangle(centre.X - radius, centre.Y - radius, 2f * radius, 2f * radius);
        RectAround(area, [square], c);
        // A multiple of eight, so the square's corners fall on piece boundaries.
        const int segments = 64;
        Rlgl.CheckRenderBatchLimit(4 * segments);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var step = 2f * MathF.PI / segments;
        for (var i = 0; i < segments; i++)
        {
            var (s0, c0) = MathF.SinCos(i * step);
            var (s1, c1) = MathF.SinCos((i + 1) * step);
            Vector2 d0 = new(c0, s0), d1 = new(c1, s1);
            Vector2 p0 = centre + d0 * radius, p1 = centre + d1 * radius;
            Vector2 q0 = centre + d0 * (radius / MathF.Max(MathF.Abs(c0), MathF.Abs(s0)));
            Vector2 q1 = centre + d1 * (radius / MathF.Max(MathF.Abs(c1), MathF.Abs(s1)));
            Rlgl.Vertex2f(p0.X, p0.Y); Rlgl.Vertex2f(q0.X, q0.Y); Rlgl.Vertex2f(q1.X, q1.Y); Rlgl.Vertex2f(p1.X, p1.Y);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 p, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>A slice of a rectangle swept from its centre, for radial fills of square shapes.</summary>
    public static void RectPie(Rectangle r, float startDeg, float endDeg, Color c)
    {
        if (endDeg <= startDeg) return;
        var centre = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        var hw = r.Width / 2f;
        var hh = r.Height / 2f;
        var segments = Math.Clamp((int)((endDeg - startDeg) / 360f * 64f) + 2, 3, 72);
        Rlgl.CheckRenderBatchLimit(4 * segments);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        var step = (endDeg - startDeg) / segments;
        for (var i = 0; i < segments; i++) TriangleVertices(centre, OnRect(startDeg + step * i), OnRect(startDeg + step * (i + 1)));
        Rlgl.End();

        Vector2 OnRect(float deg)
        {
            var a = deg * MathF.PI / 180f;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var t = MathF.Min(MathF.Abs(d.X) > 1e-5f ? hw / MathF.Abs(d.X) : float.MaxValue,
                              MathF.Abs(d.Y) > 1e-5f ? hh / MathF.Abs(d.Y) : float.MaxValue);
            return centre + d * t;
        }
    }

    /// <summary>A thick line with round ends.</summary>
    public static void Stroke(Vector2 a, Vector2 b, float thickness, Color c)
    {
        Raylib.DrawLineEx(a, b, thickness, c);
        Raylib.DrawCircleV(a, thickness / 2f, c);
        Raylib.DrawCircleV(b, thickness / 2f, c);
    }

    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Quad(a, b, c, c, color);

    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.Vertex2f(d.X, d.Y);
        Rlgl.End();
    }

    /// <summary>A triangle inside a run of quads: the last corner twice.</summary>
    private static void TriangleVertices(Vector2 a, Vector2 b, Vector2 c)
    {
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.Vertex2f(c.X, c.Y);
    }

    /// <summary>A five-pointed star, point up.</summary>
    public static void Star(Vector2 centre, float outer, float inner, Color c)
    {
        Rlgl.CheckRenderBatchLimit(40);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        for (var i = 0; i < 10; i++)
        {
            var a0 = (-90f + 36f * i) * MathF.PI / 180f;
            var a1 = (-90f + 36f * (i + 1)) * MathF.PI / 180f;
            var r0 = i % 2 == 0 ? outer : inner;
            var r1 = i % 2 == 0 ? inner : outer;
            TriangleVertices(centre, centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r0, centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r1);
        }
        Rlgl.End();
    }

    /// <summary>Applies a 2D affine (System.Numerics row-vector form) to the rlgl transform stack.</summary>
    public static unsafe void MultMatrix(in Matrix3x2 m)
    {
        var f = stackalloc float[16];
        for (var i = 0; i < 16; i++) f[i] = 0f;
        f[0] = m.M11; f[1] = m.M12;
        f[4] = m.M21; f[5] = m.M22;
        f[10] = 1f;
        f[12] = m.M31; f[13] = m.M32; f[15] = 1f;
        Rlgl.MultMatrixf(f);
    }
}

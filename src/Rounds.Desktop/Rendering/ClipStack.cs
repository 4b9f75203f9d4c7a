using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Nested scissor rectangles in the pixels of the area being drawn (a render texture, or the
/// canvas's part of the window); each push intersects with the one below.
/// </summary>
internal sealed class ClipStack
{
    private readonly Rectangle[] _stack = new Rectangle[32];
    private int _count;
    private PixelRect _area = new(0, 0, 1, 1);
    private int _targetHeight = 1;

    /// <summary>Where the drawing area sits in its target, which is <paramref name="targetHeight"/> pixels high.</summary>
    public void SetArea(PixelRect area, int targetHeight)
    {
        _area = area;
        _targetHeight = targetHeight;
    }

    /// <summary>What can be drawn to now, in the area's pixels: the innermost clip, or the whole area.</summary>
    public Rectangle Visible => _count > 0 ? _stack[_count - 1] : new Rectangle(0, 0, _area.Width, _area.Height);

    public void Push(Rectangle r)
    {
        if (_count > 0) r = Intersect(r, _stack[_count - 1]);
        if (_count < _stack.Length) _stack[_count++] = r;
        Apply(r);
    }

    public void Pop()
    {
        if (_count == 0) return;
        _count--;
        if (_count > 0) Apply(_stack[_count - 1]);
        else End();
    }

    public void Reset()
    {
        if (_count > 0) End();
        _count = 0;
    }

    /// <summary>Axis-aligned screen box around a rectangle drawn through <paramref name="m"/>.</summary>
    public static Rectangle Bounds(Rectangle r, in Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m);
        var d = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rectangle(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private void Apply(Rectangle r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        var inTarget = new PixelRect(_area.X + x, _area.Y + y, w, h);
        Rlgl.Scissor(inTarget.X, inTarget.BottomUp(_targetHeight), w, h);
    }

    private static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
        var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}

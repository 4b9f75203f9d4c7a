using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>Axis-aligned rectangle in canvas pixels (origin bottom-left, y up).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}

/// <summary>
/// Layout of a UI object inside its parent's rectangle, the way component-engine canvases do it:
/// anchors (0..1 of the parent), a pivot (0..1 of itself), a position of the pivot relative to the
/// anchors and a size added to the anchor span. The object's <see cref="Transform"/> scale and
/// Z rotation apply about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Rectangle in the parent's layout space, before scale and rotation.</summary>
    public Rect LayoutRect
    {
        get
        {
            // A canvas's own rect is always the whole canvas.
            if (GameObject.GetComponent<Canvas>() is { } own) return new Rect(0, 0, own.ReferenceSize.X, own.ReferenceSize.Y);
            return LayoutRectIn(ParentRect?.LayoutSize is { } size ? new Rect(0, 0, size.X, size.Y) : CanvasRootRect());
        }
    }

    private Rect LayoutRectIn(Rect parent)
    {
        var minX = parent.X + AnchorMin.X * parent.Width;
        var maxX = parent.X + AnchorMax.X * parent.Width;
        var minY = parent.Y + AnchorMin.Y * parent.Height;
        var maxY = parent.Y + AnchorMax.Y * parent.Height;
        var w = maxX - minX + SizeDelta.X;
        var h = maxY - minY + SizeDelta.Y;
        var px = minX + (maxX - minX) * Pivot.X + AnchoredPosition.X;
        var py = minY + (maxY - minY) * Pivot.Y + AnchoredPosition.Y;
        return new Rect(px - Pivot.X * w, py - Pivot.Y * h, w, h);
    }

    public Vector2 LayoutSize
    {
        get { var r = LayoutRect; return new Vector2(r.Width, r.Height); }
    }

    /// <summary>Size in the parent's space; same as <see cref="LayoutSize"/>.</summary>
    public Vector2 Size => LayoutSize;

    /// <summary>Maps this object's own space (origin at its rect's bottom-left) to canvas pixels.</summary>
    public Matrix3x2 LocalToCanvas => Placement().ToCanvas;

    /// <summary>
    /// The layout rect and the map to the canvas together, each ancestor worked out once: asking
    /// for them apart made every level of a deep tree work out all the levels above it again.
    /// </summary>
    private (Rect Layout, Matrix3x2 ToCanvas) Placement()
    {
        var parent = ParentRect;
        if (parent is null)
        {
            var alone = LayoutRect;
            return (alone, LocalMatrix(alone));
        }
        var above = parent.Placement();
        var r = GameObject.GetComponent<Canvas>() is { } own
            ? new Rect(0, 0, own.ReferenceSize.X, own.ReferenceSize.Y)
            : LayoutRectIn(new Rect(0, 0, above.Layout.Width, above.Layout.Height));
        return (r, LocalMatrix(r) * above.ToCanvas);
    }

    private Matrix3x2 LocalMatrix(Rect r)
    {
        var pivot = new Vector2(r.X + Pivot.X * r.Width, r.Y + Pivot.Y * r.Height);
        var s = Transform.LocalScale;
        var angle = Transform.LocalEulerAngles.Z * Mathematics.MathUtil.Deg2Rad;
        return Matrix3x2.CreateTranslation(r.X, r.Y)
               * Matrix3x2.CreateTranslation(-pivot)
               * Matrix3x2.CreateScale(s.X, s.Y)
               * Matrix3x2.CreateRotation(angle)
               * Matrix3x2.CreateTranslation(pivot);
    }

    /// <summary>The four corners in canvas pixels: bottom-left, bottom-right, top-right, top-left.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var (layout, m) = Placement();
        var size = new Vector2(layout.Width, layout.Height);
        corners[0] = Vector2.Transform(Vector2.Zero, m);
        corners[1] = Vector2.Transform(new Vector2(size.X, 0), m);
        corners[2] = Vector2.Transform(size, m);
        corners[3] = Vector2.Transform(new Vector2(0, size.Y), m);
    }

    /// <summary>Bounding box on the canvas after scale and rotation.</summary>
    public Rect CanvasRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>The pivot's place on the canvas; setting it moves <see cref="AnchoredPosition"/>.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var (layout, m) = Placement();
            return Vector2.Transform(new Vector2(layout.Width, layout.Height) * Pivot, m);
        }
        set => AnchoredPosition += value - CanvasPosition;
    }

    public bool ContainsCanvasPoint(Vector2 point)
    {
        var (layout, m) = Placement();
        if (!Matrix3x2.Invert(m, out var inv)) return false;
        var local = Vector2.Transform(point, inv);
        return local.X >= 0 && local.Y >= 0 && local.X <= layout.Width && local.Y <= layout.Height;
    }

    /// <summary>Stretches to fill the parent with the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each), then places and sizes.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    private Rect CanvasRootRect()
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        var size = canvas?.ReferenceSize ?? Canvas.DefaultSize;
        return new Rect(0, 0, size.X, size.Y);
    }
}

using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>A part of the screen as shares of its canvas, y up.</summary>
public readonly record struct CoverArea(Vector2 Min, Vector2 Max);

/// <summary>
/// Whether the screen canvases hide the 3D view completely, as a full-screen ad does: then the
/// renderer need not draw the world under them at all, nor the canvases beneath the covering one;
/// and which parts of it opaque panels paint over, where the world need not be shaded.
/// </summary>
public static class ScreenCover
{
    /// <summary>True when some active screen canvas shows an opaque, unturned rectangle over all of itself.</summary>
    public static bool HidesWorld(IReadOnlyList<Canvas> canvases) => TopCover(canvases) >= 0;

    /// <summary>
    /// The index of the last canvas in <paramref name="canvases"/> (in drawing order) that covers the
    /// whole screen, or -1: nothing drawn before it can show.
    /// </summary>
    public static int TopCover(IReadOnlyList<Canvas> canvases)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.WorldSpace || !canvas.IsActiveAndEnabled) continue;
            if (Covers(canvas.GameObject, canvas.ReferenceSize)) return i;
        }
        return -1;
    }

    /// <summary>
    /// Adds to <paramref name="into"/> what opaque, unturned panels of the active screen canvases
    /// surely paint over (rounded corners and outlines left out), each at least
    /// <paramref name="minShare"/> of its canvas; nothing inside a scroll view, whose clip may hide it.
    /// </summary>
    public static void OpaqueAreas(IReadOnlyList<Canvas> canvases, List<CoverArea> into, float minShare = 0.02f)
    {
        // By index: an interface's enumerator would be garbage every frame.
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i] is { WorldSpace: false, IsActiveAndEnabled: true } canvas) AddAreas(canvas.GameObject, canvas.ReferenceSize, minShare, into);
    }

    private static void AddAreas(GameObject go, Vector2 canvasSize, float minShare, List<CoverArea> into)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (go.GetComponent<Image>() is { Enabled: true } image && OpaqueInside(image, canvasSize) is { } area
            && (area.Max.X - area.Min.X) * (area.Max.Y - area.Min.Y) >= minShare)
            into.Add(area);
        if (go.GetComponent<ScrollView>() is { Enabled: true }) return;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) AddAreas(t.GetChild(i).GameObject, canvasSize, minShare, into);
    }

    /// <summary>True when the image paints every pixel of its box, bar rounded corners, with an opaque colour.</summary>
    public static bool PaintsSolid(Image image) =>
        image.Shape is ImageShape.Rectangle or ImageShape.Rounded
        && (image.FillMethod == FillMethod.None || image.FillAmount >= 0.999f)
        && image.DrawColor.A >= 0.999f;

    private const float Slack = 0.5f;

    /// <summary>The rect's canvas corners into <paramref name="c"/>; true when its edges run along the canvas's.</summary>
    private static bool UprightCorners(RectTransform rect, Span<Vector2> c)
    {
        rect.GetCanvasCorners(c);
        return MathF.Abs(c[0].Y - c[1].Y) < Slack && MathF.Abs(c[0].X - c[3].X) < Slack;
    }

    private static CoverArea? OpaqueInside(Image image, Vector2 canvasSize)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        if (!PaintsSolid(image) || !UprightCorners(image.Rect, c)) return null;
        var width = image.Rect.LayoutSize.X;
        var toCanvas = width > 0f ? Vector2.Distance(c[0], c[1]) / width : 1f;
        var inset = ((image.Shape == ImageShape.Rounded ? image.CornerRadius : 0f) + image.OutlineWidth) * toCanvas;
        var min = (Vector2.Min(c[0], c[2]) + new Vector2(inset)) / canvasSize;
        var max = (Vector2.Max(c[0], c[2]) - new Vector2(inset)) / canvasSize;
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, Vector2.One);
        return max.X > min.X && max.Y > min.Y ? new CoverArea(min, max) : null;
    }

    private static bool Covers(GameObject go, Vector2 canvasSize)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return false;
        if (go.GetComponent<Image>() is { Enabled: true } image && IsOpaqueRectangle(image) && Spans(image.Rect, canvasSize)) return true;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            if (Covers(t.GetChild(i).GameObject, canvasSize)) return true;
        return false;
    }

    private static bool IsOpaqueRectangle(Image image) =>
        PaintsSolid(image) && (image.Shape == ImageShape.Rectangle || image.CornerRadius <= 0f);

    private static bool Spans(RectTransform rect, Vector2 canvasSize)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        if (!UprightCorners(rect, c)) return false;
        var min = Vector2.Min(c[0], c[2]);
        var max = Vector2.Max(c[0], c[2]);
        return min.X <= Slack && min.Y <= Slack && max.X >= canvasSize.X - Slack && max.Y >= canvasSize.Y - Slack;
    }
}

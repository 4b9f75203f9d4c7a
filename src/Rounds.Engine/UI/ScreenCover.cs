using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Engine.UI;

/// <summary>
/// Whether the screen canvases hide the 3D view completely, as a full-screen ad does: then the
/// renderer need not draw the world under them at all, nor the canvases beneath the covering one.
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
        (image.Shape == ImageShape.Rectangle || (image.Shape == ImageShape.Rounded && image.CornerRadius <= 0f))
        && (image.FillMethod == FillMethod.None || image.FillAmount >= 0.999f)
        && image.DrawColor.A >= 0.999f;

    private static bool Spans(RectTransform rect, Vector2 canvasSize)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        rect.GetCanvasCorners(c);
        const float Slack = 0.5f;
        var square = MathF.Abs(c[0].Y - c[1].Y) < Slack && MathF.Abs(c[0].X - c[3].X) < Slack;
        var min = Vector2.Min(c[0], c[2]);
        var max = Vector2.Max(c[0], c[2]);
        return square && min.X <= Slack && min.Y <= Slack && max.X >= canvasSize.X - Slack && max.Y >= canvasSize.Y - Slack;
    }
}

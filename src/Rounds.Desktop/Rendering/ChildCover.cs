using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The parts of a rectangle's box that its first opaque child hides entirely (a panel's shade behind
/// its card), so the rectangle can leave them out: under software rendering every blended pixel costs.
/// </summary>
public static class ChildCover
{
    // Holes stop a little inside the child's edge, so no rounding can open a seam.
    private const float Inset = 2f;

    /// <param name="boxToScreen">The rectangle's own box (origin top-left, y down) to target pixels.</param>
    /// <param name="canvasToScreen">Canvas pixels to target pixels.</param>
    /// <returns>How many of <paramref name="holes"/> (room for two) it filled, in the box's own pixels.</returns>
    public static int Find(GameObject go, in Matrix3x2 boxToScreen, in Matrix3x2 canvasToScreen, Span<Rectangle> holes)
    {
        if (!Matrix3x2.Invert(boxToScreen, out var screenToBox)) return 0;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!child.ActiveSelf || child.IsDestroyed || child.GetComponent<Image>() is not { Enabled: true } image || !ScreenCover.PaintsSolid(image)) continue;
            if (child.GetComponent<RectTransform>() is not { } rect) continue;
            var size = rect.LayoutSize;
            var childToBox = new Matrix3x2(1, 0, 0, -1, 0, size.Y) * rect.LocalToCanvas * canvasToScreen * screenToBox;
            // A turned child covers no upright rectangle of the box exactly.
            if (MathF.Abs(childToBox.M12) > 1e-4f || MathF.Abs(childToBox.M21) > 1e-4f) continue;
            var radius = image.Shape == ImageShape.Rounded ? image.CornerRadius : 0f;
            var count = Shapes2D.SolidParts(new Rectangle(0, 0, size.X, size.Y), radius, Inset, holes);
            for (var k = 0; k < count; k++) holes[k] = ClipStack.Bounds(holes[k], childToBox);
            return count;
        }
        return 0;
    }
}

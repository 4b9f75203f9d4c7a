using System.Numerics;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.UI;

/// <summary>Where a world-space canvas lies in the scene, for the renderer and for tests.</summary>
public static class WorldCanvasGeometry
{
    /// <summary>
    /// The canvas's four corners in world space: bottom-left, bottom-right, top-right, top-left as seen
    /// by a viewer on the canvas's front (−Z) side.
    /// </summary>
    public static void GetCorners(Canvas canvas, Span<Vector3> corners)
    {
        var half = canvas.ReferenceSize / (2f * MathF.Max(canvas.PixelsPerUnit, 1e-6f));
        var m = canvas.Transform.LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(half.X, -half.Y, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(half.X, half.Y, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(-half.X, half.Y, 0f), m);
    }

    /// <summary>True when <paramref name="eye"/> sees the canvas's front face (it is on the −Z side).</summary>
    public static bool FacesViewer(Canvas canvas, Vector3 eye)
    {
        var t = canvas.Transform;
        return Vector3.Dot(t.Forward, eye - t.Position) < 0f;
    }

    /// <summary>
    /// True when the canvas can show on screen: its front faces the eye, it has an area (a canvas
    /// scaled to nothing is hidden) and some of it lies in the view.
    /// </summary>
    public static bool Visible(Canvas canvas, Vector3 eye, in ViewFrustum view)
    {
        if (!FacesViewer(canvas, eye)) return false;
        Span<Vector3> c = stackalloc Vector3[4];
        GetCorners(canvas, c);
        if (Vector3.Cross(c[1] - c[0], c[3] - c[0]).LengthSquared() < 1e-12f) return false;
        var centre = (c[0] + c[2]) / 2f;
        return view.Sees(centre, Vector3.Distance(c[0], c[2]) / 2f);
    }
}

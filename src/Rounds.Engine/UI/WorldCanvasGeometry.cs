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

    /// <summary>
    /// How many canvas pixels (of the 1080 x 1920 screen) the canvas's width and height cover as
    /// <paramref name="camera"/> sees it: its longer projected edge each way. A canvas reaching behind
    /// the camera has no sound projection, so it counts as its full reference size.
    /// </summary>
    public static Vector2 ScreenSize(Canvas canvas, Camera camera)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetCorners(canvas, c);
        Span<Vector2> p = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
        {
            var s = camera.WorldToScreenPoint(c[i]);
            if (s.Z <= camera.NearClip) return canvas.ReferenceSize;
            p[i] = new Vector2(s.X, s.Y);
        }
        return new Vector2(
            MathF.Max(Vector2.Distance(p[0], p[1]), Vector2.Distance(p[3], p[2])),
            MathF.Max(Vector2.Distance(p[0], p[3]), Vector2.Distance(p[1], p[2])));
    }
}

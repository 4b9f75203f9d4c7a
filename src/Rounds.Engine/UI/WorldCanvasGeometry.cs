using System.Numerics;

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
}

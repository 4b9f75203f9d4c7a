using System.Numerics;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The screen rectangle an ellipsoid covers, found from the ellipsoid as a quadric: a plane x = s w of
/// clip space touches the unit sphere where (r1 - s r4) D (r1 - s r4) = 0, with r1 and r4 the x and w
/// rows of the clip-from-sphere transform and D = diag(1, 1, 1, -1). Exact under perspective, so a
/// flat or turned ellipsoid gets a tight rectangle, not the square of its bounding sphere.
/// </summary>
internal static class EllipsoidBounds
{
    /// <summary>
    /// The normalised device rectangle (min x, min y, max x, max y) of the unit sphere carried to clip space
    /// by <paramref name="clipFromSphere"/> (row-vector form: clip = p * M). False when the ellipsoid
    /// is not wholly between the near and far planes, where a rectangle could not stand for it.
    /// </summary>
    public static bool TryProject(in Matrix4x4 clipFromSphere, out Vector4 rectangle)
    {
        rectangle = default;
        // The rows of the column-vector transform are the columns of the row-vector one.
        var x = new Vector4(clipFromSphere.M11, clipFromSphere.M21, clipFromSphere.M31, clipFromSphere.M41);
        var y = new Vector4(clipFromSphere.M12, clipFromSphere.M22, clipFromSphere.M32, clipFromSphere.M42);
        var z = new Vector4(clipFromSphere.M13, clipFromSphere.M23, clipFromSphere.M33, clipFromSphere.M43);
        var w = new Vector4(clipFromSphere.M14, clipFromSphere.M24, clipFromSphere.M34, clipFromSphere.M44);
        if (!WhollyInside(w + z) || !WhollyInside(w - z)) return false;
        var ww = Dual(w, w);
        var (minX, maxX) = Span(x, w, ww);
        var (minY, maxY) = Span(y, w, ww);
        rectangle = new Vector4(minX, minY, maxX, maxY);
        return true;
    }

    /// <summary>The plane p · (plane.xyz) + plane.w >= 0 holds over the whole unit sphere, with room to spare.</summary>
    private static bool WhollyInside(Vector4 plane) =>
        plane.W > 0f && plane.W * plane.W > 1.0001f * new Vector3(plane.X, plane.Y, plane.Z).LengthSquared();

    private static float Dual(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z - a.W * b.W;

    private static (float Min, float Max) Span(Vector4 axis, Vector4 w, float ww)
    {
        var aw = Dual(axis, w);
        // The sphere lies wholly in front of the eye, so ww < 0 and the root is real.
        var root = MathF.Sqrt(MathF.Max(aw * aw - ww * Dual(axis, axis), 0f));
        var a = (aw + root) / ww;
        var b = (aw - root) / ww;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }
}

using System.Numerics;

namespace Rounds.Desktop.Tests;

/// <summary>Checks a screen rectangle made for a surface against the surface's own points, densely sampled.</summary>
internal static class ProjectedSurface
{
    /// <summary>
    /// Asserts that <paramref name="rectangle"/> (min x, min y, max x, max y in normalised device
    /// coordinates) holds every point <paramref name="surface"/> gives for angles theta in [0, pi] and
    /// phi in [0, 2 pi), and touches them on each side.
    /// </summary>
    public static void AssertTight(Vector4 rectangle, Func<float, float, Vector3> surface, Matrix4x4 clipFromWorld)
    {
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        const int steps = 200;
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j < 2 * steps; j++)
            {
                var clip = Vector4.Transform(new Vector4(surface(MathF.PI * i / steps, MathF.PI * j / steps), 1f), clipFromWorld);
                var (x, y) = (clip.X / clip.W, clip.Y / clip.W);
                (minX, minY, maxX, maxY) = (MathF.Min(minX, x), MathF.Min(minY, y), MathF.Max(maxX, x), MathF.Max(maxY, y));
            }
        var tolerance = 2e-3f * MathF.Max(rectangle.Z - rectangle.X, rectangle.W - rectangle.Y);
        Assert.Equal(rectangle.X, minX, tolerance);
        Assert.Equal(rectangle.Y, minY, tolerance);
        Assert.Equal(rectangle.Z, maxX, tolerance);
        Assert.Equal(rectangle.W, maxY, tolerance);
    }
}

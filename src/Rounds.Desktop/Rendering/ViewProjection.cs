using System.Numerics;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Camera matrices in raylib's layout. The game's world is left-handed (+Z forward, +X right) while
/// OpenGL is right-handed, so the view flips Z: +X stays on the right of the screen and the
/// triangle winding mirrors, which is why the world pass culls front faces.
/// </summary>
internal static class ViewProjection
{
    /// <summary>World to eye space, already transposed for raylib.</summary>
    public static Matrix4x4 View(Camera camera)
    {
        var view = Matrix4x4.CreateTranslation(-camera.EyePosition)
                   * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation))
                   * Matrix4x4.CreateScale(1, 1, -1);
        return Matrix4x4.Transpose(view);
    }

    /// <summary>World to clip space in row-vector form (clip = p * M), for work done on the CPU.</summary>
    public static Matrix4x4 ClipFromWorld(Camera camera) => Matrix4x4.Transpose(View(camera)) * Matrix4x4.Transpose(Projection(camera));

    /// <summary>OpenGL perspective in raylib's layout for the portrait canvas.</summary>
    public static Matrix4x4 Projection(Camera camera)
    {
        var f = 1f / MathF.Tan(camera.FieldOfView * MathUtil.Deg2Rad / 2f);
        var n = MathF.Max(camera.NearClip, 0.01f);
        var far = MathF.Max(camera.FarClip, n + 0.1f);
        return new Matrix4x4(
            f / Camera.Aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + n) / (n - far), 2f * far * n / (n - far),
            0, 0, -1, 0);
    }
}

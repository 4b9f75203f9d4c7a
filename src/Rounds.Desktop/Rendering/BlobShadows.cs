/*
 * Bakes one round, feathered texture at construction, then draws it as a flat quad under each
 * active caster. Draw sizes and fades each quad by the height of the object's underside, and
 * Corner emits its vertices. Construction, drawing and disposal need raylib's graphics context.
 */
using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>Soft dark ellipses on the ground plane under shadow casters, fading as they rise.</summary>
internal sealed class BlobShadows : IDisposable
{
    private const float GroundY = 0f;
    private const float Lift = 0.012f;
    private const float FadeHeight = 5f;
    private const float Darkness = 0.42f;
    private readonly Texture2D _blob;

    public unsafe BlobShadows()
    {
        const int size = 64;
        var image = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Distance from the image centre in radii, taken at pixel centres: 0 in the
                // middle, about 1.39 in a corner, which the clamp below makes fully clear.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                var a = Math.Clamp(1f - d, 0f, 1f);
                a = a * a * (3f - 2f * a); // smoothstep: dense core, feathered rim
                Raylib.ImageDrawPixel(&image, x, y, new Color(0, 0, 0, (int)(a * 255)));
            }
        _blob = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_blob, TextureFilter.Bilinear);
    }

    /// <summary>Queues the shadows into raylib's batch; call inside the 3D pass after the opaque meshes.</summary>
    public void Draw(List<MeshRenderer> renderers)
    {
        // Shadows still test against depth but do not write it, so overlapping quads blend instead
        // of hiding one another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_blob.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var r in renderers)
        {
            if (!r.CastShadow || !r.IsActiveAndEnabled) continue;
            var t = r.Transform;
            var scale = t.LossyScale;
            var pos = t.Position;
            // Takes the mesh as one unit tall about its position and ignores tilt.
            var bottom = pos.Y - MathF.Abs(scale.Y) * 0.5f - GroundY;
            if (bottom < -0.25f) continue;
            var fade = Math.Clamp(1f - MathF.Max(bottom, 0f) / FadeHeight, 0f, 1f);
            // An opaque caster with its underside at 2.5 has fade 0.5, so alpha is 0.21, and grow
            // below is 1.575.
            var alpha = Darkness * fade * r.Color.A;
            if (alpha <= 0.01f) continue;
            var grow = 1.2f + 0.15f * MathF.Max(bottom, 0f);
            var right = t.Right; right.Y = 0;
            // A right axis pointing straight up flattens to nothing, and normalising it would give
            // NaN.
            right = right.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(right);
            var fwd = new Vector3(-right.Z, 0, right.X);
            var ax = right * (MathF.Abs(scale.X) * 0.5f * grow);
            var az = fwd * (MathF.Abs(scale.Z) * 0.5f * grow);
            var c = new Vector3(pos.X, GroundY + Lift, pos.Z);
            Rlgl.Color4ub(255, 255, 255, (byte)(alpha * 255));
            Corner(c - ax - az, 0, 0);
            Corner(c - ax + az, 0, 1);
            Corner(c + ax + az, 1, 1);
            Corner(c + ax - az, 1, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // The quads are only queued until here, so they must be drawn before culling and depth
        // writes return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(_blob);
}

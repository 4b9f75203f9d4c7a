using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using EColor = Rounds.Engine.Mathematics.Color;

namespace Rounds.Desktop.Rendering;

/// <summary>Draws the 3D part of a frame: lit primitives, blob shadows, particles and world-space canvases.</summary>
internal sealed class WorldPass : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Vector3 DefaultLightDir = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
    private readonly LitShader _shader = new();
    private readonly PrimitiveMeshes _meshes = new();
    private readonly BlobShadows _shadows = new();
    private readonly WorldCanvasPass _canvases;
    // Raylib's camera only sets up the 3D state; the matrices are replaced right after.
    private Camera3D _rlCamera = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);

    public WorldPass(Rounds.Engine.Log log, WorldCanvasPass canvases)
    {
        _canvases = canvases;
        if (!_shader.IsValid) log.Error("Lighting shader failed to compile; the world will look flat.");
    }

    public void Draw(World world, Camera camera)
    {
        Raylib.BeginMode3D(_rlCamera);
        Rlgl.SetMatrixProjection(ViewProjection.Projection(camera));
        Rlgl.SetMatrixModelView(ViewProjection.View(camera));
        Rlgl.SetCullFace(CullFront);

        SetLight(world, camera);
        DrawRenderers(world.Renderers, transparent: false);
        _shadows.Draw(world.Renderers);
        Rlgl.SetCullFace(CullFront);
        DrawParticles(world.ParticleEmitters);
        Rlgl.DisableDepthMask();
        DrawRenderers(world.Renderers, transparent: true);
        Rlgl.EnableDepthMask();
        _canvases.Draw(camera.EyePosition);

        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    private void SetLight(World world, Camera camera)
    {
        var sun = world.Sun;
        var bg = camera.Background;
        var fog = new Vector3(bg.R, bg.G, bg.B);
        if (sun is null || !sun.IsActiveAndEnabled)
        {
            _shader.SetScene(DefaultLightDir, new Vector3(0.85f), new Vector3(0.5f, 0.52f, 0.58f), camera.EyePosition, fog);
            return;
        }
        var dir = sun.Transform.Forward;
        if (dir.LengthSquared() < 1e-8f) dir = DefaultLightDir;
        var c = sun.Color;
        var a = sun.Ambient;
        _shader.SetScene(Vector3.Normalize(dir), new Vector3(c.R, c.G, c.B) * sun.Intensity, new Vector3(a.R, a.G, a.B), camera.EyePosition, fog);
    }

    private void DrawRenderers(List<MeshRenderer> renderers, bool transparent)
    {
        foreach (var r in renderers)
        {
            if (r.Color.A < 0.995f != transparent || r.Color.A <= 0.001f || !r.IsActiveAndEnabled) continue;
            var t = r.Transform;
            var scale = t.LossyScale;
            var mesh = r.Shape == PrimitiveShape.Capsule ? _meshes.Capsule(scale) : _meshes.Get(r.Shape);
            var two = r.Shape == PrimitiveShape.Plane;
            _shader.SetSurface(ToVector(r.Color), r.Emission, scale);
            _shader.SetPattern((int)r.Pattern, ToVector(r.PatternColor), r.PatternScale, r.TextureOffset);
            if (two) Rlgl.DisableBackfaceCulling();
            Raylib.DrawMesh(mesh, _shader.Material, Matrix4x4.Transpose(t.LocalToWorldMatrix));
            if (two) Rlgl.EnableBackfaceCulling();
        }
    }

    private void DrawParticles(List<ParticleEmitter> emitters)
    {
        _shader.SetPattern(0, default, 1f, default);
        foreach (var emitter in emitters)
        {
            if (!emitter.IsActiveAndEnabled) continue;
            foreach (ref readonly var p in emitter.Live)
            {
                if (p.Color.A <= 0.01f || p.Size <= 0f) continue;
                var mesh = p.Shape switch
                {
                    ParticleShape.Sphere => _meshes.Get(PrimitiveShape.Sphere),
                    ParticleShape.Quad => _meshes.Quad,
                    _ => _meshes.Get(PrimitiveShape.Cube),
                };
                var rotation = p.Rotation.LengthSquared() < 1e-6f ? Quaternion.Identity : p.Rotation;
                var model = Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(p.Position);
                _shader.SetSurface(ToVector(p.Color), 0.3f, new Vector3(p.Size));
                var quad = p.Shape == ParticleShape.Quad;
                if (quad) Rlgl.DisableBackfaceCulling();
                Raylib.DrawMesh(mesh, _shader.Material, Matrix4x4.Transpose(model));
                if (quad) Rlgl.EnableBackfaceCulling();
            }
        }
    }

    private static Vector4 ToVector(EColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        _shader.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
    }
}

using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using EColor = Rounds.Engine.Mathematics.Color;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws the 3D part of a frame: lit primitives (instanced, one call per mesh and pattern, opaque
/// ones nearest first, spheres and capsules as impostors), blob shadows, particles and world-space canvases.
/// </summary>
internal sealed class WorldPass : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Vector3 DefaultLightDir = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
    private readonly LitShader _shader = new();
    private readonly InstanceBuffer _instances = new();
    private readonly MeshBatches _opaque = new(merge: true);
    private readonly MeshBatches _particles = new(merge: true);
    private readonly MeshBatches _transparent = new(merge: false);
    /// <summary>Particle draws come in these many keys at most: a quad, a cube, a sphere impostor and a sphere at each detail.</summary>
    private const int ParticleKeys = 6;
    private readonly PrimitiveMeshes _meshes = new();
    private readonly BlobShadows _shadows = new();
    private readonly CoverMask _cover = new();
    private readonly ShaderWarmup _warmup = new();
    private readonly WorldCanvasPass _canvases;
    // Raylib's camera only sets up the 3D state; the matrices are replaced right after.
    private Camera3D _rlCamera = new(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective);

    public WorldPass(Rounds.Engine.Log log, WorldCanvasPass canvases)
    {
        _canvases = canvases;
        if (!_shader.IsValid) log.Error("Lighting shader failed to compile; the world will look flat.");
    }

    private Vector3 _eye;
    private Matrix4x4 _clipFromWorld;
    private ViewFrustum _frustum;
    private float _pixelsPerUnitAtOne;
    private int _particleCapacity;

    /// <summary>Draws the world seen by <paramref name="camera"/> into a target <paramref name="targetHeight"/> pixels high.</summary>
    public void Draw(World world, Camera camera, int targetHeight)
    {
        _eye = camera.EyePosition;
        _frustum = ViewFrustum.Of(camera);
        _clipFromWorld = ViewProjection.ClipFromWorld(camera);
        _pixelsPerUnitAtOne = targetHeight / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        Raylib.BeginMode3D(_rlCamera);
        _cover.Draw(world);
        Rlgl.SetMatrixProjection(ViewProjection.Projection(camera));
        Rlgl.SetMatrixModelView(ViewProjection.View(camera));
        Rlgl.SetCullFace(CullFront);

        SetLight(world, camera);
        Collect(world.Renderers);
        CollectParticles(world.ParticleEmitters);
        _opaque.SortNearFirst(_eye, camera.Transform.Forward);
        _instances.Clear();
        _instances.Reserve(world.Renderers.Count + _particleCapacity);
        _opaque.WriteTo(_instances);
        _particles.WriteTo(_instances);
        _transparent.WriteTo(_instances);
        _instances.Upload();

        Rlgl.DrawRenderBatchActive();
        _shader.TakeCamera();
        // Opaque surfaces replace what is behind them: blending would read every pixel back for nothing.
        Rlgl.DisableColorBlend();
        _opaque.Draw(_instances, _shader);
        Rlgl.EnableColorBlend();
        _shadows.Draw(world.Renderers);
        Rlgl.SetCullFace(CullFront);
        _particles.Draw(_instances, _shader);
        Rlgl.DisableDepthMask();
        _transparent.Draw(_instances, _shader);
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        _canvases.Draw();
        _warmup.FrameDrawn(_shader, _meshes.Get(PrimitiveShape.Cube));

        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    /// <summary>For a frame whose world is not drawn (under a full-screen panel): the programs still warm up.</summary>
    public void Skip()
    {
        if (_warmup.Done) return;
        Raylib.BeginMode3D(_rlCamera);
        _warmup.FrameDrawn(_shader, _meshes.Get(PrimitiveShape.Cube));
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

    private void Collect(List<MeshRenderer> renderers)
    {
        _opaque.Clear();
        _transparent.Clear();
        // Room for every renderer in either set, so objects coming into view grow no list.
        _opaque.Reserve(0, renderers.Count);
        _transparent.Reserve(0, renderers.Count);
        foreach (var r in renderers)
        {
            if (r.Color.A <= 0.001f || !r.IsActiveAndEnabled) continue;
            var t = r.Transform;
            var scale = t.LossyScale;
            var position = t.Position;
            // Unit primitives fit in a cube of side 1, so half the scale's length bounds them however turned.
            var radius = 0.5f * scale.Length();
            if (!_frustum.Sees(position, radius)) continue;
            var model = t.LocalToWorldMatrix;
            var impostor = Impostors.Choose(r.Shape, model, scale, _clipFromWorld, out var bounds);
            var mesh = impostor != ImpostorKind.None ? _meshes.Quad : MeshFor(r.Shape, scale, position, r.LowDetail);
            // An impostor's rectangle faces the eye whichever way its corners run.
            var twoSided = impostor != ImpostorKind.None || r.Shape == PrimitiveShape.Plane;
            var pattern = (int)r.Pattern;
            var key = pattern == 0
                ? new BatchKey(mesh.VaoId, twoSided, 0, default, 0f, default, impostor)
                : new BatchKey(mesh.VaoId, twoSided, pattern, ToVector(r.PatternColor), r.PatternScale, r.TextureOffset, impostor);
            var into = r.Color.A < 0.995f ? _transparent : _opaque;
            into.Add(key, mesh, new InstanceData(model, ToVector(r.Color), scale, r.Emission, bounds));
        }
    }

    private Mesh MeshFor(PrimitiveShape shape, Vector3 scale, Vector3 position, bool lowDetail = false)
    {
        if (shape is PrimitiveShape.Cube or PrimitiveShape.Plane) return _meshes.Get(shape);
        var size = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var distance = MathF.Max(Vector3.Distance(position, _eye), 0.01f);
        var detail = Details.ForPixels(size / distance * _pixelsPerUnitAtOne, lowDetail);
        return shape == PrimitiveShape.Capsule ? _meshes.Capsule(scale, detail) : _meshes.Get(shape, detail);
    }

    private void CollectParticles(List<ParticleEmitter> emitters)
    {
        _particles.Clear();
        // Every pool counts, playing or not, so room is made when an effect is built, not when it first plays.
        _particleCapacity = 0;
        foreach (var emitter in emitters) _particleCapacity += emitter.Capacity;
        _particles.Reserve(ParticleKeys, _particleCapacity);
        foreach (var emitter in emitters)
        {
            if (!emitter.IsActiveAndEnabled) continue;
            foreach (ref readonly var p in emitter.Live)
            {
                if (p.Color.A <= 0.01f || p.Size <= 0f || !_frustum.Sees(p.Position, p.Size)) continue;
                var rotation = p.Rotation.LengthSquared() < 1e-6f ? Quaternion.Identity : p.Rotation;
                var model = Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(p.Position);
                // Only round particles have an impostor.
                var bounds = default(Vector4);
                var impostor = p.Shape == ParticleShape.Sphere
                    ? Impostors.Choose(PrimitiveShape.Sphere, model, new Vector3(p.Size), _clipFromWorld, out bounds)
                    : ImpostorKind.None;
                var mesh = p.Shape switch
                {
                    _ when impostor != ImpostorKind.None => _meshes.Quad,
                    ParticleShape.Sphere => MeshFor(PrimitiveShape.Sphere, new Vector3(p.Size), p.Position),
                    ParticleShape.Quad => _meshes.Quad,
                    _ => _meshes.Get(PrimitiveShape.Cube),
                };
                var key = new BatchKey(mesh.VaoId, impostor != ImpostorKind.None || p.Shape == ParticleShape.Quad, 0, default, 0f, default, impostor);
                _particles.Add(key, mesh, new InstanceData(model, ToVector(p.Color), new Vector3(p.Size), 0.3f, bounds));
            }
        }
    }

    private static Vector4 ToVector(EColor c) => new(c.R, c.G, c.B, c.A);

    public void Dispose()
    {
        _shader.Dispose();
        _instances.Dispose();
        _meshes.Dispose();
        _shadows.Dispose();
        _warmup.Dispose();
    }
}

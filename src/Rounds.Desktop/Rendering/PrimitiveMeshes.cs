using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// GPU meshes of the art kit's primitives, each a unit shape centred on the origin, round ones at
/// three levels of detail (a software rasteriser pays for every triangle, however small).
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private static readonly int[] Slices = [24, 12, 8];
    private static readonly int[] SphereRings = [14, 6, 4];
    private static readonly int[] CapSteps = [8, 4, 3];
    private static readonly int[] TorusSteps = [16, 8, 6];
    private const int CapsuleLevels = 32;
    private readonly Mesh?[,] _meshes = new Mesh?[Enum.GetValues<PrimitiveShape>().Length, 3];
    private readonly Mesh?[,] _capsules = new Mesh?[CapsuleLevels + 1, 3];

    public PrimitiveMeshes()
    {
        Quad = BuildQuad();
        // All built now, so no frame meets a new one (and its garbage) when something shrinks on screen.
        foreach (var shape in Enum.GetValues<PrimitiveShape>())
            for (var d = Detail.Full; d <= Detail.Tiny; d++) Get(shape, d);
    }

    /// <summary>A 1 x 1 square facing -Z, for flat particles.</summary>
    public Mesh Quad { get; }

    /// <summary>The mesh of <paramref name="shape"/> at <paramref name="detail"/> (cubes and planes have one).</summary>
    public Mesh Get(PrimitiveShape shape, Detail detail = Detail.Full)
    {
        var d = shape is PrimitiveShape.Cube or PrimitiveShape.Plane ? 0 : (int)detail;
        return _meshes[(int)shape, d] ??= Build(shape, d);
    }

    /// <summary>
    /// A capsule whose caps stay round under the object's scale: the unit capsule is 1 high, so a
    /// tall scale gets caps that are a smaller share of the height. Meshes are cached per step.
    /// </summary>
    public Mesh Capsule(Vector3 scale, Detail detail = Detail.Full)
    {
        var level = (int)MathF.Round(CapShare(scale) * 2f * CapsuleLevels);
        level = Math.Clamp(level, 1, CapsuleLevels);
        return _capsules[level, (int)detail] ??= BuildCapsule(level / (2f * CapsuleLevels), (int)detail);
    }

    /// <summary>The share of the unit capsule's height each cap takes under <paramref name="scale"/>, so the caps are round.</summary>
    public static float CapShare(Vector3 scale)
    {
        var width = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        var height = MathF.Abs(scale.Y);
        return height <= 1e-5f ? 0.5f : MathF.Min(0.5f, 0.5f * width / height);
    }

    private static Mesh Build(PrimitiveShape shape, int d) => shape switch
    {
        PrimitiveShape.Cube => Raylib.GenMeshCube(1, 1, 1),
        PrimitiveShape.Plane => Raylib.GenMeshPlane(1, 1, 1, 1),
        PrimitiveShape.Sphere => new LatheMesh().Arc(Vector2.Zero, 0.5f, -90, 90, SphereRings[d]).Build(Slices[d]),
        PrimitiveShape.Capsule => BuildCapsule(0.5f, d),
        PrimitiveShape.Cylinder => new LatheMesh()
            .Strip((new(0, -0.5f), -Vector2.UnitY), (new(0.5f, -0.5f), -Vector2.UnitY))
            .Strip((new(0.5f, -0.5f), Vector2.UnitX), (new(0.5f, 0.5f), Vector2.UnitX))
            .Strip((new(0.5f, 0.5f), Vector2.UnitY), (new(0, 0.5f), Vector2.UnitY))
            .Build(Slices[d]),
        PrimitiveShape.Cone => new LatheMesh()
            .Strip((new(0, -0.5f), -Vector2.UnitY), (new(0.5f, -0.5f), -Vector2.UnitY))
            .Strip((new(0.5f, -0.5f), Vector2.Normalize(new(1, 0.5f))), (new(0, 0.5f), Vector2.Normalize(new(1, 0.5f))))
            .Build(Slices[d]),
        PrimitiveShape.Torus => new LatheMesh().Arc(new Vector2(0.375f, 0), 0.125f, -180, 180, TorusSteps[d]).Build(Slices[d]),
        _ => Raylib.GenMeshCube(1, 1, 1),
    };

    /// <summary>Radius 0.5 around Y, 1 high, caps taking <paramref name="capShare"/> of the height each (scaled to round).</summary>
    private static Mesh BuildCapsule(float capShare, int d)
    {
        // Built in unit height; caps are ellipsoidal in mesh space and become round under the scale.
        var half = 0.5f - capShare;
        var lathe = new LatheMesh();
        var strip = new List<(Vector2, Vector2)>();
        AddCap(strip, -half, -1);
        AddCap(strip, half, 1);
        lathe.Strip(strip.ToArray());
        return lathe.Build(Slices[d]);

        void AddCap(List<(Vector2, Vector2)> into, float centreY, int side)
        {
            var steps = CapSteps[d];
            for (var i = 0; i <= steps; i++)
            {
                // Bottom cap: -90..0 degrees; top cap: 0..90.
                var deg = side < 0 ? -90f + 90f * i / steps : 90f * i / steps;
                var a = deg * MathF.PI / 180f;
                var p = new Vector2(0.5f * MathF.Cos(a), centreY + capShare * MathF.Sin(a));
                // Normal of the ellipse (0.5 wide, capShare high), which the scale turns round.
                var n = Vector2.Normalize(new Vector2(MathF.Cos(a) / 0.5f, MathF.Sin(a) / MathF.Max(capShare, 1e-3f)));
                into.Add((p, n));
            }
        }
    }

    private static unsafe Mesh BuildQuad()
    {
        var mesh = new Mesh(4, 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var p = mesh.VerticesAs<Vector3>();
        p[0] = new(-0.5f, -0.5f, 0); p[1] = new(0.5f, -0.5f, 0); p[2] = new(0.5f, 0.5f, 0); p[3] = new(-0.5f, 0.5f, 0);
        var n = mesh.NormalsAs<Vector3>();
        for (var i = 0; i < 4; i++) n[i] = -Vector3.UnitZ;
        var idx = mesh.IndicesAs<ushort>();
        idx[0] = 0; idx[1] = 2; idx[2] = 1; idx[3] = 0; idx[4] = 3; idx[5] = 2;
        Raylib.UploadMesh(&mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in _meshes) if (m is { } mesh) Raylib.UnloadMesh(mesh);
        foreach (var m in _capsules) if (m is { } mesh) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMesh(Quad);
    }
}

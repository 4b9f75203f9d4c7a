using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Builds round primitives by spinning a profile around Y. A profile is a list of strips; each
/// strip is a run of (radius, height) points with their (radial, up) normals, smooth inside the
/// strip and creased between strips. Strips run bottom to top with the surface on their outer side.
/// </summary>
internal sealed class LatheMesh
{
    private readonly List<List<(Vector2 Point, Vector2 Normal)>> _strips = new();

    public LatheMesh Strip(params (Vector2 Point, Vector2 Normal)[] points)
    {
        _strips.Add(new List<(Vector2, Vector2)>(points));
        return this;
    }

    /// <summary>An arc of the circle with centre <paramref name="centre"/> from angle a0 to a1 (degrees, 0 = outward).</summary>
    public LatheMesh Arc(Vector2 centre, float radius, float a0, float a1, int steps)
    {
        var strip = new List<(Vector2, Vector2)>();
        for (var i = 0; i <= steps; i++)
        {
            var a = (a0 + (a1 - a0) * i / steps) * MathF.PI / 180f;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            strip.Add((centre + n * radius, n));
        }
        _strips.Add(strip);
        return this;
    }

    /// <summary>Appends an arc to the last strip so the two share smooth normals.</summary>
    public LatheMesh ContinueArc(Vector2 centre, float radius, float a0, float a1, int steps)
    {
        var strip = _strips[^1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (a0 + (a1 - a0) * i / steps) * MathF.PI / 180f;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            strip.Add((centre + n * radius, n));
        }
        return this;
    }

    /// <summary>Two triangles join rings of points, one where either ring lies on the axis, none where both do.</summary>
    private static int TrianglesPerQuad(Vector2 lower, Vector2 upper) => (OnAxis(lower) ? 0 : 1) + (OnAxis(upper) ? 0 : 1);

    private static bool OnAxis(Vector2 point) => MathF.Abs(point.X) < 1e-6f;

    public unsafe Mesh Build(int slices)
    {
        var vertexCount = 0;
        var triangleCount = 0;
        foreach (var s in _strips)
        {
            vertexCount += s.Count * (slices + 1);
            for (var i = 0; i < s.Count - 1; i++) triangleCount += slices * TrianglesPerQuad(s[i].Point, s[i + 1].Point);
        }
        var mesh = new Mesh(vertexCount, triangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var pos = mesh.VerticesAs<Vector3>();
        var nor = mesh.NormalsAs<Vector3>();
        var uv = mesh.TexCoordsAs<Vector2>();
        var idx = mesh.IndicesAs<ushort>();
        int v = 0, t = 0;
        foreach (var s in _strips)
        {
            var first = v;
            for (var i = 0; i < s.Count; i++)
            {
                var (p, n) = s[i];
                for (var j = 0; j <= slices; j++)
                {
                    var a = j * MathF.Tau / slices;
                    var (sin, cos) = MathF.SinCos(a);
                    pos[v] = new Vector3(p.X * cos, p.Y, p.X * sin);
                    nor[v] = Vector3.Normalize(new Vector3(n.X * cos, n.Y, n.X * sin));
                    uv[v] = new Vector2((float)j / slices, (float)i / (s.Count - 1));
                    v++;
                }
            }
            for (var i = 0; i < s.Count - 1; i++)
                for (var j = 0; j < slices; j++)
                {
                    var a = (ushort)(first + i * (slices + 1) + j);
                    var b = (ushort)(a + 1);
                    var d = (ushort)(a + slices + 1);
                    var c = (ushort)(d + 1);
                    // A ring on the axis is one point: the triangle with two corners there has no area.
                    if (!OnAxis(s[i + 1].Point)) { idx[t++] = a; idx[t++] = d; idx[t++] = c; }
                    if (!OnAxis(s[i].Point)) { idx[t++] = a; idx[t++] = c; idx[t++] = b; }
                }
        }
        Raylib.UploadMesh(&mesh, false);
        return mesh;
    }
}

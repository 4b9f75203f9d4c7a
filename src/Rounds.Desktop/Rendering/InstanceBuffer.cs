using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Per-instance data of a frame in one GPU buffer: each instance is its model matrix, colour, object
/// scale, emission and (for impostors) screen rectangle. Filled on the CPU, uploaded once, then drawn in ranges, one call per range.
/// The staging array and the buffer only grow, so a steady frame allocates nothing.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    /// <summary>Attribute locations of the lit shader, clear of the ones raylib binds for mesh data.</summary>
    public const int ModelLocation = 8, ColorLocation = 12, ScaleEmissionLocation = 13, BoundsLocation = 14;
    private const int FloatsPerInstance = 28;
    private const int Stride = FloatsPerInstance * sizeof(float);
    private const int GlFloat = 0x1406;
    private float[] _data = new float[FloatsPerInstance * 256];
    private uint _vbo;
    private int _vboCapacity;

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Grows the staging array to hold <paramref name="instances"/>, so the frame that draws them does not.</summary>
    public void Reserve(int instances)
    {
        var length = _data.Length;
        while (length < instances * FloatsPerInstance) length *= 2;
        if (length != _data.Length) Array.Resize(ref _data, length);
    }

    public void Add(in Matrix4x4 model, Vector4 color, Vector3 scale, float emission, Vector4 bounds = default)
    {
        if ((Count + 1) * FloatsPerInstance > _data.Length) Array.Resize(ref _data, _data.Length * 2);
        var o = Count * FloatsPerInstance;
        // System.Numerics keeps rows in memory, which is the column layout GLSL reads for M^T:
        // the column-vector form of the same transform.
        fixed (float* d = &_data[o]) *(Matrix4x4*)d = model;
        _data[o + 16] = color.X; _data[o + 17] = color.Y; _data[o + 18] = color.Z; _data[o + 19] = color.W;
        _data[o + 20] = scale.X; _data[o + 21] = scale.Y; _data[o + 22] = scale.Z; _data[o + 23] = emission;
        _data[o + 24] = bounds.X; _data[o + 25] = bounds.Y; _data[o + 26] = bounds.Z; _data[o + 27] = bounds.W;
        Count++;
    }

    /// <summary>Sends the instances added since <see cref="Clear"/> to the GPU.</summary>
    public void Upload()
    {
        if (Count == 0) return;
        var bytes = Count * Stride;
        fixed (float* d = _data)
        {
            if (bytes > _vboCapacity)
            {
                if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
                _vboCapacity = Math.Max(bytes, _data.Length * sizeof(float));
                _vbo = Rlgl.LoadVertexBuffer(null, _vboCapacity, true);
            }
            Rlgl.UpdateVertexBuffer(_vbo, d, bytes, 0);
        }
    }

    /// <summary>Draws instances [first, first + count) of <paramref name="mesh"/>; the lit shader must be enabled.</summary>
    public void Draw(Mesh mesh, int first, int count)
    {
        if (count <= 0 || !Rlgl.EnableVertexArray(mesh.VaoId)) return;
        Rlgl.EnableVertexBuffer(_vbo);
        var offset = first * Stride;
        for (uint c = 0; c < 4; c++) Attribute(ModelLocation + c, 4, offset + (int)c * 16);
        Attribute(ColorLocation, 4, offset + 64);
        Attribute(ScaleEmissionLocation, 4, offset + 80);
        Attribute(BoundsLocation, 4, offset + 96);
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        // Leave the mesh's vertex array as raylib made it.
        for (uint c = 0; c < 4; c++) Rlgl.DisableVertexAttribute(ModelLocation + c);
        Rlgl.DisableVertexAttribute(ColorLocation);
        Rlgl.DisableVertexAttribute(ScaleEmissionLocation);
        Rlgl.DisableVertexAttribute(BoundsLocation);
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(uint location, int size, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, GlFloat, false, Stride, offset);
        Rlgl.SetVertexAttributeDivisor(location, 1);
        Rlgl.EnableVertexAttribute(location);
    }

    public void Dispose()
    {
        if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
        _vbo = 0;
    }
}

using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>What objects must share to be drawn in one call: the mesh, the culling, the pattern and whether they are sphere impostors.</summary>
internal readonly record struct BatchKey(uint Vao, bool TwoSided, int Pattern, Vector4 PatternColor, float PatternScale, Vector2 PatternOffset, bool Impostor = false);

/// <summary>
/// One pass's draws grouped into instanced calls. Merging sets put every object with the same key
/// into one call (opaque surfaces, where the depth buffer makes order moot); ordered sets keep one
/// call per object in the order added (blended surfaces). Batches and their instance lists are kept
/// from frame to frame (by key, or by place in the order), so a steady frame allocates nothing.
/// </summary>
internal sealed class MeshBatches
{
    private readonly bool _merge;
    private readonly Dictionary<BatchKey, Batch> _byKey = new();
    private readonly List<Batch> _byPlace = new();
    private readonly List<Batch> _order = new();
    private readonly Stack<Batch> _spare = new();
    private long _frame;
    private int _batches;

    /// <summary>Frames a key may go unused before its batch is given back.</summary>
    private const int KeepUnusedFrames = 120;

    public MeshBatches(bool merge) => _merge = merge;

    /// <summary>
    /// Makes room, up front, for <paramref name="batches"/> batches of <paramref name="instances"/> each
    /// (kept or spare), so a set whose draws can only come in a few keys (particles) never grows its
    /// lists on the frame an effect first plays.
    /// </summary>
    public void Reserve(int batches, int instances)
    {
        if (instances <= _reserved && _byKey.Count + _spare.Count >= batches) return;
        _reserved = Math.Max(_reserved, instances);
        while (_byKey.Count + _spare.Count < batches) _spare.Push(NewBatch());
        foreach (var b in _byKey.Values) b.Instances.EnsureCapacity(_reserved);
        foreach (var b in _spare) b.Instances.EnsureCapacity(_reserved);
    }

    private int _reserved;

    public void Clear()
    {
        // A key no draw has used for a while (a scrolling pattern's old offsets) gives its batch back
        // for the next new key, so keys that change every frame neither grow the table nor make garbage.
        _frame++;
        foreach (var (key, batch) in _byKey)
            if (_frame - batch.LastUsed > KeepUnusedFrames)
            {
                _byKey.Remove(key);
                _spare.Push(batch);
            }
        foreach (var b in _order) b.Instances.Clear();
        _order.Clear();
    }

    public void Add(in BatchKey key, Mesh mesh, in InstanceData data)
    {
        Batch? batch;
        if (_merge)
        {
            if (!_byKey.TryGetValue(key, out batch)) _byKey.Add(key, batch = _spare.Count > 0 ? _spare.Pop() : NewBatch());
            if (batch.Instances.Count == 0) _order.Add(batch);
        }
        else
        {
            if (_order.Count == _byPlace.Count) _byPlace.Add(NewBatch());
            batch = _byPlace[_order.Count];
            _order.Add(batch);
        }
        batch.Key = key;
        batch.Mesh = mesh;
        batch.LastUsed = _frame;
        batch.Instances.Add(data);
    }

    /// <summary>
    /// Orders each batch's instances, and the batches, nearest the eye first (by depth along
    /// <paramref name="forward"/>, the depth buffer's own measure): the depth test then turns away
    /// hidden pixels before they are shaded, which a software rasteriser pays for in full.
    /// </summary>
    public void SortNearFirst(Vector3 eye, Vector3 forward)
    {
        _batchDepths.Clear();
        foreach (var b in _order)
        {
            var instances = CollectionsMarshal.AsSpan(b.Instances);
            b.Depths.Clear();
            var nearest = float.MaxValue;
            foreach (ref readonly var i in instances)
            {
                var d = Vector3.Dot(i.Model.Translation - eye, forward);
                b.Depths.Add(d);
                nearest = MathF.Min(nearest, d);
            }
            CollectionsMarshal.AsSpan(b.Depths).Sort(instances);
            _batchDepths.Add(nearest);
        }
        CollectionsMarshal.AsSpan(_batchDepths).Sort(CollectionsMarshal.AsSpan(_order));
    }

    private readonly List<float> _batchDepths = new();

    /// <summary>
    /// A batch more than ever before: the tables that hold batches make room for all of them now, so
    /// giving batches back or taking them up again later never grows a table.
    /// </summary>
    private Batch NewBatch()
    {
        _batches++;
        _spare.EnsureCapacity(_batches);
        _order.EnsureCapacity(_batches);
        _batchDepths.EnsureCapacity(_batches);
        if (_merge && _byKey.EnsureCapacity(0) < _batches) _byKey.EnsureCapacity(2 * _batches);
        return new Batch();
    }

    /// <summary>Copies every batch's instances into the frame's buffer, remembering where each starts.</summary>
    public void WriteTo(InstanceBuffer buffer)
    {
        foreach (var b in _order)
        {
            b.First = buffer.Count;
            foreach (ref readonly var i in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(b.Instances))
                buffer.Add(i.Model, i.Color, i.Scale, i.Emission, i.Bounds);
        }
    }

    /// <summary>One instanced call per batch, each with its pattern's program; the buffer must be uploaded.</summary>
    public void Draw(InstanceBuffer buffer, LitShader shader)
    {
        foreach (var b in _order)
        {
            var k = b.Key;
            shader.Use(k.Pattern, k.Impostor, k.PatternColor, k.PatternScale, k.PatternOffset);
            if (k.TwoSided) Rlgl.DisableBackfaceCulling();
            buffer.Draw(b.Mesh, b.First, b.Instances.Count);
            if (k.TwoSided) Rlgl.EnableBackfaceCulling();
        }
    }

    private sealed class Batch
    {
        public BatchKey Key;
        public Mesh Mesh;
        public int First;
        public long LastUsed;
        public readonly List<float> Depths = new();
        public readonly List<InstanceData> Instances = new();
    }
}

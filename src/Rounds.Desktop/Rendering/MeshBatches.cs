using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>What objects must share to be drawn in one call: the mesh, the culling, the pattern and the kind of impostor, if any.</summary>
internal readonly record struct BatchKey(uint Vao, bool TwoSided, int Pattern, Vector4 PatternColor, float PatternScale, Vector2 PatternOffset, ImpostorKind Impostor = ImpostorKind.None);

/// <summary>
/// One pass's draws grouped into instanced calls. Merging sets put every object with the same key
/// into one call (opaque surfaces, where the depth buffer makes order moot); ordered sets keep one
/// call per object in the order added (blended surfaces). Batches are kept from frame to frame (by
/// key, or by place in the order), and the frame's instances live in lists of the whole pass rather
/// than one per batch, so once room is made for the pass's draws a steady frame allocates nothing,
/// however its draws spread over the batches.
/// </summary>
internal sealed class MeshBatches
{
    private readonly bool _merge;
    private readonly Dictionary<BatchKey, Batch> _byKey = new();
    private readonly List<Batch> _byPlace = new();
    private readonly List<Batch> _order = new();
    private readonly Stack<Batch> _spare = new();
    // The frame's instances as added, the batch each joins, then grouped by batch in draw order.
    private readonly List<InstanceData> _added = new();
    private readonly List<Batch> _addedTo = new();
    private readonly List<float> _addedDepths = new();
    private readonly List<InstanceData> _grouped = new();
    private readonly List<float> _groupedDepths = new();
    private readonly List<float> _batchDepths = new();
    private bool _isGrouped;
    private long _frame;
    private int _batches;

    /// <summary>Frames a key may go unused before its batch is given back.</summary>
    private const int KeepUnusedFrames = 120;

    public MeshBatches(bool merge) => _merge = merge;

    /// <summary>
    /// Makes room, up front, for <paramref name="instances"/> draws a frame and <paramref name="batches"/>
    /// batches (kept or spare; an ordered set's draws are each a batch): a frame that draws more than ever
    /// before, or a set whose draws can only come in a few keys (particles) on the frame an effect first
    /// plays, then grows nothing.
    /// </summary>
    public void Reserve(int batches, int instances)
    {
        if (_merge) while (_byKey.Count + _spare.Count < batches) _spare.Push(NewBatch());
        else while (_byPlace.Count < batches) _byPlace.Add(NewBatch());
        if (_added.Capacity >= instances) return;
        _added.EnsureCapacity(instances);
        _addedTo.EnsureCapacity(instances);
        _addedDepths.EnsureCapacity(instances);
        _grouped.EnsureCapacity(instances);
        _groupedDepths.EnsureCapacity(instances);
    }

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
        foreach (var b in _order) b.Count = 0;
        _order.Clear();
        _added.Clear();
        _addedTo.Clear();
        _addedDepths.Clear();
        _isGrouped = false;
    }

    public void Add(in BatchKey key, Mesh mesh, in InstanceData data)
    {
        Batch? batch;
        if (_merge)
        {
            if (!_byKey.TryGetValue(key, out batch)) _byKey.Add(key, batch = _spare.Count > 0 ? _spare.Pop() : NewBatch());
            if (batch.Count == 0) _order.Add(batch);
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
        batch.Count++;
        _added.Add(data);
        _addedTo.Add(batch);
    }

    /// <summary>
    /// Orders each batch's instances, and the batches, nearest the eye first (by depth along
    /// <paramref name="forward"/>, the depth buffer's own measure): the depth test then turns away
    /// hidden pixels before they are shaded, which a software rasteriser pays for in full.
    /// </summary>
    public void SortNearFirst(Vector3 eye, Vector3 forward)
    {
        foreach (var b in _order) b.Nearest = float.MaxValue;
        var added = CollectionsMarshal.AsSpan(_added);
        for (var i = 0; i < added.Length; i++)
        {
            var d = Vector3.Dot(added[i].Model.Translation - eye, forward);
            _addedDepths.Add(d);
            var b = _addedTo[i];
            b.Nearest = MathF.Min(b.Nearest, d);
        }
        _batchDepths.Clear();
        foreach (var b in _order) _batchDepths.Add(b.Nearest);
        CollectionsMarshal.AsSpan(_batchDepths).Sort(CollectionsMarshal.AsSpan(_order));
        Group();
        var instances = CollectionsMarshal.AsSpan(_grouped);
        var depths = CollectionsMarshal.AsSpan(_groupedDepths);
        foreach (var b in _order) depths.Slice(b.Offset, b.Count).Sort(instances.Slice(b.Offset, b.Count));
    }

    /// <summary>Puts each batch's instances together, in draw order, keeping the order they were added in.</summary>
    private void Group()
    {
        _isGrouped = true;
        var at = 0;
        foreach (var b in _order)
        {
            b.Offset = b.Next = at;
            at += b.Count;
        }
        CollectionsMarshal.SetCount(_grouped, at);
        var grouped = CollectionsMarshal.AsSpan(_grouped);
        var added = CollectionsMarshal.AsSpan(_added);
        var withDepths = _addedDepths.Count == at;
        CollectionsMarshal.SetCount(_groupedDepths, withDepths ? at : 0);
        var groupedDepths = CollectionsMarshal.AsSpan(_groupedDepths);
        for (var i = 0; i < added.Length; i++)
        {
            var b = _addedTo[i];
            if (withDepths) groupedDepths[b.Next] = _addedDepths[i];
            grouped[b.Next++] = added[i];
        }
    }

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
        if (!_isGrouped) Group();
        var start = buffer.Count;
        foreach (var b in _order) b.First = start + b.Offset;
        foreach (ref readonly var i in CollectionsMarshal.AsSpan(_grouped))
            buffer.Add(i.Model, i.Color, i.Scale, i.Emission, i.Bounds);
    }

    /// <summary>One instanced call per batch, each with its pattern's program; the buffer must be uploaded.</summary>
    public void Draw(InstanceBuffer buffer, LitShader shader)
    {
        foreach (var b in _order)
        {
            var k = b.Key;
            shader.Use(k.Pattern, k.Impostor, k.PatternColor, k.PatternScale, k.PatternOffset);
            if (k.TwoSided) Rlgl.DisableBackfaceCulling();
            buffer.Draw(b.Mesh, b.First, b.Count);
            if (k.TwoSided) Rlgl.EnableBackfaceCulling();
        }
    }

    private sealed class Batch
    {
        public BatchKey Key;
        public Mesh Mesh;
        public long LastUsed;
        public int Count, Offset, Next, First;
        public float Nearest;
    }
}

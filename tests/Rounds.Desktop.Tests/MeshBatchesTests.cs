using System.Numerics;
using Raylib_cs;
using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class MeshBatchesTests
{
    private static BatchKey Key(int i) => new((uint)i, false, 1, Vector4.One, 1f, new Vector2(i, 0));

    /// <summary><paramref name="frames"/> frames, each drawing keys <paramref name="first"/> to <paramref name="first"/> + <paramref name="keys"/> - 1.</summary>
    private static void Frames(MeshBatches set, int frames, int first, int keys)
    {
        for (var f = 0; f < frames; f++)
        {
            set.Clear();
            for (var k = first; k < first + keys; k++)
                for (var n = 0; n < 3; n++)
                    set.Add(Key(k), default(Mesh), new InstanceData(Matrix4x4.Identity, Vector4.One, Vector3.One, 0f));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_batches_back_makes_no_garbage_however_many_at_once(bool merge)
    {
        var set = new MeshBatches(merge);
        Frames(set, 10, first: 0, keys: 60);   // a busy scene
        Frames(set, 200, first: 60, keys: 10); // a quiet one: the busy scene's batches are given back
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(set, 200, first: 100, keys: 0); // nothing drawn: every batch is given back
        Frames(set, 10, first: 200, keys: 60); // and taken up again by new keys
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Draws_shifting_between_batches_make_no_garbage_within_the_room_made(bool merge)
    {
        var set = new MeshBatches(merge);
        var item = new InstanceData(Matrix4x4.Identity, Vector4.One, Vector3.One, 0f);
        void Frame(int keys, int each)
        {
            set.Clear();
            set.Reserve(merge ? 0 : 120, 120); // an ordered set's draws are each a batch
            for (var k = 0; k < keys; k++)
                for (var n = 0; n < each; n++) set.Add(Key(k), default(Mesh), item);
            set.SortNearFirst(Vector3.Zero, Vector3.UnitZ);
        }
        Frame(keys: 4, each: 3); // the batches a scene has, each drawing a few
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(keys: 1, each: 120); // then everything in view shares one key
        Frame(keys: 4, each: 30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

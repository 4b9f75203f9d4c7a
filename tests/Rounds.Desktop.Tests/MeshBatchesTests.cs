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
}

using System.Numerics;
using Raylib_cs;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Runs the CPU half of the world pass (batching by key, sorting near first, staging instances) on
/// made-up draws, on a worker while the loading screen shows. Its collections and sorts over the
/// renderer's own value types are compiled at run time, not ahead, which cost the frame that first
/// showed the main scene about 10 ms. Touches no GPU state.
/// </summary>
internal static class BatchingRehearsal
{
    // Over 16 instances a batch, so the sort takes its partitioning path, not only its short-run one.
    private const int Instances = 40;

    public static void Run()
    {
        var staging = new InstanceBuffer(); // its GPU buffer is made only at upload, which never comes
        foreach (var merge in (ReadOnlySpan<bool>)[true, false])
        {
            var batches = new MeshBatches(merge);
            batches.Reserve(2, Instances);
            for (var frame = 0; frame < 2; frame++)
            {
                batches.Clear();
                for (var i = 0; i < Instances; i++)
                {
                    var key = new BatchKey((uint)(i % 2), false, i % 2, Vector4.One, 1f, default);
                    var place = Matrix4x4.CreateTranslation(i % 7, 0f, 40 - i);
                    batches.Add(key, default(Mesh), new InstanceData(place, Vector4.One, Vector3.One, 0f));
                }
                batches.SortNearFirst(Vector3.Zero, Vector3.UnitZ);
                staging.Clear();
                batches.WriteTo(staging);
            }
        }
    }
}

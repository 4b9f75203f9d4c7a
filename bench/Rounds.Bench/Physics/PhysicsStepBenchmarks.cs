/*
 * Measures one physics step in two separate worlds, so neither scene's cost leaks into the other's
 * figure. Setup builds both and runs them for 300 steps, by which time the sponge is on its way
 * and the crates have had six seconds to come to rest. Each benchmark then advances only its own
 * world, carrying on from the state the last call left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rounds.Engine.Core;
using Rounds.Engine.Physics;

namespace Rounds.Bench.Physics;

/// <summary>
/// One physics step (one 20 ms frame) of two busy scenes: a sponge sweeping over 1,000 trigger
/// patches, and 200 boxes piled on a floor.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const float Step = 0.02f;
    private World _patches = null!;
    private Transform _sponge = null!;
    private World _pile = null!;
    /// <summary>
    /// Shared by the warm-up and the benchmark, so the sponge continues along its path instead of
    /// jumping back to the start.
    /// </summary>
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _patches = new World();
        for (var i = 0; i < 1000; i++)
        {
            var patch = _patches.CreateObject("patch");
            // Patches form 25 rows of 40, covering x from 0 to 9.75 and z from 0 to 6.
            patch.Transform.Position = new Vector3(i % 40 * 0.25f, 0, i / 40 * 0.25f);
            var box = patch.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.2f, 0.05f, 0.2f);
            box.IsTrigger = true;
            patch.AddComponent<PatchCounter>();
        }
        var sponge = _patches.CreateObject("sponge");
        sponge.AddComponent<Rigidbody>().IsKinematic = true;
        sponge.AddComponent<SphereCollider>().IsTrigger = true;
        _sponge = sponge.Transform;

        _pile = new World();
        var floor = _pile.CreateObject("floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        for (var i = 0; i < 200; i++)
        {
            var crate = _pile.CreateObject("crate");
            // Two layers of 10 by 10: crate 137 starts at x 7.7, y 1.55, z 3.3. The floor's top is
            // at y 0.
            crate.Transform.Position = new Vector3(i % 10 * 1.1f, 0.5f + i / 100 * 1.05f, i / 10 % 10 * 1.1f);
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<Rigidbody>();
        }
        for (var i = 0; i < 300; i++) { MoveSponge(); _patches.RunFrame(Step); _pile.RunFrame(Step); }
    }

    private void MoveSponge()
    {
        // Back and forth over the patches, so some are always entered, stayed in and left.
        var t = _frame++ * Step * 0.5f;
        // Each call adds 0.01 to t. The factor 0.7 puts the two axes out of step, so the path
        // crosses the patches along changing lines and repeats only after about 6,283 calls.
        _sponge.Position = new Vector3(5f + 4.5f * MathF.Sin(t), 0, 5f + 4.5f * MathF.Cos(t * 0.7f));
    }

    [Benchmark]
    public void SpongeOverThousandTriggers()
    {
        MoveSponge();
        _patches.RunFrame(Step);
    }

    [Benchmark]
    public void TwoHundredBodiesSettled() => _pile.RunFrame(Step);

    [GlobalCleanup]
    public void Cleanup()
    {
        _patches.Dispose();
        _pile.Dispose();
    }

    private sealed class PatchCounter : Behaviour
    {
        public int Touches;
        protected override void OnTriggerEnter(Collider other) => Touches++;
    }
}

using BenchmarkDotNet.Attributes;
using Rounds.Engine.Core;

namespace Rounds.Bench;

/// <summary>One steady-state frame of <see cref="BenchWorld"/>; allocated bytes per operation are bytes per frame.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = BenchWorld.Create();
        for (var i = 0; i < 120; i++) _world.RunFrame(BenchWorld.FrameTime);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public void Frame() => _world.RunFrame(BenchWorld.FrameTime);
}

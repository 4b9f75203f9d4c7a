/*
 * Runs the synthetic world for 600 unmeasured frames, then times 3,000 more and prints averages
 * per frame. The ten seconds of warm-up let start-up work finish and the two-second sequences wake
 * several times before counting begins.
 */
using System.Diagnostics;

namespace Rounds.Bench;

/// <summary>A fast look without BenchmarkDotNet: time and bytes allocated per steady-state frame.</summary>
public static class QuickRun
{
    public static void Run()
    {
        using var world = BenchWorld.Create();
        for (var i = 0; i < 600; i++) world.RunFrame(BenchWorld.FrameTime);

        const int frames = 3000;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) world.RunFrame(BenchWorld.FrameTime);
        clock.Stop();
        // Read after the clock stops and before printing, so the strings built below are not
        // counted.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        Console.WriteLine($"{BenchWorld.Behaviours} behaviours, {frames} frames");
        Console.WriteLine($"{clock.Elapsed.TotalMilliseconds / frames:0.000} ms/frame");
        Console.WriteLine($"{(double)bytes / frames:0.0} bytes/frame ({bytes} bytes in total)");
    }
}

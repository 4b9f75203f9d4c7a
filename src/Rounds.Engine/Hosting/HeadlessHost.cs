using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Engine.Hosting;

/// <summary>Runs a world with no window: fixed frames (1/60 s unless told), as fast as the machine goes.</summary>
public static class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Longest a run waits for service work on other threads; past it, frames go on without waiting.</summary>
    public static readonly TimeSpan BackgroundWorkTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Runs frames until the script ends, <paramref name="maxFrames"/> have run, or cancellation.
    /// Without a script it runs until the frame limit or cancellation. Returns the frames run.
    /// </summary>
    public static long Run(World world, ScriptRunner? script = null, long maxFrames = long.MaxValue, CancellationToken cancel = default,
        float frameTime = FrameTime)
    {
        // Durations (session lengths) follow the frames, unless the caller has set a clock of its own.
        if (world.Services.Find<TimeProvider>() is null) world.Services.Set<TimeProvider>(new FrameClock(world));
        long frames = 0;
        var waitBudget = BackgroundWorkTimeout;
        while (true)
        {
            // The script gets a last look after the final frame, so a step ending there still ends.
            script?.BeforeFrame();
            if (script is { IsFinished: true } || frames >= maxFrames || cancel.IsCancellationRequested) return frames;
            waitBudget -= AwaitBackgroundWork(world, waitBudget);
            world.RunFrame(frameTime);
            frames++;
        }
    }

    /// <summary>
    /// Frames here take no real time, so work on other threads (a configuration fetch, a dependency
    /// check) would always look slow. Until it has posted its result, the next frame waits for it:
    /// a run then goes the same way on a fast machine and a loaded one.
    /// </summary>
    private static TimeSpan AwaitBackgroundWork(World world, TimeSpan budget)
    {
        var dispatcher = world.Dispatcher;
        if (!dispatcher.HasBackgroundWork) return TimeSpan.Zero; // the usual frame: no clock read
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var waited = TimeSpan.Zero;
        while (dispatcher.HasBackgroundWork && dispatcher.Pending == 0 && waited < budget)
        {
            dispatcher.WaitForWork(budget - waited);
            waited = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        }
        return waited;
    }
}

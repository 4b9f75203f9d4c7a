using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Engine.Hosting;

/// <summary>Runs a world with no window: fixed 1/60 s frames, as fast as the machine goes.</summary>
public static class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    /// <summary>
    /// Runs frames until the script ends, <paramref name="maxFrames"/> have run, or cancellation.
    /// Without a script it runs until the frame limit or cancellation. Returns the frames run.
    /// </summary>
    public static long Run(World world, ScriptRunner? script = null, long maxFrames = long.MaxValue, CancellationToken cancel = default)
    {
        long frames = 0;
        while (true)
        {
            // The script gets a last look after the final frame, so a step ending there still ends.
            script?.BeforeFrame();
            if (script is { IsFinished: true } || frames >= maxFrames || cancel.IsCancellationRequested) return frames;
            world.RunFrame(FrameTime);
            frames++;
        }
    }
}

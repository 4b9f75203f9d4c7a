/*
 * Drives the session's world through HeadlessHost and turns the outcome into an exit code: Ok
 * without a script, otherwise the code in the script runner's result.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Hosting;

namespace Rounds.Desktop.Hosting;

/// <summary>The game with no window: runs the script (or until the frame limit or Ctrl+C).</summary>
public static class HeadlessRun
{
    public static int Run(GameSession session, Script? script, long? maxFrames)
    {
        using var stop = new CancellationTokenSource();
        // Setting Cancel keeps the runtime from ending the process at Ctrl+C, so the run stops
        // through the token and still returns an exit code.
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; stop.Cancel(); };
        Console.CancelKeyPress += onCancel;
        try
        {
            var runner = script is null ? null : new ScriptRunner(session.World, script);
            var frames = HeadlessHost.Run(session.World, runner, maxFrames ?? long.MaxValue, stop.Token);
            session.Log.Info($"headless run ended after {frames} frames");
            if (runner is null) return ExitCodes.Ok;
            runner.Abort(stop.IsCancellationRequested ? "interrupted" : "frame limit reached");
            return runner.Result!.ExitCode;
        }
        finally { Console.CancelKeyPress -= onCancel; }
    }
}

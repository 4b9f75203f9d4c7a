using System.Diagnostics;
using Rounds.Engine;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine.Hosting;
using Rounds.Engine.Storage;
using Rounds.Game;

namespace Rounds.Bench.Report;

/// <summary>How much faster than real time a whole decision level (the first, four stations) plays with no window.</summary>
public static class HeadlessSpeed
{
    private const string WholeLevel = """
        until visible MaleGenderButton 20
        press MaleGenderButton
        until visible PlayButton 10
        press PlayButton
        until level.stationCount > 0 5
        answer right
        answer right
        answer right
        answer right
        until endPanel.nextShown == true 15
        press NextButton
        until isInMenu == true 4
        """;

    /// <summary>
    /// Game seconds played per wall second, best of many runs: a run takes a tenth of a second, and the
    /// JIT's fully optimised code only takes over after a few seconds of runs.
    /// </summary>
    public static (double Ratio, double GameSeconds) Measure(int runs = 30)
    {
        var best = 0.0;
        var gameSeconds = 0.0;
        for (var i = 0; i < runs; i++)
        {
            var dir = Directory.CreateTempSubdirectory("rounds-bench-").FullName;
            try
            {
                var log = new Log();
                using var prefs = new FilePrefsStore(dir, log);
                using var world = new World(new WorldOptions { Seed = 1, Log = log, Prefs = prefs });
                StandardSnapshot.Install(world);
                GameBootstrap.Start(world, new GameSettings { DataDir = dir });
                var runner = new ScriptRunner(world, Script.Parse(WholeLevel, ScriptCommands.Of(world)));
                var clock = Stopwatch.StartNew();
                var frames = HeadlessHost.Run(world, runner, 60 * 600);
                clock.Stop();
                if (runner.Result is not { Passed: true }) throw new InvalidOperationException($"whole level: {runner.Result?.Message}");
                gameSeconds = frames * HeadlessHost.FrameTime;
                best = Math.Max(best, gameSeconds / clock.Elapsed.TotalSeconds);
            }
            finally { Directory.Delete(dir, recursive: true); }
        }
        return (best, gameSeconds);
    }
}

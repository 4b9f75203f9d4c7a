using System.Diagnostics;
using System.Runtime;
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

    /// <summary>Game seconds played per wall second: the median and the spread of the measured runs, and the cold first run.</summary>
    public readonly record struct Figures(double Median, double Best, double Worst, double Cold, int Runs, int WarmUpRuns, double GameSeconds)
    {
        public string Describe() => FormattableString.Invariant(
            $"a whole decision level ({GameSeconds:0.0} s of play) runs {Median:0} x real time, median of {Runs} runs after {WarmUpRuns} warm-up runs with the JIT settled (best {Best:0}, worst {Worst:0}; the first run of the process {Cold:0})");
    }

    /// <summary>
    /// A run takes a few hundredths of a second, and the JIT's final code takes over only after many runs:
    /// hot methods are recompiled on a background thread, twice (once to learn, once for good), which a
    /// busy machine starves while the runs keep every core it can. So runs go on unmeasured for
    /// <paramref name="warmUpSeconds"/>, then in short bursts with a pause between, until a burst and its
    /// pause compile nothing more. Each measured run starts after a full collection, so it pays only for
    /// its own garbage.
    /// </summary>
    public static Figures Measure(int runs = 15, double warmUpSeconds = 5)
    {
        var cold = RunOnce(out var gameSeconds);
        var warmUp = Stopwatch.StartNew();
        var warmUpRuns = 1;
        while (warmUp.Elapsed.TotalSeconds < warmUpSeconds || warmUpRuns < 20)
        {
            RunOnce(out _);
            warmUpRuns++;
        }
        for (var burst = 0; burst < 40; burst++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            Thread.Sleep(SettlePause);
            for (var i = 0; i < 3; i++, warmUpRuns++) RunOnce(out _);
            if (JitInfo.GetCompiledMethodCount() == compiled) break;
        }
        var ratios = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            ratios[i] = RunOnce(out _);
        }
        Array.Sort(ratios);
        return new Figures(ratios[runs / 2], ratios[^1], ratios[0], cold, runs, warmUpRuns, gameSeconds);
    }

    private static readonly TimeSpan SettlePause = TimeSpan.FromMilliseconds(250);

    /// <summary>One whole level in a fresh world; returns game seconds per wall second of its frames.</summary>
    private static double RunOnce(out double gameSeconds)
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
            return gameSeconds / clock.Elapsed.TotalSeconds;
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}

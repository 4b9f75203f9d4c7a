/*
 * Runs every measurement that needs a window in a child process and prints one table from the
 * tab-separated rows the children write. The bare program goes first, because its median sets the
 * limit each scene is judged by; scenes, start-up and headless speed follow. Scenes run through
 * this assembly's own scene command, each with a temporary data folder. Children run one after
 * another, so they do not compete for the machine.
 */
using System.Globalization;
using Rounds.Bench.Scenes;

namespace Rounds.Bench.Report;

/// <summary>
/// The whole report: the bare Raylib-cs program's figures, then the game's in the same run —
/// frame times per scene, garbage per frame, the worst frame of each run, start-up and peak
/// memory, and headless speed. Needs a display (run it through bench/run).
/// </summary>
public static class BenchReport
{
    private const int StartupRuns = 3;
    private const double FrameBudgetMs = 1000.0 / 60.0;

    /// <summary>
    /// Returns 2 when GNU time is missing and 0 once the report is complete. Missed goals and
    /// failed scenes appear only in the text, not in the exit code.
    /// </summary>
    public static int Run(string? only)
    {
        if (!ProcessRun.TimeToolFound)
        {
            Console.Error.WriteLine("the report needs GNU time at /usr/bin/time (Debian: apt-get install time)");
            return 2;
        }
        var root = RepoRoot();
        var benchDll = typeof(BenchReport).Assembly.Location;
        // Both programs are started from their Release output folders and nothing here builds
        // them, so they must be built beforehand.
        var bareDll = Path.Combine(root, "bench/Rounds.Bench.Bare/bin/Release/net10.0/Rounds.Bench.Bare.dll");
        var gameDll = Path.Combine(root, "src/Rounds.Desktop/bin/Release/net10.0/Rounds.dll");
        var o = Console.Out;
        o.WriteLine($"Rounds benchmark, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, {Environment.ProcessorCount} cores, 540x960 window, LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "(default)"}");

        var bare = ProcessRun.Start("dotnet", [bareDll, "600"], root);
        var bareRow = bare.Rows("bare").FirstOrDefault() ?? throw new InvalidOperationException("bare program printed no figures:\n" + bare.Output);
        // Rows drops the first two fields, so a bare row holds the frame count, the median and the
        // 99th percentile, in that order.
        var bareMedian = Num(bareRow[1]);
        o.WriteLine(F($"bare program: frame median {bareMedian:0.00} ms, p99 {Num(bareRow[2]):0.00} ms (goal for every scene: median <= {1.5 * bareMedian:0.00} ms and < {FrameBudgetMs:0.0} ms)"));
        o.WriteLine();
        o.WriteLine(F($"{"scene",-28}{"frames",7}{"median",9}{"p99",9}{"x bare",8}{"B/frame",10}  verdict"));
        foreach (var scene in SceneCatalog.All(root))
        {
            // With no name given, the optional scenes are skipped. A name selects by part of the
            // label, ignoring case, and reaches optional scenes too: "playing" runs all those
            // labelled playing/...
            if (only is null ? scene.Optional : !scene.Label.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
            var run = RunScene(benchDll, root, scene);
            foreach (var row in run.Rows("segment"))
            {
                // The mini-games share one script, so its segment name cannot tell them apart and
                // the scene's label is shown instead.
                var name = scene.Script == "minigame.script" ? scene.Label : row[0];
                double median = Num(row[2]), p99 = Num(row[3]), bytes = Num(row[4]);
                // All three conditions must hold. With a bare median of 4 ms the limit is 6 ms;
                // above about 11.1 ms the 60 fps budget of 16.7 ms becomes the tighter one. A
                // single allocated byte per frame is enough to miss.
                var met = median <= 1.5 * bareMedian && median < FrameBudgetMs && bytes == 0 ? "met" : "not met";
                o.WriteLine(F($"{name,-28}{row[1],7}{median,9:0.00}{p99,9:0.00}{median / bareMedian,8:0.00}{bytes,10:0.0}  {met}"));
            }
            if (run.ExitCode != 0)
                o.WriteLine($"  run '{scene.Label}' failed: {run.Output.Split('\n').LastOrDefault(l => l.Contains("script failed", StringComparison.Ordinal))?.Trim()}");
            var worst = run.Rows("worst").FirstOrDefault();
            o.WriteLine(F($"  run '{scene.Label}': exit {run.ExitCode}, peak {run.PeakMiB:0} MiB, worst frame {worst?[0] ?? "?"} ms ({worst?[1]})"));
        }
        // The machine may be shared: the bare program once more shows how far its speed drifted meanwhile.
        var again = ProcessRun.Start("dotnet", [bareDll, "600"], root).Rows("bare").FirstOrDefault();
        if (again is not null) o.WriteLine(F($"bare program after the scenes: frame median {Num(again[1]):0.00} ms, p99 {Num(again[2]):0.00} ms"));
        o.WriteLine();
        Startup(o, bareDll, gameDll, root);
        o.WriteLine($"headless: {HeadlessSpeed.Measure().Describe()} (goal 500)");
        return 0;
    }

    private static ProcessRun RunScene(string benchDll, string root, SceneCatalog.Entry scene)
    {
        var data = Directory.CreateTempSubdirectory("rounds-bench-").FullName;
        try
        {
            // Start returns only after the child has exited and its output is in memory, so the
            // folder can be deleted straight afterwards.
            return ProcessRun.Start("dotnet", [benchDll, "scene", .. scene.Prepare(root, data)], root);
        }
        finally { Directory.Delete(data, recursive: true); }
    }

    private static void Startup(TextWriter o, string bareDll, string gameDll, string root)
    {
        var bare = new List<ProcessRun>();
        var game = new List<ProcessRun>();
        for (var i = 0; i < StartupRuns; i++)
        {
            // Bare and game runs alternate, so a slow spell of the machine touches both sides.
            // Thirty frames end before the bare program's 60-frame warm-up does, so it prints no
            // row; only wall time and peak memory are used.
            bare.Add(ProcessRun.Start("dotnet", [bareDll, "30", "--capped"], root));
            var data = Directory.CreateTempSubdirectory("rounds-bench-").FullName;
            try { game.Add(ProcessRun.Start("dotnet", [gameDll, "--data-dir", data, "--seed", "1", "--frames", "30"], root)); }
            finally { Directory.Delete(data, recursive: true); }
        }
        // The figures are sorted before the percentile is taken; with three runs the median keeps
        // one slow start from deciding the result.
        double Median(List<ProcessRun> runs, Func<ProcessRun, double> figure) => FrameRecorder.Percentile(runs.Select(figure).Order().ToArray(), 0.5);
        double bw = Median(bare, r => r.WallSeconds), gw = Median(game, r => r.WallSeconds);
        double bm = Median(bare, r => r.PeakMiB), gm = Median(game, r => r.PeakMiB);
        o.WriteLine(F($"start to 30 frames at 60 fps (median of {StartupRuns}, fresh data folder): bare {bw:0.00} s, game {gw:0.00} s = {gw / bw:0.00} x (goal 1.3)"));
        o.WriteLine(F($"peak memory at start: bare {bm:0} MiB, game {gm:0} MiB = {gm / bm:0.00} x (goal 1.3)"));
    }

    private static string RepoRoot()
    {
        // Climbs from the program's own folder, not the current directory, until it finds the one
        // holding the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Rounds.slnx"))) return dir.FullName;
        throw new InvalidOperationException("run the benchmark from inside the repository");
    }

    private static double Num(string s) => double.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the decimal point whatever the machine's culture, matching how Num reads the
    /// children's figures.
    /// </summary>
    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}

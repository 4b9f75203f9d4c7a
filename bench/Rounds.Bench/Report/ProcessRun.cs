/*
 * Runs a program under GNU time and keeps what it printed, its exit code and its cost. Start
 * blocks until the child has ended; Rows then picks the child's figures out of the captured
 * standard output. Check TimeToolFound first, since Start launches the tool without looking for
 * it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Rounds.Bench.Report;

/// <summary>A finished child process: its output, wall time and peak memory as GNU time reports them.</summary>
public sealed record ProcessRun(int ExitCode, string Output, double WallSeconds, double PeakMiB)
{
    private const string TimeTool = "/usr/bin/time";
    private const string TimeMarker = "bench-time";

    public static bool TimeToolFound => File.Exists(TimeTool);

    public static ProcessRun Start(string program, IEnumerable<string> args, string workingDir, IDictionary<string, string>? env = null)
    {
        var info = new ProcessStartInfo(TimeTool)
        {
            WorkingDirectory = workingDir,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("-f");
        // Asks for elapsed seconds and peak resident KiB. A line "bench-time 1.52 204800" becomes
        // 1.52 s and 200 MiB.
        info.ArgumentList.Add($"{TimeMarker} %e %M");
        info.ArgumentList.Add(program);
        foreach (var a in args) info.ArgumentList.Add(a);
        if (env is not null) foreach (var (k, v) in env) info.Environment[k] = v;
        using var process = Process.Start(info)!;
        // Standard error is drained in the background while standard output is read; reading them
        // in turn could hang once the child fills the pipe nobody is reading.
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The child's own errors share this stream and GNU time writes after the child ends, so
        // the last marked line is the one wanted.
        var timeLine = stderr.Result.Split('\n').LastOrDefault(l => l.StartsWith(TimeMarker, StringComparison.Ordinal));
        // Without that line the output is still returned, with NaN for both costs.
        if (timeLine is null) return new ProcessRun(process.ExitCode, stdout, double.NaN, double.NaN);
        var parts = timeLine.Split(' ');
        return new ProcessRun(process.ExitCode, stdout,
            double.Parse(parts[1], CultureInfo.InvariantCulture),
            double.Parse(parts[2], CultureInfo.InvariantCulture) / 1024.0);
    }

    /// <summary>The tab-separated rows the child printed under <paramref name="kind"/>.</summary>
    public IEnumerable<string[]> Rows(string kind) => Output.Split('\n')
        .Select(l => l.TrimEnd('\r').Split('\t'))
        .Where(p => p.Length > 2 && p[0] == "bench" && p[1] == kind)
        .Select(p => p[2..]);
}

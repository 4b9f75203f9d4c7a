using System.Diagnostics;

namespace Rounds.Reliability;

/// <summary>Starts the real game, headless, on a data folder with a script; can kill it with SIGKILL.</summary>
internal sealed class GameDriver(string gameDll)
{
    public Process Start(string dataDir, string scriptPath, int seed)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { gameDll, "--headless", "--data-dir", dataDir, "--seed", seed.ToString(), "--script", scriptPath })
            start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        // Drained so a full pipe never stalls the game.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs to the end; the exit code.</summary>
    public int RunToEnd(string dataDir, string scriptPath, int seed, TimeSpan limit)
    {
        using var p = Start(dataDir, scriptPath, seed);
        if (!p.WaitForExit(limit)) { Kill(p); return -1; }
        return p.ExitCode;
    }

    /// <summary>kill -9: no exit handler, no flush, exactly as a crash or a pulled plug.</summary>
    public static void Kill(Process p)
    {
        try { p.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { }
        p.WaitForExit();
    }
}

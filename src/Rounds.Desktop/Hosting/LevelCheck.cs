using Rounds.Engine;
using Rounds.Game.Levels.Loading;

namespace Rounds.Desktop.Hosting;

/// <summary>--check-levels: every rule a folder's level files break, one line each, for a designer or a build step.</summary>
public static class LevelCheck
{
    public static int Run(string folder)
    {
        var log = new Log();
        log.AddSink((_, line) => Console.Error.WriteLine(line)); // unreadable files
        var refusals = LevelFolder.Check(folder, log);
        foreach (var refusal in refusals) Console.WriteLine(refusal);
        var files = Directory.GetFiles(folder, "*.json").Length;
        Console.WriteLine(refusals.Count == 0
            ? $"{files} level files, all playable"
            : $"{files} level files, {refusals.Count} refused");
        return refusals.Count == 0 ? ExitCodes.Ok : ExitCodes.Failed;
    }
}

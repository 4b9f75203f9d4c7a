using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Game.Levels.Loading;

/// <summary>
/// A designer's folder of level files (*.json, not searched below): read with the same rules as
/// the built-in files, so an edit is seen without a rebuild.
/// </summary>
public static class LevelFolder
{
    private const int MaxFileBytes = 1 << 20;

    /// <summary>Every file of the folder as (name, text); a file that cannot be read is logged and left out.</summary>
    public static List<(string FileName, string Json)> Read(string folder, Log log)
    {
        var files = new List<(string, string)>();
        string[] paths;
        try { paths = Directory.GetFiles(folder, "*.json"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{folder}: the level folder cannot be read ({e.Message})");
            return files;
        }
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            if (SmallFile.TryReadText(path, out var problem, MaxFileBytes) is { } json) files.Add((name, json));
            else log.Error($"{name}: not used ({problem ?? "it is gone"})");
        }
        return files;
    }

    /// <summary>Every rule the folder's files break, as "file: rule" lines; empty when all play.</summary>
    public static List<string> Check(string folder, Log log)
    {
        var refusals = new List<string>();
        foreach (var (name, json) in Read(folder, log))
            if (LevelLibrary.Parse(name, json, out _) is { } refusal) refusals.Add(refusal.Message);
        return refusals;
    }
}

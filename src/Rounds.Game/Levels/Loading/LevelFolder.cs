using Rounds.Engine;

namespace Rounds.Game.Levels.Loading;

/// <summary>
/// A designer's folder of level files (*.json, not searched below): read with the same rules as
/// the built-in files, so an edit is seen without a rebuild.
/// </summary>
public static class LevelFolder
{
    private const long MaxFileBytes = 1 << 20;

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
            try
            {
                if (new FileInfo(path).Length > MaxFileBytes) { log.Error($"{name}: larger than a level file can be (1 MiB)"); continue; }
                files.Add((name, File.ReadAllText(path)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"{name}: cannot be read ({e.Message})");
            }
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

using System.Reflection;
using System.Text.Json;
using Rounds.Engine;
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Loading;

/// <summary>
/// Reads the decision level files embedded in the game, in file-name order. A file that is not
/// well-formed or breaks a rule is logged as "&lt;file&gt;: &lt;rule&gt;" and left out; the others still play.
/// </summary>
public static class LevelLibrary
{
    private const string ResourcePrefix = "Rounds.Game.Levels.Data.";

    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Every playable embedded level, in play order.</summary>
    public static List<LevelFile> LoadEmbedded(Log log) => Load(EmbeddedFiles(), log);

    /// <summary>The embedded levels with a designer's folder on top: a file of the same name replaces the built-in one.</summary>
    public static List<LevelFile> LoadWithFolder(string folder, Log log)
    {
        var files = EmbeddedFiles().ToDictionary(f => f.FileName, f => f.Json, StringComparer.Ordinal);
        foreach (var (name, json) in LevelFolder.Read(folder, log)) files[name] = json;
        return Load(files.Select(f => (f.Key, f.Value)), log);
    }

    private static List<(string FileName, string Json)> EmbeddedFiles()
    {
        var assembly = typeof(LevelLibrary).Assembly;
        var names = assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(ResourcePrefix, StringComparison.Ordinal) && n.EndsWith(".json", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        var files = new List<(string, string)>();
        foreach (var name in names) files.Add((name[ResourcePrefix.Length..], Read(assembly, name)));
        return files;
    }

    /// <summary>The playable files among <paramref name="files"/> (name, text), in name order; refusals are logged.</summary>
    public static List<LevelFile> Load(IEnumerable<(string FileName, string Json)> files, Log log)
    {
        var levels = new List<LevelFile>();
        foreach (var (fileName, json) in files.OrderBy(f => f.FileName, StringComparer.Ordinal))
        {
            if (Parse(fileName, json, out var level) is { } refusal)
            {
                log.Error(refusal.Message);
                continue;
            }
            levels.Add(level!);
        }
        return levels;
    }

    /// <summary>Reads one file; returns the refusal, or null with <paramref name="level"/> set.</summary>
    public static LevelRefusal? Parse(string fileName, string json, out LevelFile? level)
    {
        level = null;
        LevelData? data;
        try
        {
            data = JsonSerializer.Deserialize<LevelData>(json, Options);
        }
        catch (JsonException e)
        {
            return new LevelRefusal(fileName, $"JSON is not well-formed ({e.Message})");
        }
        if (data is null) return new LevelRefusal(fileName, "JSON is not well-formed (no level object)");
        if (LevelRules.FirstBroken(data) is { } rule) return new LevelRefusal(fileName, rule);
        level = new LevelFile(fileName, data);
        return null;
    }

    private static string Read(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

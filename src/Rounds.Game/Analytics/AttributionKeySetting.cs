using System.Text.Json;
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Game.Analytics;

/// <summary>
/// Where the attribution API key comes from: the environment first, then settings.json in the data
/// folder. Anything but a well-formed key turns attribution off; the log names the source, never the value.
/// </summary>
public static class AttributionKeySetting
{
    public const string EnvironmentVariable = "ROUNDS_ATTRIBUTION_KEY";
    public const string SettingsFileName = "settings.json";
    public const string SettingsProperty = "attributionApiKey";

    public static AttributionApiKey? Resolve(string dataDir, Func<string, string?> environment, Log log)
    {
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Validate(fromEnvironment, EnvironmentVariable, log);

        var path = Path.Combine(dataDir, SettingsFileName);
        var fromFile = ReadSettingsFile(path, log, out var readable);
        if (!readable) return null;
        if (fromFile is not null) return Validate(fromFile, $"\"{SettingsProperty}\" in {path}", log);

        log.Info($"Attribution is off: no API key is set ({EnvironmentVariable} or \"{SettingsProperty}\" in {path}).");
        return null;
    }

    private static AttributionApiKey? Validate(string text, string source, Log log)
    {
        var key = AttributionApiKey.TryCreate(text);
        if (key is null)
            log.Warning($"Attribution is off: the API key from {source} is not {AttributionApiKey.Length} upper-case letters and digits.");
        else
            log.Info($"Attribution API key read from {source}.");
        return key;
    }

    /// <summary>The key's text from the file, or null when the file or the property is absent.</summary>
    private static string? ReadSettingsFile(string path, Log log, out bool readable)
    {
        readable = true;
        var text = SmallFile.TryReadText(path, out var problem);
        if (problem is not null)
        {
            log.Warning($"Attribution is off: {path} is not used: {problem}.");
            readable = false;
            return null;
        }
        if (text is null) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(SettingsProperty, out var value)) return null;
            if (value.ValueKind == JsonValueKind.String) return value.GetString();
            log.Warning($"Attribution is off: \"{SettingsProperty}\" in {path} is not a text value.");
        }
        catch (JsonException e)
        {
            // The parser's message can quote the file's text, so only the position is logged.
            log.Warning($"Attribution is off: {path} is not valid JSON (line {e.LineNumber + 1}).");
        }
        readable = false;
        return null;
    }
}

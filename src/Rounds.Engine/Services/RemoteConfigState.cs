/*
 * Load reads the saved JSON into LastFetchUtc and Active, and Save writes both back as one
 * document. With a null path both do nothing, so the values live in memory only. Damaged content
 * and failed writes end as logged warnings, and the caller carries on with what memory holds.
 */
using System.Text.Json;
using Rounds.Engine.Storage;

namespace Rounds.Engine.Services;

/// <summary>
/// The embedded configuration service's memory across runs: when it last fetched and which values
/// were active. Written whole to a temporary file and renamed, so a crash never leaves half a file.
/// </summary>
internal sealed class RemoteConfigState(string? path, Log log)
{
    /// <summary>
    /// Saves take turns because they share one temporary file name.
    /// </summary>
    private readonly object _writeGate = new();

    public DateTime? LastFetchUtc { get; set; }
    public IReadOnlyDictionary<string, object> Active { get; set; } = new Dictionary<string, object>();

    public void Load()
    {
        if (path is null) return;
        var text = SmallFile.TryReadText(path, out var problem);
        if (problem is not null) log.Warning($"Remote config state '{path}' is not used: {problem}; starting without it.");
        if (text is null) return;
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            // A string that is no date leaves LastFetchUtc as it was; a number here, or a root
            // that is not an object, throws InvalidOperationException, caught below.
            if (root.TryGetProperty("lastFetchUtc", out var t) && t.TryGetDateTime(out var when))
                LastFetchUtc = DateTime.SpecifyKind(when, DateTimeKind.Utc);
            if (root.TryGetProperty("active", out var a))
                Active = ConfigJson.ParseObject(a.GetRawText(), _ => { });
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            log.Warning($"Remote config state '{path}' is damaged ({LogText.Quote(e.Message, 160)}); starting without it.");
        }
    }

    public void Save()
    {
        if (path is null) return;
        lock (_writeGate)
        {
            try
            {
                // GetFullPath comes first because a bare name such as "state.json" has an empty
                // directory part, which CreateDirectory rejects.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                using var buffer = new MemoryStream();
                using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
                {
                    w.WriteStartObject();
                    if (LastFetchUtc is { } when) w.WriteString("lastFetchUtc", when);
                    w.WritePropertyName("active");
                    ConfigJson.WriteObject(w, Active);
                    w.WriteEndObject();
                }
                var tmp = path + ".tmp";
                using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write))
                {
                    // GetBuffer returns the whole backing array, which can be longer than the
                    // JSON, so Length bounds the write.
                    f.Write(buffer.GetBuffer(), 0, (int)buffer.Length);
                    // The bytes must reach the disk before the rename, or a crash could leave the
                    // final name on incomplete data.
                    f.Flush(flushToDisk: true);
                }
                File.Move(tmp, path, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Could not save remote config state '{path}': {e.Message}");
            }
        }
    }
}

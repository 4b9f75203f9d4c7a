using System.Text;

namespace Rounds.Engine.Storage;

/// <summary>
/// Reads the small files the game keeps beside its saves (settings, configuration, state, scripts):
/// every way a read can fail becomes one sentence the caller can log, and a file over its size
/// limit is refused before it is read.
/// </summary>
public static class SmallFile
{
    public const int DefaultMaxBytes = 64 * 1024;

    /// <summary>
    /// The file's text, or null: <paramref name="problem"/> is null when there is simply no file,
    /// else says why it could not be used.
    /// </summary>
    public static string? TryReadText(string path, out string? problem, int maxBytes = DefaultMaxBytes)
    {
        problem = null;
        try
        {
            if (Directory.Exists(path)) { problem = "it is a folder, not a file"; return null; }
            if (!File.Exists(path)) return null;
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.Length > maxBytes) { problem = $"it is {stream.Length} bytes, over the {maxBytes} byte limit"; return null; }
            var buffer = new byte[stream.Length];
            stream.ReadExactly(buffer);
            return new UTF8Encoding(false, throwOnInvalidBytes: false).GetString(buffer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"it could not be read ({e.Message})";
            return null;
        }
    }
}

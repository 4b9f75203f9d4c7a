/*
 * Keeps the window's placement in a small JSON file in the data folder. Load reads the text, Parse
 * checks the shape and types of the fields, and IsSane checks their ranges; a failure at any of
 * these steps ends in null, so the caller opens at the default size. Save writes the same fields
 * back through a temporary file. Neither direction lets an unusable or unwritable file stop the
 * game: the reason goes to the log as a warning.
 */
using System.Buffers;
using System.Text.Json;
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Desktop.Hosting;

/// <summary>
/// Where the window was and how big, and whether it filled the screen: kept between runs. Read and
/// written field by field: the JSON serializer's generic machinery is compiled at run time, which
/// cost tens of milliseconds at every start and exit.
/// </summary>
public sealed record WindowPlacement
{
    public const string FileName = "window.json";
    private const int MaxFileBytes = 4096;
    /// <summary>
    /// Sides may equal their limits, while coordinates must lie strictly inside theirs. Coordinates
    /// may be negative, as a monitor left of or above the main one has them.
    /// </summary>
    private const int MinSide = 120, MaxSide = 16384, MaxCoordinate = 65536;

    public int? X { get; init; }
    public int? Y { get; init; }
    public int Width { get; init; }
    public int Height { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>The saved placement, or null when there is none or it cannot be used (said in the log).</summary>
    public static WindowPlacement? Load(string dataDir, Log log)
    {
        var text = SmallFile.TryReadText(Path.Combine(dataDir, FileName), out var problem, MaxFileBytes);
        if (text is null)
        {
            // No text and no problem means there is no file, as on a first run, which deserves no
            // warning.
            if (problem is not null) NotUsed(problem, log);
            return null;
        }
        try
        {
            var placement = Parse(text);
            if (placement.IsSane()) return placement;
            NotUsed("values out of range", log);
        }
        catch (JsonException e) { NotUsed(e.Message, log); }
        return null;
    }

    /// <exception cref="JsonException">Not an object of such fields.</exception>
    private static WindowPlacement Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"expected a JSON object, found {root.ValueKind}");
        // A missing width or height becomes 0, which IsSane then refuses; a missing x or y stays
        // null, which it accepts. A missing fullscreen means false, but one that is present must
        // be a boolean, and even null throws.
        return new WindowPlacement
        {
            X = Int(root, "x"), Y = Int(root, "y"), Width = Int(root, "width") ?? 0, Height = Int(root, "height") ?? 0,
            Fullscreen = root.TryGetProperty("fullscreen", out var f) && f.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw new JsonException("\"fullscreen\" is not true or false"),
            },
        };
    }

    /// <summary>
    /// Null for a field that is absent or JSON null; a string, a fraction such as 10.5 or a number
    /// beyond 32 bits throws, which Load turns into a warning.
    /// </summary>
    private static int? Int(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n)) return n;
        throw new JsonException($"\"{name}\" is not a whole number");
    }

    private static void NotUsed(string why, Log log) =>
        log.Warning($"{FileName}: not used ({why}); the window opens at its default size.");

    public void Save(string dataDir, Log log)
    {
        var path = Path.Combine(dataDir, FileName);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, Json());
            // The move replaces the old file only once the new one is completely written, so a
            // failed write leaves the previous placement in place.
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{FileName}: the window's place could not be saved ({e.Message}).");
        }
    }

    private byte[] Json()
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        // The writer must be disposed before the buffer is read, because disposing flushes what it
        // still holds.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            if (X is { } x) w.WriteNumber("x", x);
            if (Y is { } y) w.WriteNumber("y", y);
            w.WriteNumber("width", Width);
            w.WriteNumber("height", Height);
            w.WriteBoolean("fullscreen", Fullscreen);
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private bool IsSane() =>
        Width is >= MinSide and <= MaxSide && Height is >= MinSide and <= MaxSide
        && X is null or (> -MaxCoordinate and < MaxCoordinate) && Y is null or (> -MaxCoordinate and < MaxCoordinate);
}

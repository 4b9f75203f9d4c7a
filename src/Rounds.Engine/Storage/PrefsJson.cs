using System.Buffers;
using System.Text.Json;

namespace Rounds.Engine.Storage;

/// <summary>
/// The preferences file format: one JSON object, each key holding an integer or an array of integers.
/// A file that is not such an object is refused whole; a key holding anything else is refused alone,
/// so one bad value never costs the rest of the progress.
/// </summary>
internal static class PrefsJson
{
    public static byte[] Serialize(IEnumerable<KeyValuePair<string, int>> ints, IEnumerable<KeyValuePair<string, int[]>> arrays)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, value) in ints) w.WriteNumber(key, value);
            foreach (var (key, values) in arrays)
            {
                w.WriteStartArray(key);
                foreach (var v in values) w.WriteNumberValue(v);
                w.WriteEndArray();
            }
            w.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads a whole file's bytes into its sound keys, naming the keys it refused.</summary>
    public static PrefsContents Parse(byte[] utf8)
    {
        var contents = new PrefsContents();
        if (utf8.Length == 0) return contents.Refused("the file is empty");
        try
        {
            using var doc = JsonDocument.Parse(utf8);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return contents.Refused($"expected a JSON object, found {doc.RootElement.ValueKind}");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var n)) contents.SetInt(p.Name, n);
                else if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out var big) && double.IsFinite(big)
                    && big == Math.Floor(big))
                    contents.Clamp(p.Name, big);
                else if (p.Value.ValueKind == JsonValueKind.Array && TryReadInts(p.Value, out var list)) contents.SetArray(p.Name, list);
                else contents.BadKeys[p.Name] = $"\"{p.Name}\" is not an integer or an integer array";
            }
        }
        catch (JsonException e)
        {
            return contents.Refused($"invalid JSON: {e.Message}");
        }
        return contents;
    }

    private static bool TryReadInts(JsonElement array, out int[] values)
    {
        values = new int[array.GetArrayLength()];
        var i = 0;
        foreach (var e in array.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out values[i++])) return false;
        }
        return true;
    }
}

/// <summary>What one preferences file holds: its sound keys, the keys it refused and why, or why the whole file is refused.</summary>
internal sealed class PrefsContents
{
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, int[]> Arrays { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, string> BadKeys { get; } = new(StringComparer.Ordinal);

    /// <summary>Why the whole file is refused; null when its object was read.</summary>
    public string? Problem { get; private set; }

    public bool Whole => Problem is null && BadKeys.Count == 0;

    /// <summary>No file there (<see cref="IsFolder"/>: a folder holds its name).</summary>
    public bool Missing { get; private init; }
    public bool IsFolder { get; private init; }

    public static PrefsContents NotThere(bool folder) => new() { Missing = true, IsFolder = folder, Problem = folder ? "a folder" : "missing" };

    public PrefsContents Refused(string why)
    {
        Problem = why;
        Ints.Clear();
        Arrays.Clear();
        BadKeys.Clear();
        return this;
    }

    /// <summary>Whole numbers beyond an integer's range, clamped to its nearest end; used where no backup holds the key.</summary>
    public Dictionary<string, int> Clamped { get; } = new(StringComparer.Ordinal);

    public void SetInt(string key, int value) { Ints[key] = value; Arrays.Remove(key); BadKeys.Remove(key); Clamped.Remove(key); }

    public void Clamp(string key, double value)
    {
        Clamped[key] = value > 0 ? int.MaxValue : int.MinValue;
        BadKeys[key] = $"\"{key}\" is {value:0}, beyond what an integer holds";
    }
    public void SetArray(string key, int[] values) { Arrays[key] = values; Ints.Remove(key); BadKeys.Remove(key); }

    /// <summary>Fills in, from <paramref name="older"/>, every key this file does not hold soundly.</summary>
    public void FillFrom(PrefsContents older)
    {
        foreach (var (k, v) in older.Ints) if (!Holds(k)) Ints[k] = v;
        foreach (var (k, v) in older.Arrays) if (!Holds(k)) Arrays[k] = v;
    }

    public bool Holds(string key) => Ints.ContainsKey(key) || Arrays.ContainsKey(key);
}

using System.Buffers;
using System.Text.Json;

namespace Rounds.Engine.Storage;

/// <summary>
/// The preferences file format: one JSON object, each key holding an integer or an array of integers.
/// Anything else means the file was damaged or edited by hand, and the whole file is refused.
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

    /// <summary>Reads a whole file's bytes; <paramref name="problem"/> says what is wrong when it returns false.</summary>
    public static bool TryParse(byte[] utf8, out Dictionary<string, int> ints, out Dictionary<string, int[]> arrays, out string problem)
    {
        ints = new Dictionary<string, int>(StringComparer.Ordinal);
        arrays = new Dictionary<string, int[]>(StringComparer.Ordinal);
        if (utf8.Length == 0) { problem = "the file is empty"; return false; }
        try
        {
            using var doc = JsonDocument.Parse(utf8);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"expected a JSON object, found {doc.RootElement.ValueKind}";
                return false;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var n)) { ints[p.Name] = n; arrays.Remove(p.Name); continue; }
                if (p.Value.ValueKind == JsonValueKind.Array && TryReadInts(p.Value, out var list)) { arrays[p.Name] = list; ints.Remove(p.Name); continue; }
                problem = $"\"{p.Name}\" is not an integer or an integer array";
                return false;
            }
        }
        catch (JsonException e)
        {
            problem = $"invalid JSON: {e.Message}";
            return false;
        }
        problem = "";
        return true;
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

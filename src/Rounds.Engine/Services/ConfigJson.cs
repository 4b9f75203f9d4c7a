/*
 * Converts between JSON text and dictionaries of boxed configuration values, and answers questions
 * about single values. The methods share one convention: a value is boxed as a string, long,
 * double or bool, which TryValue establishes when ParseObject reads. SameKind and KindName let a
 * caller check and report a value's type, and ToText turns it into text. No state is kept between
 * calls.
 */
using System.Globalization;
using System.Text.Json;

namespace Rounds.Engine.Services;

/// <summary>Reads and writes configuration values (string, long, double, bool) as a JSON object.</summary>
public static class ConfigJson
{
    /// <summary>Parses a JSON object of key to value. Throws <see cref="FormatException"/> saying why it is not one.</summary>
    public static Dictionary<string, object> ParseObject(string json, Action<string> refuse)
    {
        JsonDocument doc;
        // Comments and trailing commas are tolerated. The exception message is a lower-case
        // fragment, so that a caller can put the name of the source in front of it.
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e) { throw new FormatException($"not valid JSON ({e.Message})"); }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"expected a JSON object of key to value, found {doc.RootElement.ValueKind}");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                // A null, array or nested object goes to the refuse callback and is skipped, and
                // the remaining keys still load. If a name is repeated, its last accepted value
                // wins.
                if (TryValue(p.Value, out var v)) values[p.Name] = v;
                else refuse($"\"{p.Name}\" is {p.Value.ValueKind}, not a string, number or boolean");
            }
            return values;
        }
    }

    public static void WriteObject(Utf8JsonWriter w, IReadOnlyDictionary<string, object> values)
    {
        w.WriteStartObject();
        foreach (var (k, v) in values)
        {
            switch (v)
            {
                case string s: w.WriteString(k, s); break;
                case long l: w.WriteNumber(k, l); break;
                case double d: w.WriteNumber(k, d); break;
                case bool b: w.WriteBoolean(k, b); break;
            }
        }
        w.WriteEndObject();
    }

    /// <summary>Whether <paramref name="value"/> may replace a default of <paramref name="builtIn"/>'s kind.</summary>
    public static bool SameKind(object builtIn, object value) => (builtIn, value) switch
    {
        (string, string) => true,
        (bool, bool) => true,
        (long or double, long or double) => true,
        _ => false,
    };

    /// <summary>The kind of a value with its article, for log lines: "an integer".</summary>
    public static string KindName(object value) => value switch
    {
        string => "a string",
        bool => "a boolean",
        long => "an integer",
        _ => "a number",
    };

    /// <summary>
    /// Invariant culture keeps the text the same whatever the machine's locale: 0.5 gives "0.5",
    /// never "0,5".
    /// </summary>
    public static string ToText(object value) => value switch
    {
        string s => s,
        bool b => b ? "true" : "false",
        long l => l.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        _ => "",
    };

    private static bool TryValue(JsonElement e, out object value)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String: value = e.GetString()!; return true;
            case JsonValueKind.True: value = true; return true;
            case JsonValueKind.False: value = false; return true;
            case JsonValueKind.Number:
                // 5 becomes a long, while 2.5 and 1e30 become doubles. The cast to object is
                // needed: without it the conditional would widen the long to double, and no number
                // would be boxed as a long.
                value = e.TryGetInt64(out var l) ? (object)l : e.GetDouble();
                return true;
            default: value = ""; return false;
        }
    }
}

/*
 * Works in two passes: Normalize reduces a value to plain data by recursion, using Members to
 * reflect over objects that are neither scalars nor collections, and WriteValue then walks that
 * result into JSON. WriteValue handles just the types Normalize returns, so a new plain type has
 * to be added to both. No state is kept between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rounds.Engine.Automation;

/// <summary>
/// Turns snapshot values into plain data (null, bool, string, numbers, sorted string-keyed maps,
/// lists) and writes them as JSON with keys in ordinal order, so the same state gives the same text.
/// </summary>
public static class SnapshotJson
{
    /// <summary>
    /// The root is depth 0, so containers at depths 0 to 7 are expanded and one at depth 8 becomes
    /// its ToString text. This is what ends the recursion when objects refer back to each other.
    /// </summary>
    private const int MaxDepth = 8;

    public static string Write(object? value, bool indented = true)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block must close and flush before the stream is read below.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteValue(writer, Normalize(value));
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Plain data for <paramref name="value"/>: enums become names, objects their public fields and properties.</summary>
    public static object? Normalize(object? value) => Normalize(value, 0);

    private static object? Normalize(object? value, int depth)
    {
        switch (value)
        {
            case null or string or bool: return value;
            case char c: return c.ToString();
            // Must precede the number case: an enum reports the type code of its underlying
            // integer and would otherwise stay a number.
            case Enum e: return e.ToString();
            case IConvertible n when IsNumber(n.GetTypeCode()): return value;
        }
        // Checked after the scalars, so a number or bool at the limit keeps its type.
        if (depth >= MaxDepth) return value.ToString();
        switch (value)
        {
            // Tested before IEnumerable, which dictionaries also implement. Keys that give the
            // same text, such as 1 and "1", share one entry and the last one read wins.
            case IDictionary map:
            {
                var sorted = new SortedDictionary<string, object?>(StringComparer.Ordinal);
                foreach (DictionaryEntry entry in map)
                    sorted[Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? ""] = Normalize(entry.Value, depth + 1);
                return sorted;
            }
            case IEnumerable items:
            {
                var list = new List<object?>();
                foreach (var item in items) list.Add(Normalize(item, depth + 1));
                return list;
            }
            default:
                return Members(value, depth);
        }
    }

    private static SortedDictionary<string, object?> Members(object value, int depth)
    {
        var members = new SortedDictionary<string, object?>(StringComparer.Ordinal);
        var type = value.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            members[field.Name] = Normalize(field.GetValue(value), depth + 1);
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanRead || property.GetIndexParameters().Length > 0) continue;
            object? read;
            // Reflection wraps a getter's exception, so the inner message is the useful one. It
            // becomes that member's value and the others are still read.
            try { read = property.GetValue(value); }
            catch (TargetInvocationException e) { read = $"<error: {e.InnerException?.Message}>"; }
            members[property.Name] = Normalize(read, depth + 1);
        }
        return members;
    }

    /// <summary>
    /// Relies on the numeric codes being contiguous from SByte to Decimal; Boolean, Char, DateTime
    /// and String lie outside.
    /// </summary>
    private static bool IsNumber(TypeCode code) => code is >= TypeCode.SByte and <= TypeCode.Decimal;

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case string s: writer.WriteStringValue(s); break;
            case float f when float.IsFinite(f): writer.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): writer.WriteNumberValue(d); break;
            // JSON has no number for NaN or the infinities, so they are written as strings.
            case float or double: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
            case decimal m: writer.WriteNumberValue(m); break;
            // Kept apart from the integers below because ToInt64 overflows above
            // 9223372036854775807.
            case ulong u: writer.WriteNumberValue(u); break;
            case IConvertible n: writer.WriteNumberValue(n.ToInt64(CultureInfo.InvariantCulture)); break;
            case SortedDictionary<string, object?> map:
                writer.WriteStartObject();
                foreach (var (key, item) in map)
                {
                    writer.WritePropertyName(key);
                    WriteValue(writer, item);
                }
                writer.WriteEndObject();
                break;
            case List<object?> list:
                writer.WriteStartArray();
                foreach (var item in list) WriteValue(writer, item);
                writer.WriteEndArray();
                break;
        }
    }
}

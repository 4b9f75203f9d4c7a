/*
 * Formats an analytics event as compact JSON through a writer over a growing byte buffer, then
 * decodes the bytes to a string. No line break is added at the end, so the caller has to separate
 * lines.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rounds.Engine.Services;

/// <summary>
/// One event as a JSON line: {"time":"&lt;UTC ISO-8601&gt;","event":"&lt;name&gt;","params":[["key","value"],...]}.
/// Parameters stay pairs in their order, so readers see them as sent.
/// </summary>
public static class EventLine
{
    /// <summary>
    /// This encoder leaves accented letters and characters such as &amp; readable. Line breaks
    /// inside values are still escaped, so an event stays on one line.
    /// </summary>
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Format(DateTimeOffset time, string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        // Disposing the writer flushes it, so the buffer is read only after this block.
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartArray("params");
            foreach (var p in parameters)
            {
                json.WriteStartArray();
                json.WriteStringValue(p.Name);
                json.WriteStringValue(p.Value);
                json.WriteEndArray();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}

/*
 * Converts between a Vector3 and a three-number JSON array, throwing JsonException for any other
 * shape. Read starts on the opening bracket and stops on the matching closing one, which lets
 * Vector3ListConverter call it item by item.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>Reads and writes a position as a JSON array [x, y, z].</summary>
public sealed class Vector3ArrayConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("a position must be an array [x, y, z]");
        Span<float> xyz = stackalloc float[3];
        int count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Checking the count before storing makes a fourth number, as in [1, 2, 3, 4], a
            // JsonException instead of a write past the three-slot span.
            if (reader.TokenType != JsonTokenType.Number || count == 3)
                throw new JsonException("a position must hold exactly three numbers");
            xyz[count++] = reader.GetSingle();
        }
        // Catches arrays that end early, such as [1, 2] or [].
        if (count != 3)
            throw new JsonException("a position must hold exactly three numbers");
        return new Vector3(xyz[0], xyz[1], xyz[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteNumberValue(value.Z);
        writer.WriteEndArray();
    }
}

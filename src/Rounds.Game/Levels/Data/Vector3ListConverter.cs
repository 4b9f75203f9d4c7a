/*
 * Converts a list of positions to and from nested JSON arrays, leaving each inner array to a
 * shared Vector3ArrayConverter, whose exception for a malformed item ends the whole read.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>Reads and writes a list of positions, each as [x, y, z].</summary>
public sealed class Vector3ListConverter : JsonConverter<IReadOnlyList<Vector3>>
{
    private static readonly Vector3ArrayConverter Item = new();

    public override IReadOnlyList<Vector3> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("a position list must be an array of [x, y, z]");
        var list = new List<Vector3>();
        // Each reader.Read lands on an item's opening bracket, and Item.Read consumes up to that
        // item's closing one, so the EndArray tested here is the outer list's. An empty array
        // gives an empty list.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(Item.Read(ref reader, typeof(Vector3), options));
        return list;
    }

    public override void Write(Utf8JsonWriter writer, IReadOnlyList<Vector3> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var v in value)
            Item.Write(writer, v, options);
        writer.WriteEndArray();
    }
}

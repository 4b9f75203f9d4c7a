using System.Numerics;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>A camera pose of a station (or of the ending): where the camera sits and what it looks at.</summary>
public sealed record CameraPoseData
{
    [JsonPropertyName("place"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 Place { get; init; }

    [JsonPropertyName("look"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 Look { get; init; }
}

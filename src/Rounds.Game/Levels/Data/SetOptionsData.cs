using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>Free-form options for a workplace's set builder.</summary>
public sealed record SetOptionsData
{
    [JsonPropertyName("variant")] public string Variant { get; init; } = "";
}

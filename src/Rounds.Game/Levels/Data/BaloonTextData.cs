using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>What a worker says at a station; direction 0 puts the balloon on one side, anything else on the other.</summary>
public sealed record BaloonTextData
{
    [JsonPropertyName("text")] public string Text { get; init; } = "";
    [JsonPropertyName("direction")] public int Direction { get; init; }
}

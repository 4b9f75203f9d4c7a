using System.Numerics;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>
/// One decision level as stored in its JSON file. Plain data: the loader checks the counts,
/// the level template builder turns it into a scene. Missing arrays read as empty so the
/// checks can name the rule a file breaks instead of failing on a null.
/// </summary>
public sealed record LevelData
{
    [JsonPropertyName("title")] public string Title { get; init; } = "";

    /// <summary>An <see cref="Environments"/> name, kept as text so an unknown one can be reported by rule.</summary>
    [JsonPropertyName("environment")] public string Environment { get; init; } = "";

    [JsonPropertyName("isFlashyEnd")] public bool IsFlashyEnd { get; init; }
    [JsonPropertyName("isFlashyEndv2")] public bool IsFlashyEndv2 { get; init; }
    [JsonPropertyName("intro")] public bool Intro { get; init; }

    [JsonPropertyName("managerStart"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 ManagerStart { get; init; }

    [JsonPropertyName("cameraOffset"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 CameraOffset { get; init; }

    [JsonPropertyName("walkPositions"), JsonConverter(typeof(Vector3ListConverter))]
    public IReadOnlyList<Vector3> WalkPositions { get; init; } = [];

    [JsonPropertyName("cameraPositions")] public IReadOnlyList<CameraPoseData> CameraPositions { get; init; } = [];
    [JsonPropertyName("correctChoices")] public IReadOnlyList<int> CorrectChoices { get; init; } = [];
    [JsonPropertyName("listTexts")] public IReadOnlyList<string> ListTexts { get; init; } = [];
    [JsonPropertyName("baloonTexts")] public IReadOnlyList<BaloonTextData> BaloonTexts { get; init; } = [];
    [JsonPropertyName("isBaloonAllowed")] public IReadOnlyList<int> IsBaloonAllowed { get; init; } = [];
    [JsonPropertyName("audioSounds")] public IReadOnlyList<string> AudioSounds { get; init; } = [];
    [JsonPropertyName("workers")] public IReadOnlyList<WorkerData> Workers { get; init; } = [];
    [JsonPropertyName("set")] public SetOptionsData Set { get; init; } = new();
    [JsonPropertyName("props")] public IReadOnlyList<ScenePropData> Props { get; init; } = [];

    /// <summary>Number of stations: one per walk position.</summary>
    [JsonIgnore] public int StationCount => WalkPositions.Count;

    /// <summary>The workplace kind, or null when the name is not one the game knows.</summary>
    [JsonIgnore]
    public Environments? EnvironmentKind =>
        Enum.TryParse(Environment, ignoreCase: false, out Environments kind) && Enum.GetName(kind) == Environment
            ? kind
            : null;
}

using System.Numerics;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>Who works at a station and what they are doing there.</summary>
public sealed record WorkerData
{
    [JsonPropertyName("at"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 At { get; init; }

    /// <summary>Yaw in degrees.</summary>
    [JsonPropertyName("facing")] public float Facing { get; init; }

    /// <summary>An animator state of the humanoid ("Sit", "Sleep", "Dig" …).</summary>
    [JsonPropertyName("pose")] public string Pose { get; init; } = "Idle";

    /// <summary>A worker look id ("worker-blue", "chef" …) the workplace set knows.</summary>
    [JsonPropertyName("look")] public string Look { get; init; } = "";

    /// <summary>A set-dressing id that shows what the worker does ("desk-computer", "wrench" …).</summary>
    [JsonPropertyName("prop")] public string Prop { get; init; } = "";

    /// <summary>The behaviour that poses the worker instead of <see cref="Pose"/>, or null.</summary>
    [JsonPropertyName("actor")] public WorkerActorData? Actor { get; init; }

    /// <summary>The pose the worker is built in: the actor's when there is one.</summary>
    [JsonIgnore] public string StartPose => Actor?.StartPose(Pose) ?? Pose;
}

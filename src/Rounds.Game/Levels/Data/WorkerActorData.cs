using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>
/// The behaviour that gives a station's worker their start pose, with its settings; only the settings
/// of the named kind are read. The worker's own <c>pose</c> is then left to the behaviour.
/// </summary>
public sealed record WorkerActorData
{
    /// <summary>One of <see cref="WorkerActorKinds.All"/>.</summary>
    [JsonPropertyName("kind")] public string Kind { get; init; } = "";

    [JsonPropertyName("isShooting")] public bool IsShooting { get; init; }
    [JsonPropertyName("isChatting")] public bool IsChatting { get; init; }
    [JsonPropertyName("isSleeping")] public bool IsSleeping { get; init; }
    [JsonPropertyName("argueVersion")] public int ArgueVersion { get; init; }
    [JsonPropertyName("drunkVariant")] public int DrunkVariant { get; init; }
    [JsonPropertyName("isSitting")] public bool IsSitting { get; init; }
    [JsonPropertyName("animationState")] public int AnimationState { get; init; }
    [JsonPropertyName("isInFabrica")] public bool IsInFabrica { get; init; }

    /// <summary>A builder holding a shovel between both hands.</summary>
    [JsonPropertyName("shovel")] public bool Shovel { get; init; }

    /// <summary>
    /// The pose the worker is built in, the one the behaviour settles on (the first dance for a dancer),
    /// so what the set hangs on the body sits right from the first frame.
    /// </summary>
    public string StartPose(string levelPose) => Kind switch
    {
        WorkerActorKinds.Soldier => IsShooting ? "Shoot" : IsChatting ? "Talking" : IsSleeping ? "Sleep" : "Lean",
        WorkerActorKinds.Arguers => ArgueVersion == 1 ? "Argue" : "Argue2",
        WorkerActorKinds.Dancers => "Dance",
        WorkerActorKinds.Drunk => DrunkVariant != 0 ? "Drunk2" : "Drunk",
        WorkerActorKinds.HazardWorker => IsSitting ? "Sit" : levelPose,
        WorkerActorKinds.Constructor => IsInFabrica ? levelPose : AnimationState switch { 0 => "Dig", 1 => "Sit1", _ => "Sit2" },
        _ => levelPose,
    };
}

/// <summary>The worker behaviours a level file may name.</summary>
public static class WorkerActorKinds
{
    public const string Soldier = "SoldierScript";
    public const string Arguers = "Arguers";
    public const string Dancers = "DancersScript";
    public const string Drunk = "DrunkAnimScript";
    public const string HazardWorker = "HazardWorkerScript";
    public const string Constructor = "Constructor";

    public static readonly string[] All = [Soldier, Arguers, Dancers, Drunk, HazardWorker, Constructor];
}

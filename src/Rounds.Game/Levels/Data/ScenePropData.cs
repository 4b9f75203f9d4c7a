using System.Numerics;
using System.Text.Json.Serialization;

namespace Rounds.Game.Levels.Data;

/// <summary>A prop of the level that lives on its own: reacts to a passer-by, a touch, or just moves.</summary>
public sealed record ScenePropData
{
    /// <summary>One of <see cref="ScenePropKinds.All"/>.</summary>
    [JsonPropertyName("kind")] public string Kind { get; init; } = "";

    [JsonPropertyName("at"), JsonConverter(typeof(Vector3ArrayConverter))]
    public Vector3 At { get; init; }

    /// <summary>Yaw in degrees; the prop's front faces this way.</summary>
    [JsonPropertyName("facing")] public float Facing { get; init; }

    /// <summary>The prop's own speed: a runner's units per second, a pin's pull, a spin's degrees per second.</summary>
    [JsonPropertyName("speed")] public float Speed { get; init; }
}

/// <summary>The free-standing props a level file may place.</summary>
public static class ScenePropKinds
{
    public const string Homeless = "HomelessScript";
    public const string FirstKit = "FirstKitOpen";
    public const string Pin = "PinScript";
    public const string Rotate = "EffectRotate";
    public const string Atm = "AtmScript";
    public const string Drawing = "DrawingScript";

    public static readonly string[] All = [Homeless, FirstKit, Pin, Rotate, Atm, Drawing];
}

using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Services;

/// <summary>Desktop stand-in for a vibration motor: haptics become small shakes of the main camera.</summary>
public sealed class CameraShakeHaptics(World world) : IHaptics
{
    /// <summary>A short gentle jolt.</summary>
    public const float ImpactAmplitude = 0.05f;
    public const float ImpactFrequency = 18f;
    public const float ImpactSeconds = 0.15f;

    /// <summary>A continuous buzz is a lighter, longer tremor scaled by its intensity.</summary>
    public const float ContinuousMaxAmplitude = 0.06f;

    public bool Enabled { get; set; } = true;

    public void PlayMediumImpact()
    {
        if (Enabled) Shaker()?.Shake(ImpactAmplitude, ImpactFrequency, ImpactSeconds);
    }

    public void PlayContinuous(float intensity, float sharpness, float duration)
    {
        if (!Enabled || duration <= 0f) return;
        var amplitude = ContinuousMaxAmplitude * Math.Clamp(intensity, 0f, 1f);
        // Sharper buzzes shake faster.
        var frequency = 8f + 24f * Math.Clamp(sharpness, 0f, 1f);
        Shaker()?.Shake(amplitude, frequency, duration);
    }

    private CameraShake? Shaker()
    {
        var camera = Camera.Main(world);
        if (camera is null) return null;
        return camera.GetComponent<CameraShake>() ?? camera.GameObject.AddComponent<CameraShake>();
    }
}

/*
 * Records each haptic request as a line of text in Played, in call order, so tests can compare
 * them; while Enabled is false, requests leave no entry.
 */
using Rounds.Engine.Services;

namespace Rounds.Tests.GameFlow;

public sealed class RecordingHaptics : IHaptics
{
    public List<string> Played { get; } = new();

    public bool Enabled { get; set; } = true;

    public void PlayMediumImpact()
    {
        if (Enabled) Played.Add("medium");
    }

    public void PlayContinuous(float intensity, float sharpness, float duration)
    {
        if (Enabled) Played.Add($"continuous {intensity} {sharpness} {duration}");
    }
}

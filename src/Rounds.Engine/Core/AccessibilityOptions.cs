namespace Rounds.Engine.Core;

/// <summary>
/// The player's accessibility choices, read by the engine where they apply: larger text in every
/// label (never past its box), reduced motion (no camera shakes, calmer particle bursts) and a
/// colour-blind-safe palette that colour-coded pieces pick their colours from.
/// </summary>
public sealed class AccessibilityOptions
{
    private const float LargeTextScale = 1.2f;
    private const int ReducedBurstDivisor = 3;

    public bool LargeText { get; set; }
    public bool ReducedMotion { get; set; }
    public bool ColourBlindSafe { get; set; }

    /// <summary>What label sizes are multiplied by.</summary>
    public float TextScale => LargeText ? LargeTextScale : 1f;

    /// <summary>How many particles a burst of <paramref name="count"/> throws under the current choice.</summary>
    public int BurstSize(int count) => ReducedMotion ? (count + ReducedBurstDivisor - 1) / ReducedBurstDivisor : count;
}

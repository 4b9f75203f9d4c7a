namespace Rounds.Engine.Animation;

/// <summary>One named state of an <see cref="AnimatorController"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, float duration, bool loop)
    {
        Name = name;
        Duration = MathF.Max(duration, 0.01f);
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Length of one cycle in seconds at speed 1.</summary>
    public float Duration { get; }

    public bool Loop { get; }

    /// <summary>State entered when a one-shot state reaches its end; null holds the last pose.</summary>
    public string? NextOnEnd { get; internal set; }

    /// <summary>Float parameter that scales playback (a walk cycle following the agent's speed); null for none.</summary>
    public string? SpeedParameter { get; internal set; }

    /// <summary>Cycle position 0..1 for a normalised time: wraps for loops, holds at 1 for one-shots.</summary>
    public float PhaseAt(float normalizedTime) =>
        Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
}

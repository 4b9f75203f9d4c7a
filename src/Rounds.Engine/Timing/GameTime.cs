namespace Rounds.Engine.Timing;

/// <summary>The world's clock. Game time is scaled by <see cref="TimeScale"/>; unscaled time is real time.</summary>
public sealed class GameTime
{
    private float _frameDelta;

    /// <summary>Longest real frame counted; a stall longer than this is not replayed at once.</summary>
    public float MaximumDeltaTime { get; set; } = 0.1f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Length of one physics step in game seconds; callers may change it.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled frame time; inside a fixed step it is the step length.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the world started.</summary>
    public double TimeSinceStart { get; private set; }
    public float Time => (float)TimeSinceStart;

    public double UnscaledTimeSinceStart { get; private set; }
    public float UnscaledTime => (float)UnscaledTimeSinceStart;

    /// <summary>Frames begun so far: during a frame, its own number (the first frame is 1).</summary>
    public long FrameCount { get; private set; }
    public long FixedStepCount { get; internal set; }
    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        _frameDelta = UnscaledDeltaTime * MathF.Max(0f, TimeScale);
        TimeSinceStart += _frameDelta;
        UnscaledTimeSinceStart += UnscaledDeltaTime;
        // Counted at the start, so a sequence that waits one frame between frames resumes in the very next one.
        FrameCount++;
    }
}

namespace Rounds.Engine.Timing;

/// <summary>
/// What a timed sequence (an <c>IEnumerator&lt;Wait&gt;</c>) waits for before its next step. Only the
/// factories below make one, so a sequence cannot yield something the scheduler does not know. A
/// small value: yielding one makes no garbage (a condition or a sequence is made once by its caller).
/// The default value waits one frame.
/// </summary>
public readonly struct Wait
{
    internal enum Kind : byte { Frame, EndOfFrame, Seconds, SecondsRealtime, Until, While, Sequence, Nested }

    private Wait(Kind kind, float seconds = 0f, object? target = null)
    {
        What = kind;
        Duration = seconds;
        Target = target;
    }

    internal Kind What { get; }
    internal float Duration { get; }

    /// <summary>The condition, the running sequence or the nested sequence, by <see cref="What"/>.</summary>
    internal object? Target { get; }

    /// <summary>Waits one frame.</summary>
    public static Wait Frame => default;

    /// <summary>Waits until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Waits <paramref name="seconds"/> of game time (scaled by the time scale).</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Waits real seconds, unaffected by the time scale.</summary>
    public static Wait SecondsRealtime(float seconds) => new(Kind.SecondsRealtime, seconds);

    /// <summary>Waits until <paramref name="condition"/> holds; checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, target: Checked(condition));

    /// <summary>Waits while <paramref name="condition"/> holds; checked once a frame.</summary>
    public static Wait While(Func<bool> condition) => new(Kind.While, target: Checked(condition));

    /// <summary>Waits until another running sequence has ended; goes on at once when it already has.</summary>
    public static Wait For(Coroutine sequence) => new(Kind.Sequence, target: Checked(sequence));

    /// <summary>Runs <paramref name="sequence"/> inside this one, step by step, and goes on when it ends.</summary>
    public static Wait For(IEnumerator<Wait> sequence) => new(Kind.Nested, target: Checked(sequence));

    private static T Checked<T>(T value) where T : class => value ?? throw new ArgumentNullException(nameof(value));
}

namespace Rounds.Engine.Timing;

/// <summary>
/// What a timed sequence can yield. <c>yield return null</c> waits one frame; an
/// <see cref="System.Collections.IEnumerator"/> runs nested; a <see cref="Coroutine"/> waits for it to end.
/// A wait keeps no progress of its own, so a sequence may keep one and yield it again without garbage.
/// </summary>
public abstract class Wait
{
    /// <summary>Waits <paramref name="seconds"/> of game time (scaled by the time scale).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, realtime: false);

    /// <summary>Waits real seconds, unaffected by the time scale.</summary>
    public static Wait SecondsRealtime(float seconds) => new WaitSeconds(seconds, realtime: true);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition, expected: true);
    public static Wait While(Func<bool> condition) => new WaitUntil(condition, expected: false);

    /// <summary>Waits until the frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    /// <summary>Waits one frame (same as yielding null).</summary>
    public static readonly Wait Frame = new WaitFrame();
}

internal sealed class WaitSeconds(float seconds, bool realtime) : Wait
{
    public float Duration { get; } = seconds;
    public bool Realtime { get; } = realtime;
}

internal sealed class WaitUntil(Func<bool> condition, bool expected) : Wait
{
    public bool Done() => condition() == expected;
}

internal sealed class WaitEndOfFrame : Wait;

internal sealed class WaitFrame : Wait;

namespace Rounds.Game.Services.Ads;

/// <summary>
/// Waits between failed ad loads, growing as ad networks expect (2 s, 4 s, 8 s … up to a minute),
/// so one "no fill" does not switch a placement off for the rest of the run.
/// </summary>
public sealed class LoadRetry
{
    public const float FirstDelay = 2f;
    public const float MaxDelay = 60f;

    private float _next = FirstDelay;

    /// <summary>The wait before the next attempt; each failure doubles the one after.</summary>
    public float NextDelay()
    {
        var delay = _next;
        _next = Math.Min(_next * 2f, MaxDelay);
        return delay;
    }

    /// <summary>A load that filled: the next failure waits the first delay again.</summary>
    public void Reset() => _next = FirstDelay;
}

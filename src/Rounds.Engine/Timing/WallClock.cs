namespace Rounds.Engine.Timing;

/// <summary>
/// Real time of day, for the few things stamped with it (log lines, saved fetch times, analytics).
/// Game logic reads the world's clock instead, so a replay and a test see the same time.
/// </summary>
public static class WallClock
{
#pragma warning disable RS0030 // the one place the engine reads the time of day
    public static DateTime Now => DateTime.Now;
    public static DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}

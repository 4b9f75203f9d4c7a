using Rounds.Engine.Core;

namespace Rounds.Engine.Timing;

/// <summary>
/// A wall clock that moves with a world's frames (unscaled), starting at the real time it was made.
/// A headless run's frames take no real time, so durations measured on the system clock mean nothing there.
/// </summary>
public sealed class FrameClock(World world) : TimeProvider
{
    private readonly DateTimeOffset _start = System.GetUtcNow() - TimeSpan.FromSeconds(world.Time.UnscaledTimeSinceStart);

    public override DateTimeOffset GetUtcNow() => _start + TimeSpan.FromSeconds(world.Time.UnscaledTimeSinceStart);
}

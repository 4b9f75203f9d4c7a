using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Bench;

/// <summary>A mover with a timed sequence that wakes every couple of seconds.</summary>
public sealed class PulsingMover : Mover
{
    // Waits are immutable, so a sequence may keep one and yield it again.
    private static readonly Wait Pause = Wait.Seconds(2f);

    public int Pulses { get; private set; }

    protected override void Start() => StartCoroutine(Pulse());

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            yield return Pause;
            Pulses++;
        }
    }
}

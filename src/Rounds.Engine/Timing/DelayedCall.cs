using Rounds.Engine.Core;

namespace Rounds.Engine.Timing;

/// <summary>A delayed call waiting in the scheduler, as <c>Invoke</c> returns it: cancel it to drop it and its repeats.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Behaviour owner, Action method, double due, float repeat)
    {
        Owner = owner;
        Method = method;
        Due = due;
        Repeat = repeat;
    }

    internal Behaviour Owner { get; }
    internal Action Method { get; }
    internal double Due { get; set; }
    internal float Repeat { get; }
    internal bool Cancelled { get; set; }

    /// <summary>It will still run: not run yet (or repeating), not cancelled, its owner not destroyed.</summary>
    public bool IsPending => !Cancelled && !Owner.IsDestroyed;

    /// <summary>Drops the call; nothing happens if it already ran or was cancelled.</summary>
    public void Cancel() => Cancelled = true;
}

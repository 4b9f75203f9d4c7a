using Rounds.Engine.Core;

namespace Rounds.Engine.Timing;

/// <summary>A running timed sequence. Owned by the behaviour that started it.</summary>
public sealed class Coroutine
{
    // The routine running now, and the ones it was nested in (a stack lent by the scheduler, only
    // while nested), so starting a sequence makes no list of its own.
    internal IEnumerator<Wait>? Top;
    internal Stack<IEnumerator<Wait>>? Outer;
    internal Coroutine? WaitingFor;
    internal Func<bool>? Condition;
    internal bool ConditionExpected;
    internal double ResumeAt;
    internal bool ResumeRealtime;
    internal long ResumeFrame;
    internal bool AtEndOfFrame;

    internal Coroutine(Behaviour owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        Top = routine;
    }

    public Behaviour Owner { get; }
    public bool IsRunning { get; internal set; } = true;
}

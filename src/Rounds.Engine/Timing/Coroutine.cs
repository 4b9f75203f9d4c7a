using Rounds.Engine.Core;

namespace Rounds.Engine.Timing;

/// <summary>A running timed sequence. Owned by the behaviour that started it.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator<Wait>> Stack = new();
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
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public bool IsRunning { get; internal set; } = true;
}

namespace Rounds.Engine.Animation;

/// <summary>
/// States and transitions of an animator, built in code and shared by every animator that uses it.
/// Any-state transitions are checked after the current state's own ones; a transition into the state
/// already playing is never taken, but its trigger is still used up.
/// </summary>
public sealed class AnimatorController
{
    public const float DefaultBlendSeconds = 0.2f;

    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly HashSet<string> _flags = new(StringComparer.Ordinal);

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    /// <summary>The state an animator starts in: the first one added unless set.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyCollection<AnimatorState> States => _states.Values;
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState AddState(string name, float duration, bool loop = true, string? nextOnEnd = null, string? speedParameter = null)
    {
        var state = new AnimatorState(name, duration, loop) { NextOnEnd = nextOnEnd, SpeedParameter = speedParameter };
        _states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Trigger transition from any state.</summary>
    public AnimatorController OnTrigger(string trigger, string to, float blendSeconds = DefaultBlendSeconds) =>
        Add(new AnimatorTransition(null, to, trigger, null, false, blendSeconds));

    /// <summary>Trigger transition from one state.</summary>
    public AnimatorController OnTrigger(string from, string trigger, string to, float blendSeconds = DefaultBlendSeconds) =>
        Add(new AnimatorTransition(from, to, trigger, null, false, blendSeconds));

    /// <summary>Flag transition from one state (null = any state), taken while the flag equals <paramref name="value"/>.</summary>
    public AnimatorController OnFlag(string? from, string flag, bool value, string to, float blendSeconds = DefaultBlendSeconds) =>
        Add(new AnimatorTransition(from, to, null, flag, value, blendSeconds));

    public bool HasTrigger(string name) => _triggers.Contains(name);
    public bool HasFlag(string name) => _flags.Contains(name);

    private AnimatorController Add(AnimatorTransition t)
    {
        _transitions.Add(t);
        if (t.Trigger is not null) _triggers.Add(t.Trigger);
        if (t.Flag is not null) _flags.Add(t.Flag);
        return this;
    }
}

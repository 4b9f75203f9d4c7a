using Rounds.Engine.Core;

namespace Rounds.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/>: triggers and flags pick transitions,
/// the current state's time runs in game time times <see cref="Speed"/>, and the previous state fades
/// out over the transition's blend time. Disabling the component freezes it where it is.
/// Unknown triggers, flags and states are logged once per name and otherwise ignored.
/// </summary>
public sealed class Animator : Behaviour
{
    // Room for a few triggers at once from the start, so the first one set (an ending's) grows nothing.
    private readonly HashSet<string> _pendingTriggers = new(4, StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private float _stateTime;
    private float _previousStateTime;
    private float _blendSeconds;
    private float _blendElapsed;
    // Whether the transitions were checked with nothing taken since the state, triggers, flags or the
    // controller's list last changed: checking again would find nothing, so every idle frame skips it.
    private bool _settled;
    private int _settledTransitionCount;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _settled = false;
            CurrentState = null;
            PreviousState = null;
            var start = value?.DefaultState is { } name ? value.FindState(name) : null;
            if (start is not null) Enter(start, 0f, 0f);
        }
    }

    /// <summary>Playback rate; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorState? CurrentState { get; private set; }
    public string CurrentStateName => CurrentState?.Name ?? "";

    /// <summary>Cycles played in the current state (keeps growing for loops, like a clock).</summary>
    public float NormalizedTime => CurrentState is null ? 0f : _stateTime / CurrentState.Duration;

    /// <summary>The state being faded out, or null once the blend is done.</summary>
    public AnimatorState? PreviousState { get; private set; }
    public float PreviousNormalizedTime => PreviousState is null ? 0f : _previousStateTime / PreviousState.Duration;

    /// <summary>Weight of the current state against the previous one, 0..1.</summary>
    public float BlendWeight => PreviousState is null || _blendSeconds <= 0f ? 1f : Math.Clamp(_blendElapsed / _blendSeconds, 0f, 1f);

    public bool IsInState(string name) => CurrentState?.Name == name;

    public void SetTrigger(string name)
    {
        if (!Knows(name, isTrigger: true)) return;
        _pendingTriggers.Add(name);
        _settled = false;
    }

    public void ResetTrigger(string name)
    {
        _pendingTriggers.Remove(name);
        _settled = false;
    }

    public bool IsTriggerSet(string name) => _pendingTriggers.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (!Knows(name, isTrigger: false)) return;
        _flags[name] = value;
        _settled = false;
    }

    public bool GetBool(string name) => _flags.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    /// <summary>Jumps straight into a state at a normalised time (0..1 of one cycle).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = Resolve(stateName);
        if (state is null) return;
        PreviousState = null;
        Enter(state, normalizedTime * state.Duration, 0f);
    }

    /// <summary>Moves into a state, fading the current pose out over <paramref name="blendSeconds"/>.</summary>
    public void CrossFade(string stateName, float blendSeconds = AnimatorController.DefaultBlendSeconds)
    {
        var state = Resolve(stateName);
        if (state is not null) Enter(state, 0f, blendSeconds);
    }

    /// <summary>Advances by <paramref name="seconds"/> of game time; the frame loop calls it, tests may too.</summary>
    public void Advance(float seconds)
    {
        if (_controller is null || CurrentState is null) return;
        TakeTransition();
        var dt = seconds * Speed;
        var state = CurrentState!;
        _stateTime += dt * StateRate(state);
        if (PreviousState is not null)
        {
            _previousStateTime += dt * StateRate(PreviousState);
            _blendElapsed += dt;
            if (_blendElapsed >= _blendSeconds) PreviousState = null;
        }
        if (!state.Loop && state.NextOnEnd is { } next && _stateTime >= state.Duration && Resolve(next) is { } nextState)
            Enter(nextState, 0f, AnimatorController.DefaultBlendSeconds);
    }

    protected internal override void Update() => Advance(Time.DeltaTime);

    private float StateRate(AnimatorState state) =>
        state.SpeedParameter is { } p && _floats.TryGetValue(p, out var v) ? MathF.Max(0f, v) : 1f;

    private void TakeTransition()
    {
        var transitions = _controller!.Transitions;
        if (_settled && _settledTransitionCount == transitions.Count) return;
        // The current state's own transitions win over any-state ones.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                if (pass == 0 ? t.From != CurrentState!.Name : t.From is not null) continue;
                if (t.Trigger is not null ? _pendingTriggers.Count == 0 || !_pendingTriggers.Contains(t.Trigger) : GetBool(t.Flag!) != t.FlagValue) continue;
                if (t.Trigger is not null) _pendingTriggers.Remove(t.Trigger);
                if (t.To == CurrentState!.Name) continue;
                var to = Resolve(t.To);
                if (to is null) continue;
                Enter(to, 0f, t.BlendSeconds);
                return;
            }
        }
        _settled = true;
        _settledTransitionCount = transitions.Count;
    }

    private void Enter(AnimatorState state, float time, float blendSeconds)
    {
        if (blendSeconds > 0f && CurrentState is not null)
        {
            PreviousState = CurrentState;
            _previousStateTime = _stateTime;
        }
        else PreviousState = null;
        CurrentState = state;
        _settled = false;
        _stateTime = time;
        _blendSeconds = blendSeconds;
        _blendElapsed = 0f;
    }

    private AnimatorState? Resolve(string stateName)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
            Log.Once($"animator-state:{_controller?.Name}:{stateName}",
                $"Animator on '{Name}' has no state \"{stateName}\" ({_controller?.Name ?? "no controller"}); ignored.");
        return state;
    }

    private bool Knows(string name, bool isTrigger)
    {
        if (_controller is not null && (isTrigger ? _controller.HasTrigger(name) : _controller.HasFlag(name))) return true;
        var kind = isTrigger ? "trigger" : "flag";
        Log.Once($"animator-{kind}:{_controller?.Name}:{name}",
            $"Animator on '{Name}' has no {kind} \"{name}\" ({_controller?.Name ?? "no controller"}); ignored.");
        return false;
    }
}

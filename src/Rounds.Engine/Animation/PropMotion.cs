using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Animation;

/// <summary>
/// Moves one transform through keyed poses per animator state (doors, gates, presses, sliding notepads).
/// A state eases from wherever the prop was when the state began to its first key, then on through
/// the rest; a state without keys leaves the prop where it is.
/// </summary>
public sealed class PropMotion : Behaviour
{
    private readonly Dictionary<string, (PropKey[] Keys, bool Linear)> _states = new(StringComparer.Ordinal);
    private Animator? _animator;
    private AnimatorState? _lastState;
    private float _lastNormalizedTime;
    private Vector3 _entryPosition;
    private Vector3 _entryEuler;

    /// <summary>The moved transform; the own one unless set.</summary>
    public Transform? Target { get; set; }

    /// <summary>Animator to follow; the first one on this object or its children unless set.</summary>
    public Animator? Animator
    {
        get => _animator ??= GetComponentInChildren<Animator>(true);
        set => _animator = value;
    }

    /// <summary>Keys for <paramref name="state"/>, times ascending; eased between keys unless <paramref name="linear"/> (spins).</summary>
    public PropMotion Keys(string state, bool linear, params PropKey[] keys)
    {
        _states[state] = (keys, linear);
        return this;
    }

    /// <summary>One pose reached at the end of the state.</summary>
    public PropMotion Pose(string state, Vector3 position, Vector3 euler) => Keys(state, false, new PropKey(1f, position, euler));

    protected internal override void LateUpdate() => Apply();

    public void Apply()
    {
        var animator = Animator;
        var state = animator?.CurrentState;
        if (state is null) return;
        var target = Target ?? Transform;
        var normalized = animator!.NormalizedTime;
        if (state != _lastState || normalized < _lastNormalizedTime)
        {
            _entryPosition = target.LocalPosition;
            _entryEuler = ClosestEuler(target.LocalEulerAngles);
        }
        _lastState = state;
        _lastNormalizedTime = normalized;
        if (!_states.TryGetValue(state.Name, out var entry) || entry.Keys.Length == 0) return;

        var phase = state.PhaseAt(normalized);
        var keys = entry.Keys;
        Vector3 fromPos = _entryPosition, fromEuler = _entryEuler, toPos = keys[^1].Position, toEuler = keys[^1].Euler;
        float fromTime = 0f, toTime = 1f;
        for (var i = 0; i < keys.Length; i++)
        {
            if (phase > keys[i].Time && i < keys.Length - 1) { fromPos = keys[i].Position; fromEuler = keys[i].Euler; fromTime = keys[i].Time; continue; }
            toPos = keys[i].Position;
            toEuler = keys[i].Euler;
            toTime = keys[i].Time;
            break;
        }
        var span = toTime - fromTime;
        var t = span <= 0f ? 1f : Math.Clamp((phase - fromTime) / span, 0f, 1f);
        if (!entry.Linear) t = Curve.SmoothStep(t);
        target.LocalPosition = Vector3.Lerp(fromPos, toPos, t);
        target.LocalRotation = MathUtil.FromEulerDegrees(Vector3.Lerp(fromEuler, toEuler, t));
    }

    // Euler angles read back come in 0..360; prefer -180..180 so a door at -90 eases back the short way.
    private static Vector3 ClosestEuler(Vector3 e) => new(Signed(e.X), Signed(e.Y), Signed(e.Z));

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}

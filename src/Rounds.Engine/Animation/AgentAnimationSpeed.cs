using Rounds.Engine.Core;
using Rounds.Engine.Navigation;

namespace Rounds.Engine.Animation;

/// <summary>
/// Plays the humanoid's moving states at the pace of the navigation agent above it, so feet keep up
/// with the ground: at <see cref="CycleSpeed"/> units per second the cycle runs at its authored rate.
/// </summary>
public sealed class AgentAnimationSpeed : Behaviour
{
    private NavMeshAgent? _agent;
    private Animator? _animator;

    public float CycleSpeed { get; set; } = 1.6f;

    protected internal override void Awake()
    {
        _agent = GetComponentInParent<NavMeshAgent>();
        _animator = GetComponent<Animator>();
    }

    protected internal override void Update()
    {
        if (_agent is null || _animator is null) return;
        var v = _agent.Velocity;
        var speed = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
        _animator.SetFloat(HumanoidAnimations.MoveSpeed, Math.Clamp(speed / CycleSpeed, 0.35f, 3f));
    }
}

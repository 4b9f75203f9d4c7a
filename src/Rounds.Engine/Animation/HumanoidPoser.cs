using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Animation;

/// <summary>
/// Poses the humanoid's joints after every frame from its animator: the current state's motion at its
/// cycle position, blended with the state being left while the animator's crossfade runs.
/// </summary>
public sealed class HumanoidPoser : Behaviour
{
    private readonly HumanoidPose _current = new();
    private readonly HumanoidPose _previous = new();
    private Humanoid? _humanoid;

    /// <summary>The pose last applied.</summary>
    public HumanoidPose Pose { get; } = new();

    protected internal override void LateUpdate() => Apply();

    /// <summary>Samples the animator and moves the joints now.</summary>
    public void Apply()
    {
        _humanoid ??= GetComponent<Humanoid>()!;
        var animator = _humanoid.Animator;
        Sample(animator.CurrentState, animator.NormalizedTime, _current);
        if (animator.PreviousState is { } previous)
        {
            Sample(previous, animator.PreviousNormalizedTime, _previous);
            Pose.SetBlend(_previous, _current, Curve.SmoothStep(animator.BlendWeight));
        }
        else Pose.CopyFrom(_current);

        // Every joint hangs under the hips, so setting the hips last marks the whole body moved once.
        var joints = _humanoid.JointTransforms;
        for (var i = 0; i < joints.Length; i++) joints[i].SetLocalRotationUnmarked(MathUtil.FromEulerDegrees(Pose.Angles[i]));
        _humanoid.Hips.LocalPosition = new Vector3(0f, Humanoid.HipsHeight, 0f) + Pose.HipsOffset;
    }

    private static void Sample(AnimatorState? state, float normalizedTime, HumanoidPose into)
    {
        into.Clear();
        if (state is null) return;
        HumanoidAnimations.FindMotion(state.Name)?.Invoke(state.PhaseAt(normalizedTime), into);
    }
}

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
    // What each joint was last given, so a joint whose angles held still keeps its rotation
    // without working it out again (an idle body moves only a few joints a frame).
    private Vector3[] _writtenAngles = [];
    private Quaternion[] _writtenRotations = [];
    // Each state's motion is looked up by name when the state changes, not every frame.
    private (AnimatorState? State, HumanoidMotion? Motion) _currentMotion, _previousMotion;

    /// <summary>The pose last applied.</summary>
    public HumanoidPose Pose { get; } = new();

    protected internal override void LateUpdate() => Apply();

    /// <summary>Samples the animator and moves the joints now.</summary>
    public void Apply()
    {
        _humanoid ??= GetComponent<Humanoid>()!;
        var animator = _humanoid.Animator;
        Sample(animator.CurrentState, animator.NormalizedTime, _current, ref _currentMotion);
        if (animator.PreviousState is { } previous)
        {
            Sample(previous, animator.PreviousNormalizedTime, _previous, ref _previousMotion);
            Pose.SetBlend(_previous, _current, Curve.SmoothStep(animator.BlendWeight));
        }
        else Pose.CopyFrom(_current);

        // Every joint hangs under the hips, so setting the hips last marks the whole body moved once.
        var joints = _humanoid.JointTransforms;
        if (_writtenAngles.Length != joints.Length) Forget(joints.Length);
        for (var i = 0; i < joints.Length; i++)
        {
            var angles = Pose.Angles[i];
            // Bit for bit, so the rotation is exactly what working it out again would give; and
            // only while nothing else has turned the joint since.
            if (SameBits(angles, _writtenAngles[i]) && SameBits(joints[i].LocalRotation, _writtenRotations[i])) continue;
            joints[i].SetLocalRotationUnmarked(MathUtil.FromEulerDegrees(angles));
            _writtenAngles[i] = angles;
            _writtenRotations[i] = joints[i].LocalRotation;
        }
        _humanoid.Hips.LocalPosition = new Vector3(0f, Humanoid.HipsHeight, 0f) + Pose.HipsOffset;
    }

    // No joint ever holds the zero quaternion these start with, so each is written the first time.
    private void Forget(int jointCount)
    {
        _writtenAngles = new Vector3[jointCount];
        _writtenRotations = new Quaternion[jointCount];
    }

    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    private static bool SameBits(Quaternion a, Quaternion b) =>
        SameBits(new Vector3(a.X, a.Y, a.Z), new Vector3(b.X, b.Y, b.Z))
        && BitConverter.SingleToInt32Bits(a.W) == BitConverter.SingleToInt32Bits(b.W);

    private static void Sample(AnimatorState? state, float normalizedTime, HumanoidPose into, ref (AnimatorState? State, HumanoidMotion? Motion) motion)
    {
        into.Clear();
        if (state is null) return;
        if (motion.State != state) motion = (state, HumanoidAnimations.FindMotion(state.Name));
        motion.Motion?.Invoke(state.PhaseAt(normalizedTime), into);
    }
}

using System.Numerics;

namespace Rounds.Engine.Animation;

/// <summary>
/// Joint angles (Euler degrees) of the humanoid plus an offset of the hips from their rest height.
/// The helpers speak in body terms so motions read like choreography: arms forward and out, knees bent,
/// body leaning; they hide which axis and sign each joint uses.
/// </summary>
public sealed class HumanoidPose
{
    public static readonly int JointCount = Enum.GetValues<HumanoidJoint>().Length;

    public Vector3[] Angles { get; } = new Vector3[JointCount];
    public Vector3 HipsOffset { get; set; }

    public Vector3 this[HumanoidJoint joint]
    {
        get => Angles[(int)joint];
        set => Angles[(int)joint] = value;
    }

    public void Clear()
    {
        Array.Clear(Angles);
        HipsOffset = Vector3.Zero;
    }

    /// <summary>Whole body from the hips: pitch forward, turn right, roll left, and a shift.</summary>
    public HumanoidPose Hips(float pitch, float turn = 0f, float roll = 0f, float x = 0f, float y = 0f, float z = 0f)
    {
        this[HumanoidJoint.Hips] = new Vector3(pitch, turn, roll);
        HipsOffset = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Upper body: lean forward, twist right, tilt left.</summary>
    public HumanoidPose Body(float lean, float twist = 0f, float tilt = 0f)
    {
        this[HumanoidJoint.Spine] = new Vector3(lean, twist, tilt);
        return this;
    }

    /// <summary>Head: nod down, turn right, tilt left.</summary>
    public HumanoidPose Head(float nod, float turn = 0f, float tilt = 0f)
    {
        this[HumanoidJoint.Neck] = new Vector3(nod, turn, tilt);
        return this;
    }

    /// <summary>An arm: raised forward, raised out to the side, elbow bent forward, upper arm twisted in.</summary>
    public HumanoidPose Arm(BodySide side, float forward, float outward, float elbow, float twist = 0f)
    {
        var left = side == BodySide.Left;
        this[left ? HumanoidJoint.LeftShoulder : HumanoidJoint.RightShoulder] =
            new Vector3(-forward, left ? twist : -twist, left ? -outward : outward);
        this[left ? HumanoidJoint.LeftElbow : HumanoidJoint.RightElbow] = new Vector3(-elbow, 0f, 0f);
        return this;
    }

    /// <summary>A leg: thigh raised forward, knee bent, thigh spread out, foot pointed down.</summary>
    public HumanoidPose Leg(BodySide side, float forward, float knee, float outward = 0f, float ankle = 0f)
    {
        var left = side == BodySide.Left;
        this[left ? HumanoidJoint.LeftHip : HumanoidJoint.RightHip] = new Vector3(-forward, 0f, left ? -outward : outward);
        this[left ? HumanoidJoint.LeftKnee : HumanoidJoint.RightKnee] = new Vector3(knee, 0f, 0f);
        this[left ? HumanoidJoint.LeftAnkle : HumanoidJoint.RightAnkle] = new Vector3(ankle, 0f, 0f);
        return this;
    }

    public HumanoidPose Arms(float forward, float outward, float elbow, float twist = 0f) =>
        Arm(BodySide.Left, forward, outward, elbow, twist).Arm(BodySide.Right, forward, outward, elbow, twist);

    public HumanoidPose Legs(float forward, float knee, float outward = 0f, float ankle = 0f) =>
        Leg(BodySide.Left, forward, knee, outward, ankle).Leg(BodySide.Right, forward, knee, outward, ankle);

    /// <summary>Writes the blend of <paramref name="a"/> and <paramref name="b"/> (weight of b) into this pose.</summary>
    public void SetBlend(HumanoidPose a, HumanoidPose b, float weightB)
    {
        for (var i = 0; i < Angles.Length; i++) Angles[i] = Vector3.Lerp(a.Angles[i], b.Angles[i], weightB);
        HipsOffset = Vector3.Lerp(a.HipsOffset, b.HipsOffset, weightB);
    }

    public void CopyFrom(HumanoidPose other)
    {
        other.Angles.CopyTo(Angles, 0);
        HipsOffset = other.HipsOffset;
    }
}

namespace Rounds.Engine.Animation;

/// <summary>The posable joints of the procedural humanoid, parents before children.</summary>
public enum HumanoidJoint
{
    Hips, Spine, Neck,
    LeftShoulder, LeftElbow, RightShoulder, RightElbow,
    LeftHip, LeftKnee, LeftAnkle, RightHip, RightKnee, RightAnkle,
}

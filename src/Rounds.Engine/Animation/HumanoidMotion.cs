namespace Rounds.Engine.Animation;

/// <summary>Writes the pose of one state at cycle position <paramref name="phase"/> (0..1) into a cleared pose.</summary>
public delegate void HumanoidMotion(float phase, HumanoidPose pose);

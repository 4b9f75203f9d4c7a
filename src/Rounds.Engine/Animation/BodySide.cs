/*
 * Tells HumanoidPose which limb to write and how to mirror it.
 */
namespace Rounds.Engine.Animation;

public enum BodySide { Left, Right }

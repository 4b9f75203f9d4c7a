/*
 * Selects the single hat group HumanoidBuilder shows, or none.
 */
namespace Rounds.Engine.Animation;

public enum HatStyle { None, Cap, HardHat, TopHat }

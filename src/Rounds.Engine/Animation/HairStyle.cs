/*
 * Selects the hair groups HumanoidBuilder shows; None shows no hair.
 */
namespace Rounds.Engine.Animation;

public enum HairStyle { None, Short, Long, Bun }

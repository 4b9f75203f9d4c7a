/*
 * Tells a fetch refused by throttling from one that failed.
 */
namespace Rounds.Engine.Services;

public enum FetchFailureReason { Invalid, Throttled, Error }

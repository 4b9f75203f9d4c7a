/*
 * Tells how a fetch ended or that it is still pending; an unset value reads as Success.
 */
namespace Rounds.Engine.Services;

public enum LastFetchStatus { Success, Failure, Pending }

namespace Rounds.Game.Analytics;

/// <summary>
/// One milestone across office objects: fires when <see cref="ObjectsBefore"/> objects had already
/// reached the mark (null: whenever any object reaches it) and its flag is still 0.
/// </summary>
public sealed record CrossObjectMilestone(int? ObjectsBefore, string FlagKey, string EventName, string LogText);

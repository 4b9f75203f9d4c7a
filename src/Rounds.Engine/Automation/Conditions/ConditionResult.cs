namespace Rounds.Engine.Automation.Conditions;

/// <summary>Whether a condition held, and the actual value it saw (for the failure message).</summary>
public readonly record struct ConditionResult(bool Holds, string Actual);

namespace Rounds.Engine.Automation.Conditions;

/// <summary>A check on the snapshot, used by <c>expect</c> and <c>until</c>.</summary>
public interface ICondition
{
    ConditionResult Evaluate(SnapshotRegistry snapshot);
}

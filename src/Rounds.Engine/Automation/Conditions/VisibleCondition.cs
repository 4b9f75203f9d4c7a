namespace Rounds.Engine.Automation.Conditions;

/// <summary><c>visible NAME</c>: the snapshot's "visible" list holds the name.</summary>
public sealed record VisibleCondition(string Name) : ICondition
{
    public ConditionResult Evaluate(SnapshotRegistry snapshot)
    {
        if (!SnapshotLookup.TryResolve(snapshot, "visible", out var visible)) return new(false, "no 'visible' section");
        var holds = visible is List<object?> names && names.Contains(Name);
        return new(holds, SnapshotJson.Write(visible, indented: false));
    }
}

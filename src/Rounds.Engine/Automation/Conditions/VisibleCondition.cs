namespace Rounds.Engine.Automation.Conditions;

/// <summary><c>visible NAME</c>: the snapshot's "visible" list holds the name.</summary>
public sealed record VisibleCondition(string Name) : ICondition
{
    public ConditionResult Evaluate(SnapshotRegistry snapshot)
    {
        if (!snapshot.TryRead("visible", out var section)) return ConditionResult.Missing("no 'visible' section");
        // The standard section is already a list of names: no need to copy it into plain data first.
        if (section is List<string> listed) return new(listed.Contains(Name), listed);
        var visible = SnapshotJson.Normalize(section);
        return new(visible is List<object?> names && names.Contains(Name), visible);
    }
}

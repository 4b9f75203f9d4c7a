namespace Rounds.Engine.Automation.Conditions;

/// <summary>
/// Whether a condition held, and the value it saw. The text of that value is only for a failure
/// message, so it is written when asked for: a wait checks its condition every frame.
/// </summary>
public readonly record struct ConditionResult(bool Holds, object? Value, string? Note = null)
{
    /// <summary>A result with no value to show, only a note (a missing section or path).</summary>
    public static ConditionResult Missing(string note) => new(false, null, note);

    public string Actual => Note ?? SnapshotJson.Write(Value, indented: false);
}

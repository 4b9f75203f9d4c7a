namespace Rounds.Engine.Automation;

/// <summary>A script line that was refused, with why.</summary>
public sealed record ScriptLineError(int Number, string Text, string Reason)
{
    public override string ToString() => $"line {Number}: {Text}: {Reason}";
}

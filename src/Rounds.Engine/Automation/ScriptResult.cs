namespace Rounds.Engine.Automation;

/// <summary>How a script ended. Exit code 0 when every line held, 1 otherwise.</summary>
public sealed record ScriptResult(bool Passed, string Message, ScriptLine? FailedLine = null)
{
    public int ExitCode => Passed ? 0 : 1;
}

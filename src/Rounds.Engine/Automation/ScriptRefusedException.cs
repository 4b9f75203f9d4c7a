namespace Rounds.Engine.Automation;

/// <summary>A script with lines that cannot be parsed; nothing of it was run.</summary>
public sealed class ScriptRefusedException(IReadOnlyList<ScriptLineError> errors)
    : Exception("script refused: " + string.Join("; ", errors))
{
    public IReadOnlyList<ScriptLineError> Errors { get; } = errors;
}

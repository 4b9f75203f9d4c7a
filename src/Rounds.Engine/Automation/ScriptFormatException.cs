namespace Rounds.Engine.Automation;

/// <summary>Thrown by a command parser when a line's arguments do not fit the command.</summary>
public sealed class ScriptFormatException(string reason) : Exception(reason);

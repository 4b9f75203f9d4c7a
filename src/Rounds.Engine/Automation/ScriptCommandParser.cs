namespace Rounds.Engine.Automation;

/// <summary>Turns one line's arguments into a step; throws <see cref="ScriptFormatException"/> when they do not fit.</summary>
public delegate IScriptStep ScriptCommandParser(ScriptArguments arguments);

namespace Rounds.Engine.Automation;

/// <summary>A parsed line: its number in the file (from 1), its text and the step it runs.</summary>
public sealed record ScriptLine(int Number, string Text, IScriptStep Step);

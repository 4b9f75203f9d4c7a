namespace Rounds.Desktop.CommandLine;

/// <summary>An option the program cannot use; the message says which and why.</summary>
public sealed class CommandLineException(string message) : Exception(message);

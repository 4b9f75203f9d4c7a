using System.Globalization;
using System.Numerics;

namespace Rounds.Engine.Automation;

/// <summary>The text after a command's name, split on whitespace, with typed readers that explain refusals.</summary>
public sealed class ScriptArguments
{
    public ScriptArguments(string command, string text)
    {
        Command = command;
        Text = text.Trim();
        Tokens = Text.Length == 0 ? [] : Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
    }

    public string Command { get; }

    /// <summary>Everything after the command name, trimmed.</summary>
    public string Text { get; }

    public IReadOnlyList<string> Tokens { get; }

    public int Count => Tokens.Count;

    public void RequireCount(int count, string usage)
    {
        if (Count != count) throw new ScriptFormatException($"usage: {Command} {usage}");
    }

    public float Number(int index, string what)
    {
        var token = Tokens[index];
        if (!float.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new ScriptFormatException($"{what} must be a number, not '{token}'");
        return value;
    }

    public float Seconds(int index)
    {
        var value = Number(index, "seconds");
        if (value < 0f) throw new ScriptFormatException($"seconds must not be negative, not '{Tokens[index]}'");
        return value;
    }

    public Vector2 Point(int index) => new(Number(index, "x"), Number(index + 1, "y"));

    /// <summary>The whole text as one name (object names may hold spaces); surrounding quotes are dropped.</summary>
    public string Name(string usage)
    {
        var name = Text.Length >= 2 && Text[0] == '"' && Text[^1] == '"' ? Text[1..^1] : Text;
        if (name.Length == 0) throw new ScriptFormatException($"usage: {Command} {usage}");
        return name;
    }
}

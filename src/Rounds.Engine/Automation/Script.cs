namespace Rounds.Engine.Automation;

/// <summary>
/// A parsed automation script: one command a line, <c>#</c> starts a comment, blank lines are skipped.
/// Parsing checks every line first, so a script with a bad line is refused before anything runs.
/// </summary>
public sealed class Script
{
    private Script(IReadOnlyList<ScriptLine> lines) => Lines = lines;

    public IReadOnlyList<ScriptLine> Lines { get; }

    /// <exception cref="ScriptRefusedException">Some lines cannot be parsed; every one is listed.</exception>
    public static Script Parse(string text, ScriptCommands commands)
    {
        var lines = new List<ScriptLine>();
        var errors = new List<ScriptLineError>();
        var rows = text.Split('\n');
        for (var i = 0; i < rows.Length; i++)
        {
            var number = i + 1;
            var shown = rows[i].Trim();
            var content = WithoutComment(rows[i]).Trim();
            if (content.Length == 0) continue;

            var split = content.IndexOfAny([' ', '\t']);
            var name = split < 0 ? content : content[..split];
            var rest = split < 0 ? "" : content[split..];
            if (!commands.TryGet(name, out var parser))
            {
                errors.Add(new ScriptLineError(number, shown, $"unknown command '{name}'"));
                continue;
            }
            try { lines.Add(new ScriptLine(number, shown, parser(new ScriptArguments(name, rest)))); }
            catch (ScriptFormatException e) { errors.Add(new ScriptLineError(number, shown, e.Message)); }
        }
        if (errors.Count > 0) throw new ScriptRefusedException(errors);
        return new Script(lines);
    }

    /// <summary>Cuts a <c>#</c> comment that starts a word outside quotes.</summary>
    private static string WithoutComment(string row)
    {
        var quoted = false;
        for (var i = 0; i < row.Length; i++)
        {
            var c = row[i];
            if (c == '"') quoted = !quoted;
            else if (c == '#' && !quoted && (i == 0 || char.IsWhiteSpace(row[i - 1]))) return row[..i];
        }
        return row;
    }
}

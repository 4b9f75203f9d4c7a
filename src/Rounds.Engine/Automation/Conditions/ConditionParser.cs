/*
 * Turns the text after expect or until into a condition that is evaluated later against the
 * snapshot. The comparison pattern is tried first, and the visible form only when it fails. Text
 * that fits neither throws ScriptFormatException, which Script.Parse records against the line.
 */
using System.Text.RegularExpressions;

namespace Rounds.Engine.Automation.Conditions;

/// <summary>Parses <c>path op value</c> (path with dots for nested keys) or <c>visible NAME</c>.</summary>
public static partial class ConditionParser
{
    public const string Usage = "KEY (==|!=|<|<=|>|>=) VALUE, or visible NAME";

    public static ICondition Parse(string text)
    {
        text = text.Trim();
        // Because this match wins, "visible == true" compares the path "visible" and does not look
        // for an object named "== true".
        var match = ComparisonPattern().Match(text);
        if (!match.Success)
        {
            if (text.StartsWith("visible ", StringComparison.Ordinal))
            {
                var name = text["visible ".Length..].Trim();
                if (name.Length >= 2 && name[0] == '"' && name[^1] == '"') name = name[1..^1];
                // An empty name, as from visible "", falls through to the refusal below.
                if (name.Length > 0) return new VisibleCondition(name);
            }
            throw new ScriptFormatException($"'{text}' is not a condition ({Usage})");
        }
        // The pattern admits six operators, so the default arm can only be ">=".
        var op = match.Groups["op"].Value switch
        {
            "==" => ComparisonOperator.Equal,
            "!=" => ComparisonOperator.NotEqual,
            "<" => ComparisonOperator.Less,
            "<=" => ComparisonOperator.LessOrEqual,
            ">" => ComparisonOperator.Greater,
            _ => ComparisonOperator.GreaterOrEqual,
        };
        return new ComparisonCondition(match.Groups["path"].Value, op, ScriptLiteral.Parse(match.Groups["value"].Value));
    }

    // A value is one quoted string (spaces allowed) or one bare word.
    [GeneratedRegex("""^(?<path>[A-Za-z_][\w]*(\.[\w]+)*)\s*(?<op>==|!=|<=|>=|<|>)\s*(?<value>"[^"]*"|[^\s"]+)$""")]
    private static partial Regex ComparisonPattern();
}

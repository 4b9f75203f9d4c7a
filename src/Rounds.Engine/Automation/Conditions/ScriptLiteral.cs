using System.Globalization;

namespace Rounds.Engine.Automation.Conditions;

/// <summary>
/// The right-hand side of a comparison: <c>null</c>, <c>true</c>/<c>false</c>, a number, or a string
/// (quoted, or a bare word). <see cref="Text"/> is what a string value is compared with, so a bare
/// <c>5</c> also matches the string "5".
/// </summary>
public sealed record ScriptLiteral(LiteralKind Kind, string Text, double Number = 0, bool Bool = false)
{
    public static ScriptLiteral Parse(string token)
    {
        if (token.Length >= 2 && token[0] == '"' && token[^1] == '"') return new(LiteralKind.String, token[1..^1]);
        if (token.Contains('"')) throw new ScriptFormatException($"unbalanced quotes in '{token}'");
        if (token == "null") return new(LiteralKind.Null, token);
        if (token is "true" or "false") return new(LiteralKind.Bool, token, Bool: token == "true");
        if (double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && double.IsFinite(n))
            return new(LiteralKind.Number, token, n);
        return new(LiteralKind.String, token);
    }
}

namespace Rounds.Engine.Automation.Conditions;

/// <summary>
/// <c>path op literal</c>. Equality is by kind (a number never equals a bool or a quoted string); ordering needs two
/// numbers or two strings (ordinal). A float value is compared at float precision, so
/// <c>timeScale == 0.1</c> holds for 0.1f. A missing key never holds.
/// </summary>
public sealed record ComparisonCondition(string Path, ComparisonOperator Operator, ScriptLiteral Literal) : ICondition
{
    public ConditionResult Evaluate(SnapshotRegistry snapshot)
    {
        if (!SnapshotLookup.TryResolve(snapshot, Path, out var actual)) return ConditionResult.Missing($"no value at '{Path}'");
        var holds = Operator switch
        {
            ComparisonOperator.Equal => AreEqual(actual),
            ComparisonOperator.NotEqual => !AreEqual(actual),
            _ => Order(actual) is { } order && Operator switch
            {
                ComparisonOperator.Less => order < 0,
                ComparisonOperator.LessOrEqual => order <= 0,
                ComparisonOperator.Greater => order > 0,
                _ => order >= 0,
            },
        };
        return new(holds, actual);
    }

    private bool AreEqual(object? actual) => actual switch
    {
        null => Literal.Kind == LiteralKind.Null,
        bool b => Literal.Kind == LiteralKind.Bool && b == Literal.Bool,
        string s => Literal.Kind != LiteralKind.Null && s == Literal.Text,
        _ => Order(actual) == 0,
    };

    /// <summary>Sign of actual minus literal, or null when the two cannot be ordered.</summary>
    private int? Order(object? actual)
    {
        switch (actual)
        {
            case string s when Literal.Kind != LiteralKind.Null:
                return Math.Sign(string.CompareOrdinal(s, Literal.Text));
            case float f when Literal.Kind == LiteralKind.Number:
                return f.CompareTo((float)Literal.Number);
            case IConvertible n and not bool and not string when Literal.Kind == LiteralKind.Number:
                return Convert.ToDouble(n, System.Globalization.CultureInfo.InvariantCulture).CompareTo(Literal.Number);
            default:
                return null;
        }
    }
}

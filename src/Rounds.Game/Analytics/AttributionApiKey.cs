namespace Rounds.Game.Analytics;

/// <summary>
/// A validated attribution API key. It prints as a mask so that it cannot slip into a log line,
/// an event file or an exception message.
/// </summary>
public sealed class AttributionApiKey
{
    public const int Length = 32;

    private AttributionApiKey(string value) => Value = value;

    internal string Value { get; }

    public static bool IsWellFormed(string? text)
    {
        if (text is null || text.Length != Length) return false;
        foreach (var c in text)
            if (c is not ((>= 'A' and <= 'Z') or (>= '0' and <= '9'))) return false;
        return true;
    }

    public static AttributionApiKey? TryCreate(string? text) => IsWellFormed(text) ? new AttributionApiKey(text!) : null;

    public override string ToString() => "AttributionApiKey(hidden)";
}

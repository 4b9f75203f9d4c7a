using System.Text;

namespace Rounds.Engine;

/// <summary>Text from outside (files, the network) made safe to quote in a log line: short and printable.</summary>
public static class LogText
{
    public const int DefaultMaxChars = 80;

    public static string Quote(string text, int maxChars = DefaultMaxChars)
    {
        var b = new StringBuilder(Math.Min(text.Length, maxChars) + 1);
        foreach (var c in text)
        {
            if (b.Length == maxChars) return b.Append('…').ToString();
            b.Append(char.IsControl(c) || char.IsSurrogate(c) || c == '\uFFFD' ? '?' : c);
        }
        return b.ToString();
    }
}

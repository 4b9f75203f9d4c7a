namespace Rounds.Desktop.Rendering;

/// <summary>How wide a run of text is drawn, in pixels.</summary>
public interface ITextMeasure
{
    float Measure(ReadOnlySpan<char> text);
}

/// <summary>
/// A text broken into lines: at its line breaks, and when wrapping, between words so each line fits
/// a width (a word wider than the width keeps a line of its own). Lines are kept as ranges of one
/// reused buffer, so breaking a new text makes no garbage once the buffers have grown to it.
/// </summary>
public sealed class LineBreaker
{
    private readonly List<(int Start, int Length)> _lines = new();
    private char[] _chars = new char[64];

    public int Count => _lines.Count;

    public ReadOnlySpan<char> Line(int i) => _chars.AsSpan(_lines[i].Start, _lines[i].Length);

    public void Break(string text, bool wrap, float width, ITextMeasure measure)
    {
        _lines.Clear();
        wrap &= width > 0;
        // Carriage returns are dropped, so "\r\n" breaks once.
        var length = 0;
        if (_chars.Length < text.Length) _chars = new char[text.Length * 2];
        foreach (var c in text)
            if (c != '\r') _chars[length++] = c;
        if (!wrap && length == text.Length && text.IndexOf('\n') < 0)
        {
            _lines.Add((0, length));
            return;
        }
        for (var start = 0; start <= length;)
        {
            var end = Array.IndexOf(_chars, '\n', start, length - start);
            if (end < 0) end = length;
            if (wrap) Wrap(start, end, width, measure);
            else _lines.Add((start, end - start));
            start = end + 1;
        }
    }

    /// <summary>Words are split at single spaces; spaces before a line's first word are dropped.</summary>
    private void Wrap(int start, int end, float width, ITextMeasure measure)
    {
        int lineStart = start, lineEnd = start; // the line so far; empty while lineEnd == lineStart
        for (var wordStart = start; wordStart <= end;)
        {
            var wordEnd = Array.IndexOf(_chars, ' ', wordStart, end - wordStart);
            if (wordEnd < 0) wordEnd = end;
            if (lineEnd == lineStart) (lineStart, lineEnd) = (wordStart, wordEnd);
            else if (measure.Measure(_chars.AsSpan(lineStart, wordEnd - lineStart)) > width)
            {
                _lines.Add((lineStart, lineEnd - lineStart));
                (lineStart, lineEnd) = (wordStart, wordEnd);
            }
            else lineEnd = wordEnd;
            wordStart = wordEnd + 1;
        }
        _lines.Add((lineStart, lineEnd - lineStart));
    }
}

using System.Numerics;
using System.Text;
using Raylib_cs;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// A label's text broken into lines at a fitted size. Rebuilt only when the text, size, box or
/// style changes, so steady frames measure nothing and allocate nothing. A one-line text that changes
/// (a countdown, a counter) is laid out again into the same line buffers, without garbage.
/// </summary>
internal sealed unsafe class TextLayout
{
    public const float LineHeight = 1.18f;
    private const float MinFontSize = 10f;
    private static readonly char[] LineBreaks = ['\n', '\r'];
    // Each line's text as UTF-8 ending in a zero; the buffers only grow and are kept for the next text.
    private readonly List<byte[]> _lines = new();
    private readonly List<float> _widths = new();
    private readonly List<string> _broken = new();
    private int _lineCount;
    private string _text = "";
    private float _requestedSize, _boxWidth, _boxHeight;
    private bool _bold, _wrap, _bestFit, _built;

    public float FontSize { get; private set; }
    public int LineCount => _lineCount;
    public byte[] Line(int i) => _lines[i];
    public float Width(int i) => _widths[i];

    /// <param name="textScale">The player's text size; text made larger still shrinks to stay in its box.</param>
    public void Update(Label label, Vector2 box, FontSet fonts, float textScale = 1f)
    {
        var requested = label.FontSize * textScale;
        var bestFit = label.BestFit || textScale > 1f;
        // Without wrapping or fitting the box plays no part, so a label whose box is animated keeps its layout.
        var boxMatters = label.Wrap || bestFit;
        if (_built && string.Equals(_text, label.Text, StringComparison.Ordinal) && _requestedSize == requested
            && (!boxMatters || (_boxWidth == box.X && _boxHeight == box.Y)) && _bold == label.Bold && _wrap == label.Wrap && _bestFit == bestFit)
            return;
        _text = label.Text ?? "";
        _requestedSize = requested;
        _boxWidth = box.X;
        _boxHeight = box.Y;
        _bold = label.Bold;
        _wrap = label.Wrap;
        _bestFit = bestFit;
        _built = true;

        var font = fonts.Measure(_bold);
        var size = MathF.Max(1f, _requestedSize);
        var lines = Break(font, size);
        // Larger text gives way to its box, but never below the size the label asked for.
        var smallest = label.BestFit ? MinFontSize : MathF.Max(MinFontSize, label.FontSize);
        while (_bestFit && size > smallest && !Fits(font, lines, size))
        {
            size = MathF.Max(smallest, size * 0.92f);
            lines = Break(font, size);
        }
        FontSize = size;
        _widths.Clear();
        _lineCount = lines.Count;
        for (var i = 0; i < lines.Count; i++)
        {
            var need = Encoding.UTF8.GetByteCount(lines[i]) + 1;
            if (i == _lines.Count) _lines.Add(new byte[Math.Max(32, need)]);
            else if (_lines[i].Length < need) _lines[i] = new byte[need * 2];
            var bytes = _lines[i];
            bytes[Encoding.UTF8.GetBytes(lines[i], bytes)] = 0;
            fixed (byte* text = bytes)
                _widths.Add(need == 1 ? 0f : Raylib.MeasureTextEx(font, (sbyte*)text, size, 0f).X);
        }
    }

    private bool Fits(Font font, List<string> lines, float size)
    {
        if (lines.Count * size * LineHeight > _boxHeight + 0.5f) return false;
        foreach (var line in lines)
            if (Measure(font, line, size) > _boxWidth + 0.5f) return false;
        return true;
    }

    private List<string> Break(Font font, float size)
    {
        var result = _broken;
        result.Clear();
        if ((!_wrap || _boxWidth <= 0) && _text.IndexOfAny(LineBreaks) < 0)
        {
            result.Add(_text);
            return result;
        }
        foreach (var paragraph in _text.Replace("\r", "").Split('\n'))
        {
            if (!_wrap || _boxWidth <= 0) { result.Add(paragraph); continue; }
            var current = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Measure(font, candidate, size) > _boxWidth)
                {
                    result.Add(current.ToString());
                    current.Clear().Append(word);
                }
                else
                {
                    current.Clear().Append(candidate);
                }
            }
            result.Add(current.ToString());
        }
        return result;
    }

    public static float Measure(Font font, string text, float size) =>
        text.Length == 0 ? 0f : Raylib.MeasureTextEx(font, text, size, 0f).X;
}

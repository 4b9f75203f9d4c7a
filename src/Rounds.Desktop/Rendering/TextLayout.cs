using System.Numerics;
using System.Text;
using Raylib_cs;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// A label's text broken into lines at a fitted size. Rebuilt only when the text, size, box or
/// style changes, so steady frames measure nothing and allocate nothing. A text that changes (a
/// countdown, a counter, a wrapped message) is laid out again into the same buffers, without garbage.
/// </summary>
internal sealed unsafe class TextLayout : ITextMeasure
{
    public const float LineHeight = 1.18f;
    private const float MinFontSize = 10f;
    // Each line's text as UTF-8 ending in a zero; the buffers only grow and are kept for the next text.
    private readonly List<byte[]> _lines = new();
    private readonly List<float> _widths = new();
    private readonly LineBreaker _broken = new();
    private byte[] _measured = new byte[64];
    private Font _font;
    private float _size;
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

        _font = fonts.Measure(_bold);
        _size = MathF.Max(1f, _requestedSize);
        _broken.Break(_text, _wrap, _boxWidth, this);
        // Larger text gives way to its box, but never below the size the label asked for.
        var smallest = label.BestFit ? MinFontSize : MathF.Max(MinFontSize, label.FontSize);
        while (_bestFit && _size > smallest && !Fits())
        {
            _size = MathF.Max(smallest, _size * 0.92f);
            _broken.Break(_text, _wrap, _boxWidth, this);
        }
        FontSize = _size;
        _widths.Clear();
        _lineCount = _broken.Count;
        for (var i = 0; i < _lineCount; i++)
        {
            var line = _broken.Line(i);
            var need = Encoding.UTF8.GetByteCount(line) + 1;
            if (i == _lines.Count) _lines.Add(new byte[Math.Max(32, need)]);
            else if (_lines[i].Length < need) _lines[i] = new byte[need * 2];
            _widths.Add(Measure(_lines[i], line));
        }
    }

    private bool Fits()
    {
        if (_broken.Count * _size * LineHeight > _boxHeight + 0.5f) return false;
        for (var i = 0; i < _broken.Count; i++)
            if (Measure(_broken.Line(i)) > _boxWidth + 0.5f) return false;
        return true;
    }

    /// <summary>The width of <paramref name="text"/> in the font and size being laid out.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var need = Encoding.UTF8.GetByteCount(text) + 1;
        if (_measured.Length < need) _measured = new byte[need * 2];
        return Measure(_measured, text);
    }

    /// <summary>Writes <paramref name="text"/> into <paramref name="into"/> as UTF-8 ending in a zero and measures it.</summary>
    private float Measure(byte[] into, ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
        {
            into[0] = 0;
            return 0f;
        }
        into[Encoding.UTF8.GetBytes(text, into)] = 0;
        fixed (byte* bytes = into)
            return Raylib.MeasureTextEx(_font, (sbyte*)bytes, _size, 0f).X;
    }
}

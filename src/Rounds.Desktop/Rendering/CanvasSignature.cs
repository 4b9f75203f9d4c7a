using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;
using EColor = Rounds.Engine.Mathematics.Color;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Everything the UI pass reads to draw one canvas's tree, walked in the pass's own order and kept
/// exactly (numbers by their bits, texts by their characters), so a world canvas whose picture
/// cannot have changed keeps its texture instead of being drawn again. Keeps its storage between
/// frames, so an unchanged tree records without garbage.
/// </summary>
internal sealed class CanvasSignature
{
    private readonly List<int> _numbers = new();
    private readonly List<string?> _texts = new();
    private int _number;
    private int _text;
    private bool _changed;

    /// <summary>Records the canvas as it stands; true when that differs from the last record (or there was none).</summary>
    /// <param name="fontsBaking">Whether a sharper atlas is on its way, which changes the text's picture once taken up.</param>
    public bool Record(Canvas canvas, bool fontsBaking)
    {
        _number = 0;
        _text = 0;
        _changed = false;
        Add(fontsBaking);
        Add(canvas.World.Accessibility.TextScale);
        Node(canvas.GameObject);
        if (_number != _numbers.Count || _text != _texts.Count)
        {
            _changed = true;
            _numbers.RemoveRange(_number, _numbers.Count - _number);
            _texts.RemoveRange(_text, _texts.Count - _text);
        }
        return _changed;
    }

    /// <summary>Forgets the last record, so the next one counts as changed.</summary>
    public void Clear()
    {
        _numbers.Clear();
        _texts.Clear();
    }

    private void Node(GameObject go)
    {
        var shown = go.ActiveSelf && !go.IsDestroyed;
        Add(shown);
        if (!shown) return;
        var rect = go.GetComponent<RectTransform>();
        Add(rect is not null);
        if (rect is not null)
        {
            Add(rect.LayoutSize);
            var m = rect.LocalToCanvas;
            Add(new Vector2(m.M11, m.M12));
            Add(new Vector2(m.M21, m.M22));
            Add(new Vector2(m.M31, m.M32));
            var graphic = go.GetComponent<Graphic>();
            Graphic(graphic is { Enabled: true } ? graphic : null);
            Add(go.GetComponent<ScrollView>() is { Enabled: true });
        }
        var t = go.Transform;
        Add(t.ChildCount);
        for (var i = 0; i < t.ChildCount; i++) Node(t.GetChild(i).GameObject);
    }

    private void Graphic(Graphic? graphic)
    {
        Add(graphic switch { Image => 1, Label => 2, null => 0, _ => 3 });
        if (graphic is null) return;
        Add(graphic.DrawColor);
        Add(graphic.InheritedAlpha);
        switch (graphic)
        {
            case Image image:
                Add((int)image.Shape);
                Add(image.CornerRadius);
                Add(image.Icon);
                Add(image.OutlineColor);
                Add(image.OutlineWidth);
                Add(image.InnerFade);
                Add(image.ShadowDepth);
                Add(image.Gloss);
                Add((int)image.FillMethod);
                Add(image.FillAmount);
                Add(image.FillClockwise);
                break;
            case Label label:
                Add(label.Text);
                Add(label.FontSize);
                Add((int)label.Alignment);
                Add(label.Bold);
                Add(label.Underline);
                Add(label.Wrap);
                Add(label.BestFit);
                Add(label.OutlineWidth);
                Add(label.OutlineColor);
                break;
        }
    }

    private void Add(EColor c)
    {
        Add(new Vector2(c.R, c.G));
        Add(new Vector2(c.B, c.A));
    }

    private void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    private void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    private void Add(bool value) => Add(value ? 1 : 0);

    private void Add(int value) => Keep(_numbers, ref _number, value);

    private void Add(string? value) => Keep(_texts, ref _text, value);

    /// <summary>Puts <paramref name="value"/> at <paramref name="at"/> of the last record, noting a change, and moves on.</summary>
    private void Keep<T>(List<T> record, ref int at, T value)
    {
        if (at == record.Count)
        {
            record.Add(value);
            _changed = true;
        }
        else if (!EqualityComparer<T>.Default.Equals(record[at], value))
        {
            record[at] = value;
            _changed = true;
        }
        at++;
    }
}

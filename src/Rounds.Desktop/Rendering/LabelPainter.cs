using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>Draws a <see cref="Label"/> in its own box (origin top-left, y down) from a cached layout.</summary>
internal sealed class LabelPainter
{
    // The outline grows with the text but never past this share of the font size: a thicker one
    // closes the counters of small bold letters, most of all in a small window.
    private const float MaxOutlinePerFontSize = 0.055f;
    private readonly FontSet _fonts;
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = new();

    public LabelPainter(FontSet fonts) => _fonts = fonts;

    /// <param name="pixelScale">Render-texture pixels per label pixel, to pick the sharpest atlas.</param>
    public unsafe void Draw(Label label, Vector2 size, Color color, float alpha, float pixelScale)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        if (!_layouts.TryGetValue(label, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(label, layout);
        }
        layout.Update(label, size, _fonts, label.World.Accessibility.TextScale);
        var fontSize = layout.FontSize;
        var font = _fonts.Pick(label.Bold, fontSize * pixelScale, label.Text);
        var lineHeight = fontSize * TextLayout.LineHeight;
        var total = layout.LineCount * lineHeight;
        var column = (int)label.Alignment % 3;
        var row = (int)label.Alignment / 3;
        var y = row switch { 0 => 0f, 1 => (size.Y - total) / 2f, _ => size.Y - total };
        // Glyph boxes carry space above the caps; nudge down a little so text looks centred.
        y += (lineHeight - fontSize) / 2f;
        var outline = label.OutlineWidth > 0f && label.OutlineColor.A > 0f;
        var outlineColor = outline ? label.OutlineColor.ToRaylib(alpha) : default;

        for (var i = 0; i < layout.LineCount; i++, y += lineHeight)
        {
            var width = layout.Width(i);
            var x = column switch { 0 => 0f, 1 => (size.X - width) / 2f, _ => size.X - width };
            fixed (byte* text = layout.Line(i))
            {
                if (outline)
                {
                    var w = MathF.Min(label.OutlineWidth, fontSize * MaxOutlinePerFontSize);
                    for (var k = 0; k < 8; k++)
                    {
                        var (s, c) = MathF.SinCos(k * MathF.PI / 4f);
                        Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(x + c * w, y + s * w), fontSize, 0f, outlineColor);
                    }
                }
                Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(x, y), fontSize, 0f, color);
            }
            if (label.Underline && width > 0f)
            {
                var thickness = MathF.Max(2f, fontSize * 0.07f);
                Raylib.DrawRectangleRec(new Rectangle(x, y + fontSize * 0.98f, width, thickness), color);
            }
        }
    }
}

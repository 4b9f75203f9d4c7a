using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="Label"/> in its own box (origin top-left, y down) from a cached layout: per line
/// one quad a glyph for the outline, read from the atlas's outline field, then one for the fill.
/// </summary>
internal sealed class LabelPainter
{
    // The outline grows with the text but never past this share of the font size: a thicker one
    // closes the counters of small bold letters, most of all in a small window.
    public const float MaxOutlinePerFontSize = 0.055f;
    private readonly FontSet _fonts;
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = new();

    public LabelPainter(FontSet fonts) => _fonts = fonts;

    /// <param name="pixelScale">Render-texture pixels per label pixel, to pick the sharpest atlas.</param>
    public void Draw(Label label, Vector2 size, Color color, float alpha, float pixelScale)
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
        // Shapes ignore their texture in the text shader: bound to this atlas, an underline stays in
        // the text's batch entry instead of switching back to raylib's white texture.
        Raylib.SetShapesTexture(font.Texture, new Rectangle(0, 0, 1, 1));
        var lineHeight = fontSize * TextLayout.LineHeight;
        var total = layout.LineCount * lineHeight;
        var column = (int)label.Alignment % 3;
        var row = (int)label.Alignment / 3;
        var y = row switch { 0 => 0f, 1 => (size.Y - total) / 2f, _ => size.Y - total };
        // Glyph boxes carry space above the caps; nudge down a little so text looks centred.
        y += (lineHeight - fontSize) / 2f;
        var outline = label.OutlineWidth > 0f && label.OutlineColor.A > 0f && _fonts.HasOutlineFields;
        var outlineColor = outline ? label.OutlineColor.ToRaylib(alpha) : default;
        var width = MathF.Min(label.OutlineWidth, fontSize * MaxOutlinePerFontSize);
        var outlineStep = UiShader.OutlineStep(width * font.BaseSize / fontSize / FontBake.OutlineReach(font.BaseSize));
        var outlinePadding = FontBake.Padding(font.BaseSize);

        for (var i = 0; i < layout.LineCount; i++, y += lineHeight)
        {
            var lineWidth = layout.Width(i);
            var x = column switch { 0 => 0f, 1 => (size.X - lineWidth) / 2f, _ => size.X - lineWidth };
            var line = layout.Line(i);
            if (outline) Glyphs(font, line, new Vector2(x, y), fontSize, outlineColor, outlinePadding, outlineStep);
            Glyphs(font, line, new Vector2(x, y), fontSize, color, FontBake.FillPadding, UiShader.FillStep);
            if (label.Underline && lineWidth > 0f)
            {
                var thickness = MathF.Max(2f, fontSize * 0.07f);
                Raylib.DrawRectangleRec(new Rectangle(x, y + fontSize * 0.98f, lineWidth, thickness), color);
            }
        }
    }

    /// <summary>
    /// One quad per glyph of a zero-ended UTF-8 line, each <paramref name="padding"/> atlas pixels
    /// larger than its glyph, read the way <paramref name="step"/> tells the UI shader; placed as
    /// raylib's own text drawing places them.
    /// </summary>
    private static unsafe void Glyphs(Font font, byte[] line, Vector2 at, float fontSize, Color color, int padding, int step)
    {
        var scale = fontSize / font.BaseSize;
        float texWidth = font.Texture.Width, texHeight = font.Texture.Height;
        var shift = 2f * step;
        Rlgl.CheckRenderBatchLimit(4 * line.Length);
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var x = at.X;
        fixed (byte* text = line)
            for (var i = 0; text[i] != 0;)
            {
                var bytes = 0;
                var codepoint = Raylib.GetCodepointNext((sbyte*)text + i, &bytes);
                i += Math.Max(1, bytes);
                var glyph = Raylib.GetGlyphIndex(font, codepoint);
                var rec = font.Recs[glyph];
                var info = font.Glyphs[glyph];
                if (codepoint != ' ' && codepoint != '\t')
                {
                    var x0 = x + (info.OffsetX - padding) * scale;
                    var y0 = at.Y + (info.OffsetY - padding) * scale;
                    var x1 = x0 + (rec.Width + 2 * padding) * scale;
                    var y1 = y0 + (rec.Height + 2 * padding) * scale;
                    var u0 = (rec.X - padding) / texWidth + shift;
                    var v0 = (rec.Y - padding) / texHeight;
                    var u1 = (rec.X + rec.Width + padding) / texWidth + shift;
                    var v1 = (rec.Y + rec.Height + padding) / texHeight;
                    Corner(u0, v0, x0, y0);
                    Corner(u0, v1, x0, y1);
                    Corner(u1, v1, x1, y1);
                    Corner(u1, v0, x1, y0);
                }
                x += (info.AdvanceX == 0 ? rec.Width : info.AdvanceX) * scale;
            }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.TexCoord2f(0f, 0f);
    }

    private static void Corner(float u, float v, float x, float y)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }
}

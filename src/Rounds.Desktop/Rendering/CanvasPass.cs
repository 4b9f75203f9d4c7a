using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Image = Rounds.Engine.UI.Image;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws every canvas over the 3D view: depth first in hierarchy order so later siblings land on
/// top, each graphic in its own box through its rect's transform, scroll views clipping their content.
/// Shapes and text go through <see cref="UiShader"/>'s two programs.
/// </summary>
internal sealed class CanvasPass : IDisposable
{
    private readonly FontSet _fonts;
    private readonly LabelPainter _labels;
    private readonly UiShader _shader = new();
    private readonly ClipStack _clip = new();
    private readonly Texture2D _shapesTexture = Raylib.GetShapesTexture();
    private readonly Rectangle _shapesSource = Raylib.GetShapesTextureRectangle();
    private Matrix3x2 _canvasToScreen;

    public CanvasPass(FontSet fonts)
    {
        _fonts = fonts;
        _labels = new LabelPainter(fonts);
    }

    /// <summary>Whether text may draw from a sharper atlas soon than it would now.</summary>
    public bool FontsBaking => _fonts.Baking;

    /// <summary>Draws the screen canvases into <paramref name="area"/> of a target <paramref name="targetHeight"/> pixels high.</summary>
    public void Draw(World world, PixelRect area, int targetHeight)
    {
        Rlgl.DisableBackfaceCulling();
        SetArea(area, targetHeight);
        // Canvases under a full-screen cover (an ad over a panel) would be drawn only to be painted over.
        if (world.UI.SortedCanvases() is IReadOnlyList<Canvas> canvases)
            for (var i = Math.Max(0, ScreenCover.TopCover(canvases)); i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                if (!canvas.IsActiveAndEnabled || canvas.WorldSpace) continue;
                DrawCanvas(canvas, area.Width, area.Height);
            }
        Flush();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where the pixels that canvases are drawn in sit in the target, for clipping.</summary>
    public void SetArea(PixelRect area, int targetHeight) => _clip.SetArea(area, targetHeight);

    /// <summary>Draws one canvas's tree into the active target of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void DrawCanvas(Canvas canvas, float width, float height)
    {
        var reference = canvas.ReferenceSize;
        // Canvas pixels have y up from the bottom; the texture has y down from the top.
        _canvasToScreen = new Matrix3x2(
            width / MathF.Max(1f, reference.X), 0,
            0, -height / MathF.Max(1f, reference.Y),
            0, height);
        DrawTree(canvas.GameObject);
    }

    /// <summary>Ends any clipping and flushes what <see cref="DrawCanvas"/> queued.</summary>
    public void Flush()
    {
        _clip.Reset();
        Raylib.EndShaderMode();
        // Labels lend raylib's shapes their atlas; drawing outside the UI pass gets the white texture back.
        Raylib.SetShapesTexture(_shapesTexture, _shapesSource);
    }

    public void Dispose() => _shader.Dispose();

    private void DrawTree(GameObject go)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rect = go.GetComponent<RectTransform>();
        var clips = false;
        if (rect is not null)
        {
            var size = rect.LayoutSize;
            // The object's box (origin top-left, y down) to texture pixels.
            var toScreen = new Matrix3x2(1, 0, 0, -1, 0, size.Y) * rect.LocalToCanvas * _canvasToScreen;
            if (go.GetComponent<Graphic>() is { Enabled: true } graphic) DrawGraphic(graphic, size, toScreen);
            if (go.GetComponent<ScrollView>() is { Enabled: true })
            {
                _clip.Push(ClipStack.Bounds(new Rectangle(0, 0, size.X, size.Y), toScreen));
                clips = true;
            }
        }
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) DrawTree(t.GetChild(i).GameObject);
        if (clips) _clip.Pop();
    }

    private void DrawGraphic(Graphic graphic, Vector2 size, in Matrix3x2 toScreen)
    {
        var draw = graphic.DrawColor;
        var alpha = draw.A;
        // A clear shape with an outline is a ring: its outline still draws.
        if (alpha <= 0.002f && graphic is Image { OutlineWidth: > 0f } ring && ring.OutlineColor.A > 0f) alpha = ring.InheritedAlpha;
        if (alpha <= 0.002f || size.X <= 0f || size.Y <= 0f) return;
        var color = draw.ToRaylib();
        Span<Rectangle> covered = stackalloc Rectangle[2];
        var coveredCount = graphic is Image { Shape: ImageShape.Rectangle } ? ChildCover.Find(graphic.GameObject, toScreen, _canvasToScreen, covered) : 0;
        // Raylib flushes its batch only when the program changes, so a run of shapes or of labels stays one draw.
        Raylib.BeginShaderMode(graphic is Label ? _shader.Text : _shader.Shapes);
        Rlgl.PushMatrix();
        Shapes2D.MultMatrix(toScreen);
        switch (graphic)
        {
            case Image image:
                ImagePainter.Draw(image, size, color, alpha, _clip, toScreen, covered[..coveredCount]);
                break;
            case Label label:
                var scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
                _labels.Draw(label, size, color, draw.A, scale);
                break;
        }
        Rlgl.PopMatrix();
    }
}

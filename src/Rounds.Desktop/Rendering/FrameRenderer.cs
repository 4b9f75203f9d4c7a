using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws a world (3D view, then UI) straight into the letterboxed portrait area of the window, at the
/// window's own pixels, so the picture is sharp at any window size and no pixel is shaded twice.
/// Screenshots draw the same frame again into a 1080 x 1920 target. Create after the window exists;
/// call Draw inside BeginDrawing.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color LetterboxColor = new(24, 22, 38, 255);
    private static readonly Color EmptyBackground = new(40, 44, 70, 255);
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private readonly Rounds.Engine.Log _log;
    private readonly FontSet _fonts;
    private readonly WorldPass _world;
    private readonly CanvasPass _ui;
    private readonly WorldCanvasPass _worldCanvases;
    private World? _lastWorld;
    private bool _disposed;

    /// <param name="fonts">Made before the window, so it bakes meanwhile; disposed with the renderer.</param>
    internal FrameRenderer(FontSet fonts, Rounds.Engine.Log log)
    {
        _log = log;
        _fonts = fonts;
        _ui = new CanvasPass(_fonts);
        _worldCanvases = new WorldCanvasPass(_ui);
        _world = new WorldPass(log, _worldCanvases);
    }

    public void Draw(World world, int windowWidth, int windowHeight)
    {
        _lastWorld = world;
        _fonts.ReleaseOutgrown();
        // Straight into the window: under software rendering an offscreen target and its copy to the
        // window cost a whole-screen pass each frame.
        var area = Letterbox.For(windowWidth, windowHeight).Pixels;
        // World-space canvases go into their own textures first: texture modes do not nest, and
        // leaving one resets the viewport and projection.
        _worldCanvases.Prepare(world, area.Height);
        if (!area.Covers(windowWidth, windowHeight)) Raylib.ClearBackground(LetterboxColor);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(area.X, area.BottomUp(windowHeight), area.Width, area.Height);
        PixelOrtho(area.Width, area.Height);
        DrawInto(world, area, windowHeight);
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        PixelOrtho(windowWidth, windowHeight);
    }

    /// <summary>Draws the last frame's world again at 1080 x 1920 and writes it to a PNG, the right way up.</summary>
    public unsafe void SaveCanvasPng(string path)
    {
        if (_lastWorld is null)
        {
            _log.Error($"Could not write screenshot '{path}': nothing has been drawn yet.");
            return;
        }
        var canvas = Raylib.LoadRenderTexture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        _worldCanvases.Prepare(_lastWorld, canvas.Texture.Height);
        Raylib.BeginTextureMode(canvas);
        DrawInto(_lastWorld, new PixelRect(0, 0, canvas.Texture.Width, canvas.Texture.Height), canvas.Texture.Height);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.UnloadRenderTexture(canvas);
        Raylib.ImageFlipVertical(&image);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(image, path)) _log.Error($"Could not write screenshot '{path}'.");
        Raylib.UnloadImage(image);
    }

    /// <summary>Draws the frame into <paramref name="area"/> of the current target (viewport and pixel projection already set).</summary>
    private void DrawInto(World world, PixelRect area, int targetHeight)
    {
        // Ordinary alpha blending for colour, but coverage adds up for alpha, so the target stays
        // opaque and shows the same colours in the window and in screenshots.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var camera = Camera.Main(world);
        ClearArea(camera?.Background.ToRaylib() ?? EmptyBackground, area, targetHeight);
        // Under a full-screen panel (an ad) the world would be shaded only to be painted over.
        if (camera is not null && !ScreenCover.HidesWorld(world.UI.Canvases)) _world.Draw(world, camera, area.Height);
        else _world.Skip();
        _ui.Draw(world, area, targetHeight);
        Raylib.EndBlendMode();
    }

    /// <summary>Clears colour and depth inside the area only, leaving any letterbox bars alone.</summary>
    private static void ClearArea(Color color, PixelRect area, int targetHeight)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.BottomUp(targetHeight), area.Width, area.Height);
        Raylib.ClearBackground(color);
        Rlgl.DisableScissorTest();
    }

    /// <summary>A projection of <paramref name="width"/> x <paramref name="height"/> pixels, origin top-left, as raylib's 2D mode has it.</summary>
    private static void PixelOrtho(int width, int height)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.Dispose();
        _worldCanvases.Dispose();
        _ui.Dispose();
        _fonts.Dispose();
    }
}

using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws a world (3D view, then UI) into a portrait target as large as the letterboxed window area,
/// so the picture is sharp at any window size and no pixel is shaded twice, then shows it in the
/// window. Screenshots draw the same frame again into a 1080 x 1920 target. Create after the window
/// exists; call Draw inside BeginDrawing.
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
    private RenderTexture2D _target;
    private World? _lastWorld;
    private bool _disposed;

    public FrameRenderer(string assetsDirectory, Rounds.Engine.Log log)
    {
        _log = log;
        _fonts = new FontSet(assetsDirectory, log);
        _ui = new CanvasPass(_fonts);
        _worldCanvases = new WorldCanvasPass(_ui);
        _world = new WorldPass(log, _worldCanvases);
    }

    public void Draw(World world, int windowWidth, int windowHeight)
    {
        _lastWorld = world;
        var box = Letterbox.For(windowWidth, windowHeight);
        int width = Math.Max(1, (int)MathF.Round(box.Width)), height = Math.Max(1, (int)MathF.Round(box.Height));
        if (_target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
        }
        DrawInto(world, _target);

        Raylib.ClearBackground(LetterboxColor);
        // Whole pixels, one to one: no filtering blur at any window size.
        Raylib.DrawTextureRec(_target.Texture, new Rectangle(0, 0, width, -height),
            new System.Numerics.Vector2(MathF.Round(box.X), MathF.Round(box.Y)), Color.White);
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
        DrawInto(_lastWorld, canvas);
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.UnloadRenderTexture(canvas);
        Raylib.ImageFlipVertical(&image);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(image, path)) _log.Error($"Could not write screenshot '{path}'.");
        Raylib.UnloadImage(image);
    }

    private void DrawInto(World world, RenderTexture2D target)
    {
        // Texture modes do not nest, so world-space canvases are drawn into their textures first.
        _worldCanvases.Prepare(world);
        Raylib.BeginTextureMode(target);
        // Ordinary alpha blending for colour, but coverage adds up for alpha, so the target stays
        // opaque and shows the same colours in the window and in screenshots.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var camera = Camera.Main(world);
        if (camera is null)
        {
            Raylib.ClearBackground(EmptyBackground);
        }
        else
        {
            Raylib.ClearBackground(camera.Background.ToRaylib());
            _world.Draw(world, camera, target.Texture.Height);
        }
        _ui.Draw(world, target.Texture.Width, target.Texture.Height);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.Dispose();
        _worldCanvases.Dispose();
        _fonts.Dispose();
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
    }
}

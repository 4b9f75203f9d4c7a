using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Draws a world into the fixed 1080 x 1920 portrait canvas (3D view, then UI) and shows that
/// canvas letterboxed in the window. Create after the window exists; call Draw inside BeginDrawing.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color LetterboxColor = new(24, 22, 38, 255);
    private static readonly Color EmptyBackground = new(40, 44, 70, 255);
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private readonly Rounds.Engine.Log _log;
    private readonly RenderTexture2D _canvas;
    private readonly FontSet _fonts;
    private readonly WorldPass _world;
    private readonly CanvasPass _ui;
    private readonly WorldCanvasPass _worldCanvases;
    private bool _disposed;

    public FrameRenderer(string assetsDirectory, Rounds.Engine.Log log)
    {
        _log = log;
        _canvas = Raylib.LoadRenderTexture((int)Letterbox.CanvasWidth, (int)Letterbox.CanvasHeight);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        _fonts = new FontSet(assetsDirectory, log);
        _ui = new CanvasPass(_fonts);
        _worldCanvases = new WorldCanvasPass(_ui);
        _world = new WorldPass(log, _worldCanvases);
    }

    public void Draw(World world, int windowWidth, int windowHeight)
    {
        // Texture modes do not nest, so world-space canvases are drawn into their textures first.
        _worldCanvases.Prepare(world);
        Raylib.BeginTextureMode(_canvas);
        // Ordinary alpha blending for colour, but coverage adds up for alpha, so the canvas stays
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
            _world.Draw(world, camera);
        }
        _ui.Draw(world);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.ClearBackground(LetterboxColor);
        var box = Letterbox.For(windowWidth, windowHeight);
        Raylib.DrawTexturePro(_canvas.Texture,
            new Rectangle(0, 0, Letterbox.CanvasWidth, -Letterbox.CanvasHeight),
            new Rectangle(box.X, box.Y, box.Width, box.Height),
            System.Numerics.Vector2.Zero, 0f, Color.White);
    }

    /// <summary>Writes the last rendered canvas to a PNG, the right way up.</summary>
    public unsafe void SaveCanvasPng(string path)
    {
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(&image);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(image, path)) _log.Error($"Could not write screenshot '{path}'.");
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.Dispose();
        _worldCanvases.Dispose();
        _fonts.Dispose();
        Raylib.UnloadRenderTexture(_canvas);
    }
}

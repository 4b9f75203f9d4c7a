using System.Numerics;
using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// World-space canvases: each one's UI tree is drawn into its own cached render texture before the
/// frame, then shown as a textured quad in the 3D pass, front face only. Only canvases the camera can
/// see are drawn, each into a texture about as fine as the pixels it covers on screen, and only when
/// what it shows has changed. Textures are made when a canvas is met or changes step and freed once
/// it is gone, so a steady frame allocates nothing.
/// </summary>
internal sealed class WorldCanvasPass : IDisposable
{
    private const int GlOne = 1, GlOneMinusSrcAlpha = 0x0303, GlSrcAlpha = 0x0302, GlFuncAdd = 0x8006;
    private readonly CanvasPass _ui;
    private readonly List<Entry> _entries = new();
    private readonly Vector3[] _corners = new Vector3[4];

    public WorldCanvasPass(CanvasPass ui) => _ui = ui;

    /// <summary>Renders every active world canvas into its texture for a target <paramref name="targetHeight"/> pixels high; call outside any texture mode.</summary>
    public void Prepare(World world, int targetHeight)
    {
        foreach (var e in _entries) e.Seen = false;
        var camera = Camera.Main(world);
        var view = camera is null ? default : ViewFrustum.Of(camera);
        var canvases = world.UI.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.WorldSpace || !canvas.IsActiveAndEnabled) continue;
            // The back face of a balloon, a hidden one or one out of view would cost its drawing for nothing.
            var visible = camera is not null && WorldCanvasGeometry.Visible(canvas, camera.EyePosition, view);
            var entry = EntryFor(canvas, visible ? ScreenShare(canvas, camera!, targetHeight) : -1f);
            entry.Seen = true;
            entry.Visible = visible;
            // Its texture still holds the picture when nothing it shows has changed since it was drawn;
            // while an atlas bakes, text is drawn every frame so the sharper one shows as soon as it is taken up.
            if (!visible || !entry.Signature.Record(canvas, _ui.FontsBaking)) continue;
            Raylib.BeginTextureMode(entry.Texture);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            // Colour is stored premultiplied so the quad blends without dark fringes.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            Rlgl.DisableBackfaceCulling();
            var size = entry.Texture.Texture;
            _ui.SetArea(new PixelRect(0, 0, size.Width, size.Height), size.Height);
            _ui.DrawCanvas(canvas, size.Width, size.Height);
            _ui.Flush();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Seen) continue;
            Raylib.UnloadRenderTexture(_entries[i].Texture);
            _entries.RemoveAt(i);
        }
    }

    /// <summary>Draws the prepared canvases as quads; call inside the 3D pass after the opaque meshes.</summary>
    public void Draw()
    {
        if (_entries.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(GlOne, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (var e in _entries)
        {
            if (!e.Visible) continue;
            WorldCanvasGeometry.GetCorners(e.Canvas, _corners);
            Rlgl.SetTexture(e.Texture.Texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            // Render textures are stored bottom row first.
            Corner(_corners[0], 0, 0);
            Corner(_corners[1], 1, 0);
            Corner(_corners[2], 1, 1);
            Corner(_corners[3], 0, 1);
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
        }
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var e in _entries) Raylib.UnloadRenderTexture(e.Texture);
        _entries.Clear();
    }

    /// <summary>The largest share of its reference size the canvas covers in the target's pixels.</summary>
    private static float ScreenShare(Canvas canvas, Camera camera, int targetHeight)
    {
        var covered = WorldCanvasGeometry.ScreenSize(canvas, camera) * (targetHeight / Letterbox.CanvasHeight);
        var reference = canvas.ReferenceSize;
        return MathF.Max(covered.X / MathF.Max(1f, reference.X), covered.Y / MathF.Max(1f, reference.Y));
    }

    /// <param name="share">What <see cref="ScreenShare"/> gives, or below 0 for a canvas not drawn this frame.</param>
    private Entry EntryFor(Canvas canvas, float share)
    {
        Entry? entry = null;
        foreach (var e in _entries)
            if (ReferenceEquals(e.Canvas, canvas)) entry = e;
        if (entry is not null && share < 0f) return entry;
        var step = share < 0f ? WorldCanvasResolution.Coarsest : WorldCanvasResolution.Step(share, entry?.Step ?? -1);
        if (entry is not null && entry.Step == step) return entry;
        var scale = WorldCanvasResolution.Scale(step);
        var size = canvas.ReferenceSize;
        var texture = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(size.X * scale)), Math.Max(1, (int)MathF.Ceiling(size.Y * scale)));
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        if (entry is null)
        {
            entry = new Entry(canvas);
            _entries.Add(entry);
        }
        else Raylib.UnloadRenderTexture(entry.Texture);
        entry.Signature.Clear();
        entry.Texture = texture;
        entry.Step = step;
        return entry;
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private sealed class Entry(Canvas canvas)
    {
        public Canvas Canvas { get; } = canvas;
        public RenderTexture2D Texture { get; set; }
        public int Step { get; set; }
        public bool Seen { get; set; }
        public bool Visible { get; set; }
        public CanvasSignature Signature { get; } = new();
    }
}

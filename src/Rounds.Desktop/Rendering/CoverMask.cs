using Raylib_cs;
using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// Marks the parts of the view that opaque panels will paint over as nearest in the depth buffer,
/// before the world is drawn: a software rasteriser then skips shading the world there, which the
/// panel would hide anyway. Writes no colour.
/// </summary>
internal sealed class CoverMask
{
    // Just inside the near plane, so the mark is not clipped and hides everything the world draws.
    private const float NearDepth = -0.00005f;
    private readonly List<CoverArea> _areas = new();

    /// <summary>Call inside the 3D pass before any world draw; leaves the matrices for the caller to set.</summary>
    public void Draw(World world)
    {
        _areas.Clear();
        ScreenCover.OpaqueAreas(world.UI.Canvases, _areas);
        if (_areas.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        // Shares of the view, y up, straight to the view's clip space.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, 1, 0, 1, 0, 1));
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        foreach (var a in _areas)
        {
            Rlgl.Vertex3f(a.Min.X, a.Min.Y, NearDepth);
            Rlgl.Vertex3f(a.Max.X, a.Min.Y, NearDepth);
            Rlgl.Vertex3f(a.Max.X, a.Max.Y, NearDepth);
            Rlgl.Vertex3f(a.Min.X, a.Max.Y, NearDepth);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(true, true, true, true);
    }
}

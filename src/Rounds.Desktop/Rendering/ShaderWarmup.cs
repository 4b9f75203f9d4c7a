using Raylib_cs;
using Rounds.Engine.Rendering;

namespace Rounds.Desktop.Rendering;

/// <summary>
/// The software renderer compiles a program's code the first time something is drawn with it, which
/// held up the first frame of a scene by 10 to 20 ms a pattern. This draws one instance squashed to a
/// point (no pixel changes) with each lit program, for meshes and for each kind of impostor, as opaque
/// surfaces are drawn, one program a frame, once the window has shown for a second (the loading
/// screen's wait), so start-up stays as quick and lean as before. Blended states are left to their
/// first use: each costs several times as much to warm as an opaque one, more than a spare frame has.
/// </summary>
internal sealed class ShaderWarmup : IDisposable
{
    private static readonly int Patterns = Enum.GetValues<SurfacePattern>().Length;
    private readonly InstanceBuffer _point = new();
    private int _frames, _next;

    public bool Done => _next >= Impostors.Kinds * Patterns;

    /// <summary>Counts a frame and, once due, warms the next program; call inside 3D mode with no batch pending.</summary>
    public void FrameDrawn(LitShader shader, Mesh mesh)
    {
        if (Done || ++_frames < Hosting.WindowSpareTime.AfterFrames) return;
        if (_next == 0)
        {
            _point.Add(default, default, default, 0f); // a zero matrix (and rectangle) puts every vertex at one point
            _point.Upload();
        }
        shader.Use(_next / Impostors.Kinds, (ImpostorKind)(_next % Impostors.Kinds), default, 1f, default);
        _next++;
        Rlgl.DisableColorBlend(); // opaque surfaces
        _point.Draw(mesh, 0, 1);
        Rlgl.EnableColorBlend();
        Rlgl.DisableShader();
    }

    public void Dispose() => _point.Dispose();
}

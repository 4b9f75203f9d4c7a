using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;

namespace Rounds.Engine.Core;

public sealed partial class World
{
    /// <summary>Every camera, active or not; see <see cref="Camera.Main"/>.</summary>
    public List<Camera> Cameras { get; } = new();

    /// <summary>Every mesh renderer; the host draws the active ones.</summary>
    public List<MeshRenderer> Renderers { get; } = new();

    private bool _renderersTornDown;

    /// <summary>A torn-down renderer leaves <see cref="Renderers"/> with the rest of its teardown, in one pass.</summary>
    internal void RendererTornDown() => _renderersTornDown = true;

    private void DropTornDownRenderers()
    {
        if (!_renderersTornDown) return;
        _renderersTornDown = false;
        Renderers.RemoveAll(static r => r.IsDestroyed);
    }

    /// <summary>Enabled particle effects; the host draws their live particles.</summary>
    public List<ParticleEmitter> ParticleEmitters { get; } = new();

    public DirectionalLight? Sun => FindFirstObjectByType<DirectionalLight>();
}

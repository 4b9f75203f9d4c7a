using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;

namespace Rounds.Engine.Rendering;

/// <summary>Sun-like light shining along its object's +Z, plus the scene's ambient fill.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = new(1f, 0.97f, 0.9f);
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = new(0.45f, 0.47f, 0.55f);
}

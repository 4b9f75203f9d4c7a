using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Levels.Props;

/// <summary>A cash machine whose screen scrolls its advert sideways at 0.3 widths a second.</summary>
public sealed class AtmScript : Behaviour
{
    public const float ScrollRate = 0.3f;

    /// <summary>The machine's surfaces in material order; the second one is the screen.</summary>
    public List<MeshRenderer> Renderer = new();
    private float offsetX;

    protected override void Update()
    {
        offsetX += Time.DeltaTime;
        if (Renderer.Count > 1) Renderer[1].TextureOffset = new Vector2(offsetX * ScrollRate, 0f);
    }
}

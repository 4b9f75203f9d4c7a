using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;

namespace Rounds.Game.Levels.Endings;

/// <summary>The light of a blast: once switched on, its glow swells and dies away over <see cref="Seconds"/>, then goes out.</summary>
public sealed class BlastFlash : Behaviour
{
    public float Seconds = 0.8f;
    public float GlowSize = 2.2f;
    public Transform? Glow;

    private float _age;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var left = Math.Clamp(1f - _age / Seconds, 0f, 1f);
        if (GetComponent<DirectionalLight>() is { } light) light.Intensity = 2f * left;
        if (Glow is not null) Glow.LocalScale = Vector3.One * (GlowSize * MathF.Sqrt(1f - left * left));
        if (left <= 0f) GameObject.SetActive(false);
    }
}

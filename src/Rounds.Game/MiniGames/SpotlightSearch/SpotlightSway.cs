using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>A hand-held torch never keeps still: the light drifts a little around its pivot while the search goes on.</summary>
public sealed class SpotlightSway : Behaviour
{
    public SpotlightHandler? Handler;
    public float Amplitude = 0.05f;

    private float _time;

    protected override void Update()
    {
        if (Handler is not { CanSerach: true }) return;
        _time += Time.DeltaTime;
        Transform.LocalPosition = new Vector3(MathF.Sin(_time * 1.7f), MathF.Sin(_time * 2.3f + 1f), 0f) * Amplitude;
    }
}

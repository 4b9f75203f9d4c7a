using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.StandIns;

/// <summary>Stands in for a mini-game until the real ones exist: reports a win after <see cref="Seconds"/>.</summary>
public sealed class StandInMiniGame : Behaviour
{
    public float Seconds = 3f;

    private float _elapsed;
    private bool _reported;

    protected override void Update()
    {
        if (_reported || GameManager._instance is not { } manager) return;
        _elapsed += Time.DeltaTime;
        if (_elapsed < Seconds) return;
        _reported = true;
        manager.AdvanceScene(manager.MiniGameReward());
    }
}

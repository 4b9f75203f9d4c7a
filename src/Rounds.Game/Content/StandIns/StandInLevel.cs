using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game.Content.StandIns;

/// <summary>
/// Stands in for a decision level until the real ones exist: it starts checking at once, lights
/// one progress mark per second, and reports the level won after <see cref="Seconds"/>.
/// </summary>
public sealed class StandInLevel : Behaviour
{
    public float Seconds = 4f;
    private float _elapsed;
    private int _marksLit;
    private bool _reported;

    protected override void Start()
    {
        // A decision level ends the mini-game state when its checking begins.
        if (GameManager._instance is { } manager)
        {
            manager.IsMiniGame = false;
            manager.IsDriveGame = false;
        }
    }

    protected override void Update()
    {
        if (_reported || GameManager._instance is not { } manager) return;
        _elapsed += Time.DeltaTime;
        if (_marksLit < manager.ProgressChecks.Count && _elapsed >= _marksLit + 1)
        {
            _marksLit++;
            manager.AdvanceProgress();
            manager.HapticEffect(false);
        }
        if (_elapsed < Seconds) return;
        _reported = true;
        manager.AdvanceScene();
    }
}

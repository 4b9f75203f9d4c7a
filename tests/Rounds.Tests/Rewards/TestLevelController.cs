using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.Rewards;

/// <summary>A decision level that stands at a chosen station and records a revive.</summary>
public sealed class TestLevelController : Behaviour, GameManager.ILevelController
{
    public int StationCounter { get; set; } = 1;
    public int Continues { get; private set; }

    public void ContinueReset() => Continues++;

    public static LevelTemplate Template(string name) => new(name, w =>
    {
        var root = w.CreateObject(name);
        root.AddComponent<TestLevelController>();
        return root;
    });
}

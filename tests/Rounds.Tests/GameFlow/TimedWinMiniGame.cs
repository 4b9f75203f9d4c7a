using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Tests.GameFlow;

/// <summary>A mini-game that is won on its own after <see cref="Seconds"/>, for tests of the road around it.</summary>
public sealed class TimedWinMiniGame : Behaviour
{
    public const float Seconds = 3f;
    private float _elapsed;
    private bool _reported;

    public static List<LevelTemplate> Templates(int count) =>
        Enumerable.Range(0, count)
            .Select(i => new LevelTemplate($"TimedWin{i}", w =>
            {
                var root = w.CreateObject("TimedWin");
                root.AddComponent<TimedWinMiniGame>();
                return root;
            }))
            .ToList();

    protected override void Update()
    {
        if (_reported || GameManager._instance is null) return;
        _elapsed += Time.DeltaTime;
        if (_elapsed < Seconds) return;
        _reported = true;
        GameManager.MiniGameWon(this, "Timed mini-game finished");
    }
}

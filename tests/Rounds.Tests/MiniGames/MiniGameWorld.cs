using Rounds.Engine.Core;
using Rounds.Engine.UI;
using Rounds.Game.GameFlow;
using Rounds.Tests.Driving;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames;

/// <summary>
/// A bare game manager that plays one mini-game template after the office builder was opened, with the
/// mini-game reward range 20..50. The end panel's haptic and earned-money label show each report of a win.
/// </summary>
public sealed class MiniGameWorld : WorldDriver, IDisposable
{
    public const int MinReward = 20, MaxReward = 50;

    private readonly FlowWorld _flow;

    public MiniGameWorld(LevelTemplate template) : this(template, FlowWorld.WithTemplates(miniGames: 1,
        configure: c => { c.minigameRewardMinValue = MinReward; c.minigameRewardMaxValue = MaxReward; },
        saved: p => { p.SetInt("FirstStart", 1); p.SetInt("SceneCounter", 1); }))
    {
    }

    private MiniGameWorld(LevelTemplate template, FlowWorld flow) : base(flow.World)
    {
        _flow = flow;
        Manager.MiniGameScenes = [template];
        Manager.MoneyEarnedText = World.CreateObject("MoneyEarnedText").AddComponent<Label>();
        Manager.LoadMiniGame();
    }

    public GameManager Manager => _flow.Manager;

    /// <summary>How many times the mini-game reported its win (each opens the end panel with one haptic).</summary>
    public int WinsReported => _flow.Haptics.Played.Count;

    public int EarnedCurrency => int.Parse(Manager.MoneyEarnedText!.Text.TrimStart('+'));

    public void Dispose() => _flow.Dispose();
}

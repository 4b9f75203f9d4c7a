using Rounds.Game.MiniGames;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames;

/// <summary>
/// The real main scene on a saved game whose next play is the named mini-game, with a reward range
/// (20..50 unless a test names its own): for checking that winning it pays exactly once through the end panel.
/// </summary>
internal sealed class MiniGameRewardRun : IDisposable
{
    public const int MinReward = 20;
    public const int MaxReward = 50;
    private const int StartMoney = 100;
    private readonly int _catalogSize;
    private readonly int _min;
    private readonly int _max;

    private MiniGameRewardRun(string templateName, int min, int max)
    {
        (_min, _max) = (min, max);
        var catalog = MiniGameCatalog.Templates();
        _catalogSize = catalog.Count;
        Index = catalog.FindIndex(t => t.Name == templateName);
        Assert.True(Index >= 0, $"{templateName} is not in the mini-game catalog");
        Flow = FlowWorld.WithMainScene(
            c => { c.minigameRewardMinValue = min; c.minigameRewardMaxValue = max; },
            p =>
            {
                p.SetInt("FirstStart", 1);
                p.SetInt("SceneCounter", 1);
                p.SetInt("MiniGameCounter", Index);
            });
        Assert.Equal(StartMoney, Flow.Manager.InGameCurrency);
        Flow.World.UI.FindButton("PlayButton")!.Click();
        Assert.Equal(templateName, Flow.ActiveSceneName);
    }

    public FlowWorld Flow { get; }

    /// <summary>The mini-game's place in the catalog.</summary>
    public int Index { get; }

    public static MiniGameRewardRun Play(string templateName, int min = MinReward, int max = MaxReward) => new(templateName, min, max);

    /// <summary>Whether the end panel is up, as the state snapshot reports it.</summary>
    public bool EndPanelShown =>
        ((IDictionary<string, object?>)Flow.World.Snapshot.Capture()["endPanel"]!)["shown"] is true;

    /// <summary>The amount the end panel counts up, checked to be in the reward range.</summary>
    public int ReportedReward()
    {
        var earned = int.Parse(Flow.Manager.MoneyEarnedText!.Text.TrimStart('+'));
        Assert.InRange(earned, _min, _max);
        return earned;
    }

    /// <summary>Takes the plain reward and checks it was paid once and the next mini-game in the catalog is queued.</summary>
    public void TakeRewardAndExpectItPaidOnce(int earned)
    {
        Flow.Run(3f);
        Flow.World.UI.FindButton("NextButton")!.Click();
        Flow.Run(4f); // the coins land, the count follows them, then the panel closes
        Assert.Equal(StartMoney + earned, Flow.Prefs.GetInt("Money"));
        Assert.Equal((Index + 1) % _catalogSize, Flow.Prefs.GetInt("MiniGameCounter")); // wraps after the last
    }

    public void Dispose() => Flow.Dispose();
}

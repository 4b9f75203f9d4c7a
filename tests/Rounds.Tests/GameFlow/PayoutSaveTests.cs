using Rounds.Tests.Rewards;

namespace Rounds.Tests.GameFlow;

/// <summary>
/// Every state a won level or mini-game can leave on disk: its payout is never saved apart from the
/// step that moves the player on, so a crash in between can neither lose it nor pay it twice.
/// </summary>
[Collection(GameManagerCollection.Name)]
public sealed class PayoutSaveTests
{
    [Theory]
    [InlineData("decision level", "DayCounter", 200)]
    [InlineData("mini-game", "MiniGameCounter", 30)]
    public void A_payout_and_its_progress_step_are_saved_together(string won, string progressKey, int reward)
    {
        using var w = RewardsWorld.Create(
            configure: c => (c.levelRewardMinValue, c.levelRewardMaxValue, c.minigameRewardMinValue, c.minigameRewardMaxValue) = (200, 200, 30, 30),
            saved: p =>
            {
                p.SetInt("Money", 100);
                p.SetInt("SceneCounter", 1); // not a drive turn
                if (won == "mini-game") p.SetInt("FirstStart", 1);
            });
        var states = new List<IReadOnlyDictionary<string, object>>();
        w.Prefs.Committed += () => states.Add(w.Prefs.Snapshot());

        w.Manager.LoadMiniGame();
        if (won == "mini-game") w.Manager.AdvanceScene(30);
        else w.Manager.AdvanceScene();
        w.Run(2.1f);
        w.Click("NextButton");
        w.Run(4f);

        Assert.Equal(100 + reward, w.Prefs.GetInt("Money"));
        Assert.All(states, s =>
        {
            var money = (int)s["Money"];
            var progress = s.TryGetValue(progressKey, out var p) ? (int)p : 0;
            Assert.True(money == 100 + reward * progress, $"money {money} saved with {progressKey} {progress}");
        });
    }
}

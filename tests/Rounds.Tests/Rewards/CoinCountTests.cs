/*
 * Plays a level win through to the menu and checks on every frame that the money shown never runs
 * ahead of the coins that have arrived. The level reward is fixed at 150 on top of 100, so the
 * total must end at 250, at a normal and at a slow frame rate.
 */
using Rounds.Game.GameFlow;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Rewards;

[Collection(GameManagerCollection.Name)]
public class CoinCountTests
{
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 10f)] // a slow machine: every wait of the burst takes a whole frame
    public void The_count_rises_as_the_coins_land_and_the_burst_ends_with_its_panel(float frame)
    {
        using var w = RewardsWorld.Create(configure: c => { c.levelRewardMinValue = 150; c.levelRewardMaxValue = 150; });
        w.Manager.LoadMiniGame();
        w.Manager.AdvanceScene();
        w.Run(2.1f);
        w.Click("NextButton");
        var burst = w.Manager.CandyBurst!;
        var landed = false;
        for (var t = 0f; t < 8f && !w.Manager.IsInMenu; t += frame)
        {
            // Drives the world directly so that the test sets the frame length.
            w.World.RunFrame(frame);
            var shown = int.Parse(w.Manager.CurrencyText!.Text);
            // Stays true once set, because the burst hides itself at the end while the count is
            // already up.
            landed |= burst.GameObject.ActiveSelf && burst.ArrivedShare > 0f;
            if (!landed) Assert.Equal(100, shown); // nothing counts before the first coin arrives
            // With half the coins in, at most 175 may show; the extra 0.5 leaves room for rounding
            // to a whole number.
            Assert.True(shown <= 100 + 150 * burst.ArrivedShare + 0.5f, $"{shown} ahead of the coins at {t:0.00} s");
        }
        Assert.True(w.Manager.IsInMenu);
        Assert.Equal(250, w.Prefs.GetInt("Money"));
        Assert.False(burst.GameObject.ActiveSelf);
    }
}

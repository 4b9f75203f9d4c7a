/*
 * Checks the money balance at its limits, with refused amounts, and through a level payout and a
 * paid skip that count on screen. Each test writes "Money" into the saved values before the world
 * is created, because the manager takes its balance from there at start. Afterwards the saved
 * value is compared, and in most tests also the manager's balance or the label's text, so that
 * they cannot drift apart.
 */
using Rounds.Game.Meta.Customizer;
using Rounds.Tests.Rewards;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class MoneyTests
{
    private static RewardsWorld WithMoney(int money) =>
        RewardsWorld.Create(saved: p => p.SetInt("Money", money));

    /// <summary>
    /// In the first row 2,147,483,600 + 200 would pass int.MaxValue by 153, so the balance must
    /// stop at 2,147,483,647 instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_600, 200, int.MaxValue)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(100, 200, 300)]
    [InlineData(100, 0, 100)]
    public void Money_added_stops_at_its_maximum_and_is_saved_and_shown(int money, int added, int expected)
    {
        using var w = WithMoney(money);
        w.Manager.AddMoney(added);
        Assert.Equal(expected, w.Manager.InGameCurrency);
        Assert.Equal(expected, w.Prefs.GetInt("Money"));
        Assert.Equal(expected.ToString(), w.Manager.CurrencyText!.Text);
    }

    [Fact]
    public void The_money_video_at_the_top_of_the_range_saturates_instead_of_turning_negative()
    {
        using var w = WithMoney(2_147_483_600);
        // The search includes inactive objects because the customizer need not be open. The
        // balance is 47 short of the maximum, so the check holds only while the video pays at
        // least 47.
        w.World.FindFirstObjectByType<CharacterCustomizer>(includeInactive: true)!.EarnVcRV();
        Assert.Equal(int.MaxValue, w.Prefs.GetInt("Money"));
    }

    /// <summary>
    /// A price equal to the balance is paid and leaves 0, while 101 out of 100 is refused whole. A
    /// price of -5 is refused too; subtracting it would raise the balance to 105.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 30, true, 70)]
    [InlineData(100, 101, false, 100)]
    [InlineData(100, -5, false, 100)]
    public void Spending_takes_only_what_the_money_covers_and_saves_the_purchase_with_it(int money, int price, bool paid, int left)
    {
        using var w = WithMoney(money);
        var bought = false;
        // The callback records the purchase, so it must run when the money is taken and stay unrun
        // when the price is refused.
        Assert.Equal(paid, w.Manager.TrySpendMoney(price, () => bought = true));
        Assert.Equal(paid, bought);
        Assert.Equal(left, w.Manager.InGameCurrency);
        Assert.Equal(left, w.Prefs.GetInt("Money"));
    }

    [Fact]
    public void A_negative_payout_is_refused_with_a_log_line()
    {
        using var w = WithMoney(100);
        w.Manager.AddMoney(-50);
        Assert.Equal(100, w.Prefs.GetInt("Money"));
        Assert.Contains(w.World.Log.Lines, l => l.Contains("Refused to add -50 money"));
    }

    [Fact]
    public void Saved_money_below_zero_is_read_as_zero_with_a_log_line_and_written_back()
    {
        using var w = WithMoney(-2_147_483_496);
        Assert.Equal(0, w.Manager.InGameCurrency);
        Assert.Equal(0, w.Prefs.GetInt("Money"));
        Assert.Contains(w.World.Log.Lines, l => l.Contains("\"Money\" -2147483496 is below 0"));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(4_200_000)]
    [InlineData(1_500_000_000)]
    [InlineData(int.MaxValue - 100)]
    public void A_won_level_counts_up_to_its_end_and_returns_to_the_menu_at_every_balance(int money)
    {
        // Equal minimum and maximum pin the random reward to 200, which makes the final balance
        // predictable.
        using var w = RewardsWorld.Create(configure: c => { c.levelRewardMinValue = 200; c.levelRewardMaxValue = 200; },
            saved: p => p.SetInt("Money", money));
        w.Manager.LoadMiniGame();
        w.Manager.AdvanceScene();
        w.Run(2.1f);
        w.Click("NextButton");
        w.Run(4f);
        // 200L makes the sum a long, so it cannot wrap before Math.Min caps it: int.MaxValue - 100
        // + 200 becomes int.MaxValue.
        var expected = (int)Math.Min(int.MaxValue, money + 200L);
        Assert.Equal(expected, w.Prefs.GetInt("Money"));
        Assert.Equal(expected.ToString(), w.Manager.CurrencyText!.Text);
        Assert.True(w.Manager.IsInMenu);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(4_200_000)]
    [InlineData(1_500_000_000)]
    public void A_paid_drive_skip_counts_its_price_away_in_a_second_at_every_balance(int money)
    {
        using var w = RewardsWorld.Create(saved: p =>
        {
            p.SetInt("Money", money);
            p.SetInt("FirstStart", 1);
        });
        w.Manager.LoadMiniGame();
        w.Manager.FailAdvanceScene();
        w.Run(1.2f);
        w.Click("GetByTaxiByVCButton");
        // The skip costs 10, so a balance of 50 must read 40 in both the saved value and the label
        // 1.1 seconds after the click, whatever the size of the balance. The level opens only
        // later.
        w.Run(1.1f);
        Assert.Equal(money - 10, w.Prefs.GetInt("Money"));
        Assert.Equal((money - 10).ToString(), w.Manager.CurrencyText!.Text);
        w.Run(2.1f);
        Assert.Equal("Level0", w.Manager.ActiveScene!.Name);
    }
}

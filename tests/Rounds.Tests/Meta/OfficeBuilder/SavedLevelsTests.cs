/*
 * Checks how office levels are stored, loaded and turned into prices, counters and visible looks.
 * Each test seeds OfficeIndexArray, one level per object, and reads the six objects after the
 * scene has loaded. Some then buy an upgrade and compare the rewritten array. Arrays of the wrong
 * length and levels out of range must load with a log line or a limit and must not lose stored
 * entries. The last tests check the menu reminder, which depends on the same levels and prices.
 */
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

[Collection(GameManagerCollection.Name)]
public sealed class SavedLevelsTests
{
    [Fact]
    public void A_fresh_install_stores_one_zero_per_object()
    {
        using var office = OfficeWorld.Create();
        Assert.Equal([0, 0, 0, 0, 0, 0], office.SavedLevels);
        Assert.All(office.Objects, o => Assert.Equal("0/20", o.UpgradeCounterText!.Text));
    }

    [Fact]
    public void Levels_bought_in_one_run_are_shown_in_the_next()
    {
        int[] saved;
        using (var first = OfficeWorld.Create(money: 1000))
        {
            first.OpenBuilder();
            first.Upgrade(0);
            first.Upgrade(4);
            first.Upgrade(4);
            // The array is taken before the first world is disposed and is handed to the second
            // one by hand, which stands for a restart.
            saved = first.SavedLevels;
        }
        Assert.Equal([1, 0, 0, 0, 2, 0], saved);

        using var second = OfficeWorld.Create(money: 1000, levels: saved);
        Assert.Equal("1/20", second.Object(0).UpgradeCounterText!.Text);
        Assert.Equal("2/20", second.Object(4).UpgradeCounterText!.Text);
        // Object 4 is at level 2, so its next upgrade costs 100 + 50 × 2 = 200.
        Assert.Equal(200, second.Object(4).UpgradePrice);
        Assert.Equal(ActiveLooks(second.Object(0)), [1]);
    }

    [Fact]
    public void Prices_follow_the_configuration_and_the_last_level_retires_the_button()
    {
        // Level 19 is the last one that can still be upgraded, at 100 + 50 × 19 = 1050.
        using var office = OfficeWorld.Create(money: 5000, levels: [0, 0, 0, 0, 0, 19]);
        var walls = office.Object(5);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => 100 + 50 * i), walls.UpgradePriceList);
        office.OpenBuilder();
        Assert.Equal(1050, walls.UpgradePrice);

        office.Upgrade(5);

        Assert.True(walls.IsDisabled);
        Assert.False(walls.Button!.GameObject.ActiveSelf);
        Assert.Equal("19/20", walls.UpgradeCounterText!.Text);
        Assert.Equal(5000 - 1050, office.Manager.InGameCurrency);
        // Switching all buttons on must not bring back the button of an object that has no upgrade
        // left.
        office.Builder.SwitchAllButtons(true);
        Assert.False(walls.Button.GameObject.ActiveSelf);
        Assert.Equal(ActiveLooks(walls), [20]);
    }

    [Fact]
    public void Accumulating_looks_show_every_level_and_newer_items_replace_older_ones()
    {
        using var office = OfficeWorld.Create(levels: [3, 0, 8, 0, 15, 0]);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], ActiveLooks(office.Object(2))); // board 7 replaced board 0
        // The second argument of Range is a count, so this expects looks 1 to 6 and 8 to 15, with
        // look 7 hidden.
        Assert.Equal([.. Enumerable.Range(1, 6), .. Enumerable.Range(8, 8)], ActiveLooks(office.Object(4)));
        // Object 0 does not accumulate, so only the look of its current level is active.
        Assert.Equal([3], ActiveLooks(office.Object(0)));
        Assert.NotNull(office.Object(4).UpgradeObjects[14].GetComponent<ObjectDisabler>());
    }

    [Theory]
    [InlineData(new[] { 2, 1 }, new[] { 2, 1, 0, 0, 0, 0 }, new[] { 2, 1, 0, 0, 1, 0 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 9, 9 }, new[] { 1, 1, 1, 1, 1, 1, 9, 9 }, new[] { 1, 1, 1, 1, 2, 1, 9, 9 })]
    public void A_save_with_another_number_of_objects_loads_safely_and_loses_nothing(int[] stored, int[] loaded, int[] afterUpgrade)
    {
        using var office = OfficeWorld.Create(money: 1000, levels: stored);

        Assert.Equal(loaded, office.Builder.ObjectSaveArray);
        Assert.Contains(office.Flow.World.Log.Lines, l => l.Contains($"OfficeIndexArray has {stored.Length} entries for 6 office objects"));
        for (var i = 0; i < 6; i++) Assert.Equal($"{loaded[i]}/20", office.Object(i).UpgradeCounterText!.Text);

        office.OpenBuilder();
        office.Upgrade(4);
        Assert.Equal(afterUpgrade, office.SavedLevels);
    }

    [Fact]
    public void A_level_beyond_every_look_shows_the_last_look_instead_of_failing()
    {
        // Level 40 is held at the last look, 20, and the negative level counts as 0. Neither may
        // stop the scene from loading.
        using var office = OfficeWorld.Create(levels: [40, -3, 0, 0, 0, 0]);
        Assert.True(office.Object(0).IsDisabled);
        Assert.Equal([20], ActiveLooks(office.Object(0)));
        Assert.Equal("0/20", office.Object(1).UpgradeCounterText!.Text);
        Assert.Contains(office.Flow.World.Log.Lines, l => l.Contains("entry 1 is -3"));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_menu_reminder_checks_the_builder_prices(int money, bool shown)
    {
        using var office = OfficeWorld.Create(money: money, firstStart: true);
        office.Run(3.2f);
        Assert.Equal(shown, office.Manager.UpgradeBaloonReminder!.ActiveSelf);
    }

    [Fact]
    public void The_reminder_ignores_objects_with_no_upgrade_left()
    {
        // At level 20 nothing is left to buy, so the reminder must stay hidden even though 1000
        // would cover a price.
        using var office = OfficeWorld.Create(money: 1000, levels: [20, 20, 20, 20, 20, 20], firstStart: true);
        office.Run(3.2f);
        Assert.False(office.Manager.UpgradeBaloonReminder!.ActiveSelf);
    }

    /// <summary>
    /// Lists the indices of the looks whose own active flag is set. An index equals the level that
    /// the look stands for, and the parents' state is not considered.
    /// </summary>
    private static List<int> ActiveLooks(UpgradableObject upgradable) =>
        upgradable.UpgradeObjects.Select((look, level) => (look, level)).Where(p => p.look.ActiveSelf).Select(p => p.level).ToList();
}

/*
 * Checks what an office upgrade costs and what it leaves behind: money, saved levels, button texts
 * and analytics counters. Each test creates its own OfficeWorld with a chosen sum, opens the
 * builder, then upgrades through office.Upgrade or by clicking an object's button and running
 * frames. With enough money the price is paid; below it the button becomes a video offer, and
 * RewardedEarned then grants the level without payment. Sequences play out over time, so frames
 * must run between a click and the checks on its result.
 */
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

[Collection(GameManagerCollection.Name)]
public sealed class UpgradePaymentTests
{
    /// <summary>
    /// The first level costs 100, so 500 leaves 400. Exactly 100 leaves 0, which proves that a sum
    /// equal to the price still pays.
    /// </summary>
    [Theory]
    [InlineData(500, 400)]
    [InlineData(100, 0)]
    public void Paid_upgrade_takes_the_price_from_money_and_the_save(int money, int left)
    {
        using var office = OfficeWorld.Create(money: money);
        office.OpenBuilder();
        Assert.False(office.Object(0).IsRewarded);

        office.Upgrade(0);

        Assert.Equal(left, office.Manager.InGameCurrency);
        // The live sum, the saved sum and the label are separate values, so each is compared on
        // its own.
        Assert.Equal(left, office.Prefs.GetInt("Money"));
        Assert.Equal(left.ToString(), office.Manager.CurrencyText!.Text);
        Assert.Equal([1, 0, 0, 0, 0, 0], office.SavedLevels);
        // The price rises by 50 with each level: 100 at level 0 becomes 150 at level 1.
        Assert.Equal(150, office.Object(0).UpgradePrice);
        Assert.Equal("150", office.Object(0).PriceText!.Text);
        Assert.Equal("1/20", office.Object(0).UpgradeCounterText!.Text);
        // A paid upgrade reports the unlock once; the rewarded one further down reports it twice
        // and adds upgrade_rv.
        Assert.Equal(1, office.Count("upgrade_unlocked"));
        Assert.Equal(0, office.Count("upgrade_rv"));
    }

    [Fact]
    public void One_unit_short_of_the_price_offers_a_video_pressable_only_while_one_is_ready()
    {
        using var office = OfficeWorld.Create(money: 99);
        office.OpenBuilder();
        var desk = office.Object(0);

        Assert.True(desk.IsRewarded);
        Assert.False(desk.PriceText!.GameObject.ActiveSelf);
        Assert.Same(office.Builder.RewardedSprite, desk.Button!.GetComponent<UpgradeButtonLook>()!.Sprite);
        // Readiness is picked up by a recheck while frames run, so time must pass before the
        // button's state can be trusted, here and again after the flag changes.
        office.Run(0.6f);
        Assert.False(desk.Button.Interactable);

        office.Video.IsRewardReady = true;
        office.Run(0.5f);
        Assert.True(desk.Button.Interactable);

        // The click only asks for a video and names the desk as its target; the level waits for
        // the reward.
        desk.Button.Click();
        Assert.Equal(1, office.Video.ShowRequests);
        Assert.Same(desk.GameObject, office.Video.RewardedButtonObject);
        office.Run(3f);
        Assert.Equal(99, office.Manager.InGameCurrency); // nothing happens before the reward
        Assert.Equal([0, 0, 0, 0, 0, 0], office.SavedLevels);
    }

    [Fact]
    public void Buttons_are_not_rechecked_once_the_builder_mode_is_left()
    {
        using var office = OfficeWorld.Create(money: 99);
        office.OpenBuilder();
        office.Run(0.6f);
        // The mode is left before a video becomes ready. The following second is twice the wait
        // that enabled the button in the test above, so a recheck still running would show.
        office.Manager.InOfficeBuilder = false;
        office.Video.IsRewardReady = true;
        office.Run(1f);
        Assert.False(office.Object(0).Button!.Interactable);
    }

    [Fact]
    public void Rewarded_upgrade_keeps_the_money_and_reports_twice_plus_the_video_event()
    {
        using var office = OfficeWorld.Create(money: 99);
        office.Video.IsRewardReady = true;
        office.OpenBuilder();
        office.Run(0.6f);
        office.Object(2).Button!.Click();

        office.Object(2).RewardedEarned(); // what the placement routes to while the builder is open
        office.Run(5f);

        Assert.Equal(99, office.Manager.InGameCurrency);
        Assert.Equal(99, office.Prefs.GetInt("Money"));
        Assert.Equal([0, 0, 1, 0, 0, 0], office.SavedLevels);
        // One level gained gives two unlock reports, and UpgradeCount follows the reports (2)
        // while the object's own counter rises by 1.
        Assert.Equal(2, office.Count("upgrade_unlocked"));
        Assert.Equal(1, office.Count("upgrade_rv"));
        Assert.Equal(2, office.Prefs.GetInt("UpgradeCount"));
        Assert.Equal(1, office.Prefs.GetInt("CorkBoardUpgradeCount"));
        Assert.NotNull(office.FindButton("ReturnButton"));
    }

    [Fact]
    public void Money_spent_during_the_flight_skips_payment_but_the_builder_still_comes_back()
    {
        using var office = OfficeWorld.Create(money: 100);
        office.OpenBuilder();
        office.Object(0).Button!.Click();
        // The click was accepted with 100, but the money drops to 50 before the payment step,
        // which must look at the sum again instead of relying on the check at the click.
        office.Manager.InGameCurrency = 50;
        office.Run(5f);

        Assert.Equal(50, office.Manager.InGameCurrency);
        Assert.Equal([0, 0, 0, 0, 0, 0], office.SavedLevels);
        Assert.Equal(0, office.Count("upgrade_unlocked"));
        Assert.Equal(1, office.Prefs.GetInt("PcDeskUpgradeCount")); // reported at every sequence end
        Assert.All(office.Objects, o => Assert.True(o.Button!.GameObject.ActiveSelf));
        Assert.NotNull(office.FindButton("ReturnButton"));
    }

    [Fact]
    public void Camera_flies_to_the_object_and_returns_exactly_home()
    {
        using var office = OfficeWorld.Create(money: 500);
        office.OpenBuilder();
        office.Run(1f);
        // The pose is read after a second of frames, so the comparison at the end uses the open
        // builder's resting view.
        var camera = office.Builder.CameraObject!.Transform;
        var home = camera.Position;
        var facing = camera.Rotation;
        var shelf = office.Object(4);

        shelf.Button!.Click();
        office.Run(1f);
        Assert.True(System.Numerics.Vector3.Distance(camera.Position, shelf.CamPosition!.Position) < 0.05f);
        office.Run(4f);

        Assert.False(shelf.IsClicked);
        // The position must match exactly, so repeated upgrades cannot make the camera drift; the
        // rotation may differ by less than one degree.
        Assert.Equal(home, camera.Position);
        Assert.True(Rounds.Engine.Mathematics.MathUtil.Angle(facing, camera.Rotation) < 1f);
    }

    [Theory]
    [InlineData(0, "PcDeskUpgradeCount")]
    [InlineData(1, "LongueUpgradeCount")]
    [InlineData(2, "CorkBoardUpgradeCount")]
    [InlineData(3, "FloorUpgradeCount")]
    [InlineData(4, "ShelfUpgradeCount")]
    [InlineData(5, "WallsUpgradeCount")]
    public void Each_object_advances_its_own_analytics_counter(int index, string counterKey)
    {
        using var office = OfficeWorld.Create(money: 1000);
        office.OpenBuilder();
        office.Upgrade(index);
        office.Upgrade(index);

        string[] keys = ["PcDeskUpgradeCount", "LongueUpgradeCount", "CorkBoardUpgradeCount", "FloorUpgradeCount",
            "ShelfUpgradeCount", "WallsUpgradeCount"];
        // Two upgrades of one object leave 2 under its key and 0 under the other five, so a key
        // mapped to the wrong index fails.
        foreach (var key in keys) Assert.Equal(key == counterKey ? 2 : 0, office.Prefs.GetInt(key));
        Assert.Equal(2, office.Prefs.GetInt("UpgradeCount"));
        Assert.Equal(1000 - 100 - 150, office.Manager.InGameCurrency);
    }
}

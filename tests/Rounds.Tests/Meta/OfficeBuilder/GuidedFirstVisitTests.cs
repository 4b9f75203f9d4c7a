/*
 * Checks the guided first visit to the office builder, where the lounge, object 1, is offered for
 * free and is the only choice. PendingVisit sets up the state that makes the visit due, and
 * opening the builder then starts the guide and writes FirstStart. Until the free upgrade is
 * taken, the other buttons, the return button and panning are withheld. One test opens the builder
 * without that state to show that an ordinary visit is left alone.
 */
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Meta.OfficeBuilder;

[Collection(GameManagerCollection.Name)]
public sealed class GuidedFirstVisitTests
{
    /// <summary>
    /// The dark panel and the playing attention animation have to be set before OpenBuilder,
    /// because the guide starts as the builder opens.
    /// </summary>
    private static OfficeWorld PendingVisit(int money)
    {
        var office = OfficeWorld.Create(money: money);
        office.Manager.DarkPanel!.SetActive(true);
        office.Manager.OfficeBuilderAttention!.Play(); // as after a won level without "FirstStart"
        return office;
    }

    [Fact]
    public void First_visit_offers_only_the_lounge_for_free_and_cannot_be_left()
    {
        using var office = PendingVisit(money: 100);
        Assert.False(office.Prefs.HasKey("FirstStart"));

        office.OpenBuilder();

        Assert.Equal(1, office.Prefs.GetInt("FirstStart"));
        Assert.False(office.Manager.OfficeBuilderAttention!.IsPlaying);
        var lounge = office.Object(1);
        Assert.Equal(0, lounge.UpgradePrice);
        Assert.Equal("Free", lounge.PriceText!.Text);
        Assert.All(office.Objects, o => Assert.Equal(o == lounge, o.Button!.GameObject.ActiveSelf));
        Assert.Null(office.FindButton("ReturnButton"));
        Assert.True(office.Builder.TutorPanel!.ActiveSelf);
        Assert.True(office.Builder.TutorHand!.ActiveSelf);
        Assert.True(office.Manager.DarkPanel!.ActiveSelf); // "FirstStart" came after the views switched

        var pivot = office.Builder.CameraLookPivot!;
        // The guide parks the pivot one unit inside the left limit, so there is room to move and
        // the next swipe would show if panning worked.
        Assert.Equal(office.Builder.MinX + 1f, pivot.LocalPosition.X, 4);
        office.Pan(OfficeWorld.OverRoom, 40f, 20);
        Assert.Equal(office.Builder.MinX + 1f, pivot.LocalPosition.X, 4); // panning frozen
    }

    [Fact]
    public void Taking_the_free_upgrade_costs_nothing_and_hands_the_builder_back()
    {
        using var office = PendingVisit(money: 100);
        office.OpenBuilder();

        office.Object(1).Button!.Click();
        Assert.False(office.Builder.TutorPanel!.ActiveSelf);
        Assert.False(office.Builder.TutorHand!.ActiveSelf);
        // The levels are saved as the upgrade plays out, so the checks wait until it has ended.
        office.Run(5f);

        Assert.Equal(100, office.Manager.InGameCurrency);
        Assert.Equal(100, office.Prefs.GetInt("Money"));
        Assert.Equal([0, 1, 0, 0, 0, 0], office.SavedLevels);
        // Prices follow 100 + 50 × level, so the lounge at level 1 now costs 150.
        Assert.Equal(150, office.Object(1).UpgradePrice); // the regular price of level 1 applies again
        // Panning was frozen during the guide, and the move speed has to return to its first
        // value.
        Assert.Equal(office.Builder.firstSpeed, office.Builder.MoveSpeed);
        Assert.All(office.Objects, o => Assert.True(o.Button!.GameObject.ActiveSelf));
        Assert.NotNull(office.FindButton("ReturnButton"));
        Assert.Equal(1, office.Count("upgrade_unlocked"));

        office.Click("ReturnButton");
        office.Run(0.5f);
        Assert.False(office.Manager.DarkPanel!.ActiveSelf);
        Assert.False(office.Manager.InOfficeBuilder);
    }

    [Fact]
    public void Free_lounge_without_the_money_for_its_regular_price_is_offered_for_a_video()
    {
        // The regular price at level 0 is 100. With 40 the player falls short, so the lounge needs
        // a video although its label still reads Free.
        using var office = PendingVisit(money: 40);
        office.OpenBuilder();

        var lounge = office.Object(1);
        Assert.True(lounge.IsRewarded);
        Assert.Equal("Free", lounge.PriceText!.Text);
        lounge.Button!.Click();
        // Three seconds pass without a payout, so a level granted by the click alone would be
        // saved by now.
        office.Run(3f);
        Assert.Equal([0, 0, 0, 0, 0, 0], office.SavedLevels); // waits for the video
    }

    [Fact]
    public void Opening_without_a_pending_visit_writes_nothing_and_shows_every_button()
    {
        // FirstStart is missing here too, so the missing key alone does not start the guide.
        using var office = OfficeWorld.Create(money: 100);
        office.OpenBuilder();

        Assert.False(office.Prefs.HasKey("FirstStart"));
        Assert.All(office.Objects, o => Assert.True(o.Button!.GameObject.ActiveSelf));
        Assert.NotNull(office.FindButton("ReturnButton"));
        Assert.False(office.Builder.TutorPanel!.ActiveSelf);
    }
}

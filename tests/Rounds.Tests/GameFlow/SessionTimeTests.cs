/*
 * Checks that the session_time event carries the seconds since the mini-game started, by moving
 * the flow's clock 30 seconds between the start and the next click.
 */
namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class SessionTimeTests
{
    [Fact]
    public void A_mini_game_bought_in_the_selector_reports_the_seconds_since_it_started()
    {
        using var flow = FlowWorld.WithTemplates();
        flow.Manager.miniGameIndex = 1;
        flow.Manager.MiniGameEarned();
        flow.Clock.Now += TimeSpan.FromSeconds(30);
        flow.Manager.ClickedNext();
        Assert.Equal(30.0, double.Parse(flow.Events("session_time")[0]["session_Time"]!));
    }
}

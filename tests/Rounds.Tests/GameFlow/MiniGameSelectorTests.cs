/*
 * Drives the mini-game selector through its on-screen buttons in a world built from the main
 * scene, and checks the manager's mode flags together with what is visible. Tests start from
 * Opened, which leaves the panel open one step after the entry button is clicked, then run
 * simulated time so that an ad can load, play and close. Starting a mini-game shows as a non-null
 * active scene name; staying in the selector shows as null.
 */
using Rounds.Engine.Services.Ads;
using Rounds.Engine.UI;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public class MiniGameSelectorTests
{
    /// <summary>
    /// A missing object and an inactive one both give false, so a false result does not tell which
    /// it was.
    /// </summary>
    private static bool Shown(FlowWorld flow, string name) => flow.World.Find(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// Throws with the button's name, so a failing test says which control was absent instead of
    /// stopping on a null reference.
    /// </summary>
    private static Button Button(FlowWorld flow, string name) =>
        flow.World.UI.FindButton(name) ?? throw new InvalidOperationException($"no active button {name}");

    /// <summary>
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    private static FlowWorld Opened()
    {
        var flow = FlowWorld.WithMainScene();
        Button(flow, "MiniGameSelectorButton").Click();
        flow.Step();
        return flow;
    }

    [Fact]
    public void The_games_entry_opens_the_panel_with_one_card_per_mini_game()
    {
        using var flow = Opened();
        Assert.True(Shown(flow, "MiniGameSelectorPanel"));
        Assert.True(flow.Manager.InMiniGameSelector);
        var count = flow.Manager.MiniGameScenes.Count;
        Assert.True(count > 0);
        for (var i = 0; i < count; i++) Assert.True(Shown(flow, $"MiniGameCard{i}"), $"card {i} missing");
        // Cards are numbered from 0, so the name ending in count is one past the last card and
        // must not exist.
        Assert.Null(flow.World.Find($"MiniGameCard{count}"));
        Assert.Contains(flow.World.FindObjectsByType<Label>(), l => l.Text == "PICK A GAME" && l.IsActiveAndEnabled);
    }

    [Fact]
    public void Closing_hides_the_panel_and_clears_the_mode()
    {
        using var flow = Opened();
        Button(flow, "MiniGameSelectorCloseButton").Click();
        flow.Step();
        Assert.False(Shown(flow, "MiniGameSelectorPanel"));
        Assert.False(flow.Manager.InMiniGameSelector);
        Assert.True(flow.Manager.IsInMenu);
        Assert.Null(flow.ActiveSceneName);
    }

    [Fact]
    public void Cards_wait_for_a_loaded_video()
    {
        using var flow = Opened();
        Assert.False(Button(flow, "MiniGameCard0").CanClick);
        flow.Run(1f);
        Assert.True(Button(flow, "MiniGameCard0").CanClick);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_card_paid_with_a_watched_video_starts_its_mini_game_and_the_panel_goes(int index)
    {
        using var flow = Opened();
        flow.Run(1f); // the video loads
        var expected = flow.Manager.MiniGameScenes[index].Name;
        Button(flow, $"MiniGameCard{index}").Click();
        // The wait follows the embedded network's own video length, or 5 seconds for another
        // network; the extra 0.1 carries the run past the end.
        var video = flow.World.AdNetwork() is EmbeddedAdNetwork n ? n.Settings.VideoSeconds : 5f;
        flow.Run(video + 0.1f);
        Assert.Null(flow.ActiveSceneName); // the reward is handed over when the ad closes
        Button(flow, "AdCloseButton").Click();
        flow.Run(0.1f);

        Assert.Equal(expected, flow.ActiveSceneName);
        Assert.False(flow.Manager.IsInMenu);
        Assert.False(flow.Manager.InMiniGameSelector);
        Assert.False(Shown(flow, "MiniGameSelectorPanel"));
    }

    [Fact]
    public void A_video_closed_before_its_end_keeps_the_player_in_the_selector()
    {
        using var flow = Opened();
        flow.Run(1f);
        Button(flow, "MiniGameCard1").Click();
        flow.Run(2.1f); // its close control appears after a short count
        Button(flow, "AdCloseButton").Click();
        // Gives a wrongly granted reward two seconds to start a scene before the checks below.
        flow.Run(2f);

        Assert.Null(flow.ActiveSceneName);
        Assert.True(flow.Manager.InMiniGameSelector);
        Assert.True(Shown(flow, "MiniGameSelectorPanel"));
    }
}

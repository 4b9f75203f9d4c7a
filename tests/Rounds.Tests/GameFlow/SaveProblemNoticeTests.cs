/*
 * Checks the notice shown when the prefs store reports a save problem: it gives the reason, leaves
 * the menu usable, hides by itself and does not come back when the problem recurs.
 */
using Rounds.Game.GameFlow;

namespace Rounds.Tests.GameFlow;

[Collection(GameManagerCollection.Name)]
public sealed class SaveProblemNoticeTests
{
    [Fact]
    public void The_player_is_told_once_that_progress_cannot_be_saved_and_play_goes_on()
    {
        using var flow = FlowWorld.WithMainScene();
        var notice = flow.World.FindFirstObjectByType<SaveProblemNotice>()!;
        var panel = notice.Panel!;
        flow.Run(1f);
        Assert.False(panel.ActiveSelf);

        flow.Prefs.SaveProblem = "No space left on device";
        flow.Run(0.1f);
        Assert.True(panel.ActiveSelf);
        var text = notice.Text!.Text;
        Assert.StartsWith(SaveProblemNotice.Title, text);
        Assert.Contains("No space left on device", text);
        Assert.True(flow.World.UI.FindButton("PlayButton") is { CanClick: true }); // nothing is blocked

        flow.Run(7f);
        Assert.False(panel.ActiveSelf);
        // Clearing the problem for half a second and setting it again imitates a second failure. A
        // notice that re-armed on recovery would reappear here and add a second log line.
        flow.Prefs.SaveProblem = null;
        flow.Run(0.5f);
        flow.Prefs.SaveProblem = "No space left on device";
        flow.Run(1f);
        Assert.False(panel.ActiveSelf);
        Assert.Single(flow.World.Log.Lines, l => l.StartsWith("Told the player that progress cannot be saved"));
    }
}

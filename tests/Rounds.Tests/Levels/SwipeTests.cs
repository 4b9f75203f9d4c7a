/*
 * Checks how swipes and arrow keys become an approve or reject answer, and what a right answer
 * sets off. Each test starts a level and, except for the walking case, runs it to a decision
 * before giving input. The outcome is read from CanDecide, playerChoice and the progress counters.
 * Note the two managers: level.Manager carries the progress count, while level.Level.Manager is
 * the walking figure that is enabled and disabled.
 */
using System.Numerics;
using Rounds.Engine.Input;
using Rounds.Engine.UI;
using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class SwipeTests
{
    private static readonly Vector2 Start = new(500, 900);

    /// <summary>
    /// The angle is judged by the vertical part of the normalized swipe. For (400, 230.95) the
    /// length is about 461.9 and the share 0.5, which is refused; for (400, 228) it is about 0.495,
    /// which passes. The last row is 600 pixels long but almost vertical, so length alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f, null)]       // exactly the threshold is no answer
    [InlineData(-150f, 0f, null)]
    [InlineData(151f, 0f, 1)]
    [InlineData(-151f, 0f, 0)]
    [InlineData(400f, 230.95f, null)]  // 30 degrees: vertical component 0.5
    [InlineData(400f, -230.95f, null)]
    [InlineData(-400f, 230.95f, null)]
    [InlineData(400f, 228f, 1)]        // just under 30 degrees
    [InlineData(-400f, -228f, 0)]
    [InlineData(40f, 600f, null)]
    public void A_release_is_an_answer_only_past_150_pixels_and_under_30_degrees(float dx, float dy, int? answer)
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);

        level.Swipe(Start, Start + new Vector2(dx, dy), steps: 2);

        // A refused swipe must leave the decision open, with the hint still up and no progress, so
        // the player can try again.
        if (answer is null)
        {
            Assert.True(level.Level.CanDecide);
            Assert.True(level.HintShown);
            Assert.Equal(0, level.Manager.ProgressCounter);
        }
        else
        {
            Assert.False(level.Level.CanDecide);
            Assert.False(level.HintShown);
            Assert.Equal(answer, level.Level.playerChoice);
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Notepad", true)]          // the card is for reading, not a control
    [InlineData("DecisionPanel", false)]   // the open verdict panel holds the screen
    [InlineData("DecisionCheck", false)]
    public void A_swipe_is_an_answer_unless_it_begins_on_a_control(string? beginsOn, bool answers)
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        var from = Start;
        if (beginsOn is not null)
        {
            // The two Decision rows need the verdict panel on screen, so it is opened by hand
            // before the start point is looked up.
            if (beginsOn.StartsWith("Decision")) level.Level.DecisionPanel!.SetActive(true);
            from = level.World.Find(beginsOn)!.GetComponent<RectTransform>()!.CanvasRect.Center;
            // Confirms that the start point really lies on the named control; without this, a
            // swipe ignored for another reason would also pass.
            if (!answers) Assert.Equal(beginsOn, level.World.UI.HitTest(from)?.Name);
        }

        level.Swipe(from, from + new Vector2(300f, 0f));

        Assert.Equal(!answers, level.Level.CanDecide);
        if (answers) Assert.Equal(GameController.Approve, level.Level.playerChoice);
    }

    /// <summary>
    /// ApproveCounter and ProgressCounter part ways at the second answer: a right approval moves
    /// both to 1, then a right rejection moves only progress, to 2.
    /// </summary>
    [Fact]
    public void Right_answers_light_progress_and_only_approvals_count()
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        level.SwipeAnswer(GameController.Approve);
        Assert.Equal(1, level.Level.ApproveCounter);
        Assert.Equal(1, level.Manager.ProgressCounter);
        Assert.Contains("medium", level.Flow.Haptics.Played);

        level.ReachDecision(2);
        level.SwipeAnswer(GameController.Reject);
        Assert.Equal(1, level.Level.ApproveCounter);
        Assert.Equal(2, level.Manager.ProgressCounter);
    }

    [Fact]
    public void After_a_right_answer_the_next_walk_starts_one_second_later()
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        level.SwipeAnswer(GameController.Approve);
        // The two runs stop at 0.9 and 1.1 seconds, on either side of the one-second wait, so a
        // change to that delay in either direction shows up.
        level.Run(0.9f);
        Assert.False(level.Level.Manager!.Enabled);
        level.Run(0.2f);
        Assert.True(level.Level.Manager!.Enabled);
        Assert.False(level.Agent.InPlace);
    }

    /// <summary>
    /// Station 1 wants an approval, so Right earns progress, while Left is still taken as choice 0
    /// but leaves progress at 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1, true)]
    [InlineData(Key.Left, 0, false)]
    public void Arrow_keys_answer_like_a_swipe(Key key, int choice, bool right)
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        // The key is down for one step and up for the next, a single tap, so one press must be
        // enough to answer.
        level.World.Keys.Feed(key, true);
        level.Step();
        level.World.Keys.Feed(key, false);
        level.Step();
        Assert.Equal(choice, level.Level.playerChoice);
        Assert.Equal(right ? 1 : 0, level.Manager.ProgressCounter);
    }

    [Fact]
    public void Arrow_keys_do_nothing_while_walking()
    {
        using var level = LevelWorld.Start();
        // After 1.2 seconds the one-second opening wait is over and the first walk is under way,
        // well before any station.
        level.Run(1.2f);
        level.World.Keys.Feed(Key.Right, true);
        level.Step();
        Assert.Equal(0, level.Manager.ProgressCounter);
        Assert.False(level.Level.CanDecide);
    }
}

/*
 * Covers what follows a wrong answer in a decision level: a single failure report, no further
 * progress, and a revive that reopens the same station. The tests drive the level through the
 * helpers of LevelWorld, waiting for a station to open before each first swipe. Failures are
 * counted from the world's log, and progress is read from the game manager.
 */
using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class FailureTests
{
    private static int FailReports(LevelWorld level) => level.World.Log.Lines.Count(l => l.Contains("FailAdvanceScene"));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_wrong_answer_reports_the_failure_once_at_the_station_reached(int station)
    {
        using var level = LevelWorld.Start();
        // Answers the earlier stations rightly to reach the one under test. Stations count from 1
        // and CorrectChoices from 0, hence the s - 1.
        for (var s = 1; s < station; s++)
        {
            level.ReachDecision(s);
            level.SwipeAnswer(level.Level.CorrectChoices[s - 1]);
        }
        level.ReachDecision(station);
        var expected = level.Level.CorrectChoices[station - 1];

        // Choices are 0 or 1, so 1 - expected is the wrong one. The five seconds after it leave
        // time for a second report or an unwanted walk to show up.
        level.SwipeAnswer(1 - expected);
        level.Run(5f);

        Assert.Equal(1, FailReports(level));
        Assert.Equal(station, level.Level.placeCounter);
        Assert.False(level.Level.CanDecide);
        Assert.Equal(station - 1, level.Manager.ProgressCounter);
        Assert.True(level.Agent.InPlace); // no walk starts after a failure
    }

    [Fact]
    public void A_revive_answers_the_same_station_again_with_the_same_expectation()
    {
        using var level = LevelWorld.Start();
        level.ReachDecision(1);
        // The sample level expects approve at its first station, so this is the wrong answer, and
        // the balloon shrinks to nothing.
        level.SwipeAnswer(GameController.Reject);
        level.Run(1f);
        Assert.Equal(0f, level.Balloon.Transform.LocalScale.X, 2);

        level.Level.ContinueReset();
        level.Run(0.6f);
        Assert.True(level.Level.CanDecide);
        Assert.True(level.HintShown);
        Assert.Equal(1f, level.Balloon.Transform.LocalScale.X, 1);
        Assert.Equal(1, level.Level.placeCounter);
        Assert.Equal(GameController.Approve, level.Level.ExpectedAnswer);

        level.SwipeAnswer(GameController.Approve);
        Assert.Equal(1, level.Manager.ProgressCounter);
        // Still the one report from the first answer: neither the revive nor the right answer adds
        // another.
        Assert.Equal(1, FailReports(level));
    }
}

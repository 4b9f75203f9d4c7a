using Rounds.Game.Levels;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Levels;

[Collection(GameManagerCollection.Name)]
public class WrongAnswerReactionTests
{
    [Theory]
    [InlineData(1, StationReactions.TurnedDownReaction)] // a good worker rejected protests
    [InlineData(2, StationReactions.LetOffReaction)]     // a slacker approved cheers
    public void A_wrong_answer_marks_the_station_and_its_worker_reacts_before_the_fail_panel(int station, string reaction)
    {
        using var level = LevelWorld.Start();
        for (var s = 1; s < station; s++)
        {
            level.ReachDecision(s);
            level.SwipeAnswer(level.Level.CorrectChoices[s - 1]);
        }
        level.ReachDecision(station);
        var reactions = level.Level.StationReactions!;
        var worker = reactions.Workers[station - 1]!;
        var working = worker.CurrentStateName;

        level.SwipeAnswer(1 - level.Level.CorrectChoices[station - 1]);
        level.Run(0.5f);

        Assert.Equal(reaction, worker.CurrentStateName);
        Assert.True(reactions.Mark!.ActiveSelf);
        Assert.True(reactions.Mark.Transform.Position.Y > worker.Transform.Position.Y + 1.5f, "the cross hangs over the worker");

        level.Run(1f);
        level.Level.ContinueReset();
        level.Run(0.5f);
        Assert.Equal(working, worker.CurrentStateName);
        Assert.False(reactions.Mark.ActiveSelf);
    }

    [Fact]
    public void Every_station_of_a_built_level_knows_its_worker()
    {
        using var level = LevelWorld.Start();
        var workers = level.Level.StationReactions!.Workers;
        Assert.Equal(level.Level.StationCount, workers.Count);
        Assert.All(workers, Assert.NotNull);
        Assert.Equal(workers.Count, workers.Distinct().Count());
    }
}

/*
 * Checks what the player sees at a station after a wrong answer: the worker changes animation and
 * a cross appears over his head, until the level is reset. The theory plays up to the chosen
 * station, records the scene, answers wrongly and compares. The second test covers what this rests
 * on, one worker per station.
 */
using System.Numerics;
using Rounds.Engine.Animation;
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
        // Stations open in order, so the earlier ones are answered correctly first. Stations count
        // from 1 and CorrectChoices from 0, hence the s - 1.
        for (var s = 1; s < station; s++)
        {
            level.ReachDecision(s);
            level.SwipeAnswer(level.Level.CorrectChoices[s - 1]);
        }
        level.ReachDecision(station);
        var reactions = level.Level.StationReactions!;
        var worker = reactions.Workers[station - 1]!;
        // Pose, camera and head position are recorded before the swipe, because the reaction
        // animation changes the pose and may move the head.
        var working = worker.CurrentStateName;
        var lens = level.Level.MainCam!.Transform.Position;
        var head = worker.GetComponent<Humanoid>()!.Neck.Position;

        // Choices are 0 and 1, so subtracting the right one from 1 gives the wrong one.
        level.SwipeAnswer(1 - level.Level.CorrectChoices[station - 1]);
        level.Run(0.5f);

        Assert.Equal(reaction, worker.CurrentStateName);
        Assert.True(reactions.Mark!.ActiveSelf);
        var toMark = reactions.Mark.Transform.Position - lens;
        var toOverHead = head + Vector3.UnitY * StationReactions.MarkAboveHead - lens;
        Assert.True(toMark.Length() < toOverHead.Length() * 0.8f, "the cross stands in front of the worker, so the reaction cannot hide it");
        // A dot product above 0.999 keeps the cross within about 2.6 degrees of the point above
        // the head as seen from the camera, though it hangs closer.
        Assert.True(Vector3.Dot(Vector3.Normalize(toMark), Vector3.Normalize(toOverHead)) > 0.999f, "the cross is seen just over the worker's head");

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
        // Distinct rules out two stations sharing a worker, which the count and null checks would
        // let through.
        Assert.Equal(workers.Count, workers.Distinct().Count());
    }
}

/*
 * Plays a level through with its correct answers, lets the ending run for a set time, then
 * examines the world at that instant. One test projects the actors' heads and the manager's head
 * to canvas pixels and lists whatever is out of frame or covered; the other compares the prison
 * painting's pose before and after. PlayStations has to come before RunEnding, because it returns
 * straight after the last answer and so makes that answer the zero of the ending's clock. Both
 * tests own their run and dispose it, and the xunit collection keeps them from running in parallel
 * with other classes in it.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Game.Levels.Endings;
using Rounds.Tests.Content;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Framing;

/// <summary>
/// At the telling moment of an ending (seconds after the last right answer) the people it is about are
/// in the picture, under no UI and not hidden behind the manager.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class EndingFramingTests
{
    /// <summary>
    /// Lookups rather than objects, because the actors can only be searched for in a world that has
    /// already run into its ending. The keys must match the last InlineData argument of the theory
    /// below, or the indexer throws. The cafe entry filters on IsActor, so ordinary customers are
    /// not required to be in view.
    /// </summary>
    private static readonly Dictionary<string, Func<World, IEnumerable<Humanoid>>> KeyActors = new()
    {
        ["sick customer"] = w => w.FindObjectsByType<CafeCustomerScript>().Where(c => c.IsActor).Select(c => c.GetComponent<Humanoid>()!),
        ["prisoner"] = w => w.FindObjectsByType<PrisonerScript>().Select(p => p.GetComponent<Humanoid>()!),
    };

    /// <summary>
    /// The prison level has two rows, and each starts a run of its own, so the 7 s case plays the
    /// level again from the beginning instead of continuing from 4.5 s.
    /// </summary>
    [Theory]
    [InlineData("06-cafe-coffee-oclock.json", 4.5f, "sick customer")]
    [InlineData("11-prison-lockdown.json", 4.5f, "prisoner")]
    [InlineData("11-prison-lockdown.json", 7f, "prisoner")]
    public void The_ending_shows_its_actors_and_the_manager(string level, float seconds, string actors)
    {
        using var run = FramingRun.Start(LevelFiles.Load(level));
        run.PlayStations(_ => { });
        run.RunEnding(seconds);

        var cast = KeyActors[actors](run.World).ToList();
        // Without this an ending that staged nobody would pass, since only the manager's head
        // would be left to check.
        Assert.NotEmpty(cast);
        // Order matters: the actors come first and the manager's head last, so Take and Skip with
        // cast.Count can separate them below.
        var spots = cast.Select(a => ScreenFraming.Project(run.Camera, actors + " head", ScreenFraming.HeadCentre(a), ScreenFraming.HeadRadius))
            .Append(ScreenFraming.Project(run.Camera, "manager head", ScreenFraming.HeadCentre(run.ManagerBody), ScreenFraming.HeadRadius))
            .ToList();
        var blocks = run.Overlays();
        var (manager, depth) = ScreenFraming.Body(run.Camera, run.ManagerBody, "manager");
        // The manager's body counts as a cover only when it is nearer the lens than the first
        // actor, and that one comparison decides for the whole cast. The manager's own head is
        // checked against the UI alone, because the body box is built around that head and would
        // report it as hidden.
        var problems = ScreenFraming.Problems(spots.Take(cast.Count), depth < spots[0].Depth ? blocks.Append(manager) : blocks)
            .Concat(ScreenFraming.Problems(spots.Skip(cast.Count), blocks)).ToList();
        Assert.True(problems.Count == 0, $"{level} at {seconds} s:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Looks at 5 s, ahead of the 7 s at which the moments table expects the manager to be shot.
    /// </summary>
    [Fact]
    public void The_prison_painting_falls_off_the_wall_before_the_shot()
    {
        using var run = FramingRun.Start(LevelFiles.Load("11-prison-lockdown.json"));
        run.PlayStations(_ => { });
        var painting = run.Level.MonaLisaTable!.Transform;
        // Position is a value, so this keeps the hanging place while the painting's transform
        // moves on during the ending.
        var hung = painting.Position;
        run.RunEnding(5f);
        // The dot product of two unit vectors is the cosine of the angle between them: 1 is
        // upright, 0 is lying flat, and below 0.5 means tipped by more than 60 degrees.
        var tilt = Vector3.Dot(painting.Up, Vector3.UnitY);
        Assert.True(tilt < 0.5f, $"the painting still stands (up·y = {tilt:0.00})");
        Assert.True(painting.Position.Y < hung.Y, "the painting never dropped");
    }
}

/*
 * Builds workplace sets in a bare world and checks what stands in them. The first test does so for
 * each level and runs a frame before it looks at workers, poses and the log. The other two spoil a
 * copy of the first level, once with an unknown environment and once with an unknown prop, and
 * expect the build to carry on and say so in the log.
 */
using System.Numerics;
using Rounds.Engine.Animation;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Workplaces;
using Rounds.Game.Levels.Data;
using Rounds.Game.Levels.Props;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Content;

public class WorkplaceSetTests
{
    [Theory]
    [MemberData(nameof(LevelFiles.All), MemberType = typeof(LevelFiles))]
    public void Each_level_builds_its_set_with_a_posed_worker_at_every_station(string name)
    {
        var level = LevelFiles.Load(name);
        using var world = new World(new WorldOptions { Seed = 7 });
        var drive = new WorldDriver(world);
        var root = world.CreateObject("Level");

        var set = WorkplaceSets.Build(world, root.Transform, level);
        // One frame runs before the animators are asked for their current state.
        drive.Step();

        Assert.Contains(level.EnvironmentKind!.Value, WorkplaceSets.Supported);
        // The builder logs an unknown prop and goes on, so a spelling mistake in a level shows up
        // only in the log.
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("no prop") || l.Contains("unknown worker look") || l.Contains("has no state"));
        var workers = set.GetComponentsInChildren<Humanoid>();
        Assert.Equal(level.Workers.Count, workers.Count);
        // There may be more workers than stations. The count above covers them all, while place
        // and pose are checked just for those at a station.
        for (var i = 0; i < level.StationCount; i++)
        {
            var data = level.Workers[i];
            // Workers are matched by distance, not by index, so the order in which the set creates
            // them doesn't matter. The nearest one must then stand within 0.01 of the place in the
            // data.
            var worker = workers.OrderBy(h => Vector3.Distance(h.Transform.Position, data.At)).First();
            Assert.True(Vector3.Distance(worker.Transform.Position, data.At) < 0.01f, $"station {i + 1}: no worker at {data.At}");
            // Dancers are moved on by their script, so any of its dances will do; other workers
            // must still hold their start pose.
            if (data.Actor?.Kind == WorkerActorKinds.Dancers) Assert.Contains(worker.Animator.CurrentStateName, DancersScript.Dances);
            else Assert.Equal(data.StartPose, worker.Animator.CurrentStateName);
        }
        Assert.True(set.GetComponentsInChildren<MeshRenderer>().Count > 100, "the set looks bare");
    }

    [Fact]
    public void A_workplace_without_a_set_gets_the_office_and_a_log_line()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        // The copy made by "with" changes only the environment name, so the workers and stations
        // still come from a valid level.
        var level = LevelFiles.Load(LevelFiles.Names[0]) with { Environment = "Moon" };

        var set = WorkplaceSets.Build(world, world.CreateObject("Level").Transform, level);

        Assert.Equal(nameof(OfficeSet), set.Name);
        Assert.Contains(world.Log.Lines, l => l.Contains("no workplace set for \"Moon\""));
    }

    [Fact]
    public void An_unknown_prop_is_left_out_with_a_log_line_and_the_rest_is_built()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var level = LevelFiles.Load(LevelFiles.Names[0]);
        // Only the first worker changes. Its prop text joins two names with a plus, and the test
        // expects "rocket" to be logged while a Table is still found in the set.
        var workers = level.Workers.Select((w, i) => i == 0 ? w with { Prop = "desk+rocket" } : w).ToList();

        var set = WorkplaceSets.Build(world, world.CreateObject("Level").Transform, level with { Workers = workers });

        Assert.Contains(world.Log.Lines, l => l.Contains("no prop \"rocket\""));
        Assert.NotNull(set.Transform.FindDeep("Table"));
    }
}

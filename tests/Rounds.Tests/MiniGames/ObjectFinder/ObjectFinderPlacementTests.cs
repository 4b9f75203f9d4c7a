/*
 * Checks how the object finder chooses where its targets stand. Shuffle is tried by itself over
 * many seeds, then its result is followed through the full template, where targetPositions[i]
 * picks the one active candidate of list i. The last test gives a controller fewer lists than it
 * asks for.
 */
using Rounds.Engine.Core;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Tests.Driving;

namespace Rounds.Tests.MiniGames.ObjectFinder;

public class ObjectFinderPlacementTests
{
    /// <summary>
    /// Runs Shuffle on 0..count-1 in a fresh world. The seed belongs to the world, so the same seed
    /// gives the same order.
    /// </summary>
    private static List<int> Shuffled(int count, int seed)
    {
        using var world = new World(new WorldOptions { Seed = seed });
        var controller = world.CreateObject("finder").AddComponent<ObjectFinderController>();
        var list = Enumerable.Range(0, count).ToList();
        controller.Shuffle(list);
        return list;
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void No_entry_listed_in_order_keeps_its_own_index(int count)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var list = Shuffled(count, seed);
            // Sorted, the list must be 0..count-1 again: nothing lost and nothing doubled.
            Assert.Equal(Enumerable.Range(0, count), list.Order());
            // No value may stay at its own index. For three entries that leaves only [1, 2, 0] and
            // [2, 0, 1].
            Assert.All(Enumerable.Range(0, count), i => Assert.NotEqual(i, list[i]));
        }
    }

    /// <summary>
    /// Two entries have just one order in which neither keeps its index, so the seed cannot matter.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_list_of_two_always_swaps(int seed) => Assert.Equal([1, 0], Shuffled(2, seed));

    [Fact]
    public void Each_target_stands_at_its_shuffled_place_with_its_own_particles_there()
    {
        using var finder = new FinderWorld();
        var controller = finder.Controller;
        Assert.Equal(ObjectFinderTemplate.Kinds.Count, controller.ObjectSpawned);
        // Compares the sequences as wholes, so one differing place is enough.
        Assert.NotEqual(ObjectFinderTemplate.PlaceIndices, controller.targetPositions);
        for (var i = 0; i < controller.ObjectSpawned; i++)
        {
            var objects = controller.targetObjectLists[i].Objects;
            Assert.Single(objects, o => o.ActiveSelf);
            // The shuffled value is an index into this list's candidates, and must point at the
            // active one.
            var placed = objects[controller.targetPositions[i]];
            Assert.True(placed.ActiveSelf);
            var target = placed.GetComponent<TargetObject>()!;
            Assert.Same(controller, target.objectFinderController);
            Assert.Same(controller.FoundParticles[i], target.FoundedParticle);
            // The particles are a separate object and have to be moved to the target that was
            // chosen.
            Assert.Equal(placed.Transform.Position, controller.FoundParticles[i].Transform.Position);
        }
    }

    [Fact]
    public void A_template_promising_more_targets_than_it_holds_plays_the_ones_it_has()
    {
        using var world = new World();
        var drive = new WorldDriver(world);
        // The lists are filled inside Build, so the controller has them before the first step.
        var controller = world.Build(() =>
        {
            var c = world.CreateObject("finder").AddComponent<ObjectFinderController>();
            c.ObjectSpawned = 3;
            var target = world.CreateObject("only");
            target.AddComponent<TargetObject>();
            target.SetActive(false);
            // One list against the 3 asked for above: the controller has to work with the smaller
            // number.
            c.targetObjectLists.Add(new TargetObjectList { Objects = [target] });
            c.targetPositions = [0];
            c.FoundParticles.Add(Rounds.Engine.Particles.Effects.Create(world, Rounds.Engine.Particles.EffectKind.Sparks));
            return c;
        });
        drive.Step();
        // ObjectSpawned itself is lowered from 3 to 1, so code that loops up to it stays within
        // the lists.
        Assert.Equal(1, controller.ObjectSpawned);
        Assert.Contains(world.Log.Lines, l => l.Contains("3 targets asked for but only 1 supplied"));
    }
}

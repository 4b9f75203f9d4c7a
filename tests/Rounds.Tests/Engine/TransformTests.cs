/*
 * Compares cached transform results with freshly computed ones over 400 random steps on a tree of
 * eight transforms. Each step moves, turns, scales or re-parents one target, or only reads a pose.
 * After a change, versions must differ for the target and everything below it and for nothing
 * else, as IsUnder decides. Now and then each world position is also checked against Expected.
 * Structure and steps both draw on the world's seeded random numbers, so a failing seed can be run
 * again.
 */
using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Tests.Engine;

/// <summary>World poses and versions stay right however moves, re-parenting and reads interleave.</summary>
public class TransformTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Cached_world_poses_and_versions_follow_every_change_of_a_transform_or_an_ancestor(int seed)
    {
        using var world = new World(new WorldOptions { Seed = seed });
        var all = new List<Transform>();
        var root = world.CreateObject("root").Transform;
        all.Add(root);
        // Each parent is drawn from the transforms made so far, so all of them hang in one tree
        // below root.
        for (var i = 0; i < 7; i++) all.Add(world.CreateObject($"t{i}", all[world.Random.Range(0, all.Count)]).Transform);
        var random = world.Random;

        for (var step = 0; step < 400; step++)
        {
            var target = random.Pick(all);
            var before = all.ToDictionary(t => t, t => t.Version);
            switch (random.Range(0, 5))
            {
                case 0: target.LocalPosition = new Vector3(random.Range(-2f, 2f), random.Range(-2f, 2f), random.Range(-2f, 2f)); break;
                case 1: target.LocalEulerAngles = new Vector3(random.Range(-90f, 90f), random.Range(-180f, 180f), 0f); break;
                case 2: target.LocalScale = new Vector3(random.Range(0.5f, 2f), 1f, random.Range(0.5f, 2f)); break;
                case 3:
                    var parent = random.Pick(all);
                    // Parenting a transform to itself or to something below it would make a cycle,
                    // and the walks up the parents would never end. The current parent is skipped
                    // because it changes nothing. As everything lies under root, root never gets a
                    // parent.
                    if (parent == target || parent == target.Parent || IsUnder(parent, target)) continue;
                    // Either choice suits the check, because Expected reads whatever local parts
                    // the call leaves behind.
                    target.SetParent(parent, worldPositionStays: random.Chance(0.5f));
                    break;
                default:
                    // Reading some poses leaves others stale, which is where a cache can go wrong.
                    _ = random.Pick(all).Position;
                    continue;
            }
            // Re-parenting carries the whole subtree along, so the set under the target is the
            // same before and after the change.
            foreach (var t in all)
                Assert.Equal(t == target || IsUnder(t, target), t.Version != before[t]);
            // Reading every position refreshes the caches, so it is done only in some steps,
            // letting stale poses build up in between.
            if (random.Chance(0.3f))
                foreach (var t in all)
                    Assert.True(Vector3.Distance(Expected(t).Translation, t.Position) < 1e-3f, $"step {step}: {t.GameObject.Name}");
        }
    }

    /// <summary>
    /// Strictly below: a transform is not under itself, which is why callers test equality
    /// separately.
    /// </summary>
    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>The world matrix worked out from the local parts alone, with no cache.</summary>
    private static Matrix4x4 Expected(Transform t)
    {
        // System.Numerics treats vectors as rows, so the leftmost matrix applies first: scale,
        // rotation, translation, then the parent's matrix.
        var local = Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return t.Parent is null ? local : local * Expected(t.Parent);
    }
}

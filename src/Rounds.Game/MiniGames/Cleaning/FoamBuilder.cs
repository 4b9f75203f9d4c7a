/*
 * Lays the grid of foam patches that both tools work on. Each patch starts with its renderer off
 * but its object active and its trigger on, so the spray can touch it unseen. SprayMovement then
 * shows it, and CleanerMovement hides it again and counts it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Physics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The foam: a patch per grid cell over the pages, hidden until sprayed, each with a trigger the tools reach.</summary>
public static class FoamBuilder
{
    private static readonly Color Foam = Color.FromHex("#BFE3FF");
    private static readonly Color FoamShade = Color.FromHex("#86C5F2");

    public static List<GameObject> Build(World world, Transform root)
    {
        var parent = world.CreateObject("Foam", root).Transform;
        // 30 x 36 = 1080 patches, which must stay at or above the 900 the spray has to reach and
        // the 1000 the sponge has to wipe.
        var patches = new List<GameObject>(CleaningLayout.FoamColumns * CleaningLayout.FoamRows);
        var spacing = CleaningLayout.FoamSpacing;
        for (var row = 0; row < CleaningLayout.FoamRows; row++)
        for (var column = 0; column < CleaningLayout.FoamColumns; column++)
        {
            var jitter = new Vector3(world.Random.Range(-0.3f, 0.3f) * spacing.X, world.Random.Range(0f, 0.02f), world.Random.Range(-0.3f, 0.3f) * spacing.Y);
            // With a column spacing of 5.4 / 30 = 0.18 the diameter is 0.288 to 0.396, wider than
            // a cell, so neighbours tend to merge into one layer.
            var size = world.Random.Range(1.6f, 2.2f) * spacing.X;
            var patch = Kit.Part(parent, "FoamPatch", PrimitiveShape.Sphere,
                Color.Lerp(Foam, FoamShade, world.Random.Range(0f, 1f)), CleaningLayout.FoamCell(column, row) + jitter,
                new Vector3(size, 0.08f, size));
            patch.Enabled = false;
            patch.LowDetail = true;
            var collider = patch.GameObject.AddComponent<BoxCollider>();
            collider.IsTrigger = true;
            patches.Add(patch.GameObject);
        }
        return patches;
    }
}

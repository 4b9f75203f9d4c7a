using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// Look-alike odds and ends beside every hiding place, so a target sits among things of its colour and
/// size and has to be picked out rather than spotted at a glance. They take no taps.
/// </summary>
public static class FinderClutter
{
    /// <summary>Where the decoys stand around a hiding place, in the place's own turn.</summary>
    private static readonly Vector3[] Beside = [new(-0.2f, 0f, 0.04f), new(0.2f, 0f, -0.03f)];

    private static readonly Action<Transform>[] LookAlikes =
    [
        // A lemon, a tennis ball, an orange: round and yellow or orange like the duck.
        t => Part(t, PrimitiveShape.Sphere, Palette.Sunny, new Vector3(0f, 0.06f, 0f), new Vector3(0.15f, 0.12f, 0.12f), shadow: true),
        t => Part(t, PrimitiveShape.Sphere, Color.FromHex("#D7E84A"), new Vector3(0f, 0.065f, 0f), new Vector3(0.13f, 0.13f, 0.13f), shadow: true),
        t => Part(t, PrimitiveShape.Sphere, Palette.Orange, new Vector3(0f, 0.07f, 0f), new Vector3(0.14f, 0.14f, 0.14f), shadow: true),
        // A red can and a red cup: the mug's colour and shape without its handle.
        t => Part(t, PrimitiveShape.Cylinder, Palette.Tomato, new Vector3(0f, 0.09f, 0f), new Vector3(0.11f, 0.18f, 0.11f), shadow: true),
        t => Part(t, PrimitiveShape.Cylinder, Palette.Coral, new Vector3(0f, 0.06f, 0f), new Vector3(0.14f, 0.12f, 0.14f), shadow: true),
        // A blue saucer and a blue tin: the clock's round face.
        t => Part(t, PrimitiveShape.Cylinder, Palette.Sky, new Vector3(0f, 0.012f, 0f), new Vector3(0.2f, 0.024f, 0.2f), shadow: true),
        t => Part(t, PrimitiveShape.Cylinder, Palette.Ocean, new Vector3(0f, 0.1f, 0f), new Vector3(0.16f, 0.05f, 0.16f), new Vector3(90f, 0f, 0f), shadow: true),
        // A coin stack and a gold ring: the key's gold.
        t =>
        {
            for (var i = 0; i < 3; i++)
                Part(t, PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0.01f * i, 0.01f + 0.02f * i, 0f), new Vector3(0.08f, 0.018f, 0.08f), shadow: i == 0);
        },
        t => Part(t, PrimitiveShape.Torus, Palette.Gold, new Vector3(0f, 0.02f, 0f), new Vector3(0.11f, 0.11f, 0.11f), shadow: true),
        // A yellow pencil and a corn cob: long and yellow like the banana.
        t => Part(t, PrimitiveShape.Capsule, Palette.Butter, new Vector3(0f, 0.02f, 0f), new Vector3(0.035f, 0.12f, 0.035f), new Vector3(0f, 0f, 90f), shadow: true),
        t => Part(t, PrimitiveShape.Capsule, Palette.Sunny, new Vector3(0f, 0.035f, 0f), new Vector3(0.07f, 0.1f, 0.07f), new Vector3(0f, 0f, 90f), shadow: true),
    ];

    /// <summary>
    /// Two decoys at every hiding place, their looks dealt from the world's seed by a source of their own,
    /// so the targets' placement draws stay as they were.
    /// </summary>
    public static void Build(World world, Transform root, IReadOnlyList<HidingPlace[]> places)
    {
        var random = new SeededRandom(world.Random.Seed);
        var clutter = world.CreateObject("FinderClutter", root).Transform;
        foreach (var kind in places)
            foreach (var place in kind)
                foreach (var offset in Beside)
                {
                    var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, place.Yaw * MathF.PI / 180f);
                    var decoy = Group(world, clutter, "Decoy", place.At + Vector3.Transform(offset, turn), random.Range(0f, 360f));
                    random.Pick(LookAlikes)(decoy.Transform);
                }
    }
}

/*
 * Builds toy-shop props from primitive shapes, each under its own group so that a caller can move
 * or turn it as one object. Most methods return that group; ClawMachine returns a record instead,
 * because its claw has to move separately from the cabinet. ToyShelf starts from Furniture.Shelf
 * and fills it, calling TeddyBear for some of the slots. Colours mostly come from one shared list
 * read through BrightAt, which accepts any index, so loops and callers can pass plain counters and
 * sums.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Toy store pieces: toy shelves, teddies, blocks, a ball pit, a rocking horse, presents and the claw machine.</summary>
public static class PropsToys
{
    private static readonly Color[] Bright = [Palette.Tomato, Palette.Sunny, Palette.Sky, Palette.Lime, Palette.Pink, Palette.Grape, Palette.Orange];

    /// <summary>
    /// Wraps any integer into the list. C# remainders keep the sign of the left side, so the length
    /// is added and the remainder taken again: -1 becomes 6, the last entry, and 7 becomes 0.
    /// </summary>
    private static Color BrightAt(int i) => Bright[((i % Bright.Length) + Bright.Length) % Bright.Length];

    /// <summary>A shelf unit along local X stacked with bright boxes, balls and teddies.</summary>
    public static GameObject ToyShelf(World w, Transform parent, Vector3 at, float yaw, float width = 1.8f, int seed = 0)
    {
        var g = Furniture.Shelf(w, parent, at, yaw, width, 3, Palette.White);
        var t = g.Transform;
        // Must match the 3 levels asked of Furniture.Shelf above, and the 0.45 step below must
        // match that shelf's spacing. A width of 1.8 gives 4 slots per level, at x -0.65, -0.25,
        // 0.15 and 0.55.
        for (var level = 0; level < 3; level++)
            for (var i = 0; i < (int)(width / 0.4f); i++)
            {
                var x = -width * 0.5f + 0.25f + i * 0.4f;
                var y = 0.07f + level * 0.45f;
                // Adding the level shifts the pattern by one slot per shelf, so the same kind of
                // toy does not stack in a column. With seed 0 the bottom shelf reads box, ball,
                // teddy, box.
                var kind = (i + level + seed) % 3;
                // Each toy is raised by half its own height so that it rests at y. The bear's
                // origin is already at its base; it is turned 180 degrees to face -Z, and at half
                // size it is about 0.26 tall, which fits the 0.45 spacing.
                if (kind == 0) Box(t, BrightAt(i + level + seed), new Vector3(x, y + 0.17f, 0f), new Vector3(0.3f, 0.34f, 0.3f)).WithPattern(SurfacePattern.Dots, 6f, 0.25f);
                else if (kind == 1) Part(t, PrimitiveShape.Sphere, BrightAt(i * 2 + seed), new Vector3(x, y + 0.13f, 0f), Vector3.One * 0.26f);
                else TeddyBear(w, t, new Vector3(x, y, 0f), 180f, 0.5f);
            }
        return g;
    }

    /// <summary>A sitting teddy bear facing local +Z.</summary>
    public static GameObject TeddyBear(World w, Transform parent, Vector3 at, float yaw, float size = 1f)
    {
        var g = Group(w, parent, "Teddy", at, yaw);
        var t = g.Transform;
        var fur = Palette.WoodLight;
        // Offsets and sizes are all multiplied by size, so the bear scales about its origin and
        // keeps its proportions.
        Part(t, PrimitiveShape.Sphere, fur, new Vector3(0f, 0.14f * size, 0f), new Vector3(0.3f, 0.32f, 0.26f) * size);
        Part(t, PrimitiveShape.Sphere, fur, new Vector3(0f, 0.38f * size, 0f), Vector3.One * 0.22f * size);
        foreach (var x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
        {
            Part(t, PrimitiveShape.Sphere, fur, new Vector3(x * size, 0.48f * size, 0f), Vector3.One * 0.08f * size);
            // The feet reuse the ear offset, widened to 0.128, and sit forward in +Z like the
            // muzzle and bow.
            Part(t, PrimitiveShape.Sphere, fur, new Vector3(x * 1.6f * size, 0.04f * size, 0.08f * size), Vector3.One * 0.1f * size);
        }
        Part(t, PrimitiveShape.Sphere, Palette.Sand, new Vector3(0f, 0.36f * size, 0.1f * size), new Vector3(0.09f, 0.07f, 0.05f) * size);
        Part(t, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0f, 0.27f * size, 0.1f * size), new Vector3(0.12f, 0.05f, 0.04f) * size);
        return g;
    }

    /// <summary>A little tower of alphabet blocks.</summary>
    public static GameObject Blocks(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Blocks", at, yaw);
        for (var i = 0; i < 5; i++)
        {
            // The first three blocks form the bottom row; blocks 3 and 4 sit at x -0.08 and 0.08,
            // over the gaps between them, one block height up.
            var (x, y) = i < 3 ? (-0.16f + 0.16f * i, 0.07f) : (-0.08f + 0.16f * (i - 3), 0.21f);
            Box(g.Transform, BrightAt(i), new Vector3(x, y, 0f), Vector3.One * 0.14f, new Vector3(0f, 12f * i, 0f));
        }
        return g;
    }

    /// <summary>A low round ball pit full of bright balls.</summary>
    public static GameObject BallPit(World w, Transform parent, Vector3 at, float diameter = 1.8f)
    {
        var g = Group(w, parent, "BallPit", at);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Sky, new Vector3(0f, 0.2f, 0f), new Vector3(diameter, 0.2f, diameter), shadow: true);
        var rings = 4;
        // Rings hold 6, 11, 16 and 21 balls, 54 in all, growing with the ring's circumference.
        for (var r = 0; r < rings; r++)
            for (var i = 0; i < 6 + r * 5; i++)
            {
                // Shares a full turn equally among the ring's balls; adding r, in radians, twists
                // each ring so that balls do not line up in spokes.
                var a = i * MathF.Tau / (6 + r * 5) + r;
                // Grows from 0 to 0.42 of the diameter, which is 0.756 for the default 1.8. Balls
                // keep a fixed radius of 0.08, so they stay inside the rim only when the diameter
                // is 1 or more.
                var d = diameter * 0.42f * r / (rings - 1);
                Part(t, PrimitiveShape.Sphere, BrightAt(i + r), new Vector3(MathF.Cos(a) * d, 0.42f, MathF.Sin(a) * d), Vector3.One * 0.16f);
            }
        return g;
    }

    /// <summary>
    /// Radius of the circle that the rocker's underside follows. Together with the step it sets the
    /// distance between plank centres, 1.1 times 16 degrees or about 0.307, so planks 0.33 long
    /// just overlap. Changing either value means checking that length.
    /// </summary>
    private const float RockerRadius = 1.1f;
    /// <summary>
    /// In degrees, as the box rotation expects; the sine and cosine need it converted to radians.
    /// </summary>
    private const float RockerStep = 16f;

    /// <summary>A red rocking horse facing local +Z.</summary>
    public static GameObject RockingHorse(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "RockingHorse", at, yaw);
        var t = g.Transform;
        foreach (var x in (ReadOnlySpan<float>)[-0.16f, 0.16f])
        {
            // Each rocker is a shallow arc of short planks, so from any side it reads as a rocker, not a wheel.
            for (var i = -2; i <= 2; i++)
            {
                var a = i * RockerStep * MathF.PI / 180f;
                // The circle's centre is straight above the origin at y 1.14. The middle plank is
                // therefore lowest, at 0.04, and the end ones, at 32 degrees, rise to about 0.21
                // at z ±0.58.
                var plank = new Vector3(x, RockerRadius + 0.04f - RockerRadius * MathF.Cos(a), RockerRadius * MathF.Sin(a));
                // Pitching by the negated angle lays each plank along the curve, so its outer end
                // points upwards on both sides.
                Box(t, Palette.WoodDark, plank, new Vector3(0.06f, 0.05f, 0.33f), new Vector3(-i * RockerStep, 0f, 0f));
            }
            foreach (var z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
                Post(t, Palette.WoodDark, new Vector3(x, 0.08f, z), 0.4f, 0.05f);
        }
        // The quarter turn about X lays the capsule's long axis along Z, as the horse's back.
        Part(t, PrimitiveShape.Capsule, Palette.Tomato, new Vector3(0f, 0.5f, 0f), new Vector3(0.3f, 0.45f, 0.3f), new Vector3(90f, 0f, 0f), shadow: true);
        Part(t, PrimitiveShape.Capsule, Palette.Tomato, new Vector3(0f, 0.78f, 0.32f), new Vector3(0.18f, 0.22f, 0.3f), new Vector3(-30f, 0f, 0f));
        Box(t, Palette.Sunny, new Vector3(0f, 0.75f, 0.22f), new Vector3(0.05f, 0.3f, 0.2f));
        return g;
    }

    /// <summary>A wrapped present with a ribbon.</summary>
    public static GameObject Present(World w, Transform parent, Vector3 at, float yaw, float size = 0.35f, int colour = 0)
    {
        var g = Group(w, parent, "Present", at, yaw);
        var t = g.Transform;
        Box(t, BrightAt(colour), new Vector3(0f, size * 0.5f, 0f), Vector3.One * size);
        // Two crossed bands, each 2 percent larger than the box where it wraps, so the ribbon
        // stands just outside the paper instead of sharing its faces.
        Box(t, Palette.White, new Vector3(0f, size * 0.5f, 0f), new Vector3(size * 1.02f, size * 1.02f, size * 0.2f));
        Box(t, Palette.White, new Vector3(0f, size * 0.5f, 0f), new Vector3(size * 0.2f, size * 1.02f, size * 1.02f));
        return g;
    }

    /// <summary>A toy car along local +Z.</summary>
    public static GameObject ToyCar(World w, Transform parent, Vector3 at, float yaw, int colour = 0)
    {
        var g = Group(w, parent, "ToyCar", at, yaw);
        var t = g.Transform;
        Box(t, BrightAt(colour), new Vector3(0f, 0.06f, 0f), new Vector3(0.14f, 0.06f, 0.28f));
        Box(t, Palette.Glass, new Vector3(0f, 0.11f, -0.02f), new Vector3(0.12f, 0.05f, 0.13f)).Glowing(0.3f);
        // The turn about Z points each wheel's axle along X. Their centres are at 0.035, half the
        // 0.07 diameter, so they touch the ground at y 0.
        foreach (var x in (ReadOnlySpan<float>)[-0.075f, 0.075f])
            foreach (var z in (ReadOnlySpan<float>)[-0.09f, 0.09f])
                Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(x, 0.035f, z), new Vector3(0.07f, 0.02f, 0.07f), new Vector3(0f, 0f, 90f));
        return g;
    }

    /// <summary>A bunch of party balloons on strings.</summary>
    public static GameObject Balloons(World w, Transform parent, Vector3 at)
    {
        var g = Group(w, parent, "Balloons", at);
        for (var i = 0; i < 3; i++)
        {
            // The middle balloon floats 0.08 higher than its neighbours.
            var top = new Vector3(-0.15f + 0.15f * i, 0.55f + 0.08f * (i % 2), 0f);
            Part(g.Transform, PrimitiveShape.Sphere, BrightAt(i * 2), top, new Vector3(0.22f, 0.27f, 0.22f)).Glowing(0.15f);
            // The string is centred halfway to its balloon and is as long as the balloon's
            // distance from the origin. It leans to the balloon's own side, and the middle one
            // stays upright because its X is 0.
            Box(g.Transform, Palette.White, top * 0.5f, new Vector3(0.008f, top.Length(), 0.008f), new Vector3(0f, 0f, -top.X * 50f));
        }
        return g;
    }

    /// <summary>A bright toy rifle along local +Z (stock at the origin) with an orange tip.</summary>
    public static GameObject ToyRifle(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "ToyRifle", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Lime, new Vector3(0f, -0.03f, 0.08f), new Vector3(0.06f, 0.12f, 0.2f));
        Box(t, Palette.Sky, new Vector3(0f, 0f, 0.32f), new Vector3(0.07f, 0.09f, 0.3f));
        Box(t, Palette.Sky, new Vector3(0f, -0.08f, 0.28f), new Vector3(0.04f, 0.1f, 0.05f));
        // Cylinders stand along Y by default, so the barrel and tip are turned to point along +Z.
        Part(t, PrimitiveShape.Cylinder, Palette.Sunny, new Vector3(0f, 0.01f, 0.56f), new Vector3(0.04f, 0.1f, 0.04f), new Vector3(90f, 0f, 0f));
        Part(t, PrimitiveShape.Cylinder, Palette.Orange, new Vector3(0f, 0.01f, 0.67f), new Vector3(0.05f, 0.02f, 0.05f), new Vector3(90f, 0f, 0f)).Glowing(0.4f);
        return g;
    }

    /// <summary>A claw machine facing local -Z: a cabinet, a glass case with prizes, and the claw on its carriage.</summary>
    public static ClawMachineParts ClawMachine(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "ClawMachine", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Pink, new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.9f, 0.9f), shadow: true).WithPattern(SurfacePattern.Stripes, 4f, 0.2f, Palette.White);
        Box(t, Palette.Grape, new Vector3(0f, 0.95f, -0.3f), new Vector3(0.9f, 0.1f, 0.35f));
        Part(t, PrimitiveShape.Sphere, Palette.Tomato, new Vector3(0.2f, 1.03f, -0.35f), Vector3.One * 0.08f).Glowing(0.5f);
        Post(t, Palette.Charcoal, new Vector3(-0.15f, 1f, -0.35f), 0.12f, 0.03f);
        // Spans y 1.0 to 2.1, from the top of the control ledge to the roof, and encloses both the
        // prizes and the claw.
        Box(t, Palette.Glass, new Vector3(0f, 1.55f, 0f), new Vector3(0.86f, 1.1f, 0.86f)).Glowing(0.5f);
        Box(t, Palette.Pink, new Vector3(0f, 2.15f, 0f), new Vector3(0.9f, 0.12f, 0.9f));
        foreach (var x in (ReadOnlySpan<float>)[-0.44f, 0.44f])
            foreach (var z in (ReadOnlySpan<float>)[-0.44f, 0.44f])
                Post(t, Palette.Pink, new Vector3(x, 0.9f, z), 1.2f, 0.05f);
        // Prizes run left to right while the remainder staggers their depth through 0.15, 0.08 and
        // 0.01.
        for (var i = 0; i < 5; i++)
            Part(t, PrimitiveShape.Sphere, BrightAt(i + 3), new Vector3(-0.3f + 0.15f * i, 1.06f, 0.15f - 0.07f * (i % 3)), Vector3.One * 0.16f);
        // The claw gets a group of its own, so that moving this one transform carries cable and
        // fingers together while the cabinet stays still.
        var carriage = Group(w, t, "Claw", new Vector3(0f, 1.9f, 0f)).Transform;
        Post(carriage, Palette.Silver, new Vector3(0f, 0f, 0f), 0.2f, 0.02f);
        // Three fingers share one centre and one 25 degree tilt, and are spread a third of a turn
        // apart.
        for (var i = 0; i < 3; i++)
            Box(carriage, Palette.Silver, new Vector3(0f, -0.05f, 0f), new Vector3(0.02f, 0.12f, 0.02f), new Vector3(25f, 120f * i, 0f));
        // The claw is a child of the machine, so its local position and the prize spot are in the
        // same space and can be compared directly: from rest at y 1.9 it is 0.78 above the spot.
        return new ClawMachineParts(g, carriage, new Vector3(0f, 1.12f, -0.05f));
    }
}

/// <summary>The claw machine, its moving claw, and where a prize lies inside (local to the machine).</summary>
public sealed record ClawMachineParts(GameObject Machine, Transform Claw, Vector3 PrizeSpot);

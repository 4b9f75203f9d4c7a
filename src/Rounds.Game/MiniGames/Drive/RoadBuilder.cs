/*
 * Builds the road and its surroundings under one Road object, with the road running along z and x
 * 0 in the middle of the centre lane. Build lays the flat surfaces first, then the paired strips
 * through LongStrip, and ends with Scenery, which places trees, bushes, lamps and hills. Nothing
 * here is random, so the road comes out the same each time. The flat layers are kept apart by
 * small steps in height, and a new one needs a height of its own. FinishLineBuilder sizes the
 * finish from HalfWidth, so a change to the lanes reaches it too.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The straight three-lane road with dashed lane lines and curbs, fields, trees and lamps beside it.</summary>
internal static class RoadBuilder
{
    public const float LaneWidth = 3.5f;
    /// <summary>
    /// One and a half lanes: the road spans x -5.25 to 5.25, with lane centres at -3.5, 0 and 3.5.
    /// </summary>
    public const float HalfWidth = LaneWidth * 1.5f;
    public const float StartZ = -30f;
    public const float EndZ = 330f;

    private static float Length => EndZ - StartZ;
    /// <summary>
    /// The long parts are centred on this point: from -30 to 330 the length is 360 and the middle
    /// lies at 150.
    /// </summary>
    private static float MidZ => (StartZ + EndZ) / 2f;

    public static void Build(World world, Transform parent)
    {
        var road = world.CreateObject("Road", parent).Transform;

        // The fields run under the road as well, so they lie 0.03 below the asphalt to stay hidden
        // there.
        var grass = Kit.Part(road, "Fields", PrimitiveShape.Plane, DriveColors.Grass, new Vector3(0, -0.03f, MidZ), new Vector3(120f, 1f, Length));
        grass.Pattern = SurfacePattern.Stripes;
        grass.PatternColor = DriveColors.GrassDark.WithAlpha(0.55f);
        grass.PatternScale = 0.125f;

        var asphalt = Kit.Part(road, "Asphalt", PrimitiveShape.Plane, DriveColors.Asphalt, new Vector3(0, 0f, MidZ), new Vector3(HalfWidth * 2f, 1f, Length));
        asphalt.Pattern = SurfacePattern.Dots;
        asphalt.PatternColor = Color.Black.WithAlpha(0.05f);
        asphalt.PatternScale = 1.5f;

        for (var side = -1; side <= 1; side += 2)
        {
            // The lines at x -1.75 and 1.75 part the middle lane from the outer ones. The strip
            // itself has the asphalt's colour, so only its stripes show and read as dashes.
            LongStrip(road, "LaneLine", side * LaneWidth / 2f, 0.01f, 0.18f, 0.001f, DriveColors.Asphalt, DriveColors.LaneLine, 0.25f, plane: true);
            // Passing the same colour twice makes the stripes vanish and leaves a plain strip,
            // from 5.35 to 6.25 on each side.
            LongStrip(road, "Shoulder", side * (HalfWidth + 0.55f), 0.005f, 0.9f, 0.001f, DriveColors.Shoulder, DriveColors.Shoulder, 1f, plane: true);
            // The curb covers 5.2 to 5.5, which hides the narrow gap between the asphalt's edge at
            // 5.25 and the shoulder's at 5.35. Its centre height is half of 0.16, so it stands on
            // the road.
            LongStrip(road, "Curb", side * (HalfWidth + 0.1f), 0.08f, 0.3f, 0.16f, DriveColors.LaneLine, DriveColors.CurbRed, 0.5f, plane: false);
        }

        Scenery(world, road);
    }

    /// <summary>A strip along the whole road; its pattern's stripes repeat along its length.</summary>
    private static void LongStrip(Transform parent, string name, float x, float y, float width, float height,
        Color color, Color stripe, float stripesPerUnit, bool plane)
    {
        // The height counts only for cubes; a flat plane takes 1 in its place, so the value passed
        // for it has no effect.
        var shape = plane ? PrimitiveShape.Plane : PrimitiveShape.Cube;
        // Built along local x and turned a quarter, so the pattern's stripes cross the strip.
        var strip = Kit.Part(parent, name, shape, color, new Vector3(x, y, MidZ), new Vector3(Length, plane ? 1f : height, width));
        strip.Transform.LocalRotation = MathUtil.FromEulerDegrees(0f, 90f, 0f);
        strip.Pattern = SurfacePattern.Stripes;
        strip.PatternColor = stripe;
        strip.PatternScale = stripesPerUnit;
    }

    /// <summary>
    /// Rows start at z -26 and follow every 7 units, 51 in all, the last at 324. The hills beyond
    /// EndZ are 28 apart but 44 wide, so they overlap into one ridge.
    /// </summary>
    private static void Scenery(World world, Transform road)
    {
        var i = 0;
        for (var z = StartZ + 4f; z < EndZ; z += 7f, i++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // A fixed, uneven rhythm so the roadside never looks stamped.
                var k = (i * 7 + (side > 0 ? 3 : 0)) % 5;
                // k runs from 0 to 4 and shifts both the distance from the road and the place
                // along it. In row 1 the left side gets k 2, so x -10.25 with no shift in z, while
                // the right side gets k 0, so x 8.45 and 1.6 nearer the start. The pattern repeats
                // after five rows.
                var x = side * (HalfWidth + 3.2f + k * 0.9f);
                var zz = z + (k - 2) * 0.8f;
                // k 4 gives a bush, 0 and 2 a round tree, 1 and 3 a pointed one; tree sizes grow
                // with k from 0.85 to 1.21.
                if (k == 4) Bush(world, road, new Vector3(x, 0, zz));
                else Tree(world, road, new Vector3(x, 0, zz), 0.85f + k * 0.12f, k % 2 == 0);
            }
            // Each fourth row gets a pair of lamps, 28 units apart. At 6.65 from the middle they
            // stand between the shoulder, which ends at 6.25, and the nearest trees at 8.45.
            if (i % 4 == 0)
            {
                for (var side = -1; side <= 1; side += 2) Lamp(world, road, new Vector3(side * (HalfWidth + 1.4f), 0, z + 2f), side);
            }
        }
        // Far hills close the view behind the finish.
        for (var h = -2; h <= 2; h++)
            Kit.Part(road, "Hill", PrimitiveShape.Sphere, h % 2 == 0 ? DriveColors.TreeLeaf : DriveColors.TreeLeafLight,
                new Vector3(h * 28f, -6f, EndZ + 10f + MathF.Abs(h) * 6f), new Vector3(44f, 26f, 30f));
    }

    private static void Tree(World world, Transform parent, Vector3 at, float size, bool round)
    {
        var tree = world.CreateObject("Tree", parent).Transform;
        tree.LocalPosition = at;
        // Part sizes below are for a tree of size 1; scaling the parent about its foot keeps the
        // trunk on the ground at any size.
        tree.LocalScale = new Vector3(size);
        Kit.Part(tree, "Trunk", PrimitiveShape.Cylinder, DriveColors.TreeTrunk, new Vector3(0, 0.7f, 0), new Vector3(0.35f, 1.4f, 0.35f));
        if (round)
        {
            Kit.Part(tree, "Crown", PrimitiveShape.Sphere, DriveColors.TreeLeafLight, new Vector3(0, 2.1f, 0), new Vector3(2f, 1.9f, 2f), shadow: true);
            Kit.Part(tree, "CrownTop", PrimitiveShape.Sphere, DriveColors.TreeLeafLight, new Vector3(0.3f, 2.8f, -0.2f), new Vector3(1.2f, 1.1f, 1.2f));
        }
        else
        {
            // The lower cone spans 1.0 to 3.2 and the upper 2.3 to 3.9, so they overlap, and the
            // trunk's end at 1.4 is hidden inside.
            Kit.Part(tree, "Crown", PrimitiveShape.Cone, DriveColors.TreeLeaf, new Vector3(0, 2.1f, 0), new Vector3(2f, 2.2f, 2f), shadow: true);
            Kit.Part(tree, "CrownTop", PrimitiveShape.Cone, DriveColors.TreeLeaf, new Vector3(0, 3.1f, 0), new Vector3(1.4f, 1.6f, 1.4f));
        }
    }

    private static void Bush(World world, Transform parent, Vector3 at)
    {
        var bush = world.CreateObject("Bush", parent).Transform;
        bush.LocalPosition = at;
        Kit.Part(bush, "Leaves", PrimitiveShape.Sphere, DriveColors.Bush, new Vector3(0, 0.45f, 0), new Vector3(1.6f, 1f, 1.3f), shadow: true);
        Kit.Part(bush, "Leaves", PrimitiveShape.Sphere, DriveColors.Bush, new Vector3(0.6f, 0.35f, 0.3f), new Vector3(1f, 0.7f, 0.9f));
        Kit.Part(bush, "Flower", PrimitiveShape.Sphere, DriveColors.Flower, new Vector3(-0.3f, 0.9f, -0.4f), new Vector3(0.25f));
        Kit.Part(bush, "Flower", PrimitiveShape.Sphere, DriveColors.Flower, new Vector3(0.5f, 0.75f, -0.5f), new Vector3(0.22f));
    }

    /// <summary>
    /// The side is 1 or -1 and mirrors the arm, so the light hangs towards the road: for the lamp
    /// at x 6.65 it ends up at 5.7, above the shoulder.
    /// </summary>
    private static void Lamp(World world, Transform parent, Vector3 at, int side)
    {
        var lamp = world.CreateObject("Lamp", parent).Transform;
        lamp.LocalPosition = at;
        Kit.Part(lamp, "Pole", PrimitiveShape.Cylinder, DriveColors.Pole, new Vector3(0, 2f, 0), new Vector3(0.14f, 4f, 0.14f));
        Kit.Part(lamp, "Arm", PrimitiveShape.Cube, DriveColors.Pole, new Vector3(-side * 0.5f, 3.95f, 0), new Vector3(1.1f, 0.1f, 0.12f));
        Kit.Part(lamp, "Light", PrimitiveShape.Cube, DriveColors.Lamp, new Vector3(-side * 0.95f, 3.85f, 0), new Vector3(0.45f, 0.14f, 0.3f))
            .Emission = 0.8f;
    }
}

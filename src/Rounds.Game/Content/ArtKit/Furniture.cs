/*
 * Builds furniture from coloured primitives. The methods open a group at the given place and yaw,
 * hang boxes, cylinders and legs under it in the group's own space, and return the group, so a
 * piece moves and turns as one. Heights count up from y = 0, the level the piece stands on. Desks,
 * counters and sofas have their front at local -Z, while chairs, stools and benches push the seat
 * towards +Z around a sitter at the origin. The large parts cast shadows and the small ones are
 * left without.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Desks, chairs, tables, counters and shelves: the furniture most sets share.</summary>
public static class Furniture
{
    /// <summary>
    /// Top surface of a table, not the centre of its board; Table subtracts from it to place the
    /// board and the legs.
    /// </summary>
    public const float DeskHeight = 0.76f;
    /// <summary>
    /// Top of the seat on chairs and stools; the parts beneath are measured down from it, so a
    /// change moves them too.
    /// </summary>
    public const float SeatHeight = 0.46f;

    /// <summary>A desk whose long side faces local -Z (where the sitter is).</summary>
    public static GameObject Desk(World w, Transform parent, Vector3 at, float yaw) => Table(w, parent, at, yaw, new Vector2(1.5f, 0.75f), Palette.WoodLight, Palette.Slate);

    /// <summary>
    /// Size is the full width (X) and depth (Y, laid along local Z) of the top.
    /// </summary>
    public static GameObject Table(World w, Transform parent, Vector3 at, float yaw, Vector2 size, Color top, Color legs)
    {
        var g = Group(w, parent, "Table", at, yaw);
        var t = g.Transform;
        // The board is 0.06 thick and centred 0.03 below DeskHeight, so it spans 0.70 to 0.76.
        Box(t, top, new Vector3(0f, DeskHeight - 0.03f, 0f), new Vector3(size.X, 0.06f, size.Y), shadow: true);
        // Legs takes half extents. The 0.07 inset keeps the legs inside the edge, and their height
        // of 0.70 ends at the board's underside: a 1.5 by 0.75 desk gets them at x ±0.68 and z
        // ±0.305.
        Legs(t, legs, size.X * 0.5f - 0.07f, size.Y * 0.5f - 0.07f, DeskHeight - 0.06f, 0.06f);
        return g;
    }

    /// <summary>A swivel chair for someone sitting at the group's origin facing +Z.</summary>
    public static GameObject OfficeChair(World w, Transform parent, Vector3 at, float yaw, Color colour)
    {
        var g = Group(w, parent, "OfficeChair", at, yaw);
        var t = g.Transform;
        Box(t, colour, new Vector3(0f, SeatHeight - 0.05f, 0.08f), new Vector3(0.5f, 0.1f, 0.48f), shadow: true);
        // The back stands at -Z, behind a sitter who faces +Z.
        Box(t, colour, new Vector3(0f, 0.8f, -0.2f), new Vector3(0.48f, 0.55f, 0.09f));
        // The post runs from 0.08 to 0.39 and ends inside the seat, whose underside is at 0.36, so
        // no gap shows.
        Post(t, Palette.Charcoal, new Vector3(0f, 0.08f, 0.05f), SeatHeight - 0.15f, 0.06f);
        Part(t, PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.05f, 0.05f), new Vector3(0.5f, 0.05f, 0.5f));
        return g;
    }

    /// <summary>A plain stool for someone sitting at the group's origin.</summary>
    public static GameObject Stool(World w, Transform parent, Vector3 at, float yaw, Color colour)
    {
        var g = Group(w, parent, "Stool", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, colour, new Vector3(0f, SeatHeight - 0.04f, 0.08f), new Vector3(0.42f, 0.08f, 0.42f), shadow: true);
        Legs(t, Palette.WoodDark, 0.13f, 0.13f, SeatHeight - 0.08f, 0.05f);
        return g;
    }

    /// <summary>A long worktop on a cupboard base; front faces local -Z.</summary>
    public static GameObject Counter(World w, Transform parent, Vector3 at, float yaw, float length, Color body, Color top, float height = 0.95f)
    {
        var g = Group(w, parent, "Counter", at, yaw);
        var t = g.Transform;
        // The base stops 0.05 short of the full height to leave room for the worktop, whose upper
        // face then lies exactly at height.
        Box(t, body, new Vector3(0f, (height - 0.05f) * 0.5f, 0f), new Vector3(length, height - 0.05f, 0.7f), shadow: true);
        Box(t, top, new Vector3(0f, height - 0.025f, -0.02f), new Vector3(length + 0.06f, 0.05f, 0.76f));
        // One door for every full 0.6 of length, and at least one, so a short counter still has a
        // front. A length of 2 gives 3 doors.
        var doors = Math.Max(1, (int)(length / 0.6f));
        for (var i = 0; i < doors; i++)
        {
            // Centre of the door's equal share of the front: with length 2 and 3 doors, x is about
            // -0.67, 0 and 0.67.
            var x = -length * 0.5f + length * (i + 0.5f) / doors;
            // The base's front face is at z -0.35, so the door stands slightly proud of it. Its
            // width is the share less 0.06, which leaves a gap between neighbours.
            Box(t, body.Scaled(1.08f), new Vector3(x, (height - 0.05f) * 0.5f, -0.355f), new Vector3(length / doors - 0.06f, height - 0.2f, 0.02f));
            Box(t, Palette.Silver, new Vector3(x + 0.15f, height - 0.22f, -0.37f), new Vector3(0.12f, 0.03f, 0.03f));
        }
        return g;
    }

    /// <summary>An open shelf unit, open on both long sides.</summary>
    public static GameObject Shelf(World w, Transform parent, Vector3 at, float yaw, float width, int levels, Color colour)
    {
        var g = Group(w, parent, "Shelf", at, yaw);
        var t = g.Transform;
        // One 0.45 step per level plus 0.1, so the uprights end 0.05 above the top board's centre:
        // 3 levels give 1.45, with boards at 0.05, 0.5, 0.95 and 1.4.
        var height = 0.45f * levels + 0.1f;
        foreach (var x in (ReadOnlySpan<float>)[-width * 0.5f, width * 0.5f])
            Box(t, colour, new Vector3(x, height * 0.5f, 0f), new Vector3(0.05f, height, 0.45f), shadow: true);
        // The bound is inclusive because the levels are the spaces between boards, which takes one
        // board more than levels.
        for (var i = 0; i <= levels; i++)
            Box(t, colour, new Vector3(0f, 0.05f + i * 0.45f, 0f), new Vector3(width, 0.04f, 0.45f));
        return g;
    }

    /// <summary>A soft sofa along local X, seat facing local -Z, big enough for a nap.</summary>
    public static GameObject Sofa(World w, Transform parent, Vector3 at, float yaw, float length, Color colour)
    {
        var g = Group(w, parent, "Sofa", at, yaw);
        var t = g.Transform;
        Box(t, colour.Scaled(0.85f), new Vector3(0f, 0.2f, 0f), new Vector3(length, 0.3f, 0.8f), shadow: true);
        // Shortened by 0.3 to fit between the two 0.16 arms, running 0.01 into either one to close
        // the seam. The length must therefore be well above 0.3.
        Box(t, colour, new Vector3(0f, 0.4f, -0.04f), new Vector3(length - 0.3f, 0.12f, 0.72f));
        Box(t, colour.Scaled(0.92f), new Vector3(0f, 0.62f, 0.32f), new Vector3(length, 0.55f, 0.18f));
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f + 0.08f, length * 0.5f - 0.08f])
            Box(t, colour.Scaled(0.92f), new Vector3(x, 0.5f, 0f), new Vector3(0.16f, 0.32f, 0.8f));
        return g;
    }

    /// <summary>A wooden bench seating someone at the group's origin.</summary>
    public static GameObject Bench(World w, Transform parent, Vector3 at, float yaw, float length, Color colour)
    {
        var g = Group(w, parent, "Bench", at, yaw);
        var t = g.Transform;
        Box(t, colour, new Vector3(0f, SeatHeight - 0.04f, 0.08f), new Vector3(length, 0.07f, 0.42f), shadow: true).WithPattern(SurfacePattern.Planks, 4f);
        // The supports are slabs set in 0.12 from the ends, and share the seat's 0.08 shift so
        // they stay under it.
        foreach (var x in (ReadOnlySpan<float>)[-length * 0.5f + 0.12f, length * 0.5f - 0.12f])
            Box(t, Palette.WoodDark, new Vector3(x, (SeatHeight - 0.08f) * 0.5f, 0.08f), new Vector3(0.07f, SeatHeight - 0.08f, 0.36f));
        return g;
    }
}

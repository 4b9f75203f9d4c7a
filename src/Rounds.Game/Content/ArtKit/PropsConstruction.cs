/*
 * Builds construction-site props from boxes, cylinders, cones and spheres, each under one root
 * that is returned to the caller. Parts use local coordinates with the ground at y = 0, so the
 * given position is where the piece stands. Scaffolding and the brick wall derive their layout
 * from a length along local X; the other pieces have set dimensions, apart from the crate with its
 * single size. Overlapping parts are made slightly larger than what they wrap, so that their
 * surfaces do not coincide.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.Content.ArtKit;

/// <summary>Building-site pieces: crates, barrels, the cement mixer, scaffolding, cones and bricks.</summary>
public static class PropsConstruction
{
    /// <summary>
    /// Everything scales from size, which must be above zero because the plank pattern divides by
    /// it.
    /// </summary>
    public static GameObject Crate(World w, Transform parent, Vector3 at, float yaw, float size = 0.7f)
    {
        var g = Group(w, parent, "Crate", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Wood, new Vector3(0f, size * 0.5f, 0f), Vector3.One * size, shadow: true).WithPattern(SurfacePattern.Planks, 3f / size, 0.2f);
        // Each band is a tenth of the size high and centred at 6% or 94%, so it stays just inside
        // the crate's bottom and top. The extra 0.02 in width lets it stand 0.01 proud of each
        // side.
        foreach (var y in (ReadOnlySpan<float>)[0.06f, 0.94f])
            Box(t, Palette.WoodDark, new Vector3(0f, size * y, 0f), new Vector3(size + 0.02f, size * 0.1f, size + 0.02f));
        return g;
    }

    /// <summary>
    /// Color is written with its full namespace because Rounds.Engine.Mathematics is not imported
    /// here.
    /// </summary>
    public static GameObject Barrel(World w, Transform parent, Vector3 at, float yaw, Rounds.Engine.Mathematics.Color colour)
    {
        var g = Group(w, parent, "Barrel", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, colour, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), shadow: true);
        // Hoops are 0.62 across against the barrel's 0.6, enough to show, and take a darker shade
        // of whatever colour was passed in.
        foreach (var y in (ReadOnlySpan<float>)[0.2f, 0.7f])
            Part(t, PrimitiveShape.Cylinder, colour.Scaled(0.75f), new Vector3(0f, y, 0f), new Vector3(0.62f, 0.05f, 0.62f));
        return g;
    }

    /// <summary>A drum mixer on a frame with wheels, drum mouth tilted toward local -Z.</summary>
    public static GameObject CementMixer(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "CementMixer", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Slate, new Vector3(0f, 0.35f, 0f), new Vector3(0.5f, 0.12f, 1.1f), shadow: true);
        // A quarter turn about Z lays the wheel's axis along X. Its centre height of 0.22 equals
        // its radius, so it touches the ground.
        foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
            Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(x, 0.22f, 0.3f), new Vector3(0.44f, 0.1f, 0.44f), new Vector3(0f, 0f, 90f));
        Box(t, Palette.Slate, new Vector3(0f, 0.2f, -0.45f), new Vector3(0.08f, 0.4f, 0.08f));
        // Drum, cone and mouth share the -35 degree tilt; change it on all three, and shift their
        // centres to match, or the mouth parts from the drum.
        Part(t, PrimitiveShape.Sphere, Palette.Orange, new Vector3(0f, 0.95f, 0f), new Vector3(0.85f, 0.95f, 0.85f), new Vector3(-35f, 0f, 0f));
        Part(t, PrimitiveShape.Cone, Palette.Orange, new Vector3(0f, 1.25f, -0.25f), new Vector3(0.6f, 0.5f, 0.6f), new Vector3(-35f, 0f, 0f));
        Part(t, PrimitiveShape.Cylinder, Palette.Concrete.Scaled(0.8f), new Vector3(0f, 1.45f, -0.38f), new Vector3(0.32f, 0.03f, 0.32f), new Vector3(-35f, 0f, 0f));
        return g;
    }

    /// <summary>Two storeys of scaffolding along local X with planks and cross braces.</summary>
    public static GameObject Scaffolding(World w, Transform parent, Vector3 at, float yaw, float length)
    {
        var g = Group(w, parent, "Scaffolding", at, yaw);
        var t = g.Transform;
        // Picks the whole number of bays closest to 1.6 wide: a length of 5 gives 3.125, so 3. The
        // minimum of 1 keeps a short length from causing a division by zero below.
        var bays = Math.Max(1, (int)MathF.Round(length / 1.6f));
        // The loop includes bays itself because n bays need n + 1 pairs of posts: length 5 with 3
        // bays puts pairs at about -2.5, -0.83, 0.83 and 2.5.
        for (var i = 0; i <= bays; i++)
        {
            var x = -length * 0.5f + length * i / bays;
            foreach (var z in (ReadOnlySpan<float>)[-0.4f, 0.4f])
                Post(t, Palette.Steel, new Vector3(x, 0f, z), 4f, 0.06f);
        }
        // Each deck gets its guard rail 0.5 higher on the -Z side; the braces go on the +Z side.
        foreach (var y in (ReadOnlySpan<float>)[1.9f, 3.8f])
        {
            Box(t, Palette.WoodLight, new Vector3(0f, y, 0f), new Vector3(length, 0.06f, 0.85f)).WithPattern(SurfacePattern.Planks, 2f, 0.2f);
            Box(t, Palette.Sunny, new Vector3(0f, y + 0.5f, -0.42f), new Vector3(length, 0.05f, 0.05f));
        }
        // The half step centres a brace in each bay of the lower storey. Its length follows the
        // bay width, so a bay of 1.67 gets a brace of 2.
        for (var i = 0; i < bays; i++)
            Box(t, Palette.Steel, new Vector3(-length * 0.5f + length * (i + 0.5f) / bays, 0.95f, 0.42f), new Vector3(length / bays * 1.2f, 0.04f, 0.04f), new Vector3(0f, 0f, 45f));
        return g;
    }

    public static GameObject TrafficCone(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "TrafficCone", at, yaw);
        var t = g.Transform;
        Box(t, Palette.Orange, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.04f, 0.4f), shadow: true);
        Part(t, PrimitiveShape.Cone, Palette.Orange, new Vector3(0f, 0.33f, 0f), new Vector3(0.3f, 0.6f, 0.3f));
        // Halfway up, the cone has narrowed to 0.15, so a band 0.2 wide shows all round.
        Part(t, PrimitiveShape.Cylinder, Palette.White, new Vector3(0f, 0.33f, 0f), new Vector3(0.2f, 0.08f, 0.2f));
        return g;
    }

    /// <summary>A half-built brick wall along local X.</summary>
    public static GameObject BrickWall(World w, Transform parent, Vector3 at, float yaw, float length, int courses)
    {
        var g = Group(w, parent, "BrickWall", at, yaw);
        // A course is 0.12 high, so 10 courses make a wall of 1.2.
        var height = courses * 0.12f;
        Box(g.Transform, Palette.Brick, new Vector3(0f, height * 0.5f, 0f), new Vector3(length, height, 0.25f), shadow: true)
            .WithPattern(SurfacePattern.Tiles, 4f, 0.25f, Palette.Cream);
        // One more course covers just the -X half, from -length/2 to 0, which gives the unfinished
        // step.
        Box(g.Transform, Palette.Brick, new Vector3(-length * 0.25f, height + 0.06f, 0f), new Vector3(length * 0.5f, 0.12f, 0.25f))
            .WithPattern(SurfacePattern.Tiles, 4f, 0.25f, Palette.Cream);
        return g;
    }

    public static GameObject SandPile(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "SandPile", at, yaw);
        // Both spheres are centred at ground level, so only their upper halves show and this mound
        // rises 0.45.
        Part(g.Transform, PrimitiveShape.Sphere, Palette.Sand, new Vector3(0f, 0f, 0f), new Vector3(1.4f, 0.9f, 1.2f));
        Part(g.Transform, PrimitiveShape.Sphere, Palette.Sand.Scaled(0.95f), new Vector3(0.45f, 0f, 0.3f), new Vector3(0.8f, 0.6f, 0.8f));
        return g;
    }

    public static GameObject Wheelbarrow(World w, Transform parent, Vector3 at, float yaw)
    {
        var g = Group(w, parent, "Wheelbarrow", at, yaw);
        var t = g.Transform;
        Part(t, PrimitiveShape.Cylinder, Palette.Rubber, new Vector3(0f, 0.18f, 0.45f), new Vector3(0.36f, 0.08f, 0.36f), new Vector3(0f, 0f, 90f));
        Box(t, Palette.Leaf, new Vector3(0f, 0.5f, 0.05f), new Vector3(0.6f, 0.3f, 0.8f), shadow: true);
        // The tray ends at 0.65 and the sand at 0.68, leaving a thin layer visible above the rim.
        Box(t, Palette.Sand, new Vector3(0f, 0.66f, 0.05f), new Vector3(0.54f, 0.04f, 0.74f));
        // The handles run from z = -0.8 to -0.2 and so overlap the tray's back edge at -0.35; the
        // wheel is at the opposite, +Z end.
        foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            Box(t, Palette.Steel, new Vector3(x, 0.5f, -0.5f), new Vector3(0.05f, 0.05f, 0.6f));
        return g;
    }
}

using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The floor and the walls: each level is a new surface, from bare concrete to planks, tiles and
/// marble, and from cinder blocks to stripes, two-tone panelling and rich wallpaper.
/// </summary>
public static class SurfaceLooks
{
    public static readonly Vector3 RoomSize = new(10f, 4.5f, 8f);

    /// <summary>One floor per level; the next one always differs in pattern or clearly in colour.</summary>
    private static readonly (SurfacePattern Pattern, Color Color, float Scale)[] Floors =
    [
        (SurfacePattern.None, OfficeColors.Concrete, 1f),
        (SurfacePattern.Grid, OfficeColors.Concrete, 1f),
        (SurfacePattern.Planks, OfficeColors.ShabbyWood, 1.2f),
        (SurfacePattern.Planks, OfficeColors.Cardboard, 1.2f),
        (SurfacePattern.Tiles, OfficeColors.Peach, 1f),
        (SurfacePattern.Tiles, OfficeColors.Mint, 1f),
        (SurfacePattern.Tiles, OfficeColors.SkyBlue, 1f),
        (SurfacePattern.Checker, Palette.Cream, 1f),
        (SurfacePattern.Checker, OfficeColors.Lilac, 1f),
        (SurfacePattern.Planks, OfficeColors.Oak, 1.2f),
        (SurfacePattern.Planks, OfficeColors.Cherry, 1.2f),
        (SurfacePattern.Planks, OfficeColors.Walnut, 1.2f),
        (SurfacePattern.Tiles, OfficeColors.Marble, 0.6f),
        (SurfacePattern.Tiles, OfficeColors.Sand, 0.6f),
        (SurfacePattern.Checker, OfficeColors.Navy, 0.8f),
        (SurfacePattern.Tiles, OfficeColors.DeepTeal, 0.6f),
        (SurfacePattern.Planks, OfficeColors.Honey, 1.5f),
        (SurfacePattern.Checker, OfficeColors.Marble, 0.8f),
        (SurfacePattern.Tiles, OfficeColors.Granite, 0.6f),
        (SurfacePattern.Planks, OfficeColors.DarkWalnut, 1.5f),
        (SurfacePattern.Tiles, OfficeColors.Marble, 0.5f),
    ];

    private static readonly (SurfacePattern Pattern, Color[] Colors, bool Panelled)[] Walls =
    [
        (SurfacePattern.Grid, [OfficeColors.Concrete, Color.FromHex("#C9C2B8"), Color.FromHex("#ADA69D")], false),
        (SurfacePattern.None, [Palette.Wall, OfficeColors.Peach, Color.FromHex("#F3E6D2")], false),
        (SurfacePattern.Stripes, [Palette.Wall, OfficeColors.Mint, OfficeColors.SkyBlue], false),
        (SurfacePattern.Dots, [OfficeColors.Lilac, Palette.Wall, OfficeColors.Peach], false),
        (SurfacePattern.None, [OfficeColors.SkyBlue, OfficeColors.Mint, Palette.WallAccent], true),
        (SurfacePattern.Checker, [Palette.Cream, OfficeColors.Peach, OfficeColors.Lilac], true),
        (SurfacePattern.Stripes, [OfficeColors.DeepTeal, OfficeColors.Navy, Palette.Tie], true),
    ];

    public static List<GameObject> BuildFloors(World world, Transform floor, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            var (pattern, color, scale) = Floors[Math.Min(level, Floors.Length - 1)];
            var look = LookKit.Look(world, floor, "FloorLook" + level);
            var plane = Prims.Add(world, look, "FloorSurface", PrimitiveShape.Plane, Vector3.Zero,
                new Vector3(RoomSize.X, 1, RoomSize.Z), color);
            plane.Pattern = pattern;
            plane.PatternScale = scale;
            // The last floor is polished marble with gold joints.
            plane.PatternColor = level >= Floors.Length - 1 ? OfficeColors.Gold.WithAlpha(0.5f) : Palette.Ink.WithAlpha(0.22f);
            looks.Add(look.GameObject);
        }
        return looks;
    }

    public static List<GameObject> BuildWalls(World world, Transform walls, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            var design = Math.Min(level / LookKit.LevelsPerDesign, Walls.Length - 1);
            var (pattern, colors, panelled) = Walls[design];
            var look = LookKit.Look(world, walls, "WallLook" + level);
            var color = colors[level % colors.Length];
            var accent = design == Walls.Length - 1 ? OfficeColors.Gold.WithAlpha(0.45f) : Palette.White.WithAlpha(0.35f);
            foreach (var (at, size) in WallSlabs())
            {
                var wall = Prims.Add(world, look, "Wall", PrimitiveShape.Cube, at, size, color);
                wall.Pattern = pattern;
                wall.PatternColor = accent;
                wall.PatternScale = pattern == SurfacePattern.Dots ? 2f : 1f;
                if (!panelled) continue;
                var panelSize = new Vector3(size.X + 0.02f, 1.1f, size.Z + 0.02f);
                Prims.Add(world, look, "WallPanel", PrimitiveShape.Cube, new Vector3(at.X, 0.55f, at.Z), panelSize,
                    design == Walls.Length - 1 ? OfficeColors.Walnut : Palette.White);
                Prims.Add(world, look, "WallPanelRail", PrimitiveShape.Cube, new Vector3(at.X, 1.12f, at.Z),
                    panelSize with { Y = 0.06f } + new Vector3(0.02f, 0, 0.02f), design == Walls.Length - 1 ? OfficeColors.Gold : Palette.Skirting);
            }
            looks.Add(look.GameObject);
        }
        return looks;
    }

    /// <summary>Back, left and right walls around the floor, open toward the camera.</summary>
    private static IEnumerable<(Vector3 At, Vector3 Size)> WallSlabs()
    {
        var (w, h, d) = (RoomSize.X, RoomSize.Y, RoomSize.Z);
        yield return (new Vector3(0, h / 2, d / 2 + 0.1f), new Vector3(w + 0.4f, h, 0.2f));
        yield return (new Vector3(-w / 2 - 0.1f, h / 2, 0), new Vector3(0.2f, h, d));
        yield return (new Vector3(w / 2 + 0.1f, h / 2, 0), new Vector3(0.2f, h, d));
    }
}

/*
 * Builds the room's floor and walls, one complete look for each upgrade level. BuildFloors and
 * BuildWalls each walk the levels from 0, take that level's row from the Floors or Walls table,
 * and create its pieces under a new look object. Both return the look objects in level order, so
 * list index 3 is the look of level 3. RoomSize ties the two together: the floor plane takes its
 * width and depth, and WallSlabs places the walls just outside that same rectangle.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The floor and the walls: each level is a new surface, from bare concrete to planks, tiles and
/// marble, and from cinder blocks to stripes, two-tone panelling and rich wallpaper.
/// </summary>
public static class SurfaceLooks
{
    /// <summary>
    /// Width, wall height and depth. The floor is centred on its parent, so it spans X -5 to 5 and
    /// Z -4 to 4; the walls are worked out from the same numbers and follow any change here.
    /// </summary>
    public static readonly Vector3 RoomSize = new(10f, 4.5f, 8f);

    // Mid tones only: the room's light washes anything paler out to plain white.
    private static Color C(string hex) => Color.FromHex(hex);

    /// <summary>One floor per level; the next one always differs in pattern or clearly in colour.</summary>
    private static readonly (SurfacePattern Pattern, Color Color, float Scale)[] Floors =
    [
        (SurfacePattern.None, Palette.Office.Concrete, 1f),
        (SurfacePattern.Grid, Palette.Office.Concrete, 1f),
        (SurfacePattern.Planks, Palette.Office.ShabbyWood, 1.2f),
        (SurfacePattern.Planks, Palette.Office.Cardboard, 1.2f),
        (SurfacePattern.Tiles, C("#D9A78A"), 1f),
        (SurfacePattern.Tiles, C("#8CC7AE"), 1f),
        (SurfacePattern.Tiles, C("#6F8FB8"), 1f),
        (SurfacePattern.Checker, C("#D8C29A"), 1f),
        (SurfacePattern.Checker, C("#B3A3D1"), 1f),
        (SurfacePattern.Planks, Palette.Office.Oak, 1.2f),
        (SurfacePattern.Planks, Palette.Office.Cherry, 1.2f),
        (SurfacePattern.Planks, Palette.Office.Walnut, 1.2f),
        (SurfacePattern.Tiles, C("#A8A39C"), 0.6f),
        (SurfacePattern.Tiles, C("#C9A97F"), 0.6f),
        (SurfacePattern.Checker, Palette.Office.Navy, 0.8f),
        (SurfacePattern.Tiles, Palette.Office.DeepTeal, 0.6f),
        (SurfacePattern.Planks, C("#B5793F"), 1.5f),
        (SurfacePattern.Checker, C("#9C93A8"), 0.8f),
        (SurfacePattern.Tiles, C("#4A4550"), 0.6f),
        (SurfacePattern.Planks, C("#5E3A28"), 1.5f),
        (SurfacePattern.Tiles, C("#8C8790"), 0.6f),
    ];

    /// <summary>
    /// None leaves the slab bare. Panel and Luxury add the same lower panel and rail in different
    /// colours, and Luxury also turns the wall's pattern gold.
    /// </summary>
    private enum Trim { None, Panel, Luxury }

    /// <summary>One wall per level: blocks, plaster, stripes, dots, then panelled and at last rich wallpaper.</summary>
    private static readonly (SurfacePattern Pattern, Color Color, Trim Trim)[] Walls =
    [
        (SurfacePattern.Grid, Palette.Office.Concrete, Trim.None),
        (SurfacePattern.Grid, C("#8F9AA3"), Trim.None),
        (SurfacePattern.None, C("#C4A484"), Trim.None),
        (SurfacePattern.None, C("#7FA06A"), Trim.None),
        (SurfacePattern.Stripes, C("#C7A27C"), Trim.None),
        (SurfacePattern.Stripes, C("#8FB8C9"), Trim.None),
        (SurfacePattern.Stripes, C("#6FA77C"), Trim.None),
        (SurfacePattern.Dots, C("#B7A6D6"), Trim.None),
        (SurfacePattern.Dots, C("#D69F87"), Trim.None),
        (SurfacePattern.Dots, C("#7FBDBD"), Trim.None),
        (SurfacePattern.None, C("#7FA7C9"), Trim.Panel),
        (SurfacePattern.None, C("#99C2A0"), Trim.Panel),
        (SurfacePattern.None, C("#C9AE6F"), Trim.Panel),
        (SurfacePattern.Checker, C("#C99DB2"), Trim.Panel),
        (SurfacePattern.Checker, C("#97AECB"), Trim.Panel),
        (SurfacePattern.Checker, C("#A9C293"), Trim.Panel),
        (SurfacePattern.Stripes, Palette.Office.DeepTeal, Trim.Luxury),
        (SurfacePattern.Stripes, Palette.Office.Navy, Trim.Luxury),
        (SurfacePattern.Stripes, C("#8E3B46"), Trim.Luxury),
        (SurfacePattern.Grid, C("#3E5641"), Trim.Luxury),
        (SurfacePattern.Dots, Palette.Office.Navy, Trim.Luxury),
    ];

    /// <summary>
    /// Returns exactly one entry for each level asked for, or an empty list when levels is zero or
    /// less. Each look holds a single plane.
    /// </summary>
    public static List<GameObject> BuildFloors(World world, Transform floor, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            // The index stops at the last row, so asking for more levels than the table has
            // repeats the final floor instead of throwing: with 21 rows, level 25 uses row 20.
            var (pattern, color, scale) = Floors[Math.Min(level, Floors.Length - 1)];
            var look = LookPieces.Look(world, floor, "FloorLook" + level);
            var plane = Kit.Part(look, "FloorSurface", PrimitiveShape.Plane, color,
                Vector3.Zero, new Vector3(RoomSize.X, 1, RoomSize.Z));
            plane.Pattern = pattern;
            plane.PatternScale = scale;
            // The pattern is faint ink over the row's own colour, so one pattern colour serves
            // pale and dark floors alike.
            plane.PatternColor = Palette.Ui.Ink.WithAlpha(0.22f);
            looks.Add(look.GameObject);
        }
        return looks;
    }

    /// <summary>
    /// Works like BuildFloors, but each look holds three slabs, plus a panel and a rail for each
    /// slab once the row has a trim. Levels past the end of Walls reuse its last row.
    /// </summary>
    public static List<GameObject> BuildWalls(World world, Transform walls, int levels)
    {
        var looks = new List<GameObject>();
        for (var level = 0; level < levels; level++)
        {
            var (pattern, color, trim) = Walls[Math.Min(level, Walls.Length - 1)];
            var look = LookPieces.Look(world, walls, "WallLook" + level);
            var luxury = trim == Trim.Luxury;
            // The slabs come from WallSlabs afresh for each level, so each look owns its own three
            // walls and shares no piece with another level.
            foreach (var (at, size) in WallSlabs())
            {
                var wall = Kit.Part(look, "Wall", PrimitiveShape.Cube, color, at, size);
                wall.Pattern = pattern;
                wall.PatternColor = luxury ? Palette.Office.Gold.WithAlpha(0.5f) : Palette.Ui.White.WithAlpha(0.4f);
                wall.PatternScale = pattern == SurfacePattern.Dots ? 2f : 1f;
                // The trim belongs to the whole row, so a bare wall skips the panel and rail on
                // all three slabs; the look is still added to the list after the loop.
                if (trim == Trim.None) continue;
                // The panel is centred on the slab and 0.02 larger in X and Z, so it stands 0.01
                // proud of each face. At equal size the two surfaces would coincide and flicker.
                // Its height of 1.1 around Y 0.55 makes it run from the floor up to 1.1.
                var panelSize = new Vector3(size.X + 0.02f, 1.1f, size.Z + 0.02f);
                Kit.Part(look, "WallPanel", PrimitiveShape.Cube, luxury ? Palette.Office.Walnut : C("#E8DCCB"), new Vector3(at.X, 0.55f, at.Z),
                    panelSize);
                // The rail spans Y 1.09 to 1.15, overlapping the panel's top edge by 0.01 so no
                // gap shows. The "with" applies before the plus, so the height becomes 0.06 first
                // and the sum then widens X and Z only, a further 0.01 on each side of the panel.
                Kit.Part(look, "WallPanelRail", PrimitiveShape.Cube, luxury ? Palette.Office.Gold : Palette.Office.Skirting,
                    new Vector3(at.X, 1.12f, at.Z), panelSize with { Y = 0.06f } + new Vector3(0.02f, 0, 0.02f));
            }
            looks.Add(look.GameObject);
        }
        return looks;
    }

    /// <summary>Back, left and right walls around the floor, open toward the camera.</summary>
    private static IEnumerable<(Vector3 At, Vector3 Size)> WallSlabs()
    {
        // Each slab is 0.2 thick and its centre is pushed out by half of that, which puts the
        // inner face exactly on the floor's edge: the right wall is centred at X 5.1 and its inner
        // face is at 5.
        var (w, h, d) = (RoomSize.X, RoomSize.Y, RoomSize.Z);
        // The extra 0.4 of width covers the ends of both side walls: 10.4 wide reaches X -5.2 to
        // 5.2, which is where their outer faces lie, so the back corners close without a gap.
        yield return (new Vector3(0, h / 2, d / 2 + 0.1f), new Vector3(w + 0.4f, h, 0.2f));
        yield return (new Vector3(-w / 2 - 0.1f, h / 2, 0), new Vector3(0.2f, h, d));
        yield return (new Vector3(w / 2 + 0.1f, h / 2, 0), new Vector3(0.2f, h, d));
    }
}

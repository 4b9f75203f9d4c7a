/*
 * Builds the shelf's looks, which add up instead of replacing each other: a look holds either a
 * bookcase or a single item. Build makes a case at levels 0, 7 and 14 and an item at the levels
 * listed in Spots. Each later case carries an ObjectDisabler pointing at the case before it, while
 * items live in looks of their own and so outlast the change. Case and Spots share the same board
 * heights, half a unit apart, and must be changed together.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Meta.OfficeBuilder;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The shelf by the back wall. Its looks accumulate: every level adds an item, and at levels 7
/// and 14 a taller, finer bookcase replaces the old one under the items, a row higher each time.
/// </summary>
public static class ShelfLooks
{
    /// <summary>
    /// Item starts at the level's number and wraps around, so the groups of books at levels 1, 6,
    /// 11 and 16 each begin with a different colour.
    /// </summary>
    private static readonly Color[] BookColors = [Palette.Ui.Teal, Palette.Ui.Sun, Palette.Ui.Pink, Palette.Ui.Violet, Palette.Ui.Orange, Palette.Office.Tie];

    // Items are drawn this much larger than life so each one reads in the close-up.
    private const float ItemScale = 1.35f;

    /// <summary>Where each item level stands: x along the shelf and the height of the board under it.</summary>
    private static readonly Dictionary<int, Vector2> Spots = new()
    {
        [1] = new(-0.52f, 0.5f), [2] = new(0f, 0.5f), [3] = new(0.52f, 0.5f),
        [4] = new(-0.52f, 1.0f), [5] = new(0f, 1.0f), [6] = new(0.52f, 1.0f),
        [8] = new(-0.58f, 1.5f), [9] = new(0f, 1.5f), [10] = new(0.58f, 1.5f),
        [11] = new(-0.58f, 2.0f), [12] = new(0f, 2.0f), [13] = new(0.58f, 2.0f),
        [15] = new(-0.62f, 2.5f), [16] = new(0f, 2.5f), [17] = new(0.62f, 2.5f),
        [18] = new(-0.62f, 3.0f), [19] = new(0f, 3.0f), [20] = new(0.62f, 3.0f),
    };

    /// <summary>
    /// Needs at least one level, because the first look is used after the loop. Levels past the
    /// last spot would still get a look, but an empty one, which keeps list index and level the
    /// same.
    /// </summary>
    public static List<GameObject> Build(World world, Transform shelf, int levels)
    {
        var looks = new List<GameObject>();
        var cases = new Dictionary<int, GameObject>();
        for (var level = 0; level < levels; level++)
        {
            var look = LookPieces.Look(world, shelf, "ShelfLook" + level);
            if (level is 0 or 7 or 14)
            {
                Case(world, look, level);
                cases[level] = look.GameObject;
                // Looks up the case seven levels earlier, which the rising loop has already
                // stored. That look holds only the case, so switching it off takes no items with
                // it.
                if (level > 0) look.GameObject.AddComponent<ObjectDisabler>().DisableObject = cases[level - 7];
            }
            else if (Spots.TryGetValue(level, out var spot))
            {
                // Boards are 0.05 thick and centred on the spot's height, so 0.03 puts the item's
                // foot just above the board's surface.
                Item(world, look, new Vector3(spot.X, spot.Y + 0.03f, -0.02f), level);
            }
            looks.Add(look.GameObject);
        }
        // LookPieces.Look hides every look; the first case is shown at once as the base the items
        // stand on.
        looks[0].SetActive(true);
        return looks;
    }

    private static void Case(World world, Transform t, int level)
    {
        // Heights are a little above the top board: 1.1, 2.1 and 3.1 give the loop below two, four
        // and six boards. The last arm serves level 14.
        var (width, height, color, trim) = level switch
        {
            0 => (1.6f, 1.1f, Palette.Office.ShabbyWood, Palette.Office.ShabbyWood),
            7 => (1.8f, 2.1f, Palette.Office.Oak, Palette.Office.Shelf),
            _ => (2.1f, 3.1f, Palette.Ui.White, Palette.Office.Gold),
        };
        var depth = 0.45f;
        // The back panel lies inside the rear edge: its centre is half its thickness in front of
        // depth / 2.
        Kit.Box(t, "Box", Color.Lerp(color, Palette.Ui.Ink, 0.15f), new Vector3(0, height / 2, depth / 2 - 0.02f), new Vector3(width, height, 0.04f));
        foreach (var x in new[] { -width / 2, width / 2 })
            Kit.Box(t, "Box", color, new Vector3(x, height / 2, 0), new Vector3(0.06f, height, depth), shadow: true);
        // Steps of 0.5 are exact in floating point, so the boards sit precisely at the heights in
        // Spots.
        for (var y = 0.5f; y <= height; y += 0.5f)
            Kit.Box(t, "Box", color, new Vector3(0, y, 0), new Vector3(width, 0.05f, depth));
        Kit.Box(t, "Box", trim, new Vector3(0, height, -depth / 2), new Vector3(width + 0.06f, 0.05f, 0.03f));
        if (level == 0)
            foreach (var x in new[] { -0.4f, 0.4f })
                Kit.Box(t, "Box", Palette.Office.Brick, new Vector3(x, 0.1f, 0), new Vector3(0.3f, 0.2f, 0.35f));
    }

    private static void Item(World world, Transform shelf, Vector3 at, int level)
    {
        var t = world.CreateObject("ShelfItem", shelf).Transform;
        t.LocalPosition = at;
        t.LocalScale = new Vector3(ItemScale);
        // The holder already carries the position, so the parts are placed around zero. Its scale
        // then grows the item from its foot, which stays on the board.
        at = Vector3.Zero;
        // The kind repeats every five levels: level 8 gives a globe (8 % 5 = 3) and level 10 a
        // plant.
        switch (level % 5)
        {
            case 0:
                LookPieces.Plant(t, at, 0.45f);
                break;
            case 1:
                // Every second book is 0.06 shorter and its centre 0.03 lower, so all four stand
                // on the same base line.
                for (var i = 0; i < 4; i++)
                    Kit.Box(t, "Box", BookColors[(level + i) % BookColors.Length],
                        at + new Vector3(-0.12f + i * 0.08f, 0.18f - (i % 2) * 0.03f, 0), new Vector3(0.07f, 0.36f - (i % 2) * 0.06f, 0.28f));
                break;
            case 2:
                Kit.Part(t, PrimitiveShape.Cylinder, Palette.Ui.Ink, at + new Vector3(0, 0.04f, 0), new Vector3(0.16f, 0.08f, 0.16f));
                Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Gold, at + new Vector3(0, 0.16f, 0), new Vector3(0.05f, 0.16f, 0.05f));
                // The negative height flips the cone, so it opens upwards as a cup.
                var cup = Kit.Part(t, PrimitiveShape.Cone, Palette.Office.Gold, at + new Vector3(0, 0.32f, 0), new Vector3(0.2f, -0.2f, 0.2f));
                cup.Emission = 0.15f;
                break;
            case 3:
                Kit.Part(t, PrimitiveShape.Cylinder, Palette.Office.Walnut, at + new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.1f, 0.1f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.SkyBlue, at + new Vector3(0, 0.22f, 0), new Vector3(0.26f, 0.26f, 0.26f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Leaf, at + new Vector3(0.04f, 0.25f, -0.08f), new Vector3(0.12f, 0.1f, 0.1f));
                break;
            default:
                Kit.Part(t, PrimitiveShape.Cylinder, Palette.Ui.Pink, at + new Vector3(0, 0.14f, 0), new Vector3(0.18f, 0.28f, 0.18f));
                Kit.Part(t, PrimitiveShape.Sphere, Palette.Office.Cushion, at + new Vector3(0, 0.34f, 0), new Vector3(0.16f, 0.16f, 0.16f));
                break;
        }
    }
}

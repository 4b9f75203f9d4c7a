/*
 * Puts the study together from shared furniture, props and plain shapes, all placed by literal
 * numbers, so the room comes out the same each time. Build lays the shell first and then calls a
 * small helper for each corner. The public anchors say where the main furniture stands, and moving
 * one takes along what is built from it, but the wall pictures, rug, plant and ball have positions
 * of their own. The back wall is at z 2.3, and the side towards negative z stays open.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using static Rounds.Game.Content.ArtKit.Kit;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>
/// A bright study seen from its open side: bookshelf, desk, sofa, side table, plant and rug, laid
/// out so each hiding place is in view of the fixed camera.
/// </summary>
public static class FinderRoom
{
    public const float BackWallZ = 2.3f;
    public static readonly Vector3 ShelfAt = new(-1.2f, 0f, 2.02f);
    public const float ShelfWidth = 0.9f;
    public static readonly Vector3 DeskAt = new(0.55f, 0f, 1.75f);
    public static readonly Vector3 SofaAt = new(-1.15f, 0f, 0.35f);
    public static readonly Vector3 SideTableAt = new(1.35f, 0f, 0.55f);
    public static readonly Vector3 BoxesAt = new(-0.35f, 0f, 1.95f);
    /// <summary>
    /// Repeats the top of the upper carton from Boxes: its centre at 0.52 plus half its height of
    /// 0.24. Change both together.
    /// </summary>
    public const float BoxesTop = 0.64f;
    /// <summary>
    /// Given in the back wall's own space, hence the z of 0. SillTop uses only its height and adds
    /// the wall's z itself, while x there comes from the caller.
    /// </summary>
    public static readonly Vector3 WindowCentre = new(0.35f, 2.05f, 0f);

    /// <summary>Height of a shelf board's top, counted from the floor board 0.</summary>
    public static float ShelfBoard(int level) => 0.07f + level * 0.45f;

    /// <summary>Top of the window sill in world space.</summary>
    public static Vector3 SillTop(float x) => new(x, WindowCentre.Y - 0.5f - 0.025f, BackWallZ - 0.09f);

    public static void Build(World w, Transform root)
    {
        Room.Floor(w, root, new Vector3(0f, 0f, 0.6f), new Vector2(6f, 6f), Palette.WoodLight, SurfacePattern.Planks, 1.6f);
        var back = Room.Wall(w, root, new Vector3(0f, 0f, BackWallZ), 180f, 6f, Palette.MintWall);
        // The wall is turned by 180 degrees, so its x runs against the room's: the window's 0.35
        // is −0.35 in the room, above the boxes. The pictures on this wall are mirrored in the
        // same way.
        Room.Window(back.Transform, WindowCentre, new Vector2(1.1f, 1.0f));
        Room.Picture(back.Transform, new Vector3(-0.95f, 2.25f, 0f), new Vector2(0.55f, 0.7f), Palette.White, Palette.Coral);
        Room.Picture(back.Transform, new Vector3(-0.95f, 1.55f, 0f), new Vector2(0.4f, 0.35f), Palette.Gold, Palette.Sky);
        Room.Picture(back.Transform, new Vector3(1.45f, 2.35f, 0f), new Vector2(0.45f, 0.45f), Palette.White, Palette.Lime);
        Room.Wall(w, root, new Vector3(-2.1f, 0f, 0.6f), 90f, 6f, Palette.Peach);
        Room.Wall(w, root, new Vector3(2.1f, 0f, 0.6f), -90f, 6f, Palette.Peach);

        Rug(root);
        Bookshelf(w, root);
        DeskCorner(w, root);
        Furniture.Sofa(w, root, SofaAt, -90f, 1.5f, Palette.Grape);
        Cushion(root, SofaAt + new Vector3(-0.05f, 0.5f, 0.45f), Palette.Pink);
        Furniture.Table(w, root, SideTableAt, 0f, new Vector2(0.55f, 0.55f), Palette.White, Palette.WoodDark);
        // The foot is raised by the desk's height, so the lamp stands right only while the side
        // table is equally tall.
        Lamp(root, SideTableAt + new Vector3(0.12f, Furniture.DeskHeight, 0.1f));
        PropsOffice.Plant(w, root, new Vector3(1.6f, 0f, 1.9f), 0f, 1.35f);
        Boxes(root, BoxesAt);
        Ball(root, new Vector3(0.95f, 0f, 0.95f));
    }

    /// <summary>
    /// A disc 0.01 thick centred at 0.005 lies on the floor with its top just above it, so the two
    /// surfaces don't coincide.
    /// </summary>
    private static void Rug(Transform root) =>
        Part(root, PrimitiveShape.Cylinder, Palette.Coral, new Vector3(0.1f, 0.005f, 0.7f), new Vector3(2.2f, 0.01f, 1.5f))
            .WithPattern(SurfacePattern.Stripes, 3f, 0.12f, Palette.White);

    private static void Bookshelf(World w, Transform root)
    {
        Furniture.Shelf(w, root, ShelfAt, 0f, ShelfWidth, 4, Palette.Wood);
        Color[] spines = [Palette.Tomato, Palette.Ocean, Palette.Sunny, Palette.Leaf, Palette.Grape, Palette.Orange, Palette.Teal, Palette.Pink];
        // Each row leaves a gap where a target can sit.
        ReadOnlySpan<float> gapStart = [0.05f, -0.4f, 0.12f, -0.15f];
        // Fills each board from left to right, x being the left edge of the next book relative to
        // the shelf's centre. Sizes and colours come from remainders of i and level, which looks
        // mixed yet never changes.
        for (var level = 0; level < 4; level++)
        {
            var y = ShelfBoard(level);
            var x = -ShelfWidth / 2f + 0.05f;
            for (var i = 0; x < ShelfWidth / 2f - 0.06f; i++)
            {
                // The remainder is 0 to 3, so widths run from 0.05 to 0.086. On the lowest board
                // the first four books are 0.05, 0.086, 0.074 and 0.062 wide.
                var width = 0.05f + (i * 7 + level * 3) % 4 * 0.012f;
                var height = 0.26f + (i * 5 + level) % 3 * 0.04f;
                // Inside the gap x moves on without a book. Only a book's left edge is tested, so
                // one that starts before the gap can reach into it: on the lowest board a book
                // from 0.008 ends at 0.082, past the gap's start at 0.05.
                if (x > gapStart[level] && x < gapStart[level] + 0.32f) { x += 0.05f; continue; }
                // Half the height lifts the book onto its board, and the 0.006 taken off the width
                // leaves a fine line between neighbours.
                Box(root, spines[(i + level * 3) % spines.Length], ShelfAt + new Vector3(x + width / 2f, y + height / 2f, -0.02f),
                    new Vector3(width - 0.006f, height, 0.3f));
                x += width;
            }
        }
    }

    private static void DeskCorner(World w, Transform root)
    {
        Furniture.Desk(w, root, DeskAt, 0f);
        PropsOffice.Computer(w, root, DeskAt + new Vector3(0.15f, Furniture.DeskHeight, 0.12f), 0f);
        PropsOffice.PaperStack(w, root, DeskAt + new Vector3(-0.55f, Furniture.DeskHeight, 0.15f), 15f);
        // Raised by 0.08, half its height, so the pot stands on the desk top.
        Part(root, PrimitiveShape.Cylinder, Palette.Teal, DeskAt + new Vector3(0.6f, Furniture.DeskHeight + 0.08f, 0.2f), new Vector3(0.1f, 0.16f, 0.1f));
        Furniture.OfficeChair(w, root, DeskAt + new Vector3(0f, 0f, -0.6f), 0f, Palette.Ocean);
    }

    private static void Cushion(Transform root, Vector3 at, Color colour) =>
        Box(root, colour, at, new Vector3(0.1f, 0.32f, 0.32f), new Vector3(0f, 0f, -12f));

    private static void Lamp(Transform root, Vector3 foot)
    {
        Post(root, Palette.Charcoal, foot, 0.32f, 0.03f);
        Part(root, PrimitiveShape.Cylinder, Palette.Charcoal, foot + new Vector3(0f, 0.01f, 0f), new Vector3(0.14f, 0.02f, 0.14f));
        // The shade spans 0.3 to 0.5 above the foot, so it starts just below the post's top at
        // 0.32 and no gap shows.
        Part(root, PrimitiveShape.Cone, Palette.Butter, foot + new Vector3(0f, 0.4f, 0f), new Vector3(0.26f, 0.2f, 0.26f)).Glowing(0.35f);
    }

    private static void Boxes(Transform root, Vector3 at)
    {
        Box(root, Palette.Sand, at + new Vector3(0f, 0.2f, 0f), new Vector3(0.45f, 0.4f, 0.4f), shadow: true);
        // The upper carton starts at 0.4, right on top of the lower one; the small shift and the
        // 12 degree turn make the stack look casual.
        Box(root, Palette.Sand.Scaled(0.9f), at + new Vector3(0.03f, 0.52f, 0.02f), new Vector3(0.34f, 0.24f, 0.3f), new Vector3(0f, 12f, 0f));
    }

    private static void Ball(Transform root, Vector3 at)
    {
        // Lifted by its radius of 0.14, so the ball rests on the floor.
        Part(root, PrimitiveShape.Sphere, Palette.Tomato, at + new Vector3(0f, 0.14f, 0f), new Vector3(0.28f, 0.28f, 0.28f), shadow: true)
            .WithPattern(SurfacePattern.Stripes, 6f, 0.5f, Palette.White);
    }
}

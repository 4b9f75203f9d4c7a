/*
 * Draws the picture on an upgrade card from a table of simple shapes. Draw places a round white
 * badge on the card, picks the drawing that matches the object's index, and adds one image to the
 * badge for each Part in it. Positions are measured from the badge's centre with Y upwards, so
 * moving the badge moves the whole picture.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>A small flat drawing of each office object for its upgrade card, made of rounded shapes.</summary>
public static class UpgradePictogram
{
    /// <summary>
    /// Shape may be left out for rounded pieces, which is why only rectangles and circles name
    /// theirs in the table.
    /// </summary>
    private readonly record struct Part(Vector2 At, Vector2 Size, Color Color, ImageShape Shape = ImageShape.Rounded);

    /// <summary>
    /// The outer position is the object index: 0 desk, 1 sofa, 2 board, 3 floor, 4 shelf, 5 walls.
    /// Reordering the rows would put the wrong picture on a card. Within a row, later parts lie
    /// over earlier ones, so backgrounds come first: the desk's 56 by 38 screen is followed by its
    /// 46 by 28 glow at the same centre, leaving a rim 5 wide.
    /// </summary>
    private static readonly Part[][] Drawings =
    [
        // PC desk: top, legs, screen.
        [new(new(0, -8), new(96, 14), Palette.Office.Oak), new(new(-38, -36), new(10, 42), Palette.Office.DeskLeg), new(new(38, -36), new(10, 42), Palette.Office.DeskLeg),
         new(new(0, 24), new(56, 38), Palette.Office.Screen), new(new(0, 24), new(46, 28), Palette.Office.ScreenGlow), new(new(0, 2), new(8, 10), Palette.Office.Screen)],
        // Lounge: sofa.
        [new(new(0, 10), new(90, 40), Color.FromHex("#C9524A")), new(new(0, -14), new(104, 30), Palette.Office.Fabric1),
         new(new(-50, -8), new(18, 46), Color.FromHex("#C9524A")), new(new(50, -8), new(18, 46), Color.FromHex("#C9524A")),
         new(new(-20, 12), new(30, 22), Palette.Office.Cushion)],
        // Cork board with notes.
        [new(new(0, 0), new(100, 76), Palette.Office.Oak), new(new(0, 0), new(88, 64), Palette.Office.Cork),
         new(new(-22, 10), new(26, 26), Palette.Office.NoteYellow, ImageShape.Rectangle), new(new(18, -8), new(26, 26), Palette.Office.NotePink, ImageShape.Rectangle),
         new(new(-22, 22), new(8, 8), Palette.Office.PinRed, ImageShape.Circle), new(new(18, 4), new(8, 8), Palette.Office.PinRed, ImageShape.Circle)],
        // Floor tiles.
        [new(new(-22, 22), new(42, 42), Palette.Office.Oak, ImageShape.Rectangle), new(new(22, 22), new(42, 42), Palette.Ui.Cream, ImageShape.Rectangle),
         new(new(-22, -22), new(42, 42), Palette.Ui.Cream, ImageShape.Rectangle), new(new(22, -22), new(42, 42), Palette.Office.Oak, ImageShape.Rectangle)],
        // Shelf with books.
        [new(new(0, 0), new(84, 96), Palette.Office.Shelf), new(new(0, 18), new(70, 34), Palette.Ui.Cream, ImageShape.Rectangle),
         new(new(0, -22), new(70, 34), Palette.Ui.Cream, ImageShape.Rectangle), new(new(-20, 16), new(12, 28), Palette.Ui.Teal, ImageShape.Rectangle),
         new(new(-4, 16), new(12, 24), Palette.Ui.Pink, ImageShape.Rectangle), new(new(16, -24), new(22, 24), Palette.Office.Leaf, ImageShape.Circle)],
        // Walls: bricks.
        [new(new(-24, 26), new(44, 22), Palette.Office.Brick), new(new(24, 26), new(44, 22), Palette.Office.Peach),
         new(new(0, 0), new(44, 22), Palette.Office.Peach), new(new(46, 0), new(40, 22), Palette.Office.Brick),
         new(new(-46, 0), new(40, 22), Palette.Office.Brick), new(new(-24, -26), new(44, 22), Palette.Office.Peach), new(new(24, -26), new(44, 22), Palette.Office.Brick)],
    ];

    /// <summary>
    /// The index must be from 0 to 5; any other value throws when the table is read, after the
    /// badge has already been added to the parent.
    /// </summary>
    public static void Draw(World world, Transform parent, int objectIndex, Vector2 at)
    {
        // The badge is 138 across, so parts have about 69 to use in each direction from the
        // centre; the outermost bricks reach X 66.
        var badge = UiKit.Panel(world, parent, "Pictogram", new Vector2(0.5f, 0.5f), at, new Vector2(138, 138), Palette.Ui.White, ImageShape.Circle);
        badge.RaycastTarget = false;
        badge.ShadowDepth = 6f;
        foreach (var part in Drawings[objectIndex])
        {
            var image = UiKit.Panel(world, badge.Transform, "PictogramPart", new Vector2(0.5f, 0.5f), part.At, part.Size, part.Color,
                part.Shape, cornerRadius: 6f);
            // Like the badge, the parts let taps through to the card's button beneath them.
            image.RaycastTarget = false;
        }
    }
}

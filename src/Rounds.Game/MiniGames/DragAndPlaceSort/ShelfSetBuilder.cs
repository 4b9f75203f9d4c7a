/*
 * Builds the scenery of the drink shelf from simple shapes, none of which takes part in the
 * sorting. The wall and floor have fixed positions, while the shelf's measurements come from
 * ShelfLayout, so the boards stay under the places when the layout changes. Drinks and places are
 * built elsewhere from the same layout.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>The shop corner around the drinks: tiled wall, floor, and a wooden shelf with four boards.</summary>
public static class ShelfSetBuilder
{
    private const float BoardThickness = 0.16f;
    private const float Depth = 1.3f;
    private static readonly Color ShelfBack = Color.FromHex("#BFE8F2");
    private static readonly Color Board = Color.FromHex("#C98A55");
    private static readonly Color BoardEdge = Color.FromHex("#A86A3C");
    private static readonly Color WallTile = Color.FromHex("#FFF1DC");

    public static void Build(World world, Transform root, ShelfLayout shelf)
    {
        var set = world.CreateObject("ShelfSet", root).Transform;
        var wall = Kit.Part(set, "Wall", PrimitiveShape.Cube, WallTile, new Vector3(0, 4f, 1.6f), new Vector3(30, 16, 0.2f));
        wall.Pattern = SurfacePattern.Tiles;
        wall.PatternScale = 1.4f;
        var floor = Kit.Part(set, "Floor", PrimitiveShape.Plane, Palette.Office.FloorWood, new Vector3(0, -0.9f, -4f), new Vector3(30, 1, 12));
        floor.Pattern = SurfacePattern.Planks;
        Kit.Part(set, "Skirting", PrimitiveShape.Cube, Palette.Office.Skirting, new Vector3(0, -0.75f, 1.45f), new Vector3(30, 0.3f, 0.1f));

        var w = shelf.Width;
        // The bottom lies one board below the lowest places, so the lowest board fits inside the
        // frame; the standard layout gives bottom -0.16, top 7.3, height 7.46 and middle 3.57.
        var bottom = shelf.BottomRowY - BoardThickness;
        var top = shelf.TopY + 0.1f;
        var height = top - bottom;
        var middle = (top + bottom) / 2f;
        Kit.Part(set, "ShelfBack", PrimitiveShape.Cube, ShelfBack, new Vector3(0, middle, Depth / 2f), new Vector3(w, height, 0.1f));
        // Each side is 0.2 thick and centred 0.1 beyond the shelf's edge, so its inner face meets
        // the board ends. Lowering the centre by 0.2 and adding 0.4 to the height leaves the top
        // in place and extends only the foot.
        foreach (var side in new[] { -1f, 1f })
            Kit.Part(set, side < 0 ? "ShelfLeft" : "ShelfRight", PrimitiveShape.Cube,
                Board, new Vector3(side * (w / 2f + 0.1f), middle - 0.2f, 0.05f), new Vector3(0.2f, height + 0.4f, Depth + 0.1f), shadow: true);
        Kit.Part(set, "ShelfCrown", PrimitiveShape.Cube, BoardEdge, new Vector3(0, top + 0.1f, 0.05f), new Vector3(w + 0.6f, 0.2f, Depth + 0.2f));
        Kit.Part(set, "ShelfPlinth", PrimitiveShape.Cube, BoardEdge, new Vector3(0, bottom - 0.35f, 0.05f), new Vector3(w + 0.4f, 0.5f, Depth + 0.1f));

        for (var row = 0; row < ShelfLayout.Rows; row++)
        {
            // Half a thickness below the place, which puts the board's upper face exactly where
            // the drinks stand.
            var y = shelf.PlacePosition(row, 0).Y - BoardThickness / 2f;
            Kit.Part(set, $"Board{row}", PrimitiveShape.Cube, Board, new Vector3(0, y, 0.05f), new Vector3(w, BoardThickness, Depth));
            // The lip is 0.06 taller than the board but only 0.02 lower, so it rises 0.01 above
            // the upper face and hides the board's front edge.
            Kit.Part(set, $"BoardLip{row}", PrimitiveShape.Cube, BoardEdge,
                new Vector3(0, y - 0.02f, -Depth / 2f + 0.02f), new Vector3(w, BoardThickness + 0.06f, 0.06f));
            for (var column = 0; column < ShelfLayout.Columns; column++)
            {
                // The tag's back is at z -0.67, just in front of the lip's face at -0.66, so the
                // lip does not cover it.
                var tag = shelf.PlacePosition(row, column) + new Vector3(0, -BoardThickness / 2f, -Depth / 2f - 0.03f);
                Kit.Part(set, $"PriceTag{row}{column}", PrimitiveShape.Cube, Palette.Ui.White, tag, new Vector3(0.34f, 0.12f, 0.02f));
            }
        }
    }
}

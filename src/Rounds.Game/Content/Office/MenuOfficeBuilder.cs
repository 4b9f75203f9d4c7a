/*
 * Assembles a static set from primitive shapes, with each part a child of one "MenuOffice" object
 * that Build returns. Build lays the floor and back wall itself, then passes a floor or wall
 * position to one helper per piece of furniture. The helpers add their own offsets to that
 * position, so a piece moves as a whole when its position in Build changes. Smaller z is nearer
 * the room's front, and thin layers rely on small z steps to stay visible.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;

namespace Rounds.Game.Content.Office;

/// <summary>The small office the menu character stands in: floor, back wall, window, desk, shelf and plant.</summary>
public static class MenuOfficeBuilder
{
    public static GameObject Build(World world)
    {
        var office = world.CreateObject("MenuOffice");
        var t = office.Transform;

        var floor = Kit.Part(t, "Floor", PrimitiveShape.Plane, Palette.Office.FloorWood, Vector3.Zero, new Vector3(14, 1, 14));
        floor.Pattern = SurfacePattern.Planks;
        floor.PatternScale = 1.2f;
        // Half its height of 0.02 is 0.01, so the rug rests on the floor at y = 0.
        Kit.Part(t, "Rug", PrimitiveShape.Cylinder, Palette.Office.Rug, new Vector3(0, 0.01f, 0.2f), new Vector3(2.6f, 0.02f, 2.6f));

        // The wall is 0.2 thick around z = 4, so its front face is at 3.9; the skirting and window
        // at 3.88 poke out of it.
        var back = Kit.Part(t, "BackWall", PrimitiveShape.Cube, Palette.Office.Wall, new Vector3(0, 3, 4), new Vector3(14, 6, 0.2f));
        back.Pattern = SurfacePattern.Stripes;
        back.PatternColor = Palette.Office.WallAccent.WithAlpha(0.35f);
        Kit.Part(t, "BackSkirting", PrimitiveShape.Cube, Palette.Office.Skirting, new Vector3(0, 0.12f, 3.88f), new Vector3(14, 0.24f, 0.06f));

        Window(t, new Vector3(1.6f, 2.6f, 3.88f));
        Desk(t, new Vector3(0, 0, 1.9f));
        Shelf(t, new Vector3(-2.2f, 0, 3.45f));
        Plant(t, new Vector3(1.95f, 0, 1.0f));
        return office;
    }

    /// <summary>
    /// The position is the window's centre. Glass and bar each step further towards the room, by
    /// 0.03 and 0.05, so neither is buried in the frame.
    /// </summary>
    private static void Window(Transform parent, Vector3 at)
    {
        Kit.Part(parent, "WindowFrame", PrimitiveShape.Cube, Palette.Office.Frame, at, new Vector3(2.6f, 1.8f, 0.05f));
        var glass = Kit.Part(parent, "WindowGlass", PrimitiveShape.Cube, Palette.Office.Window,
            at + new Vector3(0, 0, -0.03f), new Vector3(2.3f, 1.5f, 0.03f));
        glass.Emission = 0.6f;
        Kit.Part(parent, "WindowBar", PrimitiveShape.Cube, Palette.Office.Frame, at + new Vector3(0, 0, -0.05f), new Vector3(0.08f, 1.5f, 0.03f));
    }

    /// <summary>
    /// The position is on the floor below the middle of the desk. The top spans y 0.73 to 0.83, the
    /// legs reach 0.74 to overlap it slightly, and things on the desk are placed from 0.83 up.
    /// </summary>
    private static void Desk(Transform parent, Vector3 at)
    {
        Kit.Part(parent, "DeskTop", PrimitiveShape.Cube, Palette.Office.DeskWood, at + new Vector3(0, 0.78f, 0), new Vector3(2.4f, 0.1f, 1.0f), shadow: true);
        foreach (var x in new[] { -1.1f, 1.1f })
            Kit.Part(parent, "DeskLeg", PrimitiveShape.Cube, Palette.Office.DeskLeg, at + new Vector3(x, 0.37f, 0), new Vector3(0.1f, 0.74f, 0.9f));
        Kit.Part(parent, "Monitor", PrimitiveShape.Cube, Palette.Office.Screen, at + new Vector3(0.55f, 1.2f, 0.2f), new Vector3(0.9f, 0.6f, 0.06f));
        // The glowing panel is centred 0.04 in front of the casing and is 0.1 smaller each way,
        // which leaves a dark rim.
        var screen = Kit.Part(parent, "MonitorScreen", PrimitiveShape.Cube, Palette.Office.ScreenGlow,
            at + new Vector3(0.55f, 1.2f, 0.16f), new Vector3(0.8f, 0.5f, 0.02f));
        screen.Emission = 0.7f;
        Kit.Part(parent, "MonitorStand", PrimitiveShape.Cube, Palette.Office.Screen, at + new Vector3(0.55f, 0.92f, 0.22f), new Vector3(0.08f, 0.2f, 0.08f));
        Kit.Part(parent, "Mug", PrimitiveShape.Cylinder, Palette.Office.Tie, at + new Vector3(-0.6f, 0.9f, -0.1f), new Vector3(0.14f, 0.16f, 0.14f));
        Kit.Part(parent, "Papers", PrimitiveShape.Cube, Palette.Ui.White, at + new Vector3(-0.2f, 0.84f, 0), new Vector3(0.4f, 0.02f, 0.3f));
    }

    private static void Shelf(Transform parent, Vector3 at)
    {
        Kit.Part(parent, "ShelfBody", PrimitiveShape.Cube, Palette.Office.Shelf, at + new Vector3(0, 1.2f, 0), new Vector3(1.4f, 2.4f, 0.5f), shadow: true);
        // Adding the row to the index shifts the colours by one book per shelf, so the same colour
        // never stands directly above itself: row 0 starts with teal, row 1 with sun. Odd books
        // are 0.37 tall instead of 0.45.
        var bookColors = new[] { Palette.Ui.Teal, Palette.Ui.Sun, Palette.Ui.Pink, Palette.Ui.Violet, Palette.Ui.Orange };
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 5; i++)
                Kit.Part(parent, "Book", PrimitiveShape.Cube,
                    bookColors[(i + row) % bookColors.Length],
                    at + new Vector3(-0.5f + i * 0.24f, 0.5f + row * 0.72f, -0.2f), new Vector3(0.18f, 0.45f - (i % 2) * 0.08f, 0.1f));
    }

    /// <summary>
    /// The leaves start at y 0.55, just inside the pot's top at 0.6, so no gap shows between them.
    /// </summary>
    private static void Plant(Transform parent, Vector3 at)
    {
        Kit.Part(parent, "PlantPot", PrimitiveShape.Cylinder, Palette.Office.Terracotta, at + new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f), shadow: true);
        Kit.Part(parent, "PlantLeaves", PrimitiveShape.Sphere, Palette.Office.Leaf, at + new Vector3(0, 1.0f, 0), new Vector3(0.9f, 0.9f, 0.9f));
        Kit.Part(parent, "PlantLeavesTop", PrimitiveShape.Sphere, Palette.Office.LeafDark, at + new Vector3(0.1f, 1.45f, 0.05f), new Vector3(0.6f, 0.6f, 0.6f));
    }
}

using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.Office;

/// <summary>The small office the menu character stands in: floor, back wall, window, desk, shelf and plant.</summary>
public static class MenuOfficeBuilder
{
    public static GameObject Build(World world)
    {
        var office = world.CreateObject("MenuOffice");
        var t = office.Transform;

        var floor = Prims.Add(world, t, "Floor", PrimitiveShape.Plane, Vector3.Zero, new Vector3(14, 1, 14), Palette.Office.FloorWood);
        floor.Pattern = SurfacePattern.Planks;
        floor.PatternScale = 1.2f;
        Prims.Add(world, t, "Rug", PrimitiveShape.Cylinder, new Vector3(0, 0.01f, 0.2f), new Vector3(2.6f, 0.02f, 2.6f), Palette.Office.Rug);

        var back = Prims.Add(world, t, "BackWall", PrimitiveShape.Cube, new Vector3(0, 3, 4), new Vector3(14, 6, 0.2f), Palette.Office.Wall);
        back.Pattern = SurfacePattern.Stripes;
        back.PatternColor = Palette.Office.WallAccent.WithAlpha(0.35f);
        Prims.Add(world, t, "BackSkirting", PrimitiveShape.Cube, new Vector3(0, 0.12f, 3.88f), new Vector3(14, 0.24f, 0.06f), Palette.Office.Skirting);

        Window(world, t, new Vector3(1.6f, 2.6f, 3.88f));
        Desk(world, t, new Vector3(0, 0, 1.9f));
        Shelf(world, t, new Vector3(-2.2f, 0, 3.45f));
        Plant(world, t, new Vector3(1.95f, 0, 1.0f));
        return office;
    }

    private static void Window(World world, Transform parent, Vector3 at)
    {
        Prims.Add(world, parent, "WindowFrame", PrimitiveShape.Cube, at, new Vector3(2.6f, 1.8f, 0.05f), Palette.Office.Frame);
        var glass = Prims.Add(world, parent, "WindowGlass", PrimitiveShape.Cube, at + new Vector3(0, 0, -0.03f),
            new Vector3(2.3f, 1.5f, 0.03f), Palette.Office.Window);
        glass.Emission = 0.6f;
        Prims.Add(world, parent, "WindowBar", PrimitiveShape.Cube, at + new Vector3(0, 0, -0.05f), new Vector3(0.08f, 1.5f, 0.03f), Palette.Office.Frame);
    }

    private static void Desk(World world, Transform parent, Vector3 at)
    {
        Prims.Add(world, parent, "DeskTop", PrimitiveShape.Cube, at + new Vector3(0, 0.78f, 0), new Vector3(2.4f, 0.1f, 1.0f), Palette.Office.DeskWood, shadow: true);
        foreach (var x in new[] { -1.1f, 1.1f })
            Prims.Add(world, parent, "DeskLeg", PrimitiveShape.Cube, at + new Vector3(x, 0.37f, 0), new Vector3(0.1f, 0.74f, 0.9f), Palette.Office.DeskLeg);
        Prims.Add(world, parent, "Monitor", PrimitiveShape.Cube, at + new Vector3(0.55f, 1.2f, 0.2f), new Vector3(0.9f, 0.6f, 0.06f), Palette.Office.Screen);
        var screen = Prims.Add(world, parent, "MonitorScreen", PrimitiveShape.Cube, at + new Vector3(0.55f, 1.2f, 0.16f),
            new Vector3(0.8f, 0.5f, 0.02f), Palette.Office.ScreenGlow);
        screen.Emission = 0.7f;
        Prims.Add(world, parent, "MonitorStand", PrimitiveShape.Cube, at + new Vector3(0.55f, 0.92f, 0.22f), new Vector3(0.08f, 0.2f, 0.08f), Palette.Office.Screen);
        Prims.Add(world, parent, "Mug", PrimitiveShape.Cylinder, at + new Vector3(-0.6f, 0.9f, -0.1f), new Vector3(0.14f, 0.16f, 0.14f), Palette.Office.Tie);
        Prims.Add(world, parent, "Papers", PrimitiveShape.Cube, at + new Vector3(-0.2f, 0.84f, 0), new Vector3(0.4f, 0.02f, 0.3f), Palette.Ui.White);
    }

    private static void Shelf(World world, Transform parent, Vector3 at)
    {
        Prims.Add(world, parent, "ShelfBody", PrimitiveShape.Cube, at + new Vector3(0, 1.2f, 0), new Vector3(1.4f, 2.4f, 0.5f), Palette.Office.Shelf, shadow: true);
        var bookColors = new[] { Palette.Ui.Teal, Palette.Ui.Sun, Palette.Ui.Pink, Palette.Ui.Violet, Palette.Ui.Orange };
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 5; i++)
                Prims.Add(world, parent, "Book", PrimitiveShape.Cube,
                    at + new Vector3(-0.5f + i * 0.24f, 0.5f + row * 0.72f, -0.2f),
                    new Vector3(0.18f, 0.45f - (i % 2) * 0.08f, 0.1f), bookColors[(i + row) % bookColors.Length]);
    }

    private static void Plant(World world, Transform parent, Vector3 at)
    {
        Prims.Add(world, parent, "PlantPot", PrimitiveShape.Cylinder, at + new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f), Palette.Office.Terracotta, shadow: true);
        Prims.Add(world, parent, "PlantLeaves", PrimitiveShape.Sphere, at + new Vector3(0, 1.0f, 0), new Vector3(0.9f, 0.9f, 0.9f), Palette.Office.Leaf);
        Prims.Add(world, parent, "PlantLeavesTop", PrimitiveShape.Sphere, at + new Vector3(0.1f, 1.45f, 0.05f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Office.LeafDark);
    }
}

/*
 * Supplies simple built-in levels made in code, without reading a level file. DecisionLevels
 * returns a list of templates, each holding a function that builds its level when called with a
 * world. That function goes through Level, which has Stage build the scene and then adds the
 * StandInLevel behaviour that plays it.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Mathematics;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.Content.StandIns;

/// <summary>Decision levels to play when no level file can be played: the game never has nothing to start.</summary>
public static class StandInTemplates
{
    public const int DecisionLevelCount = 10;

    /// <summary>
    /// Nothing is built here, since each lambda waits for a world. Names count from 0 and titles
    /// from 1, so StandInLevel0 shows LEVEL 1.
    /// </summary>
    public static List<LevelTemplate> DecisionLevels() =>
        Enumerable.Range(0, DecisionLevelCount)
            .Select(i => new LevelTemplate($"StandInLevel{i}", w => Level(w, $"LEVEL {i + 1}", Palette.Ui.Teal)))
            .ToList();

    private static GameObject Level(World world, string title, Color accent)
    {
        var root = Stage(world, title, accent);
        root.AddComponent<StandInLevel>();
        return root;
    }

    /// <summary>A lit floor with a coloured block, its own camera, and its name on screen.</summary>
    private static GameObject Stage(World world, string title, Color accent)
    {
        // Camera, floor, block and canvas all hang under this root, so the returned object carries
        // the whole level.
        var root = world.CreateObject("StandIn");
        var camera = world.CreateObject("StandInCamera", root.Transform);
        var cam = camera.AddComponent<Camera>();
        cam.Depth = 1;
        cam.FieldOfView = 50f;
        cam.Background = Palette.Ui.Sky;
        camera.Transform.LocalPosition = new Vector3(0, 4, -7);
        camera.Transform.LookAt(new Vector3(0, 0.8f, 0));

        var floor = Kit.Part(root.Transform, "StandInFloor", PrimitiveShape.Plane, Palette.Office.FloorWood, Vector3.Zero, new Vector3(16, 1, 16));
        floor.Pattern = SurfacePattern.Tiles;
        // A 1.5-high cube centred at 0.75, so its base rests on the floor at y = 0.
        Kit.Part(root.Transform, "StandInBlock", PrimitiveShape.Cube, accent, new Vector3(0, 0.75f, 0), new Vector3(1.5f, 1.5f, 1.5f), shadow: true);

        var canvas = world.CreateObject("StandInCanvas", root.Transform);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        UiKit.Text(world, canvas.Transform, "StandInTitle", title, 110f, new Vector2(0.5f, 0.5f), new Vector2(0, 500),
            new Vector2(1000, 160), outline: 6f);
        return root;
    }
}

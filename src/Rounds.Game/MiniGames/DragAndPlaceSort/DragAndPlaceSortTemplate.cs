using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Particles;
using Rounds.Engine.Rendering;
using Rounds.Engine.UI;
using Rounds.Game.Content.Ui;

namespace Rounds.Game.MiniGames.DragAndPlaceSort;

/// <summary>Builds the drink shelf mini-game: the shop corner, sixteen places, the spawner, the row test and its camera.</summary>
public static class DragAndPlaceSortTemplate
{
    public const string Name = "DragAndPlaceSort";

    /// <summary>Height the camera looks at; the shelf sits a little low so the title has the top of the screen.</summary>
    private const float CameraHeight = 4.55f;

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var shelf = ShelfLayout.Standard;
        var root = world.CreateObject(Name);
        var t = root.Transform;
        BuildCamera(world, t);
        ShelfSetBuilder.Build(world, t, shelf);

        root.AddComponent<MiniGameSounds>();
        var control = root.AddComponent<SortControl>();
        var places = world.CreateObject("Places", t).Transform;
        for (var row = 0; row < ShelfLayout.Rows; row++)
            for (var column = 0; column < ShelfLayout.Columns; column++)
                control.positionHandlers.Add(PlaceBuilder.Build(world, places, $"Place{row}{column}", shelf.PlacePosition(row, column)));

        var spawner = world.CreateObject("Drinks", t).AddComponent<ObjectSpawner>();
        spawner.DrinkKinds = DrinkBuilder.Kinds(shelf);
        spawner.Transforms = control.positionHandlers.Select(p => p.Transform).ToList();

        var confetti = Effects.Create(world, EffectKind.Confetti, t);
        confetti.Transform.LocalPosition = new Vector3(0, shelf.TopY - 2f, -3f);
        control.Confetti = confetti;

        BuildCanvas(world, t);
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        var camera = world.CreateObject("DragAndPlaceSortCamera", root);
        var cam = camera.AddComponent<Camera>();
        cam.Depth = 1;
        cam.FieldOfView = 56f;
        cam.Background = Palette.Sky;
        camera.Transform.LocalPosition = new Vector3(0, CameraHeight, -DragDrop.DragDepth);
        camera.Transform.LookAt(new Vector3(0, CameraHeight, 0));
    }

    /// <summary>The short instruction; nothing on it takes touches, so drags reach the drinks.</summary>
    private static void BuildCanvas(World world, Transform root)
    {
        var canvas = world.CreateObject("DragAndPlaceSortCanvas", root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var top = new Vector2(0.5f, 1f);
        var pill = UiKit.Panel(world, canvas.Transform, "DragAndPlaceSortTitlePill", top, new Vector2(0, -250), new Vector2(780, 150), Palette.PillDark, cornerRadius: 75f);
        pill.RaycastTarget = false;
        UiKit.Text(world, canvas.Transform, "DragAndPlaceSortTitle", "Sort the drinks!", 86f, top, new Vector2(0, -250), new Vector2(780, 150), outline: 5f);
        var hint = UiKit.Text(world, canvas.Transform, "DragAndPlaceSortHint", "Fill each shelf with one kind", 46f, top, new Vector2(0, -365), new Vector2(900, 70), outline: 4f);
    }
}

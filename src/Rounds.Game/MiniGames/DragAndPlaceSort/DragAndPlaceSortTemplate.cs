using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Game.Content.ArtKit;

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
        var root = MiniGameStage.Root(world, Name);
        var t = root.Transform;
        BuildCamera(world, t);
        ShelfSetBuilder.Build(world, t, shelf);

        var control = root.AddComponent<SortControl>();
        var places = world.CreateObject("Places", t).Transform;
        for (var row = 0; row < ShelfLayout.Rows; row++)
            for (var column = 0; column < ShelfLayout.Columns; column++)
                control.positionHandlers.Add(PlaceBuilder.Build(world, places, $"Place{row}{column}", shelf.PlacePosition(row, column)));

        var spawner = world.CreateObject("Drinks", t).AddComponent<ObjectSpawner>();
        spawner.DrinkKinds = DrinkBuilder.Kinds(shelf);
        spawner.Transforms = control.positionHandlers.Select(p => p.Transform).ToList();

        var confetti = MiniGameStage.Confetti(world, t, new Vector3(0, shelf.TopY - 2f, -3f));
        control.Confetti = confetti;

        MiniGameStage.PillTitle(world, t, "DragAndPlaceSort", "Sort the drinks!", 86f, 780, "Fill each shelf with one kind");
        return root;
    }

    private static void BuildCamera(World world, Transform root)
    {
        MiniGameStage.Camera(world, root, "DragAndPlaceSortCamera", 56f, Palette.Ui.Sky, new Vector3(0, CameraHeight, -DragDrop.DragDepth), new Vector3(0, CameraHeight, 0));
    }
}

using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.GameFlow;
using Rounds.Game.Meta.OfficeBuilder;
using Rounds.Game.Services;

namespace Rounds.Game.Content.OfficeBuilder;

/// <summary>
/// The office builder's part of the main scene: its room, camera, look pivot, UI and controller,
/// wired to the menu's builder button. Built after the menu, whose view it swaps out.
/// </summary>
public static class OfficeBuilderScene
{
    public const float PivotLimit = 2.6f;
    public const float PanSpeed = 0.35f;

    public static OfficeBuilderCameraMovement Build(World world, GameManager manager, GameObject menuCamera)
    {
        var builder = world.CreateObject("OfficeBuilderCameraMovement").AddComponent<OfficeBuilderCameraMovement>();
        builder.MainMenuCamera = menuCamera;
        builder.ObjectsDisappear.AddRange(manager.ObjectsDisappear);
        builder.MinX = -PivotLimit;
        builder.MaxX = PivotLimit;
        builder.MoveSpeed = PanSpeed;

        var camera = BuilderCamera(world);
        builder.CameraObject = camera.GameObject;
        var room = OfficeRoomBuilder.Build(world, manager, camera, PriceList(world), builder);
        // The room stays out of the way while a level plays.
        manager.ObjectsDisappear.Add(room);

        var pivot = world.CreateObject("CameraLookPivot", room.Transform).Transform;
        pivot.LocalPosition = new Vector3(0, 0.4f, 0.6f);
        builder.CameraLookPivot = pivot;
        camera.Transform.LookAt(pivot.Position);

        builder.ObjectsAppear.Add(OfficeBuilderCanvasBuilder.Build(world, manager, builder));
        WireMenuButton(world, builder);
        manager.OfficeBuilderCameraMovement = builder;
        builder.RewardAd = manager.RewardAd;
        return builder;
    }

    private static Camera BuilderCamera(World world)
    {
        var go = world.CreateObject("OfficeBuilderCamera");
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 58f;
        camera.Depth = 1;
        camera.Background = Palette.Ui.Sky;
        go.Transform.Position = OfficeRoomBuilder.Origin + new Vector3(0, 7.4f, -9.6f);
        go.SetActive(false);
        return camera;
    }

    private static void WireMenuButton(World world, OfficeBuilderCameraMovement builder)
    {
        var button = world.Find("OfficeBuilderButton");
        builder.OfficeBuilderButton = button;
        button?.GetComponent<Engine.UI.Button>()?.AddListener(builder.OpenBuilderClicked);
    }

    /// <summary>
    /// The scene's prices, from the configuration known when the scene is built, so the levels the
    /// builder applies before the objects start already show the prices they will keep.
    /// </summary>
    private static List<int> PriceList(World world)
    {
        var config = world.FindFirstObjectByType<RemoteConfigManager>(includeInactive: true);
        var basePrice = config?.officeBuilderBasePrice ?? RemoteConfigDefaults.OfficeBuilderBasePrice;
        var increase = config?.officeBuilderPriceIncrease ?? RemoteConfigDefaults.OfficeBuilderPriceIncrease;
        var prices = new List<int>(OfficeRoomBuilder.PriceLevels);
        for (var i = 0; i < OfficeRoomBuilder.PriceLevels; i++) prices.Add(basePrice + i * increase);
        return prices;
    }
}

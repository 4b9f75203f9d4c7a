/*
 * Describes the drive scene as a template whose Build creates the whole tree under one root and
 * returns it. The order matters: the track needs the finish object, the rig needs the hint panel,
 * and the counters and camera need the rig.
 */
using System.Numerics;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>The drive mini-game's level template: road, course, the player's rig, the chase camera and the HUD.</summary>
public static class DriveTemplate
{
    public const float CameraHeight = 11.5f;
    public const float CameraBack = -13.5f;
    /// <summary>
    /// A rate, not a time: CarFollower closes 8 * dt of the gap per frame, about 13 percent at 60
    /// frames per second.
    /// </summary>
    public const float CameraEase = 8f;
    public const string Name = "DriveScene";

    public static LevelTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var root = world.CreateObject(Name);
        RoadBuilder.Build(world, root.Transform);
        // The finish starts past the end of the road's view; the centre row moves it into place.
        var finish = FinishLineBuilder.Build(world, root.Transform);
        finish.Transform.LocalPosition = new Vector3(0, 0, DriveTrack.FinishZ);
        DriveTrack.Lay(world, root.Transform, finish);

        var canvas = DriveHudBuilder.BuildCanvas(world, root.Transform);
        var infoPanel = DriveHudBuilder.BuildInfoPanel(world, canvas.Transform);
        var driver = DriveRigBuilder.Build(world, root.Transform, infoPanel);
        // Both null overrides rely on DriveRigBuilder.Build, which sets Car and adds a CarHandler
        // to it.
        var handler = driver.Car!.GetComponent<CarHandler>()!;
        DriveHudBuilder.BuildCounters(world, canvas.Transform, driver, handler, finish.Transform);
        BuildCamera(world, root.Transform, driver.Transform);
        return root;
    }

    private static void BuildCamera(World world, Transform parent, Transform rig)
    {
        var camera = MiniGameStage.Camera(world, parent, "DriveCamera", 60f, DriveColors.Sky, new Vector3(0, CameraHeight, CameraBack), new Vector3(0, 0, 11f));
        var follower = camera.GameObject.AddComponent<CarFollower>();
        follower.target = rig;
        follower.smoothTime = CameraEase;
        // These offsets equal the camera's starting position, so with the rig at the origin there
        // is no gap to ease at first.
        follower.Offset_y = CameraHeight;
        follower.Offset_z = CameraBack;
    }
}

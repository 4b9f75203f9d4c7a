/*
 * Puts the main scene together in one pass around a single GameManager, which the builders fill
 * with references to what they create. The manager, its level templates and mini games come first,
 * then sounds, camera and the menu office, and after these the UI and panels that depend on them.
 * Order matters where a builder reads what an earlier one left behind or needs an object passed
 * on, such as the character and the camera.
 */
using System.Numerics;
using Rounds.Engine.Audio;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Game.Analytics;
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.Customizer;
using Rounds.Game.Content.Menu;
using Rounds.Game.Content.Office;
using Rounds.Game.Content.OfficeBuilder;
using Rounds.Game.Content.RateUs;
using Rounds.Game.GameFlow;
using Rounds.Game.MiniGames;
using Rounds.Game.Services.Ads;

using Rounds.Game.Services.RateUs;

namespace Rounds.Game.Content;

/// <summary>The main scene: the game manager, the menu's office set with its character, and the menu UI.</summary>
public static class MainScene
{
    /// <summary>
    /// Reads the level files on the calling thread, so the caller waits for the disk; the other
    /// overload takes a finished read.
    /// </summary>
    public static void Build(World world, GameSettings settings) => Build(world, settings, Levels.DecisionLevels.Read(settings.LevelsDir));

    /// <param name="levels">The decision level files, read ahead (on a worker, while the loading screen shows).</param>
    public static void Build(World world, GameSettings settings, Levels.LevelRead levels)
    {
        var manager = world.CreateObject("GameManager").AddComponent<GameManager>();
        manager.AnalyticsManager = world.CreateObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        manager.Scenes = Levels.DecisionLevels.Templates(world, levels);
        // Folder reloading is attached just when a levels directory is configured; with null the
        // templates built above stay as they are.
        if (settings.LevelsDir is { } levelsDir) Levels.Loading.LevelFolderReload.Attach(manager, levelsDir);
        manager.MiniGameScenes = MiniGameCatalog.Templates();
        manager.DriveScene = MiniGameCatalog.Drive();

        BuildSharedSounds(world, manager);
        var menuCamera = BuildCameraAndLight(world);
        // The office and the character are both registered in ObjectsDisappear, so the manager can
        // treat the menu set as a group.
        manager.ObjectsDisappear.Add(MenuOfficeBuilder.Build(world));
        var character = MenuCharacterBuilder.Build(world);
        character.Transform.EulerAngles = new Vector3(0, 180, 0);
        manager.ObjectsDisappear.Add(character);
        // Goes before MainScenePanels, whose currency bursts look up manager.CurrencyText while
        // being built and fall back to the canvas centre if there is no counter.
        MenuCanvasBuilder.Build(world, manager);
        SwipeHintBuilder.Build(world, manager);
        MainScenePanels.Build(world, manager);
        AdPlacements.Build(world, manager, settings);
        CustomizerBuilder.Build(world, manager, character);
        MiniGameSelector.MiniGameSelectorBuilder.Build(world, manager);
        RateUsPanelBuilder.Build(world, manager, StorePageLink.Configured(settings, Environment.GetEnvironmentVariable, world.Log));
        OfficeBuilderScene.Build(world, manager, menuCamera);
        SaveProblemNoticeBuilder.Build(world);
    }

    /// <summary>The shared clips by index: 0 won, 1 failed, 2 money counting, 3 upgrade, 4 button.</summary>
    private static void BuildSharedSounds(World world, GameManager manager)
    {
        // GetOrAdd reuses the world's SoundLibrary if one is already registered, so the clips are
        // not created twice.
        var sounds = world.Services.GetOrAdd(() => new SoundLibrary());
        manager.AudioSource = world.CreateObject("GameAudio").AddComponent<AudioSource>();
        manager.AudioClips = [sounds.LevelWon, sounds.LevelFailed, sounds.CoinCount, sounds.Upgrade, sounds.ButtonClick];
    }

    private static GameObject BuildCameraAndLight(World world)
    {
        var camera = world.CreateObject("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 50f;
        cam.Background = Palette.Ui.Sky;
        camera.Transform.Position = new Vector3(0, 2.4f, -6.3f);
        // The camera drops 1.15 over a distance of 6.8, a downward tilt of roughly 10 degrees. It
        // looks towards positive z, which is why the menu character is turned by 180 degrees.
        camera.Transform.LookAt(new Vector3(0, 1.25f, 0.5f));

        var sun = world.CreateObject("Sun");
        var light = sun.AddComponent<DirectionalLight>();
        light.Color = Palette.Ui.Cream;
        light.Ambient = new Engine.Mathematics.Color(0.55f, 0.5f, 0.5f);
        sun.Transform.EulerAngles = new Vector3(50, 25, 0);
        return camera;
    }
}

using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Game.Analytics;
using Rounds.Game.Content;

namespace Rounds.Game;

/// <summary>Registers the game's scenes on a world and opens the first one.</summary>
public static class GameBootstrap
{
    public const int MainSceneIndex = 1;

    /// <summary>Services the host has already set (tests, other platforms) are kept.</summary>
    public static void Start(World world, GameSettings settings)
    {
        world.Services.GetOrAdd<IAppInfo>(() => new AppInfo(settings.AppIdentifier));
        if (world.Services.Find<IAnalyticsService>() is null) AnalyticsServices.Install(world, settings.DataDir);
        GameAutomation.Install(world);
        GameFlow.KeyboardShortcuts.Install(world);
        Meta.Accessibility.AccessibilityChoice.LoadAll(world); // from the first frame, the loading screen too
        world.Scenes.Register(MainSceneIndex, "Main", () => PrepareMainScene(settings), (w, levels) => MainScene.Build(w, settings, levels));
        world.Scenes.Register(BootScene.Index, "Boot", w => BootScene.Build(w, settings));
        world.Scenes.LoadScene(BootScene.Index);
    }

    /// <summary>What the main scene's build needs that no world does; a background load runs it on a worker.</summary>
    private static Levels.LevelRead PrepareMainScene(GameSettings settings)
    {
        var levels = Levels.DecisionLevels.Read(settings.LevelsDir);
        if (!settings.RehearseMainScene) return levels;
        MainSceneRehearsal.Run(settings, levels);
        // The throwaway world is garbage now, megabytes of it: collected in the background while the
        // loading screen shows, rather than by a collection in the frame that builds the menu.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        return levels;
    }
}

using Rounds.Engine.Core;
using Rounds.Engine.Services;
using Rounds.Game.Analytics;
using Rounds.Game.Content;
using Rounds.Game.GameFlow;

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
        Levels.Automation.LevelAutomation.Install(world);
        GameManager.RegisterResultsCommands(world);
        MiniGames.DragAndPlaceSort.DragAndPlaceSortAutomation.Install(world);
        MiniGames.MatchPortal.MatchPortalAutomation.Install(world);
        MiniGames.Drive.DriveAutomation.Install(world);
        MiniGames.ObjectFinder.ObjectFinderAutomation.Install(world);
        MiniGames.SpotlightSearch.SpotlightAutomation.Install(world);
        MiniGames.SafeCracking.SafeCrackingAutomation.Install(world);
        MiniGames.HiringNotepad.HiringNotepadAutomation.Install(world);
        MiniGames.ColourNotebookSort.ColourNotebookAutomation.Install(world);
        MiniGames.Cleaning.CleaningAutomation.Install(world);
        MiniGames.DogTapping.DogTappingAutomation.Install(world);
        MiniGames.BriefcasePacking.BriefcaseAutomation.Install(world);
        MiniGames.TrashPileSearch.TrashPileAutomation.Install(world);
        MiniGames.NotebookDrop.NotebookDropAutomation.Install(world);
        world.Scenes.Register(MainSceneIndex, "Main", w => MainScene.Build(w, settings));
        world.Scenes.Register(BootScene.Index, "Boot", w => BootScene.Build(w, settings));
        world.Scenes.LoadScene(BootScene.Index);
    }
}

using Rounds.Engine.Core;
using Rounds.Game.GameFlow;

namespace Rounds.Game;

/// <summary>
/// The game's own script commands and snapshot sections. Installed before the first scene, because a
/// host reads the script (and refuses unknown commands) before any level exists.
/// </summary>
public static class GameAutomation
{
    public static void Install(World world)
    {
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
    }
}

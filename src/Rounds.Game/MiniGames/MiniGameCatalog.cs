using Rounds.Engine.Core;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.Drive;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Game.MiniGames;

/// <summary>The mini-games in the order the game plays them, and the drive mini-game.</summary>
public static class MiniGameCatalog
{
    public static List<LevelTemplate> Templates() =>
    [
        TubeSortTemplate.Create(),
        DragAndPlaceSortTemplate.Create(),
        MatchPortalTemplate.Create(),
        ObjectFinderTemplate.Create(),
        SpotlightSearchTemplate.Create(),
        SafeCrackingTemplate.Create(),
        FileStampingTemplate.Create(),
        HiringNotepadTemplate.Create(),
        ColourNotebookSortTemplate.Create(),
        BriefcasePackingTemplate.Create(),
        CleaningTemplate.Create(),
        DogTappingTemplate.Create(),
        TrashPileSearchTemplate.Create(),
        NotebookDropTemplate.Create(),
    ];

    public static LevelTemplate Drive() => DriveTemplate.Create();
}

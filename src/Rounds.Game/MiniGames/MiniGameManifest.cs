/*
 * Declares the mini-games as data: each entry joins a name, a factory for its level template and a
 * selector card with, where needed, script commands and snapshot sections. Factories are passed as
 * method references, so loading this table builds no level; MiniGameCatalog calls them when it
 * wants templates. The order of Played is the order of play, so moving an entry changes the game.
 * Solver commands turn a verb and a timeout into a step: "trash clear 30" checks the verb, reads
 * 30 seconds and creates ClearTrashStep with it. Commands such as "dial" bring their own parser
 * instead.
 */
using Rounds.Game.Content.ArtKit;
using Rounds.Game.Content.MiniGameSelector;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.Drive;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Game.MiniGames;

/// <summary>Every mini-game, once: the catalog, the selector's cards and the script commands are all read from here.</summary>
public static class MiniGameManifest
{
    /// <summary>The mini-games in the order the game plays them.</summary>
    public static readonly IReadOnlyList<MiniGameEntry> Played =
    [
        new(TubeSortTemplate.Name, TubeSortTemplate.Create, new("BALL SORT", MiniGamePictures.BallSort, Palette.Ui.Pink)),
        new(DragAndPlaceSortTemplate.Name, DragAndPlaceSortTemplate.Create, new("TIDY UP", MiniGamePictures.TidyUp, Palette.Ui.Orange))
        {
            Commands = [MiniGameCommand.Solver("dragsort", ("solve", t => new SortDrinksStep(t)))],
        },
        new(MatchPortalTemplate.Name, MatchPortalTemplate.Create, new("MATCH IT", MiniGamePictures.MatchIt, Palette.Ui.Violet))
        {
            Commands = [MiniGameCommand.Solver("portal", ("solve", t => new MatchPairsStep(t)))],
        },
        new(ObjectFinderTemplate.Name, ObjectFinderTemplate.Create, new("FIND IT", MiniGamePictures.FindIt, Palette.Ui.Teal))
        {
            Commands = [MiniGameCommand.Bare("tap-target", () => new TapTargetStep())],
            Sections = [ObjectFinderSnapshot.Section],
        },
        new(SpotlightSearchTemplate.Name, SpotlightSearchTemplate.Create, new("SPOTLIGHT", MiniGamePictures.Spotlight, Palette.Ui.Orange))
        {
            Commands = [MiniGameCommand.Bare("sweep-spotlight", () => new SweepSpotlightStep())],
            Sections = [SpotlightSnapshot.Section],
        },
        new(SafeCrackingTemplate.Name, SafeCrackingTemplate.Create, new("SAFE CRACK", MiniGamePictures.SafeCrack, Palette.Ui.Ink))
        {
            Commands = [new("dial", DialCodeStep.Parse)],
        },
        new(FileStampingTemplate.Name, FileStampingTemplate.Create, new("STAMP IT", MiniGamePictures.StampIt, Palette.Ui.CheckGreen)),
        new(HiringNotepadTemplate.Name, HiringNotepadTemplate.Create, new("HIRING", MiniGamePictures.Hiring, Palette.Ui.Teal))
        {
            Commands =
            [
                MiniGameCommand.Solver("notepads",
                    ("hire", t => new SortNotepadsStep(NotepadChoice.Hire, t)),
                    ("shred", t => new SortNotepadsStep(NotepadChoice.Shred, t)),
                    ("alternate", t => new SortNotepadsStep(NotepadChoice.Alternate, t))),
            ],
        },
        new(ColourNotebookSortTemplate.Name, ColourNotebookSortTemplate.Create, new("COLOUR SORT", MiniGamePictures.ColourSort, Palette.Ui.Pink))
        {
            Commands = [MiniGameCommand.Solver("notebooks", ("sort", t => new SortNotebooksStep(t)))],
        },
        new(BriefcasePackingTemplate.Name, BriefcasePackingTemplate.Create, new("PACK UP", MiniGamePictures.PackUp, Palette.Ui.Violet))
        {
            Commands = [MiniGameCommand.Solver("briefcase", ("pack", t => new PackBriefcaseStep(t)))],
        },
        new(CleaningTemplate.Name, CleaningTemplate.Create, new("CLEAN UP", MiniGamePictures.CleanUp, Palette.Ui.Teal))
        {
            Commands =
            [
                MiniGameCommand.Solver("cleaning",
                    ("solve", t => new CleanNotebookStep(t, sprayOnly: false)),
                    ("spray", t => new CleanNotebookStep(t, sprayOnly: true))),
            ],
            Sections = [CleaningSnapshot.Section],
        },
        new(DogTappingTemplate.Name, DogTappingTemplate.Create, new("GOOD DOG", MiniGamePictures.GoodDog, Palette.Ui.Pink))
        {
            Commands = [new("dog", DogTapsStep.Parse)],
            Sections = [DogSnapshot.Section],
        },
        new(TrashPileSearchTemplate.Name, TrashPileSearchTemplate.Create, new("TRASH HUNT", MiniGamePictures.TrashHunt, Palette.Ui.Orange))
        {
            Commands = [MiniGameCommand.Solver("trash", ("clear", t => new ClearTrashStep(t)))],
        },
        new(NotebookDropTemplate.Name, NotebookDropTemplate.Create, new("NOTE DROP", MiniGamePictures.NoteDrop, Palette.Ui.Violet))
        {
            Commands = [MiniGameCommand.Solver("notebook", ("drop", t => new DropNotebookStep(t)))],
        },
    ];

    /// <summary>The drive between workplaces: played by the game, never picked in the selector.</summary>
    public static readonly MiniGameEntry Drive = new(DriveTemplate.Name, DriveTemplate.Create, Card: null)
    {
        Commands = [new("steer", SteerStep.Parse)],
        Sections = [DriveSnapshot.Section],
    };

    /// <summary>
    /// Use this where the drive counts too, as with script commands and snapshot sections;
    /// MiniGameCatalog.Templates reads Played instead, which keeps the drive out of the running
    /// order. The drive comes last, after the fourteen played entries, and its Card is null, so
    /// code that reads cards from here must allow for that. Each read makes a new lazy sequence
    /// over the same entry objects, and walking it builds no templates. A new mini-game added to
    /// Played shows up here by itself. Give its command a name of its own: "notebook" and
    /// "notebooks" already differ by one letter.
    /// </summary>
    public static IEnumerable<MiniGameEntry> All => Played.Append(Drive);
}

using System.Text;
using Rounds.Engine.Core;
using Rounds.Game.Content.Ui;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Game.MiniGames.TubeSort;

namespace Rounds.Game.Content.MiniGameSelector;

/// <summary>The selector card look of each mini-game, by template name.</summary>
public static class MiniGameCardLooks
{
    private static readonly Dictionary<string, MiniGameCardLook> ByTemplate = new(StringComparer.Ordinal)
    {
        [TubeSortTemplate.Name] = new("BALL SORT", MiniGamePictures.BallSort, Palette.Pink),
        [DragAndPlaceSortTemplate.Name] = new("TIDY UP", MiniGamePictures.TidyUp, Palette.Orange),
        [MatchPortalTemplate.Name] = new("MATCH IT", MiniGamePictures.MatchIt, Palette.Violet),
        [ObjectFinderTemplate.Name] = new("FIND IT", MiniGamePictures.FindIt, Palette.Teal),
        [SpotlightSearchTemplate.Name] = new("SPOTLIGHT", MiniGamePictures.Spotlight, Palette.Orange),
        [SafeCrackingTemplate.Name] = new("SAFE CRACK", MiniGamePictures.SafeCrack, Palette.Ink),
        [FileStampingTemplate.Name] = new("STAMP IT", MiniGamePictures.StampIt, Palette.CheckGreen),
        [HiringNotepadTemplate.Name] = new("HIRING", MiniGamePictures.Hiring, Palette.Teal),
        [ColourNotebookSortTemplate.Name] = new("COLOUR SORT", MiniGamePictures.ColourSort, Palette.Pink),
        [BriefcasePackingTemplate.Name] = new("PACK UP", MiniGamePictures.PackUp, Palette.Violet),
        [CleaningTemplate.Name] = new("CLEAN UP", MiniGamePictures.CleanUp, Palette.Teal),
        [DogTappingTemplate.Name] = new("GOOD DOG", MiniGamePictures.GoodDog, Palette.Pink),
        [TrashPileSearchTemplate.Name] = new("TRASH HUNT", MiniGamePictures.TrashHunt, Palette.Orange),
        [NotebookDropTemplate.Name] = new("NOTE DROP", MiniGamePictures.NoteDrop, Palette.Violet),
    };

    /// <summary>A mini-game without its own look still gets a card: its name in words and a gamepad.</summary>
    public static MiniGameCardLook For(LevelTemplate template) =>
        ByTemplate.TryGetValue(template.Name, out var look) ? look : new(Words(template.Name), MiniGamePictures.Unknown, Palette.Violet);

    private static string Words(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) words.Append(' ');
            words.Append(char.ToUpperInvariant(name[i]));
        }
        return words.ToString();
    }
}

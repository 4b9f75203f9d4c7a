/*
 * Plays a script for each listed mini-game, starting from the menu. The template's position in the
 * catalog is written as the mini-game counter into a fresh prefs.json, so the game itself picks
 * that mini-game when play is pressed. GameRun.Play then runs the script and fails the test, with
 * the end of the log, if a line does not pass.
 */
using Rounds.Game.MiniGames;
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
using Rounds.Tests.Engine;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

/// <summary>Mini-game scripts played from the menu on saved progress that points the mini-game counter at them.</summary>
[Collection(GameManagerCollection.Name)]
public class MiniGameScriptTests
{
    /// <summary>
    /// Names come from the templates' own constants, so a rename carries through to the lookup.
    /// </summary>
    [Theory]
    [InlineData(DragAndPlaceSortTemplate.Name, "drag-and-place-sort.script")]
    [InlineData(MatchPortalTemplate.Name, "match-portal.script")]
    [InlineData(ObjectFinderTemplate.Name, "object-finder.script")]
    [InlineData(SpotlightSearchTemplate.Name, "spotlight-search.script")]
    [InlineData(SafeCrackingTemplate.Name, "safe-cracking.script")]
    [InlineData(FileStampingTemplate.Name, "file-stamping.script")]
    [InlineData(HiringNotepadTemplate.Name, "hiring-notepad.script")]
    [InlineData(ColourNotebookSortTemplate.Name, "colour-notebook-sort.script")]
    [InlineData(CleaningTemplate.Name, "cleaning.script")]
    [InlineData(DogTappingTemplate.Name, "dog-tapping.script")]
    [InlineData(BriefcasePackingTemplate.Name, "briefcase-packing.script")]
    [InlineData(TrashPileSearchTemplate.Name, "trash-pile-search.script")]
    [InlineData(NotebookDropTemplate.Name, "notebook-drop.script")]
    public void The_mini_game_script_plays_it_to_its_reward(string template, string script)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == template);
        // FindIndex gives -1 for an unknown name, which would otherwise be saved as the counter
        // and fail later with a less clear message.
        Assert.True(index >= 0, $"{template} is not in the catalog");
        using var data = new TempFolder();
        // In a $$ string only double braces interpolate, so the JSON braces stay literal: index 4
        // gives "MiniGameCounter":4.
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"),
            $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1}""");
        GameRun.Play(data.Path, script);
    }
}

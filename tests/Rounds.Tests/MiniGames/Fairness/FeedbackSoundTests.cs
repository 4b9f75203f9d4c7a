/*
 * Listens to whole mini-games to check that actions, refusals and wins are audible. Listen swaps
 * the world's audio backend for a recorder, a script then plays the game, and the tests search the
 * recorded clips for those they expect from the world's SoundLibrary. The swap has to come after
 * MiniGamePlay.Start, which creates the world, and before the script, or the sounds under test
 * would go unrecorded.
 */
using Rounds.Engine.Audio;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.FileStamping;
using Rounds.Game.MiniGames.ObjectFinder;
using Rounds.Game.MiniGames.SafeCracking;
using Rounds.Game.MiniGames.SpotlightSearch;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Game.MiniGames.TubeSort;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>Played to its win, a mini-game is heard: what the player picks up and what it locks or places, and the win itself before the end panel.</summary>
[Collection(GameManagerCollection.Name)]
public class FeedbackSoundTests
{
    /// <summary>
    /// Each row gives the template, the script that wins it, and the clip names, parted by spaces,
    /// that must be heard on the way.
    /// </summary>
    [Theory]
    [InlineData(DragAndPlaceSortTemplate.Name, "dragsort solve 120", "Pickup ButtonClick Upgrade")]
    [InlineData(BriefcasePackingTemplate.Name, "briefcase pack 120", "Pickup ButtonClick")]
    [InlineData(ColourNotebookSortTemplate.Name, "notebooks sort 120", "Pickup Upgrade")]
    [InlineData(CleaningTemplate.Name, "cleaning solve 120", "Pickup Whoosh Upgrade")]
    [InlineData(DogTappingTemplate.Name, "dog tap 60", "ButtonClick")]
    [InlineData(TrashPileSearchTemplate.Name, "trash clear 120", "Pickup Whoosh Upgrade")]
    [InlineData(NotebookDropTemplate.Name, "notebook drop 60", "Whoosh")]
    [InlineData(HiringNotepadTemplate.Name, "notepads hire 60", "Pickup ButtonClick")]
    [InlineData(MatchPortalTemplate.Name, "portal solve 120", "Pickup Whoosh")]
    [InlineData(TubeSortTemplate.Name, SolvedTubes, "Pickup ButtonClick Upgrade SafeTick")]
    [InlineData(SafeCrackingTemplate.Name, "dial", "DialTurn SafeTick Pickup")]
    [InlineData(SpotlightSearchTemplate.Name, "sweep-spotlight", "Whoosh")]
    [InlineData(ObjectFinderTemplate.Name, "tap 540 700\ntap-target\ntap-target\ntap-target\ntap-target\ntap-target", "Pickup Upgrade")]
    [InlineData(FileStampingTemplate.Name, StampedFiles, "Stamp Pickup Whoosh")]
    public void Every_action_and_the_win_make_a_sound_before_the_end_panel(string template, string solve, string actionClips)
    {
        using var play = MiniGamePlay.Start(template);
        var (audio, sounds) = Listen(play);

        play.Game.Run(solve, template, maxSeconds: 150);
        // A script may end with the finger still down, so it is lifted before waiting for the win.
        play.Release();
        play.RunUntil(() => play.WinReported, 15f, "no win reported");

        // The end panel sounds its own fanfare; the mini-game's comes first.
        var beforePanel = audio.Started.Take(audio.Started.LastIndexOf(sounds.LevelWon)).ToList();
        // The list is cut just before the last LevelWon, so this needs the clip to have started at
        // least twice: once for the mini-game and once for the panel. For Pickup, LevelWon,
        // LevelWon the cut keeps the first two and passes; with a single LevelWon it keeps only
        // what came before and fails.
        Assert.Contains(sounds.LevelWon, beforePanel);
        // Each clip has to occur once somewhere before the panel; neither order nor count is
        // checked.
        foreach (var name in actionClips.Split(' '))
            Assert.Contains(sounds.Find(name), beforePanel);
    }

    /// <summary>
    /// These scripts contain a move that is turned down: the tube row taps two pairs of tubes with
    /// a pause between them, and the briefcase row drags a piece out towards the side.
    /// </summary>
    [Theory]
    [InlineData(TubeSortTemplate.Name, "tap 540 584\ntap 215 584\nwait 0.6\ntap 377 584\ntap 215 584\nwait 0.3")]
    [InlineData(BriefcasePackingTemplate.Name, "drag 426 306 1000 200 0.3\nwait 0.3")]
    public void A_move_the_game_refuses_sounds_wrong(string template, string refused)
    {
        using var play = MiniGamePlay.Start(template);
        var (audio, sounds) = Listen(play);

        play.Game.Run(refused, template);

        // One LevelFailed anywhere in the recording is enough, and the refused move must not have
        // brought up the end panel.
        Assert.Contains(sounds.LevelFailed, audio.Started);
        Assert.False(play.WinReported);
    }

    // The first tube sort layout, tube by tube from the left: each pair of taps moves one ball.
    private const string SolvedTubes = """
        tap 215 584
        tap 703 584
        wait 0.6
        tap 540 584
        tap 703 584
        wait 0.6
        tap 215 584
        tap 540 584
        wait 0.6
        tap 215 584
        tap 703 584
        wait 0.6
        tap 377 584
        tap 540 584
        wait 0.6
        tap 377 584
        tap 703 584
        wait 0.6
        tap 377 584
        tap 540 584
        wait 0.6
        """;

    /// <summary>
    /// Five files, accepted and rejected in turn. Each press first waits up to 4 seconds for
    /// AcceptButton, even before RejectButton, because its return shows that the next file is ready
    /// for a decision.
    /// </summary>
    private const string StampedFiles = """
        until visible AcceptButton 4
        press AcceptButton
        until visible AcceptButton 4
        press RejectButton
        until visible AcceptButton 4
        press AcceptButton
        until visible AcceptButton 4
        press RejectButton
        until visible AcceptButton 4
        press AcceptButton
        """;

    /// <summary>
    /// Only clips started after this call reach the recorder. GetOrAdd hands back the library
    /// already registered in the world and makes a new one just when there is none, so expected
    /// clips are looked up in the same place the game shares.
    /// </summary>
    private static (RecordingAudio Audio, SoundLibrary Sounds) Listen(MiniGamePlay play)
    {
        var audio = new RecordingAudio(play.World);
        play.World.Services.Set<IAudioBackend>(audio);
        return (audio, play.World.Services.GetOrAdd(() => new SoundLibrary()));
    }
}

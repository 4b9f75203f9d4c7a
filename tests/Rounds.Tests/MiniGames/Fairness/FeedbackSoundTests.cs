using Rounds.Engine.Audio;
using Rounds.Game.MiniGames.BriefcasePacking;
using Rounds.Game.MiniGames.Cleaning;
using Rounds.Game.MiniGames.ColourNotebookSort;
using Rounds.Game.MiniGames.DogTapping;
using Rounds.Game.MiniGames.DragAndPlaceSort;
using Rounds.Game.MiniGames.HiringNotepad;
using Rounds.Game.MiniGames.MatchPortal;
using Rounds.Game.MiniGames.NotebookDrop;
using Rounds.Game.MiniGames.TrashPileSearch;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.MiniGames.Fairness;

/// <summary>Played to its win, a mini-game is heard: what the player picks up and what it locks or places, and the win itself before the end panel.</summary>
[Collection(GameManagerCollection.Name)]
public class FeedbackSoundTests
{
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
    public void Every_action_and_the_win_make_a_sound_before_the_end_panel(string template, string solve, string actionClips)
    {
        using var play = MiniGamePlay.Start(template);
        var audio = new RecordingAudio(play.World);
        play.World.Services.Set<IAudioBackend>(audio);
        var sounds = play.World.Services.GetOrAdd(() => new SoundLibrary());

        play.Game.Run(solve, template, maxSeconds: 150);
        play.Release();
        play.RunUntil(() => play.WinReported, 15f, "no win reported");

        // The end panel sounds its own fanfare; the mini-game's comes first.
        var beforePanel = audio.Started.Take(audio.Started.LastIndexOf(sounds.LevelWon)).ToList();
        Assert.Contains(sounds.LevelWon, beforePanel);
        foreach (var name in actionClips.Split(' '))
            Assert.Contains(sounds.Find(name), beforePanel);
    }
}

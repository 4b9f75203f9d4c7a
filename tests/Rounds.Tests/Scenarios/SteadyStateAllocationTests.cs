using Rounds.Engine.Hosting;
using Rounds.Game.MiniGames;
using Rounds.Tests.GameFlow;

namespace Rounds.Tests.Scenarios;

/// <summary>
/// Once a scene has settled, a frame of it makes no managed garbage: the frames are stepped by hand,
/// with no script polling the state, and the main thread's allocated bytes must not move.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class SteadyStateAllocationTests
{
    private const string GenderChoice = "until visible MaleGenderButton 20\nwait 2";
    private const string Menu = GenderChoice + "\npress MaleGenderButton\nuntil visible PlayButton 10\nwait 2";
    private const string Play = Menu + "\npress PlayButton";
    private const string AtStation = Play + "\nuntil level.canDecide == true 30\nwait 1";
    private const string FailPanel = AtStation + "\nanswer right\nanswer wrong\nuntil failPanel.noThanks == true 5\nwait 0.5";
    private const string EndPanel = AtStation + "\nanswer right\nanswer right\nanswer right\nanswer right\nuntil endPanel.shown == true 15\nwait 0.5";
    private const string DriveWaiting = Play + "\nuntil drive.waiting == true 3\nwait 0.5";
    private const string AtMiniGame = Play + "\nuntil isMiniGame == true 8\nwait 1.5";
    private const string LastAnswer = AtStation + "\nanswer right\nanswer right\nanswer right\nanswer right";
    private const string FoamShown = Play + "\nuntil activeScene == \"Cleaning\" 5\nwait 1\ncleaning spray 60\nwait 0.3";
    private const string FirstDrive = """{"FirstStart":1,"SceneCounter":0,"Money":100,"DayCounter":0}""";

    [Theory]
    [InlineData("gender choice", GenderChoice, null)]
    [InlineData("menu", Menu, null)]
    [InlineData("a decision level at a station", AtStation, null)]
    [InlineData("a wrong answer's fail panel", FailPanel, null)]
    [InlineData("the end panel while the multiplier counts down", EndPanel, null)]
    [InlineData("drive waiting at the start", DriveWaiting, FirstDrive)]
    public void A_settled_scene_allocates_nothing_a_frame(string scene, string reach, string? prefs) =>
        AssertNoGarbage(scene, reach, prefs);

    // The trash pile is left out: its heap of bodies is still settling in the physics step.
    [Theory]
    [InlineData("TubeSort")]
    [InlineData("DragAndPlaceSort")]
    [InlineData("MatchPortal")]
    [InlineData("ObjectFinder")]
    [InlineData("SpotlightSearch")]
    [InlineData("SafeCracking")]
    [InlineData("FileStamping")]
    [InlineData("HiringNotepad")]
    [InlineData("ColourNotebookSort")]
    [InlineData("BriefcasePacking")]
    [InlineData("Cleaning")]
    [InlineData("DogTapping")]
    [InlineData("NotebookDrop")]
    public void A_mini_game_at_rest_allocates_nothing_a_frame(string name) =>
        AssertNoGarbage(name, AtMiniGame, MiniGamePrefs(name));

    [Fact]
    public void Cleaning_with_its_foam_shown_allocates_nothing_a_frame() =>
        AssertNoGarbage("cleaning with its foam shown", FoamShown, MiniGamePrefs("Cleaning"));

    // The plain ending's beats (the notepad stowed, confetti, the manager's dance, the hand-back's wait)
    // come a second and more after the last answer: measured from just after it, with no settling first.
    [Fact]
    public void The_plain_ending_allocates_nothing_while_it_plays() =>
        AssertNoGarbage("the plain ending", LastAnswer, null, settleFrames: 6);

    private static string MiniGamePrefs(string name)
    {
        var index = MiniGameCatalog.Templates().FindIndex(t => t.Name == name);
        Assert.True(index >= 0, $"no mini-game {name}");
        return $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{index}},"Money":100,"DayCounter":1}""";
    }

    private static void AssertNoGarbage(string scene, string reach, string? prefs, int settleFrames = 60)
    {
        var dir = Directory.CreateTempSubdirectory("rounds-steady-").FullName;
        try
        {
            if (prefs is not null) File.WriteAllText(Path.Combine(dir, "prefs.json"), prefs);
            using var run = GameRun.Start(dir);
            run.Run(reach, scene);
            for (var i = 0; i < settleFrames; i++) run.World.RunFrame(HeadlessHost.FrameTime); // first-use caches filled
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 180; i++) run.World.RunFrame(HeadlessHost.FrameTime);
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before == 0,
                $"{scene}: {GC.GetAllocatedBytesForCurrentThread() - before} bytes in 180 frames");
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}

/*
 * Drives the real game without a window into three resting states and prints the time and
 * allocation per frame of each. The menu and the decision level share one world, the second
 * reached by pressing on from the first; cleaning gets a world of its own, started from saved
 * progress. For each state Reach plays a script to get there and Measure then runs plain frames,
 * so the script's own cost stays out of the figures.
 */
using System.Diagnostics;
using Rounds.Engine.Automation;
using Rounds.Engine.Core;
using Rounds.Engine;
using Rounds.Engine.Storage;
using Rounds.Game;
using Rounds.Game.MiniGames;
using Rounds.Game.MiniGames.Cleaning;

namespace Rounds.Bench;

/// <summary>
/// Time and bytes allocated per frame of the real game in two steady states: the main menu, and a
/// decision level waiting at a station for the player's swipe, and cleaning with every foam patch shown.
/// </summary>
public static class GameQuickRun
{
    private const float FrameTime = 1 / 60f;
    private const int Frames = 1200;

    public static void Run()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "rounds-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            // Declared inside the try so that the world is disposed before the finally block
            // deletes the folder it was given.
            using var world = new World(new WorldOptions { Seed = 1 });
            StandardSnapshot.Install(world);
            GameBootstrap.Start(world, new GameSettings { DataDir = dataDir });
            Reach(world, "until visible MaleGenderButton 20\npress MaleGenderButton\nuntil visible PlayButton 10\nwait 1");
            Measure(world, "menu");
            Reach(world, "press PlayButton\nuntil level.canDecide == true 30\nwait 1");
            Measure(world, "decision level at a station");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
        dataDir = Path.Combine(Path.GetTempPath(), "rounds-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            // The index is looked up by name, so the saved counter still points at cleaning if the
            // catalogue is reordered. The file has to be in place before the store is created on
            // the folder.
            var cleaning = MiniGameCatalog.Templates().FindIndex(t => t.Name == CleaningTemplate.Name);
            File.WriteAllText(Path.Combine(dataDir, "prefs.json"),
                $$"""{"FirstStart":1,"SceneCounter":1,"MiniGameCounter":{{cleaning}},"Money":100,"DayCounter":1}""");
            using var world = new World(new WorldOptions { Seed = 1, Prefs = new FilePrefsStore(dataDir, new Log()) });
            StandardSnapshot.Install(world);
            GameBootstrap.Start(world, new GameSettings { DataDir = dataDir });
            Reach(world, "until visible MaleGenderButton 20\npress MaleGenderButton\nuntil visible PlayButton 10\npress PlayButton\nuntil activeScene == \"Cleaning\" 5\ncleaning spray 60\nwait 1");
            Measure(world, "cleaning with its foam shown");
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static void Reach(World world, string script)
    {
        // A failed script throws, because measuring whatever screen it stopped on would print a
        // figure under the wrong name.
        var result = ScriptRunner.RunHeadless(world, script, 120);
        if (!result.Passed) throw new InvalidOperationException(result.Message);
    }

    private static void Measure(World world, string what)
    {
        // Two seconds of game time pass unmeasured, so one-off work after the script does not
        // count as steady state.
        for (var i = 0; i < 120; i++) world.RunFrame(FrameTime);
        // This counter covers only the calling thread; allocations made on other threads do not
        // show in the figure.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) world.RunFrame(FrameTime);
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{what}: {clock.Elapsed.TotalMilliseconds / Frames:0.000} ms/frame, {(double)bytes / Frames:0.0} bytes/frame");
    }
}

using Rounds.Engine.Hosting;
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
    private const string AtStation = Menu + "\npress PlayButton\nuntil level.canDecide == true 30\nwait 1";

    [Theory]
    [InlineData("gender choice", GenderChoice)]
    [InlineData("menu", Menu)]
    [InlineData("a decision level at a station", AtStation)]
    public void A_settled_scene_allocates_nothing_a_frame(string scene, string reach)
    {
        var dir = Directory.CreateTempSubdirectory("rounds-steady-").FullName;
        try
        {
            using var run = GameRun.Start(dir);
            run.Run(reach, scene);
            for (var i = 0; i < 60; i++) run.World.RunFrame(HeadlessHost.FrameTime); // first-use caches filled
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 180; i++) run.World.RunFrame(HeadlessHost.FrameTime);
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before == 0,
                $"{scene}: {GC.GetAllocatedBytesForCurrentThread() - before} bytes in 180 frames");
        }
        finally { Directory.Delete(dir, recursive: true); }
    }
}

using Rounds.Tests.GameFlow;
using Rounds.Tests.Content;

namespace Rounds.Tests.Framing;

/// <summary>
/// Every level file, every station: through the station's camera the judged worker's head and hands
/// are on the canvas and under none of the UI (balloon, notepad, swipe hint, progress dots, banner)
/// nor behind the manager or anything of the set.
/// At the ending the manager is in view and the notepad and hints are out of the way.
/// </summary>
[Collection(GameManagerCollection.Name)]
public class StationFramingTests
{
    [Theory]
    [MemberData(nameof(LevelFiles.All), MemberType = typeof(LevelFiles))]
    public void Every_station_shows_the_judged_worker_and_the_ending_shows_the_manager(string name)
    {
        var problems = new List<string>();
        using var run = FramingRun.Start(LevelFiles.Load(name));
        run.PlayStations(k =>
        {
            var spots = ScreenFraming.HeadAndHands(run.Camera, run.Worker(k - 1), "worker").ToList();
            var blocks = run.Overlays();
            var (manager, depth) = ScreenFraming.Body(run.Camera, run.ManagerBody, "manager");
            if (depth < spots[0].Depth) blocks.Add(manager);
            problems.AddRange(ScreenFraming.Problems(spots, blocks).Select(p => $"station {k}: {p}"));
            problems.AddRange(SetOcclusion.Problems(run.World, run.Camera, run.Worker(k - 1), "worker").Select(p => $"station {k}: {p}"));
        });
        run.RunEnding(2.5f);
        var manager = ScreenFraming.HeadAndHands(run.Camera, run.ManagerBody, "manager").Take(1);
        problems.AddRange(ScreenFraming.Problems(manager, run.Overlays()).Select(p => $"ending: {p}"));
        Assert.True(problems.Count == 0, $"{name}:\n" + string.Join("\n", problems));
    }
}

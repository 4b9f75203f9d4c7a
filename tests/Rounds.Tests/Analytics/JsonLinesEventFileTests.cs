/*
 * Checks the files that analytics and attribution events are written to, from a manager call down
 * to the text on disk. StartGame installs the real file services with a fixed clock, adds the
 * manager and runs one frame. Each test then sends events, disposes the world and only then reads
 * the files, because disposal is the point by which everything sent must be written. Events go to
 * the analytics file, and milestones go to the attribution file too.
 */
using System.Text.Json;
using Rounds.Engine.Core;
using Rounds.Game.Analytics;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Analytics;

public class JsonLinesEventFileTests
{
    /// <summary>
    /// The offset is two hours, so 12:30:15 here must appear in the files as 10:30:15Z.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2025, 3, 4, 12, 30, 15, TimeSpan.FromHours(2));

    /// <summary>
    /// The services must be installed before the first frame, when the manager starts. The key is
    /// passed through the environment lookup, as in a real run. Nothing here disposes the world, so
    /// the caller has to.
    /// </summary>
    private static (WorldDriver Drive, AnalyticsManager Manager) StartGame(TempDataDir dir, string? key = AnalyticsWorld.ValidKey)
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        AnalyticsServices.Install(world, dir.Path, name => name == AttributionKeySetting.EnvironmentVariable ? key : null, new FixedClock(Noon));
        var manager = world.CreateObject("Analytics").AddComponent<AnalyticsManager>();
        drive.Step();
        return (drive, manager);
    }

    [Fact]
    public void Events_are_written_one_json_line_each_with_utc_time_and_ordered_text_parameters()
    {
        using var dir = new TempDataDir();
        var (drive, manager) = StartGame(dir);
        manager.SkinUnlockedEvent(6);
        manager.LevelFailEvent();
        drive.World.Prefs.SetInt("LevelCompletedCount", 49);
        manager.CompleteLevel();
        drive.World.Dispose();

        Assert.Equal(
            [
                """{"time":"2025-03-04T10:30:15.0000000Z","event":"skin_unlocked","params":[["skins_count","1"],["Level_id","6"]]}""",
                """{"time":"2025-03-04T10:30:15.0000000Z","event":"level_failed","params":[]}""",
                """{"time":"2025-03-04T10:30:15.0000000Z","event":"complete_level_50","params":[]}""",
            ],
            File.ReadAllLines(dir.File(AnalyticsServices.AnalyticsFileName)));
        // Of the three events, only the milestone reaches the attribution file.
        Assert.Equal(
            ["""{"time":"2025-03-04T10:30:15.0000000Z","event":"complete_level_50","params":[]}"""],
            File.ReadAllLines(dir.File(AnalyticsServices.AttributionFileName)));
    }

    [Fact]
    public void Every_event_sent_before_a_normal_exit_is_on_disk_in_order()
    {
        using var dir = new TempDataDir();
        var (drive, manager) = StartGame(dir);
        for (var i = 0; i < 5000; i++) manager.LevelStartedEvent(i);
        drive.World.Dispose();

        // Takes the value of the first name and value pair, which is the level id. Comparing the
        // ids with 0 to 4999 catches lost, repeated and reordered lines alike.
        var ids = File.ReadLines(dir.File(AnalyticsServices.AnalyticsFileName))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("params")[0][1].GetString())
            .ToList();
        Assert.Equal(Enumerable.Range(0, 5000).Select(i => i.ToString()), ids);
    }

    [Fact]
    public void A_second_run_appends_to_the_same_files()
    {
        using var dir = new TempDataDir();
        for (var run = 0; run < 2; run++)
        {
            var (drive, manager) = StartGame(dir);
            manager.SessionStartEvent();
            drive.World.Dispose();
        }
        // One event per run gives two lines; a file started afresh by the second run would hold
        // one.
        Assert.Equal(2, File.ReadAllLines(dir.File(AnalyticsServices.AnalyticsFileName)).Length);
    }

    [Fact]
    public void The_key_never_reaches_the_log_or_the_event_files()
    {
        using var dir = new TempDataDir();
        var (drive, manager) = StartGame(dir);
        // The next completed level is the 100th, a milestone, so both files have content to
        // search.
        drive.World.Prefs.SetInt("LevelCompletedCount", 99);
        manager.CompleteLevel();
        // The resume reconnects, so the key is used a second time before the log is examined.
        drive.World.NotifyApplicationPause(false);
        var log = drive.World.Log.Lines;
        drive.World.Dispose();

        Assert.Contains("complete_level_100", File.ReadAllText(dir.File(AnalyticsServices.AttributionFileName)));
        Assert.DoesNotContain(log, l => l.Contains(AnalyticsWorld.ValidKey));
        foreach (var file in Directory.GetFiles(dir.Path))
            Assert.DoesNotContain(AnalyticsWorld.ValidKey, File.ReadAllText(file));
    }
}

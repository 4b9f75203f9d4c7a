/*
 * Checks that the state of a world turns into one exact, repeatable JSON text. The tests that need
 * a world put buttons into an AutomationFixture, run one frame and then read the result through
 * Capture, VisibleNames or a VisibleCondition. The others need no world: they feed the writer a
 * dictionary or a bare SnapshotRegistry.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Conditions;

namespace Rounds.Tests.Automation;

public class SnapshotJsonTests
{
    [Fact]
    public void Writes_keys_in_ordinal_order_at_every_depth_whatever_the_insertion_order()
    {
        var json = SnapshotJson.Write(new Dictionary<string, object?>
        {
            ["b"] = new Dictionary<string, object?> { ["z"] = 1, ["a"] = new[] { 1, 2 } },
            ["a"] = float.NaN,
            ["B"] = DayOfWeek.Friday,
        }, indented: false);
        // Ordinal order puts capital B (66) before a (97) and b (98). NaN has no JSON number, so
        // it is expected as a string, and the enum by its name.
        Assert.Equal("""{"B":"Friday","a":"NaN","b":{"a":[1,2],"z":1}}""", json);
    }

    [Fact]
    public void Standard_sections_show_frames_time_prefs_and_visible_ui()
    {
        using var f = new AutomationFixture();
        f.AddButton("Play", new(540, 300), () => { });
        var hidden = f.AddButton("Shop", new(540, 600), () => { });
        hidden.GameObject.SetActive(false);
        f.World.Prefs.SetInt("Money", 40);
        f.World.Prefs.SetIntArray("Skins", [1, 0]);
        // The frame asks for 0.5 seconds, yet the text below expects time 0.1: a long frame
        // advances the clock by less than it was given.
        f.World.RunFrame(0.5f);

        var json = SnapshotJson.Write(f.World.Snapshot.Capture(), indented: false);
        Assert.Equal(
            """{"activeScene":null,"frame":1,"prefs":{"Money":40,"Skins":[1,0]},"time":0.1,"timeScale":1,"visible":["Play"]}""",
            json);
    }

    [Fact]
    public void Visible_names_come_sorted_by_character_code_and_each_once()
    {
        using var f = new AutomationFixture();
        foreach (var (name, y) in new[] { ("Shop", 300), ("play", 500), ("Play", 700), ("Ad", 900), ("Shop", 1100) })
            f.AddButton(name, new(540, y), () => { });
        f.World.RunFrame(0.5f);

        Assert.Equal(["Ad", "Play", "Shop", "play"], StandardSnapshot.VisibleNames(f.World));
    }

    [Fact]
    public void Waiting_for_a_visible_name_reads_the_names_without_garbage()
    {
        using var f = new AutomationFixture();
        foreach (var (name, y) in new[] { ("Shop", 300), ("play", 500), ("Play", 700), ("Ad", 900) })
            f.AddButton(name, new(540, y), () => { });
        f.World.RunFrame(0.5f);
        var waiting = new VisibleCondition("Next");
        Assert.False(waiting.Evaluate(f.World.Snapshot).Holds); // the first read makes room for the names
        // The counter belongs to this thread, so tests running in parallel on others cannot
        // disturb the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) waiting.Evaluate(f.World.Snapshot);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_section_that_throws_reads_as_its_error()
    {
        var s = new SnapshotRegistry();
        s.Add("broken", () => throw new InvalidOperationException("no level"));
        Assert.Equal("""{"broken":"<error: no level>"}""", SnapshotJson.Write(s.Capture(), indented: false));
    }
}

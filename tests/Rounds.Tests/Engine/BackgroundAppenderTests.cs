/*
 * Writes through a BackgroundAppender into a temporary folder, then reads the files back to check
 * rotation, an unfinished last line and a file that starts over its limit. In each test the
 * appender's using ends before the files are read, so the assertions see what is on disk after
 * disposal.
 */
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

public sealed class BackgroundAppenderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string EventsFile => _folder.File("analytics.jsonl");

    [Fact]
    public void A_growing_file_is_rotated_and_the_oldest_copy_dropped()
    {
        // Five lines take 85 bytes and a sixth would make 102, so a file holds at most five. Forty
        // lines therefore need at least eight files, of which the current one and two older copies
        // may remain.
        using (var appender = new BackgroundAppender(EventsFile, maxBytes: 100, generations: 2))
            for (var i = 0; i < 40; i++) appender.Append($"event {i:00} padding"); // 17 bytes a line

        var files = Directory.GetFiles(_folder.Path).Select(f => Path.GetFileName(f)).Order().ToArray();
        Assert.Equal(["analytics.jsonl", "analytics.jsonl.1", "analytics.jsonl.2"], files);
        Assert.All(files, f => Assert.InRange(new FileInfo(_folder.File(f)).Length, 1, 100));
        Assert.Equal("event 39 padding", File.ReadAllLines(EventsFile)[^1]);
        var older = File.ReadAllLines(EventsFile + ".1");
        // Characters 6 and 7 hold the event number: if the current file starts at event 35, the
        // copy before it must end at 34.
        Assert.Equal(int.Parse(File.ReadAllLines(EventsFile)[0][6..8]) - 1, int.Parse(older[^1][6..8])); // nothing lost between copies
    }

    [Fact]
    public void A_line_cut_short_by_a_crash_does_not_swallow_the_next_one()
    {
        // The second record has no newline, so the appender has to end that line before it writes
        // its own.
        File.WriteAllText(EventsFile, "{\"event\":\"level_start\"}\n{\"event\":\"lev");
        using (var appender = new BackgroundAppender(EventsFile)) appender.Append("{\"event\":\"level_end\"}");

        Assert.Equal(["{\"event\":\"level_start\"}", "{\"event\":\"lev", "{\"event\":\"level_end\"}"], File.ReadAllLines(EventsFile));
    }

    [Fact]
    public void A_file_already_over_the_limit_is_rotated_before_the_first_line()
    {
        File.WriteAllText(EventsFile, new string('x', 500) + "\n");
        using (var appender = new BackgroundAppender(EventsFile, maxBytes: 100)) appender.Append("fresh");

        Assert.Equal(["fresh"], File.ReadAllLines(EventsFile));
        Assert.Equal(501, new FileInfo(EventsFile + ".1").Length);
    }
}

/*
 * Sends messages through a Log with a console or a file attached and checks where they end up and
 * in what form. AddConsole and AddFile each return a handle; disposing it detaches the output, so
 * every test also logs one line afterwards that must not appear.
 */
using Rounds.Engine;

namespace Rounds.Tests.Engine;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_console_gets_info_on_stdout_and_problems_on_stderr_unchanged()
    {
        var log = new Log();
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        // The writers are passed in, so the test can read what would go to the real console.
        using (LogSinks.AddConsole(log, stdout, stderr))
        {
            log.Info("Level started");
            log.Warning("Ad not loaded");
            log.Error("Save failed");
        }
        log.Info("after removal");

        Assert.Equal("Level started" + Environment.NewLine, stdout.ToString());
        Assert.Equal("Ad not loaded" + Environment.NewLine + "Save failed" + Environment.NewLine, stderr.ToString());
    }

    [Fact]
    public void The_file_gets_timestamped_lines_appended_to_what_was_there()
    {
        var path = _folder.File("rounds.log");
        File.WriteAllText(path, "earlier run" + Environment.NewLine);
        var log = new Log();
        using (LogSinks.AddFile(log, _folder.Path))
        {
            log.Info("Remote config: \"fetched\" 100%");
            log.Warning("second");
            log.Error("third");
        }
        log.Info("after the file was closed");

        var lines = File.ReadAllLines(path);
        // One earlier line plus three logged inside the using; the message sent after it is
        // absent.
        Assert.Equal(4, lines.Length);
        Assert.Equal("earlier run", lines[0]);
        // The quotes and the percent sign must come through unchanged. The level is padded to five
        // characters, so INFO and WARN are followed by two spaces and ERROR by one.
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INFO  Remote config: ""fetched"" 100%$", lines[1]);
        Assert.Matches(@"^\S+ \S+ WARN  second$", lines[2]);
        Assert.Matches(@"^\S+ \S+ ERROR third$", lines[3]);
    }
}

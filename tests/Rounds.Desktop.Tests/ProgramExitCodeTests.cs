/*
 * Runs the desktop program through its real entry point and checks the exit code that each kind of
 * command line gives. Run invokes the entry point by reflection inside the test process, so
 * argument parsing, file checks and the mapping to a code are covered together. Two tests call
 * DesktopOptionsParser directly, to look at the parsed options or at the text of the refusal.
 * Tests that need real files make a temporary folder and delete it in a finally block.
 */
using Rounds.Desktop.CommandLine;
using Rounds.Desktop.Hosting;

namespace Rounds.Desktop.Tests;

public class ProgramExitCodeTests
{
    // The program's own entry point, as the shell runs it.
    private static int Run(params string[] args) =>
        (int)typeof(ExitCodes).Assembly.EntryPoint!.Invoke(null, [args])!;

    [Theory]
    [InlineData(ExitCodes.Ok, "--help")]
    [InlineData(ExitCodes.BadOptions, "--no-such-option")]
    [InlineData(ExitCodes.BadOptions, "--seed", "seven")]
    [InlineData(ExitCodes.BadOptions, "--size", "0x960")]
    [InlineData(ExitCodes.BadOptions, "--script", "/no/such/file.script")]
    [InlineData(ExitCodes.BadOptions, "--headless")]
    [InlineData(ExitCodes.BadOptions, "--frames")]
    [InlineData(ExitCodes.BadOptions, "--headless", "--frames", "5", "--record", "/tmp/x.script")]
    [InlineData(ExitCodes.BadOptions, "--record", "/no/such/folder/x.script")]
    [InlineData(ExitCodes.BadOptions, "--levels", "/no/such/folder")]
    public void The_command_line_decides_the_exit_code(int expected, params string[] args) =>
        Assert.Equal(expected, Run(args));

    /// <summary>
    /// Calls the parser alone, so neither command line goes on to run the program. The seed -3
    /// shows that a value starting with a dash is still read as a value, not as another option.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--headless", "--frames", "10" }, true)]
    [InlineData(new[] { "--size", "720x1280", "--seed", "-3" }, false)]
    public void Good_command_lines_parse(string[] args, bool headless)
    {
        var options = DesktopOptionsParser.Parse(args);
        Assert.Equal(headless, options.Headless);
    }

    [Fact]
    public void Headless_without_an_end_is_refused_with_a_reason()
    {
        var e = Assert.Throws<CommandLineException>(() => DesktopOptionsParser.Parse(["--headless"]));
        Assert.Contains("--script", e.Message);
        Assert.Contains("--frames", e.Message);
    }

    [Theory]
    [InlineData("a script over the size limit")]
    [InlineData("a blank data folder")]
    public void A_file_or_folder_named_on_the_command_line_that_cannot_be_used_exits_with_2(string what)
    {
        var dir = Path.Combine(Path.GetTempPath(), "rounds-exit-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var script = Path.Combine(dir, "long.script");
            // Each repeat is 7 bytes, so 700,000 of them make 4,900,000 bytes. In the blank folder
            // case one short line keeps the script valid, which leaves the folder as the only
            // cause of failure.
            File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0\n", what == "a blank data folder" ? 1 : 700_000)));
            var data = what == "a blank data folder" ? "" : Path.Combine(dir, "data");
            Assert.Equal(ExitCodes.BadOptions, Run("--headless", "--data-dir", data, "--script", script));
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void Check_levels_exits_non_zero_only_when_a_file_breaks_a_rule()
    {
        var folder = Directory.CreateTempSubdirectory("rounds-levels-").FullName;
        try
        {
            Assert.Equal(ExitCodes.Ok, Run("--check-levels", folder));
            // An empty object is well-formed JSON, so the failure comes from the level rules,
            // whereas the empty folder before it passed.
            File.WriteAllText(Path.Combine(folder, "broken.json"), "{}");
            Assert.Equal(ExitCodes.Failed, Run("--check-levels", folder));
            Assert.Equal(ExitCodes.BadOptions, Run("--check-levels", Path.Combine(folder, "missing")));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}

/*
 * Checks how script text becomes numbered lines, and how bad text is refused before anything runs.
 * Parse looks up each command in a ScriptCommands, gathers the errors of the whole script and
 * throws them together in one ScriptRefusedException.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Automation.Steps;

namespace Rounds.Tests.Automation;

public class ScriptParsingTests
{
    /// <summary>
    /// Shared by the tests that only parse; the test that registers a command makes its own, so
    /// this one keeps the built-ins.
    /// </summary>
    private static readonly ScriptCommands Commands = new();

    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait", "usage: wait SECONDS")]
    [InlineData("wait soon", "seconds must be a number, not 'soon'")]
    [InlineData("wait -1", "seconds must not be negative")]
    [InlineData("wait NaN", "must be a number")]
    [InlineData("tap 10", "usage: tap X Y")]
    [InlineData("hold 1 2", "usage: hold X Y SECONDS")]
    [InlineData("drag 1 2 3 4", "usage: drag X1 Y1 X2 Y2 SECONDS")]
    [InlineData("swipe up", "swipe goes left or right, not 'up'")]
    [InlineData("press", "usage: press NAME")]
    [InlineData("expect money", "is not a condition")]
    [InlineData("expect money = 3", "is not a condition")]
    [InlineData("expect name == \"open", "is not a condition")]
    [InlineData("until money == 3", "is not a condition")]
    [InlineData("until 5", "usage: until")]
    [InlineData("state", "usage: state PATH")]
    public void Refuses_a_bad_line_with_its_number_text_and_reason(string bad, string reason)
    {
        // The comment, the blank line and the wait come first, so the bad line is number 4.
        // Assert.Single also shows that the good lines raise no error.
        var error = Assert.Single(Assert.Throws<ScriptRefusedException>(
            () => Script.Parse($"# setup\n\nwait 1\n{bad}\n", Commands)).Errors);
        Assert.Equal(4, error.Number);
        Assert.Equal(bad, error.Text);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void Lists_every_bad_line_and_keeps_the_file_numbering()
    {
        var e = Assert.Throws<ScriptRefusedException>(() => Script.Parse("wait 1\r\nfly\r\n  # note\r\ntap 1\r\nwait 2", Commands));
        Assert.Equal([2, 4], e.Errors.Select(x => x.Number));
        Assert.Contains("line 2: fly", e.Message);
    }

    [Fact]
    public void Skips_comments_and_blank_lines_but_keeps_hashes_inside_quotes()
    {
        var script = Script.Parse(
            "# menu smoke\n\n   \nwait 0.5   # settle\nTAP 540 960\nexpect title == \"#1 boss\"\n", Commands);
        // Three lines are kept, under their numbers in the text. TAP in capitals is accepted, and
        // the hash in "#1 boss" does not start a comment.
        Assert.Equal([4, 5, 6], script.Lines.Select(l => l.Number));
        // The stored text keeps its trailing comment, so messages can quote the line as written.
        Assert.Equal("wait 0.5   # settle", script.Lines[0].Text);
    }

    [Fact]
    public void Registered_commands_parse_like_built_ins_and_names_with_spaces_are_refused()
    {
        var commands = new ScriptCommands();
        commands.Register("answer", a =>
        {
            // Called while parsing, so answer without an argument is refused before the script
            // runs.
            a.RequireCount(1, "right|wrong");
            return new WaitStep(0);
        });
        Assert.Single(Script.Parse("answer right", commands).Lines);
        Assert.Throws<ScriptRefusedException>(() => Script.Parse("answer", commands));
        // Words on a line are split at spaces, so a name with a space in it could not be matched.
        Assert.Throws<ArgumentException>(() => commands.Register("two words", _ => new WaitStep(0)));
    }
}

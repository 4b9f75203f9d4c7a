using Rounds.Desktop.CommandLine;

namespace Rounds.Desktop.Tests;

/// <summary>`--fps N` caps the window's frame rate, so the game can be played as a slow device runs it.</summary>
public class FrameCapOptionTests
{
    [Theory]
    [InlineData(new string[0], 60)]
    [InlineData(new[] { "--fps", "20" }, 20)]
    [InlineData(new[] { "--fps", "1" }, 1)]
    [InlineData(new[] { "--fps", "240" }, 240)]
    [InlineData(new[] { "--fps", "0" }, 0)]
    public void The_frame_cap_is_read_from_the_command_line(string[] args, int fps) =>
        Assert.Equal(fps, DesktopOptionsParser.Parse(args).TargetFps);

    [Theory]
    [InlineData("-1")]
    [InlineData("241")]
    [InlineData("twenty")]
    [InlineData("20.5")]
    public void A_frame_cap_out_of_range_is_refused_with_the_range(string value)
    {
        var e = Assert.Throws<CommandLineException>(() => DesktopOptionsParser.Parse(["--fps", value]));
        Assert.Contains("--fps", e.Message);
        Assert.Contains(value, e.Message);
    }
}

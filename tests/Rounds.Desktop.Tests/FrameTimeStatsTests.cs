/*
 * Checks the visibility toggle of FrameTimeStats and the text it builds from the frame times
 * passed to Add. The text changes only once about half a second of frames has been added, so the
 * tests choose frame counts around that limit.
 */
using System.Text;
using Rounds.Desktop.Hosting;

namespace Rounds.Desktop.Tests;

/// <summary>The F3 frame-time readout: hidden at start, toggled, and its figures over each half second.</summary>
public class FrameTimeStatsTests
{
    [Fact]
    public void It_starts_hidden_and_each_toggle_flips_it()
    {
        var stats = new FrameTimeStats();
        Assert.False(stats.Visible);
        stats.Toggle();
        Assert.True(stats.Visible);
        stats.Toggle();
        Assert.False(stats.Visible);
    }

    /// <summary>
    /// In the last case 0.1 s plus 24 frames of 1/60 s makes 0.5 s: 25 frames give 50 fps, a mean
    /// of 20 ms and a maximum of 100 ms.
    /// </summary>
    [Theory]
    [InlineData(60, 1f / 60f, 0f, "60 fps  16.7 ms  max 16.7")]
    [InlineData(30, 1f / 30f, 0f, "30 fps  33.3 ms  max 33.3")]
    [InlineData(24, 1f / 60f, 0.1f, "50 fps  20.0 ms  max 100.0")]
    public void Figures_cover_the_last_half_second(int frames, float seconds, float spike, string expected)
    {
        var stats = new FrameTimeStats();
        if (spike > 0f) stats.Add(spike);
        for (var i = 0; i < frames; i++) stats.Add(seconds);
        Assert.Equal(expected, Encoding.UTF8.GetString(stats.Text));
        // A zero byte must follow the visible text.
        Assert.Equal(0, stats.TerminatedText[stats.Text.Length]);
    }

    [Fact]
    public void The_text_waits_for_a_whole_half_second_and_counting_makes_no_garbage()
    {
        var stats = new FrameTimeStats();
        // 29 frames come to about 0.48 s, just short of the first update.
        for (var i = 0; i < 29; i++) stats.Add(1f / 60f);
        Assert.Equal("0 fps  0.0 ms  max 0.0", Encoding.UTF8.GetString(stats.Text));
        for (var i = 0; i < 120; i++) stats.Add(1f / 60f); // JIT and first formatting out of the way
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) stats.Add(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

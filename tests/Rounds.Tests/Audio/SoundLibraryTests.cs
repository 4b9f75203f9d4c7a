/*
 * Checks the library's clips by their samples: loud enough, short of full scale, quiet at both
 * ends and the same on every build. The tests share one library, which they only read.
 */
using Rounds.Engine.Audio;

namespace Rounds.Tests.Audio;

public class SoundLibraryTests
{
    private static readonly SoundLibrary Library = new();

    [Theory]
    [InlineData("ButtonClick")]
    [InlineData("LevelWon")]
    [InlineData("LevelFailed")]
    [InlineData("CoinCount")]
    [InlineData("Upgrade")]
    [InlineData("Whoosh")]
    [InlineData("Stamp")]
    [InlineData("Shredder")]
    [InlineData("Engine")]
    [InlineData("Explosion")]
    [InlineData("Shot")]
    [InlineData("Spray")]
    [InlineData("SafeTick")]
    [InlineData("DialTurn")]
    [InlineData("Steps")]
    [InlineData("Pickup")]
    public void Clip_is_audible_of_sane_length_and_does_not_clip(string name)
    {
        var clip = Library.Find(name);
        Assert.NotNull(clip);
        Assert.InRange(clip.Length, 0.05f, 3f);
        // A double, because two loud 16-bit samples squared already overflow an int.
        var sumSquares = 0.0;
        var peak = 0;
        foreach (var s in clip.Samples)
        {
            sumSquares += (double)s * s;
            // Widened to int first, since Math.Abs throws for the lowest short value.
            peak = Math.Max(peak, Math.Abs((int)s));
        }
        var rms = Math.Sqrt(sumSquares / clip.Samples.Length) / short.MaxValue;
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.000})");
        Assert.True(peak < short.MaxValue, $"{name} clips");
    }

    [Fact]
    public void Clips_start_and_end_quietly_so_they_do_not_click()
    {
        foreach (var clip in Library.All)
        {
            // 2000 is about 6 % of full scale.
            Assert.True(Math.Abs((int)clip.Samples[0]) < 2000, $"{clip.Name} starts with a click");
            Assert.True(Math.Abs((int)clip.Samples[^1]) < 2000, $"{clip.Name} ends with a click");
        }
    }

    [Fact]
    public void Building_twice_gives_identical_sounds()
    {
        var again = new SoundLibrary();
        Assert.Equal(Library.Explosion.Samples, again.Explosion.Samples);
        // Matches the sixteen names listed in the theory above; a new clip needs both updated.
        Assert.Equal(16, again.All.Count);
    }
}

/*
 * Tests the built-in advert network by itself: loading, showing, closing and paying out, and how
 * its settings are read. Network makes a world and a network with the settings a test cares about.
 * An advert is created, given its event handlers, loaded, and shown only after the load delay has
 * run, and the close control is clicked as an ordinary UI button. The settings tests need no world
 * and look at the values and the log lines instead.
 */
using Rounds.Engine;
using Rounds.Engine.Core;
using Rounds.Engine.Services.Ads;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Rewards;

public class EmbeddedAdNetworkTests
{
    private static (WorldDriver Drive, EmbeddedAdNetwork Network) Network(AdNetworkSettings? settings = null)
    {
        var world = new World(new WorldOptions { Seed = 3 });
        return (new WorldDriver(world), new EmbeddedAdNetwork(world, settings ?? new AdNetworkSettings()));
    }

    /// <summary>
    /// Throws if the button is not on screen, so a call also proves that the advert can be closed
    /// at that moment.
    /// </summary>
    private static void Close(World world) => world.UI.FindButton("AdCloseButton")!.Click();

    [Fact]
    public void A_load_fills_after_the_load_delay()
    {
        var (drive, network) = Network(new AdNetworkSettings { LoadDelaySeconds = 0.5f });
        using var _ = drive.World;
        var ad = network.CreateInterstitial("unit");
        var loaded = 0;
        ad.Loaded += () => loaded++;
        ad.Load();
        drive.Run(0.4f);
        Assert.False(ad.IsLoaded());
        drive.Run(0.2f);
        Assert.True(ad.IsLoaded());
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void With_no_fill_every_load_fails_and_nothing_shows()
    {
        var (drive, network) = Network(new AdNetworkSettings { FillRate = 0f });
        using var _ = drive.World;
        var ad = network.CreateRewarded("unit");
        var failures = new List<string>();
        ad.FailedToLoad += failures.Add;
        ad.Load();
        drive.Run(1f);
        // One entry after a full second: a failed load is reported once and not tried again by the
        // network itself.
        Assert.Equal(["No fill"], failures);
        Assert.False(ad.IsLoaded());
        // Showing an advert that never loaded must do nothing, so no close button appears.
        ad.Show();
        drive.Run(0.1f);
        Assert.Null(drive.World.UI.FindButton("AdCloseButton"));
    }

    /// <summary>
    /// The button is there at 2 s, so a video can be left early, but only the 5 s one pays. The
    /// reward is reported before the close, and listeners may rely on that order.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(5.1f, true)]
    public void A_rewarded_video_pays_out_only_when_watched_to_its_end(float watched, bool earned)
    {
        var (drive, network) = Network(new AdNetworkSettings { VideoSeconds = 5f, RewardAmount = 3, RewardType = "coins" });
        using var _ = drive.World;
        var ad = network.CreateRewarded("unit");
        var events = new List<string>();
        ad.EarnedReward += r => events.Add($"earned {r.Amount} {r.Type}");
        ad.Closed += () => events.Add("closed");
        ad.Load();
        drive.Run(0.6f);
        ad.Show();
        drive.Run(watched);
        Close(drive.World);
        Assert.Equal(earned ? ["earned 3 coins", "closed"] : ["closed"], events);
        Assert.False(ad.IsLoaded()); // a shown video is spent
    }

    [Fact]
    public void The_video_counts_down_in_real_time_while_the_game_is_paused()
    {
        var (drive, network) = Network(new AdNetworkSettings { VideoSeconds = 1f });
        using var _ = drive.World;
        // With game time stopped, both the load and the countdown have to run on real time. The
        // reward is also expected here with the video still open, so it comes at the end of the
        // count and not on closing.
        drive.World.Time.TimeScale = 0f;
        var ad = network.CreateRewarded("unit");
        var earned = false;
        ad.EarnedReward += _ => earned = true;
        ad.Load();
        drive.Run(0.6f);
        ad.Show();
        drive.Run(1.1f);
        Assert.True(earned);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_count()
    {
        var (drive, network) = Network(new AdNetworkSettings { CloseDelaySeconds = 2f });
        using var _ = drive.World;
        var ad = network.CreateInterstitial("unit");
        var events = new List<string>();
        ad.Opening += () => events.Add("opening");
        ad.Closed += () => events.Add("closed");
        ad.Load();
        drive.Run(0.6f);
        ad.Show();
        drive.Run(1.5f);
        Assert.Null(drive.World.UI.FindButton("AdCloseButton"));
        drive.Run(0.6f);
        Close(drive.World);
        Assert.Equal(["opening", "closed"], events);
    }

    [Fact]
    public void Settings_come_from_the_file_then_the_environment_and_bad_values_keep_the_default()
    {
        var log = new Log();
        // One good and one bad value: 7 overrides the 3 from the file, while "soon" is no number
        // and leaves the load delay at its default of 0.5. The bad file line and the bad variable
        // are each logged once.
        var env = new Dictionary<string, string> { ["ROUNDS_AD_VIDEO_SECONDS"] = "7", ["ROUNDS_AD_LOAD_DELAY"] = "soon" };
        var settings = AdNetworkSettings.Load("fill_rate = 0\nvideo_seconds = 3\n# note\nnonsense", env.GetValueOrDefault, log);
        Assert.Equal(0f, settings.FillRate);
        Assert.Equal(7f, settings.VideoSeconds);
        Assert.Equal(0.5f, settings.LoadDelaySeconds);
        Assert.Equal(2, log.Lines.Count(l => l.Contains("nonsense") || l.Contains("soon")));
    }

    /// <summary>
    /// The first file holds a run of 300 letters, which would break the length limit if a log line
    /// repeated it whole. The second is 10,000 valid lines of 14 bytes, 140,000 in all; had it been
    /// read, the fill rate would be 0 and not the default 1.
    /// </summary>
    public static TheoryData<string, byte[]> BadSettingsFiles => new()
    {
        { "binary garbage", [0x1B, (byte)'[', (byte)'2', (byte)'J', 0x00, 0x07, 0xFF, 0xFE, .. System.Text.Encoding.ASCII.GetBytes(new string('z', 300)), (byte)'\n', (byte)'k', (byte)'=', 0x08] },
        { "over the size limit", System.Text.Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("fill_rate = 0\n", 10_000))) },
    };

    [Theory]
    [MemberData(nameof(BadSettingsFiles))]
    public void A_bad_settings_file_is_reported_in_plain_short_lines_and_the_defaults_hold(string what, byte[] bytes)
    {
        using var folder = new Engine.TempFolder();
        File.WriteAllBytes(folder.File(AdNetworkSettings.FileName), bytes);
        var log = new Log();
        var settings = AdNetworkSettings.Load(folder.Path, log);

        Assert.Equal(1f, settings.FillRate);
        Assert.NotEmpty(log.Lines);
        Assert.All(log.Lines, l =>
        {
            // The path's length is added because a message may name the file, and the temporary
            // folder differs between machines.
            Assert.True(l.Length < 200 + folder.Path.Length, what);
            Assert.DoesNotContain(l, c => char.IsControl(c));
        });
    }
}

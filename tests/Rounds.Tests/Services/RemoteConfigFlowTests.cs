/*
 * Follows the remote config service from the dependency check through fetch and activation to the
 * RemoteConfigManager fields, with the ways each stage can fail. A test gives BootWorld its
 * options (files, URL, clock, limits), opens the boot scene and runs until a flag or log line
 * shows how far the service got. A failed fetch leaves fetchCompleted false, so failure tests wait
 * for the values-read line instead. Failures show up as log text together with built-in values,
 * such as 100 for the initial currency and 500 for the skin price.
 */
using Rounds.Engine.Services;
using Rounds.Game;
using Rounds.Game.Services;

namespace Rounds.Tests.Services;

public class RemoteConfigFlowTests
{
    /// <summary>
    /// Base options that tests vary using "with". The config file is optional, so tests that serve
    /// values over HTTP need not write one, and the state file lies in the world's own folder.
    /// </summary>
    private static EmbeddedRemoteConfigOptions Options(GameSettings s, string? file = null) => new()
    {
        ConfigFile = file ?? Path.Combine(s.DataDir, RemoteConfigServiceFactory.DefaultConfigFileName),
        ConfigFileOptional = true,
        StateFile = Path.Combine(s.DataDir, RemoteConfigServiceFactory.StateFileName),
    };

    [Fact]
    public void A_failed_dependency_check_starts_the_game_on_the_built_in_values()
    {
        // Holding the check leaves time to overwrite the fields, which proves that the failure
        // path writes the built-in values and does not merely leave them alone.
        var gate = new TaskCompletionSource();
        using var boot = new BootWorld(s => new EmbeddedRemoteConfigOptions
        {
            DependencyResult = DependencyStatus.UnavailableMissing,
            DependencyGate = () => gate.Task,
        }).Open();
        boot.Step(2);
        // Whatever the fields held before, the failure puts the built-in values back.
        var m = boot.Remote;
        (m.initialCurrency, m.testLevel, m.interAdAndroidID, m.noThanksDelay, m.allowBannerInter) = (0, 0, "", 0f, false);
        gate.SetResult();
        boot.RunUntilServed(() => m.sceneReadyToLoad);

        Assert.True(m.fetchError);
        Assert.Equal(DependencyStatus.UnavailableMissing, m.dependencyStatus);
        Assert.Equal((100, -1, 2f, true), (m.initialCurrency, m.testLevel, m.noThanksDelay, m.allowBannerInter));
        Assert.Equal(RemoteConfigDefaults.InterstitialAdUnitId, m.interAdAndroidID);
        var log = boot.World.Log.Lines;
        Assert.Contains("Could not resolve all remote config dependencies: UnavailableMissing", log);
        // A failed check ends the sequence early, so no fetch is started.
        Assert.DoesNotContain("Fetching data...", log);

        // 150 frames are 2.5 s, enough to get past the fake load time; the same manager object
        // must then live on in the main scene.
        boot.Step(150);
        Assert.Equal(1, boot.World.Scenes.ActiveSceneIndex);
        Assert.Same(m, boot.Remote);
        Assert.False(m.IsDestroyed);
    }

    [Fact]
    public void A_failed_fetch_still_reads_the_values_and_logs_the_initial_currency()
    {
        using var boot = new BootWorld(s => new EmbeddedRemoteConfigOptions { FailFetches = true }).Open();
        boot.RunUntilValuesRead();
        var log = boot.World.Log.Lines;
        Assert.Contains("Fetch encountered an error.", log);
        Assert.Contains("Fetch failed for unknown reason", log);
        Assert.Contains("==========================INITIAL CURRECY IS=================================100", log);
        Assert.Contains("Reading the remote config values.", log);
        // A failed fetch does not hold the game back: the scene is ready to load although
        // fetchCompleted stays false.
        Assert.False(boot.Remote.fetchCompleted);
        Assert.True(boot.Remote.sceneReadyToLoad);
    }

    [Fact]
    public void A_throttled_fetch_logs_its_end_time_and_reads_the_values_activated_earlier()
    {
        // The options read this variable through a lambda, so changing it later moves the clock of
        // the second world.
        var now = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string? dir = null;
        // The folder is a separate argument because the second world has to read the kept folder
        // and not the one it creates for itself.
        EmbeddedRemoteConfigOptions Throttled(GameSettings s, string dataDir) => Options(s, Path.Combine(dataDir, "remote-config.json")) with
        {
            StateFile = Path.Combine(dataDir, RemoteConfigServiceFactory.StateFileName),
            MinimumFetchInterval = TimeSpan.FromHours(1),
            UtcNow = () => now,
        };

        using (var first = new BootWorld(configJson: """{ "initial_currency": 250 }""",
                   options: s => Throttled(s, s.DataDir)).Open())
        {
            first.RunUntilServed(() => first.Remote.fetchCompleted);
            Assert.Equal(250, first.Remote.initialCurrency);
            // The first world deletes its folder when disposed, so the state file is copied out
            // before that. No config file is copied, which means the second world can get 250 only
            // from the saved values.
            dir = Path.Combine(Path.GetTempPath(), "rounds-config-keep-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            File.Copy(first.StateFile, Path.Combine(dir, RemoteConfigServiceFactory.StateFileName));
        }

        // Twenty minutes lie within the one-hour interval that began at 00:00, so the second fetch
        // is refused until 01:00.
        now = now.AddMinutes(20);
        try
        {
            // Declared inside the try so that this world is disposed before the finally block
            // deletes the folder holding its state file.
            using var second = new BootWorld(options: s => Throttled(s, dir)).Open();
            second.RunUntilValuesRead();
            var log = second.World.Log.Lines;
            Assert.Contains("Fetch encountered an error.", log);
            Assert.Contains("Fetch throttled until 2030-01-01 01:00:00 UTC", log);
            Assert.Equal(250, second.Remote.initialCurrency);
            Assert.False(second.Remote.fetchCompleted);
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Fact]
    public void Values_served_over_http_reach_the_holder_and_win_over_the_file()
    {
        using var server = new LocalHttpServer("""{ "skin_price": 900, "mini_game_reward": "30;60" }""");
        // Only skin_price appears in both sources, and the served 900 beats the file's 700. The
        // file's initial_currency is not served, so its 250 stays: the sources merge key by key.
        using var boot = new BootWorld(configJson: """{ "skin_price": 700, "initial_currency": 250 }""",
            options: s => Options(s) with { Url = server.Url }).Open();
        boot.RunUntilServed(() => boot.Remote.fetchCompleted);
        Assert.Equal(900, boot.Remote.skinPrice);
        Assert.Equal(250, boot.Remote.initialCurrency);
        Assert.Equal((30, 60), (boot.Remote.minigameRewardMinValue, boot.Remote.minigameRewardMaxValue));
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void An_http_answer_over_the_size_limit_is_refused()
    {
        // The body is a little over 2000 bytes against a limit of 1024. skin_price comes well
        // before the limit, so the built-in 500 shows that the part already received is not used.
        using var server = new LocalHttpServer("{ \"skin_price\": 900, \"pad\": \"" + new string('x', 2000) + "\" }");
        using var boot = new BootWorld(options: s => Options(s) with { Url = server.Url, MaxResponseBytes = 1024 }).Open();
        boot.RunUntilValuesRead();
        Assert.Equal(500, boot.Remote.skinPrice);
        Assert.Contains(boot.World.Log.Lines, l => l.Contains("over the 1024 byte limit"));
    }

    [Fact]
    public void Push_messages_are_logged_without_the_token()
    {
        var push = new EmbeddedPushMessagingService();
        using var boot = new BootWorld(s => Options(s));
        // The push service is registered before Open, so it is in place when the boot scene is
        // built.
        boot.World.Services.Set<IPushMessagingService>(push);
        boot.Open().RunUntilServed(() => boot.Remote.fetchCompleted);
        push.DeliverToken("secret-token-123");
        push.DeliverMessage("sender-42");
        var log = boot.World.Log.Lines;
        // The line is expected with nothing after the colon, and the last assertion checks that no
        // other line carries the token either.
        Assert.Contains("Received Registration Token: ", log);
        Assert.Contains("Received a new message from: sender-42", log);
        Assert.DoesNotContain(log, l => l.Contains("secret-token-123"));
    }

    [Fact]
    public void A_damaged_state_file_is_reported_and_the_fetch_goes_ahead()
    {
        using var boot = new BootWorld(configJson: """{ "initial_currency": 250 }""", options: s => Options(s));
        // JSON cut off in the middle, written after the constructor has made the folder and before
        // Open starts the service.
        File.WriteAllText(boot.StateFile, "{ \"lastFetchUtc\": ");
        boot.Open().RunUntilServed(() => boot.Remote.fetchCompleted);
        Assert.Contains(boot.World.Log.Lines, l => l.StartsWith("Remote config state '") && l.Contains("is damaged"));
        Assert.Equal(250, boot.Remote.initialCurrency);
        // The successful fetch replaces the damaged file with a readable one that holds the
        // fetched value.
        Assert.Contains("\"initial_currency\": 250", File.ReadAllText(boot.StateFile));
    }

    /// <summary>
    /// Each string is both the name of the test case and the switch that picks the server's
    /// behaviour.
    /// </summary>
    public static TheoryData<string> SlowServers => ["stalls after the headers", "trickles the body"];

    [Theory]
    [MemberData(nameof(SlowServers))]
    public void The_time_limit_covers_the_whole_request(string how)
    {
        using var server = new LocalHttpServer(async (_, stream, stop) =>
        {
            // Promises 1000 bytes but sends one, so the client has headers and an unfinished body.
            await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n{"), stop);
            // Waits until the server is disposed; the cancellation then ends the serving loop
            // quietly.
            if (how == "stalls after the headers") await Task.Delay(Timeout.Infinite, stop);
            for (var i = 0; i < 1000; i++)
            {
                // One byte every 50 ms needs about 50 s for the whole body. Data keeps arriving,
                // so only a limit on the request as a whole, here 0.3 s, can stop it.
                await stream.WriteAsync(" "u8.ToArray(), stop);
                await Task.Delay(50, stop);
            }
        });
        using var boot = new BootWorld(options: s => Options(s) with { Url = server.Url, HttpTimeout = TimeSpan.FromMilliseconds(300) }).Open();
        boot.RunUntilValuesRead();
        Assert.Contains(boot.World.Log.Lines, l => l.Contains("Remote config fetch failed: no whole answer from 127.0.0.1 within 0.3 s"));
        Assert.Equal(500, boot.Remote.skinPrice);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Redirects_are_followed_only_on_the_configured_host(bool sameHost)
    {
        using var elsewhere = new LocalHttpServer("""{ "skin_price": 666 }""");
        // Declared before it is assigned because the responder needs the server's own port, which
        // is known only once the server has been constructed.
        LocalHttpServer? configured = null;
        configured = new LocalHttpServer((line, stream, _) => line.Contains("/moved")
            ? LocalHttpServer.Answer(stream, """{ "skin_price": 900 }""")
            : LocalHttpServer.Answer(stream, "", "302 Found", sameHost
                ? $"Location: http://127.0.0.1:{configured!.Port}/moved\r\n"
                : $"Location: http://localhost:{elsewhere.Port}/config\r\n"));
        using (configured)
        {
            using var boot = new BootWorld(options: s => Options(s) with { Url = configured.Url }).Open();
            boot.RunUntilValuesRead();
            Assert.Equal(sameHost ? 900 : 500, boot.Remote.skinPrice);
            // Zero requests shows that the refused redirect was not even tried, which the
            // unchanged price alone would not prove. The other server differs from the configured
            // one in both host name and port.
            Assert.Equal(0, elsewhere.Requests);
            if (!sameHost) Assert.Contains(boot.World.Log.Lines, l => l.Contains($"redirected to http://localhost:{elsewhere.Port}, off the configured 127.0.0.1") && l.Contains("not followed"));
        }
    }

    [Fact]
    public void A_saved_fetch_time_ahead_of_the_clock_counts_as_no_fetch()
    {
        var now = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        using var boot = new BootWorld(configJson: """{ "initial_currency": 250 }""", options: s => Options(s) with
        {
            MinimumFetchInterval = TimeSpan.FromHours(1),
            UtcNow = () => now,
        });
        // Taken at face value, a fetch time in 2031 would throttle a clock standing in 2030 for
        // more than a year. It is disregarded instead, so the fetch runs and brings 250.
        File.WriteAllText(boot.StateFile, """{ "lastFetchUtc": "2031-06-01T00:00:00Z", "active": {} }""");
        boot.Open().RunUntilServed(() => boot.Remote.fetchCompleted);
        Assert.Equal(250, boot.Remote.initialCurrency);
        Assert.Contains(boot.World.Log.Lines, l => l.Contains("last fetch time 2031-06-01") && l.Contains("ahead of the clock"));
    }

    public static TheoryData<string> UnusableStateFiles => ["over the size limit", "a folder"];

    [Theory]
    [MemberData(nameof(UnusableStateFiles))]
    public void An_unusable_state_file_is_named_and_the_configuration_still_works(string what)
    {
        using var boot = new BootWorld(configJson: """{ "initial_currency": 250 }""", options: s => Options(s));
        // A folder at the state file's path cannot be read or written as a file; the other case is
        // a well-formed file of over 70,000 characters.
        if (what == "a folder") Directory.CreateDirectory(boot.StateFile);
        else File.WriteAllText(boot.StateFile, "{ \"active\": { \"pad\": \"" + new string('x', 70_000) + "\" } }");
        boot.Open().RunUntilValuesRead();
        Assert.Contains(boot.World.Log.Lines, l => l.StartsWith($"Remote config state '{boot.StateFile}' is not used: "));
        // Losing the state file must not count as a fetch error, and the config file's 250 still
        // arrives.
        Assert.False(boot.Remote.fetchError);
        Assert.Equal(250, boot.Remote.initialCurrency);
    }
}

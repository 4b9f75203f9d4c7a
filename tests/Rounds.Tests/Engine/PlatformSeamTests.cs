/*
 * Checks the default services a world supplies for its platform: haptics shown as camera shake,
 * app details, opening links, and pause messages. The haptics tests step a world with a camera and
 * measure how far it is pushed from rest. The link tests hand PlatformUrlOpener a callback in
 * place of the process launch, so they can inspect the request while nothing is started.
 */
using System.Diagnostics;
using System.Numerics;
using Rounds.Engine;
using Rounds.Engine.Core;
using Rounds.Engine.Rendering;
using Rounds.Engine.Services;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public class PlatformSeamTests
{
    /// <summary>
    /// The caller owns the returned world and has to dispose it, which the tests do through a
    /// discarded-looking using variable.
    /// </summary>
    private static (World World, Camera Camera) WorldWithCamera()
    {
        var world = new World(new WorldOptions { Seed = 1 });
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        return (world, camera);
    }

    /// <summary>
    /// Steps the world for the given number of seconds and returns the greatest distance the camera
    /// was pushed in any frame. The camera is left as the last frame put it, so a test can call
    /// this to pass time and then read ShakeOffset.
    /// </summary>
    private static float LargestShake(World world, Camera camera, float seconds)
    {
        var drive = new WorldDriver(world);
        var largest = 0f;
        for (var t = 0f; t < seconds; t += drive.FrameTime)
        {
            drive.Step();
            largest = MathF.Max(largest, camera.ShakeOffset.Length());
        }
        return largest;
    }

    [Fact]
    public void Medium_impact_is_a_short_jolt_of_the_main_camera_that_settles_back()
    {
        var (world, camera) = WorldWithCamera();
        var drive = new WorldDriver(world);
        using var _ = world;
        drive.Step();
        world.Haptics().PlayMediumImpact();
        // The lower bound proves that there was a jolt at all, the upper one that it stays within
        // its stated amplitude.
        Assert.InRange(LargestShake(world, camera, 0.1f), 0.005f, CameraShakeHaptics.ImpactAmplitude);
        LargestShake(world, camera, 0.3f);
        // Exactly zero, not merely small: after 0.4 seconds in total no remainder may keep the
        // view off its place.
        Assert.Equal(Vector3.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void Continuous_haptic_trembles_for_its_duration_in_game_time()
    {
        var (world, camera) = WorldWithCamera();
        var drive = new WorldDriver(world);
        using var _ = world;
        drive.Step();
        world.Time.TimeScale = 0.5f;
        // The last argument is the duration in game seconds. At half speed, 1.8 real seconds are
        // 0.9 game seconds, so the shake is still on; another 0.4 brings it to 1.1, and it must be
        // over.
        world.Haptics().PlayContinuous(0.3f, 0.8f, 1f);
        // One game second is two real seconds at half speed.
        Assert.True(LargestShake(world, camera, 1.8f) > 0.001f);
        Assert.NotEqual(Vector3.Zero, camera.ShakeOffset);
        LargestShake(world, camera, 0.4f);
        Assert.Equal(Vector3.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void Switched_off_haptics_do_not_shake()
    {
        var (world, camera) = WorldWithCamera();
        using var _ = world;
        // Set before either effect is requested, so both calls must be ignored at the time they
        // are made.
        world.Haptics().Enabled = false;
        world.Haptics().PlayMediumImpact();
        world.Haptics().PlayContinuous(1f, 1f, 1f);
        Assert.Equal(0f, LargestShake(world, camera, 0.5f));
    }

    [Fact]
    public void Haptics_without_a_camera_do_nothing()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        world.Haptics().PlayMediumImpact();
        world.Haptics().PlayContinuous(0.3f, 0.8f, 1f);
        drive.Step();

        Assert.Empty(world.Objects); // no shaker made up out of nothing
        // Leaving out the first letter lets the search match both "Error" and "error".
        Assert.DoesNotContain(world.Log.Lines, l => l.Contains("rror"));
    }

    [Fact]
    public void A_service_set_by_the_host_wins_over_the_default()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var mine = new AppInfo("org.example.other");
        world.Services.Set<IAppInfo>(mine);
        Assert.Same(mine, world.AppInfo());
        // A second world shows that the replacement belongs to the first world alone and that
        // defaults are not shared through it.
        using var fresh = new World(new WorldOptions { Seed = 1 });
        Assert.Equal("com.rounds.game", fresh.AppInfo().Identifier);
        // Two requests must give the same object, so a default service is made once per world and
        // then kept.
        Assert.Same(fresh.UrlOpener(), fresh.UrlOpener());
    }

    [Theory]
    [InlineData("https://example.com/a?b=c d")]
    [InlineData("http://example.com")]
    [InlineData("market://details?id=com.rounds.game")]
    public void Url_opener_passes_allowed_links_as_one_argument_without_a_shell(string url)
    {
        var started = new List<ProcessStartInfo>();
        // The opener calls started.Add where it would launch a process, so the list holds each
        // launch it asked for.
        var opener = new PlatformUrlOpener(new Log(), started.Add);
        Assert.True(opener.Open(url));
        var psi = Assert.Single(started);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(PlatformUrlOpener.OpenerProgram(), psi.FileName);
        // The link has to be a single entry, even with a space, a question mark or an ampersand in
        // it. With no shell and an empty Arguments string, nothing splits or interprets it.
        Assert.Equal([url], psi.ArgumentList);
        Assert.Equal("", psi.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("; rm -rf ~")]
    [InlineData("")]
    public void Url_opener_refuses_other_schemes_with_a_log_line(string url)
    {
        var started = new List<ProcessStartInfo>();
        var log = new Log();
        // Refusal shows in three ways: a false result, no launch request and a log line. An empty
        // string takes the same route as a forbidden scheme.
        Assert.False(new PlatformUrlOpener(log, started.Add).Open(url));
        Assert.Empty(started);
        Assert.True(log.Contains("only http, https and market links are opened"));
    }

    [Fact]
    public void A_failing_platform_opener_is_logged_not_thrown()
    {
        var log = new Log();
        // Process.Start throws this type when the program cannot be run; Open has to turn it into
        // false and a log line that names the link.
        var opener = new PlatformUrlOpener(log, _ => throw new System.ComponentModel.Win32Exception("no opener"));
        Assert.False(opener.Open("https://example.com"));
        Assert.True(log.Contains("Could not open 'https://example.com'"));
    }

    private sealed class PauseRecorder : Behaviour
    {
        public readonly List<bool> Calls = new();
        protected override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }

    [Fact]
    public void Pause_and_resume_reach_active_behaviours()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var r = world.CreateObject("r").AddComponent<PauseRecorder>();
        // One frame first, so the recorder is awake and enabled when the pause messages are sent.
        drive.Step();
        world.NotifyApplicationPause(true);
        world.NotifyApplicationPause(false);
        Assert.Equal([true, false], r.Calls);
    }
}

/*
 * Checks how the loading bar and the move from the boot scene (index 0) to the main scene (index
 * 1) depend on elapsed time, the dependency check and the fetch. The tests hold the check or the
 * fetch with a TaskCompletionSource, step a counted number of frames and complete the source at a
 * chosen moment. Expected fill values rest on those exact counts, so an added Step shifts them.
 */
using Rounds.Engine.Services;
using Rounds.Game.Services;

namespace Rounds.Tests.Services;

public class PreloaderTests
{
    // The configuration is ready when its dependency check passes; the fetch is held so nothing else
    // arrives, and not waited for, so the bar's own timing shows.
    private static BootWorld HeldBoot(TaskCompletionSource ready)
    {
        var boot = new BootWorld(s => new EmbeddedRemoteConfigOptions
        {
            DependencyGate = () => ready.Task,
            FetchGate = () => new TaskCompletionSource().Task,
        }).Open();
        // The Preloader exists only after Open has built the boot scene, so the limit is set here.
        // The fetch gate's task is never completed, and 0 stops the loading screen from waiting
        // for it.
        boot.Preloader!.fetchWaitLimit = 0f;
        return boot;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_under_way_is_waited_for_within_its_time_out(bool serverAnswers)
    {
        var server = new TaskCompletionSource();
        using var boot = new BootWorld(configJson: """{ "initial_currency": 250 }""", options: s => new EmbeddedRemoteConfigOptions
        {
            ConfigFile = Path.Combine(s.DataDir, RemoteConfigServiceFactory.DefaultConfigFileName),
            FetchGate = () => server.Task,
        }).Open();
        // The dependency check has passed at this point, while the fetch is still held by the
        // server source.
        boot.RunUntilServed(() => boot.Remote.sceneReadyToLoad);
        boot.Step(210); // 3.5 s of a slow server, past the fake load time, on a clock that does not wait
        Assert.Equal(0, boot.World.Scenes.ActiveSceneIndex);

        if (serverAnswers)
        {
            server.SetResult();
            boot.RunUntilServed(() => boot.Remote.valuesRead);
            boot.Step(2);
            Assert.Equal(1, boot.World.Scenes.ActiveSceneIndex);
            Assert.Equal(250, boot.Remote.initialCurrency);
            return;
        }
        // At 60 frames a second, 210 frames are 3.5 s and 160 more bring the total to about 6.2 s,
        // just past the 6 s in the log line. The main scene then starts with the built-in 100
        // instead of the file's 250.
        boot.Step(160);
        Assert.Equal(1, boot.World.Scenes.ActiveSceneIndex);
        Assert.Equal(100, boot.Remote.initialCurrency);
        Assert.Contains("The configuration fetch is still under way after 6 s; starting on the values at hand.", boot.World.Log.Lines);
        server.SetResult();
    }

    /// <summary>
    /// Waits until the passed check has queued its callback, without stepping a frame, so the
    /// test's next Step is the one that handles it.
    /// </summary>
    private static void Release(BootWorld boot, TaskCompletionSource ready)
    {
        ready.SetResult();
        Assert.True(boot.World.Dispatcher.WaitForWork(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Fast_load_follows_the_load_then_fills_over_the_rest_of_the_fake_time()
    {
        var ready = new TaskCompletionSource();
        using var boot = HeldBoot(ready);
        var bar = boot.Preloader!.progress;
        var fills = new List<float>();
        for (var i = 0; i < 30; i++) { boot.Step(); fills.Add(bar.FillAmount); }

        // The bar is still empty on the second frame, reaches 0.9 within 30 frames and never moves
        // back on the way, while the held check keeps the scene from being ready.
        Assert.Equal(0f, fills[1]);
        Assert.Equal(0.9f, fills[^1], 3);
        for (var i = 1; i < fills.Count; i++) Assert.True(fills[i] >= fills[i - 1]);
        Assert.False(boot.Remote.sceneReadyToLoad);

        Release(boot, ready);
        boot.Step();
        Assert.True(boot.Remote.sceneReadyToLoad);
        // Once the scene is ready the bar follows the 2 s fake load time and drops from 0.9: 30
        // frames used 0.5 s, 1.5 s remain, and 1 - 1.5 / 2 = 0.25.
        Assert.Equal(0.25f, bar.FillAmount, 3);

        boot.Step(45);
        // 45 frames take 0.75 s off the remaining 1.5 s, so the fill is 1 - 0.75 / 2 = 0.625.
        Assert.Equal(1f - (1.5f - 45 * boot.FrameTime) / 2f, bar.FillAmount, 3);
        // 45 + 44 = 89 of the 90 frames in 1.5 s have passed, so one frame is left and the boot
        // scene is still active.
        boot.Step(44);
        Assert.Equal(0, boot.World.Scenes.ActiveSceneIndex);
        Assert.Equal(1f - boot.FrameTime / 2f, bar.FillAmount, 3);
        boot.Step(3);
        Assert.Equal(1, boot.World.Scenes.ActiveSceneIndex);
        Assert.NotNull(boot.World.Find("Main Scene Marker"));
        // The Preloader goes away with the boot scene, whereas the config manager outlives the
        // scene change.
        Assert.Null(boot.Preloader);
        Assert.NotNull(boot.Remote);
    }

    [Fact]
    public void A_slow_configuration_keeps_the_bar_at_0_9_then_activates_at_once()
    {
        var ready = new TaskCompletionSource();
        using var boot = HeldBoot(ready);
        var bar = boot.Preloader!.progress;
        // 300 frames are 5 s, well over the fake load time, so timeLeft is negative. No fill time
        // is left when the check passes, and a single frame is enough to switch scenes.
        boot.Step(300);
        Assert.Equal(0.9f, bar.FillAmount, 3);
        Assert.Equal(0, boot.World.Scenes.ActiveSceneIndex);
        Assert.True(boot.Preloader!.timeLeft < 0f);

        Release(boot, ready);
        boot.Step();
        Assert.Equal(1, boot.World.Scenes.ActiveSceneIndex);
        Assert.True(boot.Remote.sceneReadyToLoad);
    }

    [Fact]
    public void The_loading_screen_shows_the_title_and_the_percentage()
    {
        var ready = new TaskCompletionSource();
        using var boot = HeldBoot(ready);
        boot.Step(12);
        var percent = boot.World.Find("Progress Label")!.GetComponent<Rounds.Engine.UI.Label>()!;
        // The number is worked out from the bar's own fill, which ties the label to the bar
        // without fixing a percentage.
        var expected = (int)MathF.Round(boot.Preloader!.progress.FillAmount * 100f);
        Assert.Equal($"Loading... {expected}%", percent.Text);
        Assert.Equal("ROUNDS", boot.World.Find("Title")!.GetComponent<Rounds.Engine.UI.Label>()!.Text);
        Assert.Equal(Rounds.Engine.UI.FillMethod.Horizontal, boot.Preloader.progress.FillMethod);
    }
}

/*
 * Drives scene loading frame by frame and checks when a background load swaps scenes, what
 * survives the swap, and how a scene's preparation step feeds its build. The constructor registers
 * Boot and Main and loads Boot at once, so each test starts with that scene standing. Tests that
 * need a preparation register scene 2 themselves, set the timing options before starting the load,
 * then step the driver. Simulated time moves only with those steps, while preparations may run on
 * a worker in real time.
 */
using Rounds.Engine.Core;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly WorldDriver _drive = new(new World(new WorldOptions { Seed = 1 }));
    /// <summary>
    /// Assigned by the Boot build, so loading scene 0 again replaces it.
    /// </summary>
    private GameObject? _keeper;

    public SceneTests()
    {
        _drive.World.Scenes.Register(0, "Boot", w =>
        {
            w.CreateObject("boot");
            _keeper = w.CreateObject("keeper");
            // Never marked itself: it has to survive through its parent.
            w.CreateObject("kept child", _keeper.Transform);
            w.Scenes.DontDestroyOnLoad(_keeper);
        });
        _drive.World.Scenes.Register(1, "Main", w => w.CreateObject("main").AddComponent<Probe>());
        _drive.World.Scenes.LoadScene(0);
    }

    public void Dispose() => _drive.World.Dispose();

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_allowed_then_swaps_keeping_survivors()
    {
        // Held from before the swap, since its destruction is checked on the object itself.
        var boot = _drive.World.Find("boot")!;
        var load = _drive.World.Scenes.LoadSceneAsync(1);
        load.AllowSceneActivation = false;
        var last = 0f;
        for (var i = 0; i < 120; i++)
        {
            _drive.Step();
            // The lower bound is the previous value, so progress may stall but not fall back.
            Assert.InRange(load.Progress, last, 0.9f);
            last = load.Progress;
        }
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Boot", _drive.World.Scenes.ActiveSceneName);
        Assert.Null(_drive.World.Find("main"));

        load.AllowSceneActivation = true;
        _drive.Step();

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, _drive.World.Scenes.ActiveSceneIndex);
        Assert.True(boot.IsDestroyed);
        Assert.False(_keeper!.IsDestroyed);
        Assert.NotNull(_drive.World.Find("kept child"));
        var main = _drive.World.Find("main")!.GetComponent<Probe>()!;
        // Awake and OnEnable have run by the end of the swap, but Start waits for the next frame,
        // ahead of the first Update.
        Assert.Equal(["main:Awake", "main:OnEnable"], main.Calls);
        _drive.Step();
        Assert.Equal(["main:Awake", "main:OnEnable", "main:Start", "main:Update", "main:LateUpdate"], main.Calls);
    }

    [Fact]
    public void A_load_allowed_from_the_start_swaps_once_it_has_loaded()
    {
        _drive.World.Scenes.BackgroundLoadSeconds = 0.5f;
        var load = _drive.World.Scenes.LoadSceneAsync(1);
        var frames = 0;
        // The frame limit ends the loop if the load never finishes.
        while (!load.IsDone && frames < 600) { _drive.Step(); frames++; }
        Assert.True(load.IsDone);
        Assert.InRange(frames, 29, 31); // about half a second of loading, then the swap
        Assert.Equal("Main", _drive.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_preparation_runs_once_per_load_and_hands_its_result_to_the_build_at_the_swap()
    {
        var prepared = 0;
        // The string returned here reaches the build as the object's name, so finding that object
        // proves the hand-over. The count is interlocked because the preparation can run on
        // another thread.
        _drive.World.Scenes.Register(2, "Prepared", () => { Interlocked.Increment(ref prepared); return "made by the preparation"; },
            (w, name) => w.CreateObject(name));

        var load = _drive.World.Scenes.LoadSceneAsync(2);
        while (!load.IsDone) _drive.Step();
        Assert.NotNull(_drive.World.Find("made by the preparation"));
        Assert.Equal(1, prepared);

        _drive.World.Scenes.LoadScene(0);
        _drive.World.Scenes.LoadScene(2); // at once: prepared inline
        Assert.NotNull(_drive.World.Find("made by the preparation"));
        // The second load prepared again instead of reusing the first result.
        Assert.Equal(2, prepared);
    }

    [Theory]
    [InlineData(0.2f, true)] // started on a worker after the delay, taken at the swap
    [InlineData(1f, false)] // the swap comes first: prepared inline
    public void A_delayed_preparation_waits_its_delay_and_is_never_skipped(float delay, bool startsBeforeSwap)
    {
        var prepared = 0;
        _drive.World.Scenes.Register(2, "Prepared", () => { Interlocked.Increment(ref prepared); return "made by the preparation"; },
            (w, name) => w.CreateObject(name));
        _drive.World.Scenes.PreparationDelaySeconds = delay;
        var load = _drive.World.Scenes.LoadSceneAsync(2);
        // Holds the swap back so that the delay alone decides whether the preparation has started.
        load.AllowSceneActivation = false;

        for (var i = 0; i < 6; i++) _drive.Step(); // 0.1 s
        Assert.Equal(0, Volatile.Read(ref prepared));
        // Brings the total to 36 frames, 0.6 s: past the delay of 0.2 s but short of the one of 1
        // s.
        for (var i = 0; i < 30; i++) _drive.Step(); // 0.6 s
        // The worker runs in real time, which stepping does not advance, so its result is polled
        // for.
        if (startsBeforeSwap) Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref prepared) == 1, TimeSpan.FromSeconds(10)));
        else Assert.Equal(0, Volatile.Read(ref prepared));

        load.AllowSceneActivation = true;
        _drive.Step();
        Assert.True(load.IsDone);
        Assert.NotNull(_drive.World.Find("made by the preparation"));
        // Exactly once either way: a result from the worker is used and not made again at the
        // swap.
        Assert.Equal(1, prepared);
    }

    [Fact]
    public void A_swap_that_waits_for_its_preparation_comes_on_the_first_frame_after_it_is_done()
    {
        using var release = new ManualResetEventSlim();
        _drive.World.Scenes.Register(2, "Prepared", () => { release.Wait(); return "made by the preparation"; }, (w, name) => w.CreateObject(name));
        _drive.World.Scenes.SwapWaitsForPreparation = true;
        // With no loading time left, the blocked preparation is all that holds the swap back.
        _drive.World.Scenes.BackgroundLoadSeconds = 0f;
        var load = _drive.World.Scenes.LoadSceneAsync(2);

        for (var i = 0; i < 30; i++) _drive.Step();
        Assert.False(load.IsDone);
        Assert.Equal("Boot", _drive.World.Scenes.ActiveSceneName);

        release.Set();
        // Each poll also steps a frame, because the swap happens only inside a step.
        Assert.True(SpinWait.SpinUntil(() => { _drive.Step(); return load.IsDone; }, TimeSpan.FromSeconds(10)));
        Assert.NotNull(_drive.World.Find("made by the preparation"));
    }

    [Fact]
    public void A_failed_preparation_surfaces_at_the_swap_and_leaves_the_old_scene_standing()
    {
        _drive.World.Scenes.Register(2, "Broken", Fail, (w, name) => w.CreateObject(name));
        _drive.World.Scenes.BackgroundLoadSeconds = 0f;
        _drive.World.Scenes.LoadSceneAsync(2);

        // Throws matches the exact type, so the preparation's exception must arrive as it was
        // thrown, not wrapped in an AggregateException.
        var e = Assert.Throws<InvalidDataException>(() => _drive.Step());
        Assert.Equal("bad data file", e.Message);
        Assert.Equal("Boot", _drive.World.Scenes.ActiveSceneName);
        Assert.NotNull(_drive.World.Find("boot"));
    }

    /// <summary>
    /// A named method gives the prepared value its type, string; a lambda that only throws would
    /// leave the compiler nothing to infer it from.
    /// </summary>
    private static string Fail() => throw new InvalidDataException("bad data file");
}

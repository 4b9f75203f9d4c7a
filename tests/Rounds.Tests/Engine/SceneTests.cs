using Rounds.Engine.Core;

namespace Rounds.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private readonly World _world = new(new WorldOptions { Seed = 1 });
    private GameObject? _keeper;

    public SceneTests()
    {
        _world.Scenes.Register(0, "Boot", w =>
        {
            w.CreateObject("boot");
            _keeper = w.CreateObject("keeper");
            w.CreateObject("kept child", _keeper.Transform);
            w.Scenes.DontDestroyOnLoad(_keeper);
        });
        _world.Scenes.Register(1, "Main", w => w.CreateObject("main").AddComponent<Probe>());
        _world.Scenes.LoadScene(0);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_allowed_then_swaps_keeping_survivors()
    {
        var boot = _world.Find("boot")!;
        var load = _world.Scenes.LoadSceneAsync(1);
        load.AllowSceneActivation = false;
        var last = 0f;
        for (var i = 0; i < 120; i++)
        {
            _world.RunFrame(Frame);
            Assert.InRange(load.Progress, last, 0.9f);
            last = load.Progress;
        }
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Boot", _world.Scenes.ActiveSceneName);
        Assert.Null(_world.Find("main"));

        load.AllowSceneActivation = true;
        _world.RunFrame(Frame);

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, _world.Scenes.ActiveSceneIndex);
        Assert.True(boot.IsDestroyed);
        Assert.False(_keeper!.IsDestroyed);
        Assert.NotNull(_world.Find("kept child"));
        var main = _world.Find("main")!.GetComponent<Probe>()!;
        Assert.Equal(["main:Awake", "main:OnEnable"], main.Calls);
        _world.RunFrame(Frame);
        Assert.Equal(["main:Awake", "main:OnEnable", "main:Start", "main:Update", "main:LateUpdate"], main.Calls);
    }

    [Fact]
    public void A_load_allowed_from_the_start_swaps_once_it_has_loaded()
    {
        _world.Scenes.BackgroundLoadSeconds = 0.5f;
        var load = _world.Scenes.LoadSceneAsync(1);
        var frames = 0;
        while (!load.IsDone && frames < 600) { _world.RunFrame(Frame); frames++; }
        Assert.True(load.IsDone);
        Assert.InRange(frames, 29, 31); // about half a second of loading, then the swap
        Assert.Equal("Main", _world.Scenes.ActiveSceneName);
    }
}

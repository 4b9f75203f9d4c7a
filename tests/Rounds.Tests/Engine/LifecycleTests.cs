using Rounds.Engine.Core;
using Rounds.Engine.Timing;

namespace Rounds.Tests.Engine;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() { Calls.Add("Start"); StartCoroutine(Routine()); }
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");

        private System.Collections.IEnumerator Routine()
        {
            Calls.Add("Routine0");
            yield return null;
            Calls.Add("Routine1");
            yield return Wait.EndOfFrame;
            Calls.Add("EndOfFrame");
        }
    }

    [Fact]
    public void First_frame_runs_hooks_in_documented_order_and_destroy_waits_for_frame_end()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var r = world.CreateObject("r").AddComponent<Recorder>();
        world.RunFrame(0.02f, () => r.Calls.Add("Render"));
        world.RunFrame(0.02f, () => r.Calls.Add("Render"));
        world.Destroy(r.GameObject);
        Assert.False(r.IsDestroyed);
        world.RunFrame(0.02f);
        Assert.True(r.IsDestroyed);
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Routine0", "Update", "LateUpdate", "Render",
             "FixedUpdate", "Update", "Routine1", "LateUpdate", "Render", "EndOfFrame",
             "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            r.Calls);
    }
}

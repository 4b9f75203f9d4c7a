/*
 * Pins down the order in which a world calls its behaviours: waking, starting, updating, disabling
 * and destroying, together with the coroutines, delayed calls and tweens that belong to them.
 * Small private behaviours, and the shared Probe, record each call in a list or counter; a test
 * then runs frames by hand through RunFrame or WorldDriver and compares the record with the
 * expected one. Destruction takes effect only inside a later frame, so tests step once after
 * Destroy before they look at its results.
 */
using System.Numerics;
using Rounds.Engine.Core;
using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;
using Rounds.Tests.Driving;

namespace Rounds.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Writes down each hook as it runs. Start also launches a routine that waits once for the next
    /// frame and once for the end of a frame, so the list shows where resumed routines fall between
    /// the hooks.
    /// </summary>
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

        private IEnumerator<Wait> Routine()
        {
            Calls.Add("Routine0");
            yield return Wait.Frame;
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
        // Destroy only marks the object here. It still gets a full round of updates in the third
        // frame before OnDisable and OnDestroy.
        world.Destroy(r.GameObject);
        Assert.False(r.IsDestroyed);
        world.RunFrame(0.02f);
        Assert.True(r.IsDestroyed);
        // The lines of this list are the three frames. Routine0 runs inside Start, Routine1 after
        // the Update of the second frame, and EndOfFrame only after that frame's render callback.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Routine0", "FixedUpdate", "Update", "LateUpdate", "Render",
             "FixedUpdate", "Update", "Routine1", "LateUpdate", "Render", "EndOfFrame",
             "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            r.Calls);
    }

    private sealed class Spawner : Behaviour
    {
        public List<string> Calls = new();
        public Probe? Spawned;
        protected override void Update()
        {
            if (Spawned is not null) return;
            // Build returns once the probe has been woken, so Awake and OnEnable go to the probe's
            // earlier list and not to the one assigned on the next line.
            Spawned = World.Build(() => World.CreateObject("spawned").AddComponent<Probe>());
            Spawned.Calls = Calls;
        }
    }

    [Fact]
    public void An_object_made_during_update_starts_next_frame_before_its_first_update()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var spawner = world.CreateObject("spawner").AddComponent<Spawner>();
        drive.Step();
        Assert.NotNull(spawner.Spawned);
        Assert.Empty(spawner.Spawned.Calls); // Awake ran before the list was shared; nothing else ran this frame
        drive.Step();
        // The first recorded call is Start, in the frame after the one that made the object, and
        // Update follows it in that same frame.
        Assert.Equal(["spawned:Start", "spawned:Update", "spawned:LateUpdate"], spawner.Calls);
    }

    private sealed class Partner : Behaviour
    {
        public Partner? Other;
        /// <summary>
        /// The search works only if both partners exist before either is woken. Were Awake to run
        /// as soon as a component is added, the first would find nobody and keep null.
        /// </summary>
        protected override void Awake() => Other = World.FindObjectsByType<Partner>().Find(p => p != this);
    }

    [Fact]
    public void Objects_built_together_find_each_other_in_awake()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var template = new LevelTemplate("pair", w =>
        {
            var root = w.CreateObject("root");
            w.CreateObject("first", root.Transform).AddComponent<Partner>();
            w.CreateObject("second", root.Transform).AddComponent<Partner>();
            return root;
        });
        var level = world.Instantiate(template, new Vector3(0, 0, 5));
        var partners = level.GetComponentsInChildren<Partner>();
        Assert.Same(partners[1], partners[0].Other);
        Assert.Same(partners[0], partners[1].Other);
        // The instance takes its name from the template, not from the "root" object that the
        // builder made.
        Assert.Equal("pair", level.Name);
    }

    [Fact]
    public void Destroy_takes_the_children_after_the_updates_and_before_the_frame_is_drawn()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var calls = new List<string>();
        var parent = world.CreateObject("parent");
        parent.AddComponent<Probe>().Calls = calls;
        world.CreateObject("child", parent.Transform).AddComponent<Probe>().Calls = calls;
        // A sibling outside the destroyed tree, to show that destruction stops at the parent's own
        // descendants.
        var sibling = world.CreateObject("sibling");
        drive.Step();
        // Drops the calls from waking and the first frame, so that the list below holds the
        // destroying frame alone.
        calls.Clear();

        world.Destroy(parent);
        world.RunFrame(drive.FrameTime, () => calls.Add("render"));

        // Updates go from parent to child, but teardown goes the other way: the child is disabled
        // and destroyed before its parent. The render entry comes last, so a destroyed object is
        // not drawn in that frame.
        Assert.Equal(
            ["parent:Update", "child:Update", "parent:LateUpdate", "child:LateUpdate",
             "child:OnDisable", "child:OnDestroy", "parent:OnDisable", "parent:OnDestroy", "render"],
            calls);
        Assert.Null(world.Find("child"));
        Assert.DoesNotContain(world.Objects, o => o.Name is "parent" or "child");
        Assert.Empty(parent.Transform.Children);
        Assert.False(sibling.IsDestroyed);
    }

    /// <summary>
    /// Starts one piece of each kind of work that outlives a single call: an endless coroutine, a
    /// repeating delayed call and a tween with a completion callback. Each leaves a trace that can
    /// be compared later.
    /// </summary>
    private sealed class Busy : Behaviour
    {
        public int Calls;
        public bool TweenCompleted;
        protected override void Start()
        {
            StartCoroutine(Forever());
            InvokeRepeating(Count, 0.1f, 0.1f);
            Transform.DoMoveX(10f, 2f).OnComplete(() => TweenCompleted = true);
        }
        public int Ticks;
        private void Count() => Calls++;
        private IEnumerator<Wait> Forever() { while (true) { Ticks++; yield return Wait.Frame; } }
    }

    [Fact]
    public void A_destroyed_level_stops_its_sequences_delayed_calls_and_tweens()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var template = new LevelTemplate("level", w =>
        {
            var root = w.CreateObject("root");
            // The actor sits two levels below the root, so destroying the level has to reach
            // grandchildren to stop its work.
            w.CreateObject("actor", w.CreateObject("holder", root.Transform).Transform).AddComponent<Busy>();
            return root;
        });
        var level = world.Instantiate(template, Vector3.Zero);
        var busy = level.GetComponentInChildren<Busy>()!;
        drive.Step(30);
        // Proves that all three kinds of work were really running; without this the later
        // comparison could pass on work that never began.
        Assert.True(busy.Calls > 0 && busy.Ticks > 0 && busy.Transform.Position.X > 0);

        world.Destroy(level);
        drive.Step();
        // Read after the destroying frame, because the updates of that frame may still advance the
        // counters and the tween.
        var (ticks, calls, x) = (busy.Ticks, busy.Calls, busy.Transform.Position.X);
        drive.Step(180);

        Assert.Equal((ticks, calls, x), (busy.Ticks, busy.Calls, busy.Transform.Position.X));
        // A tween that is stopped must not report completion, so its callback is checked apart
        // from the position.
        Assert.False(busy.TweenCompleted);
        // Zero counts show that the work was removed from the scheduler and the tween list, and is
        // not just idle there.
        Assert.Equal(0, world.Scheduler.RunningCount);
        Assert.Equal(0, world.Tweens.ActiveCount);
    }

    [Fact]
    public void Deactivating_calls_on_disable_and_stops_sequences_of_the_subtree()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var calls = new List<string>();
        var panel = world.CreateObject("panel");
        var child = world.CreateObject("child", panel.Transform).AddComponent<Probe>();
        child.Calls = calls;
        drive.Step();
        // Starts the probe's ticking sequence only after a first frame, so it begins on an active
        // object that has already started.
        child.StartTicking();
        drive.Step();
        var ticks = child.Ticks;
        calls.Clear();

        // Only the parent is switched off. The child must get OnDisable because it is no longer
        // active in the tree, though its own flag was not touched.
        panel.SetActive(false);
        drive.Step(5);
        Assert.Equal(["child:OnDisable"], calls);
        Assert.Equal(ticks, child.Ticks);

        panel.SetActive(true);
        drive.Step();
        // Switching back on brings OnEnable and updates, but no second Awake or Start.
        Assert.Equal(["child:OnDisable", "child:OnEnable", "child:Update", "child:LateUpdate"], calls);
        Assert.Equal(ticks, child.Ticks); // sequences do not come back on their own
    }

    [Fact]
    public void A_disabled_behaviour_gets_no_update_until_enabled_again()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var probe = world.CreateObject("p").AddComponent<Probe>();
        probe.Enabled = false;
        drive.Step();
        // Awake runs even for a disabled behaviour. OnEnable is missing, so it had not run by the
        // time Enabled was set to false, and Start waits as well.
        Assert.Equal(["p:Awake"], probe.Calls);

        probe.Enabled = true;
        drive.Step();
        probe.Enabled = false;
        drive.Step();
        // Start comes late, in the first frame after enabling. The last disabling adds OnDisable
        // and no further update.
        Assert.Equal(["p:Awake", "p:OnEnable", "p:Start", "p:Update", "p:LateUpdate", "p:OnDisable"], probe.Calls);
    }

    private sealed class Restorer : Behaviour
    {
        public int Restored;
        protected override void Start() => Restored = 7;
    }

    [Fact]
    public void A_tap_in_the_first_frame_of_a_new_scene_finds_its_behaviours_started()
    {
        using var world = new World(new WorldOptions { Seed = 1 });
        var drive = new WorldDriver(world);
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>();
        var go = world.CreateObject("Play", canvas.Transform);
        // Centres the button on the point that is tapped below, so the press and the release both
        // land on it.
        go.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(540, 960), new Vector2(400, 200), new Vector2(0.5f, 0.5f));
        go.AddComponent<Image>();
        var restorer = go.AddComponent<Restorer>();
        // The start value tells the outcomes apart: -1 means no click arrived, 0 a click before
        // Start, and 7 a click after it.
        var seen = -1;
        go.AddComponent<Button>().AddListener(() => seen = restorer.Restored);

        world.Input.Feed(true, new Vector2(540, 960));
        // Both events wait in the input until the first frame, which must run Start before it
        // delivers the click.
        world.Input.Feed(false, new Vector2(540, 960)); // pressed and released before the first frame
        drive.Step();

        Assert.Equal(7, seen);
    }
}

using Rounds.Engine.Automation;
using Rounds.Engine.Input;
using Rounds.Engine.Scenes;
using Rounds.Engine.Services;
using Rounds.Engine.Storage;
using Rounds.Engine.Timing;
using Rounds.Engine.Tweening;
using Rounds.Engine.UI;

namespace Rounds.Engine.Core;

/// <summary>
/// One running game: its objects, clock, input, timers, tweens, UI and services.
/// Hosts call <see cref="RunFrame"/> once per frame; nothing here is static, so tests
/// build as many worlds as they like and step them by hand.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly List<GameObject> _objects = new();
    private readonly List<Behaviour> _pendingAwake = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<GameObject> _pendingDestroy = new();
    private readonly BehaviourList _updaters = new(HookKind.Update);
    private readonly BehaviourList _lateUpdaters = new(HookKind.LateUpdate);
    private readonly BehaviourList _fixedUpdaters = new(HookKind.FixedUpdate);
    private readonly List<Behaviour> _startBatch = new();
    private float _fixedAccumulator;
    private int _builderDepth;
    // One table for lookups of active objects, one with the inactive too; keyed by type alone, so a
    // lookup hashes no tuple and the tables share the runtime's ready-made code for reference types.
    private readonly Dictionary<Type, FoundFirst> _findActive = new(), _findAny = new();
    private int _findVersion;
    private bool _hasTornDown;
    private long _transformStamp;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new Log();
        Prefs = options.Prefs ?? new MemoryPrefsStore();
        Random = new SeededRandom(options.Seed);
        Time = new GameTime();
        Input = new PointerInput();
        WorldInput = new WorldPointer(Input);
        Keys = new KeyboardInput();
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        UI = new UISystem(this);
        Scenes = new SceneManager(this);
        Dispatcher = new MainThreadDispatcher();
        Services = new ServiceRegistry();
        Snapshot = new SnapshotRegistry();
    }

    public Log Log { get; }
    public IPrefsStore Prefs { get; }
    public SeededRandom Random { get; }
    public GameTime Time { get; }
    /// <summary>The raw pointer, every press included: for the UI and what must see a touch anywhere.</summary>
    public PointerInput Input { get; }

    /// <summary>The pointer without the presses the UI took: what the 3D world and its players read.</summary>
    public WorldPointer WorldInput { get; }

    public KeyboardInput Keys { get; }
    public Scheduler Scheduler { get; }
    public TweenRunner Tweens { get; }
    public UISystem UI { get; }
    public SceneManager Scenes { get; }
    public MainThreadDispatcher Dispatcher { get; }
    public ServiceRegistry Services { get; }
    public AccessibilityOptions Accessibility { get; } = new();

    /// <summary>State sections for automation scripts and tests.</summary>
    public SnapshotRegistry Snapshot { get; }

    /// <summary>Maximum fixed steps run in one frame, so a slow frame cannot snowball.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public IReadOnlyList<GameObject> Objects => _objects;

    public GameObject CreateObject(string name, Transform? parent = null) => new(this, name, parent);

    /// <summary>
    /// Builds a level template at <paramref name="position"/>. Awake and OnEnable of everything
    /// the builder made run once it returns, so the template's data is in place first.
    /// </summary>
    public GameObject Instantiate(LevelTemplate template, System.Numerics.Vector3 position)
    {
        var root = Build(() => template.Build(this));
        root.Transform.Position = position;
        return root;
    }

    /// <summary>Runs a builder and awakes what it created only when it is done.</summary>
    public T Build<T>(Func<T> builder)
    {
        _builderDepth++;
        try { return builder(); }
        finally
        {
            _builderDepth--;
            if (_builderDepth == 0) FlushPendingAwake();
        }
    }

    /// <summary>Queues the object and its children for destruction at the end of the frame.</summary>
    public void Destroy(GameObject? target)
    {
        if (target is null || target.IsDestroyed || target.DestroyQueued) return;
        target.DestroyQueued = true;
        _pendingDestroy.Add(target);
    }

    /// <summary>Tears the object down now. Only for hosts and scene changes, never mid-callback.</summary>
    public void DestroyImmediate(GameObject target)
    {
        TearDown(target);
        DropTornDown();
    }

    /// <summary>
    /// The first component of type T in creation order. Answers are remembered until an object or
    /// component is added, destroyed or changes activity, so a lookup every frame costs nothing.
    /// </summary>
    public T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class
    {
        var cache = includeInactive ? _findAny : _findActive;
        if (!cache.TryGetValue(typeof(T), out var cached)) cache[typeof(T)] = cached = new FoundFirst();
        if (cached.Version == _findVersion) return (T?)cached.Found;
        T? found = null;
        foreach (var go in _objects)
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            found = go.GetComponent<T>();
            if (found is not null) break;
        }
        cached.Version = _findVersion;
        cached.Found = found;
        return found;
    }

    private sealed class FoundFirst
    {
        public int Version = -1;
        public object? Found;
    }

    public List<T> FindObjectsByType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in _objects)
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            go.GetComponents(list);
        }
        return list;
    }

    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.ActiveInHierarchy && go.Name == name) return go;
        return null;
    }

    /// <summary>One frame: <paramref name="unscaledDeltaTime"/> seconds of real time pass.</summary>
    public void RunFrame(float unscaledDeltaTime, Action? render = null)
    {
        Time.BeginFrame(unscaledDeltaTime);
        Input.BeginFrame();
        Keys.BeginFrame();
        Dispatcher.Drain(Log);
        FlushPendingAwake();
        RunStarts(); // before any input reaches them, so a tap never finds a behaviour unstarted
        UI.ProcessPointer();
        WorldInput.Settle(UI.PressStartedOnUI);
        UI.Shortcuts.Process(Keys);
        RunFixedSteps();
        RoutePointerToColliders();
        FlushPendingAwake();
        RunStarts();
        // Behaviours enabled during this frame wait for their Start next frame before they update.
        _updaters.RunStarted();
        Scheduler.Tick();
        Tweens.Tick();
        _lateUpdaters.RunStarted();
        // What this frame destroyed is gone before it is drawn: a level ended by a tap never shows
        // on top of the one that replaces it, not even for one frame.
        ProcessDestroys();
        render?.Invoke();
        Scheduler.RunEndOfFrame();
        ProcessDestroys();
        Scenes.ApplyPendingActivation();
    }

    /// <summary>Tells every behaviour that the application was paused or resumed.</summary>
    public void NotifyApplicationPause(bool paused)
    {
        foreach (var b in FindObjectsByType<Behaviour>())
            Safe(b, x => x.OnApplicationPause(paused));
    }

    public void Dispose()
    {
        foreach (var go in _objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent is null) TearDown(go);
        DropTornDown();
        DisposeSystems();
        Disposed?.Invoke();
        Prefs.Flush();
    }

    /// <summary>Raised once when the world is disposed; statics tied to a world clear themselves here.</summary>
    public event Action? Disposed;

    /// <summary>A new stamp for a transform that changed; stamps only grow.</summary>
    internal long NextTransformStamp() => ++_transformStamp;

    internal void Register(GameObject go)
    {
        _objects.Add(go);
        _findVersion++;
    }

    internal void OnComponentAdded(Component c)
    {
        _findVersion++;
        if (c is not Behaviour b) { c.OnAttached(); return; }
        b.Hooks = HookDetector.For(b.GetType());
        // Awoken when the current builder returns, or at the next phase boundary.
        _pendingAwake.Add(b);
        b.PendingAwake = true;
    }

    internal void OnActiveChanged(GameObject root, bool active)
    {
        _findVersion++;
        Walk(root, active);

        void Walk(GameObject go, bool nowActive)
        {
            var components = go.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                c.OnHierarchyActiveChanged(nowActive);
                if (c is not Behaviour b) continue;
                if (nowActive)
                {
                    if (!b.Awoken && !b.PendingAwake) AwakeAndEnable(b);
                    else if (b.Awoken && b.Enabled && !b.EnabledCalled) EnableBehaviour(b);
                }
                else
                {
                    if (b.EnabledCalled) DisableBehaviour(b);
                    // An inactive object runs no sequences, even those of a disabled behaviour.
                    Scheduler.StopAll(b);
                }
            }
            var t = go.Transform;
            for (var i = 0; i < t.ChildCount; i++)
            {
                var child = t.GetChild(i).GameObject;
                if (child.ActiveSelf) Walk(child, nowActive);
            }
        }
    }

    internal void SetBehaviourEnabled(Behaviour b, bool enabled)
    {
        if (enabled && !b.EnabledCalled) EnableBehaviour(b);
        else if (!enabled && b.EnabledCalled) DisableBehaviour(b);
    }

    private bool _inFlush;

    private void FlushPendingAwake()
    {
        if (_inFlush || _builderDepth > 0) return;
        _inFlush = true;
        try
        {
            // Awake can create more objects; they join the same flush.
            for (var i = 0; i < _pendingAwake.Count; i++)
            {
                var b = _pendingAwake[i];
                b.PendingAwake = false;
                if (b.IsDestroyed || b.Awoken || !b.GameObject.ActiveInHierarchy) continue;
                AwakeAndEnable(b);
            }
            _pendingAwake.Clear();
        }
        finally { _inFlush = false; }
    }

    private void AwakeAndEnable(Behaviour b)
    {
        b.Awoken = true;
        Safe(b, static x => x.Awake());
        if (b.Enabled && b.GameObject.ActiveInHierarchy && !b.IsDestroyed) EnableBehaviour(b);
    }

    private void EnableBehaviour(Behaviour b)
    {
        b.EnabledCalled = true;
        Safe(b, static x => x.OnEnable());
        if (!b.EnabledCalled) return; // OnEnable turned it off again
        if (!b.Started && !_pendingStart.Contains(b)) _pendingStart.Add(b);
        var hooks = b.Hooks;
        if ((hooks & HookKind.Update) != 0) _updaters.Add(b);
        if ((hooks & HookKind.LateUpdate) != 0) _lateUpdaters.Add(b);
        if ((hooks & HookKind.FixedUpdate) != 0) _fixedUpdaters.Add(b);
    }

    private void DisableBehaviour(Behaviour b)
    {
        b.EnabledCalled = false;
        var hooks = b.Hooks;
        if ((hooks & HookKind.Update) != 0) _updaters.Remove(b);
        if ((hooks & HookKind.LateUpdate) != 0) _lateUpdaters.Remove(b);
        if ((hooks & HookKind.FixedUpdate) != 0) _fixedUpdaters.Remove(b);
        Safe(b, static x => x.OnDisable());
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startBatch.Clear();
        _startBatch.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var b in _startBatch)
        {
            if (b.Started || b.IsDestroyed) continue;
            if (!b.EnabledCalled) continue; // started when enabled again
            b.Started = true;
            Safe(b, static x => x.Start());
        }
        _startBatch.Clear();
    }

    private void RunFixedSteps()
    {
        _fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (_fixedAccumulator >= Time.FixedDeltaTime && Time.FixedDeltaTime > 0f)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            if (steps++ >= MaxFixedStepsPerFrame) { _fixedAccumulator = 0f; break; }
            Time.InFixedStep = true;
            try
            {
                _fixedUpdaters.RunStarted();
                StepPhysics(Time.FixedDeltaTime);
                Time.FixedStepCount++;
            }
            finally { Time.InFixedStep = false; }
        }
    }

    /// <summary>Filled by the physics layer: one simulation step and its contact callbacks.</summary>
    partial void StepPhysics(float dt);

    /// <summary>Filled by the physics layer: pointer down / drag / up on the collider under the pointer.</summary>
    partial void RoutePointerToColliders();

    partial void DisposeSystems();

    private void ProcessDestroys()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++) TearDown(_pendingDestroy[i]);
        _pendingDestroy.Clear();
        DropTornDown();
    }

    // One pass over the object list for a whole teardown: removing each object on its own made
    // ending a level of thousands of objects cost a search per object.
    private void DropTornDown()
    {
        DropTornDownRenderers();
        if (!_hasTornDown) return;
        _hasTornDown = false;
        _objects.RemoveAll(static go => go.IsDestroyed);
    }

    private void TearDown(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Each torn-down child leaves the list, so take from the end until none is left.
        var t = go.Transform;
        while (t.ChildCount > 0)
        {
            var child = t.GetChild(t.ChildCount - 1);
            if (child.GameObject.IsDestroyed) t.RemoveChildForDestroy(child);
            else TearDown(child.GameObject);
        }
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b)
            {
                if (b.EnabledCalled) DisableBehaviour(b);
                if (b.Awoken) Safe(b, static x => x.OnDestroy());
                Scheduler.StopAll(b);
                Scheduler.CancelInvoke(b, null);
                _pendingStart.Remove(b);
            }
        }
        Tweens.KillOwner(go);
        go.IsDestroyed = true;
        _findVersion++;
        for (var i = 0; i < components.Count; i++) components[i].Detach();
        go.Transform.Parent?.RemoveChildForDestroy(go.Transform);
        _hasTornDown = true;
    }

    internal static void Safe(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { ReportThrow(b, e); }
    }

    internal static void ReportThrow(Behaviour b, Exception e) => b.World.Log.Error($"{b.GetType().Name} on '{b.Name}' threw: {e}");
}

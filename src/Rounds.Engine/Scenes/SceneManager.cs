using Rounds.Engine.Core;

namespace Rounds.Engine.Scenes;

/// <summary>
/// Scenes by index, each a builder of its objects. Loading a scene destroys the objects of the
/// previous one except those kept with <see cref="DontDestroyOnLoad"/>. A scene may also have a
/// preparation: work that needs no world (reading and checking its data files), which a background
/// load runs on a worker while the old scene still shows, so the frame that swaps scenes only builds.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<int, Scene> _scenes = new();
    private SceneLoad? _loading;

    internal SceneManager(World world) => _world = world;

    public int ActiveSceneIndex { get; private set; } = -1;
    public string? ActiveSceneName => _scenes.TryGetValue(ActiveSceneIndex, out var s) ? s.Name : null;

    /// <summary>Real seconds a background load takes to reach 0.9 (a stand-in for asset loading).</summary>
    public float BackgroundLoadSeconds { get; set; } = 0.4f;

    /// <summary>
    /// Real seconds a background load waits before it starts its scene's preparation, so a host can
    /// keep its first frames (and their memory) free of it; a swap that comes first prepares inline.
    /// </summary>
    public float PreparationDelaySeconds { get; set; }

    /// <summary>
    /// An allowed swap waits, frame after frame, for the preparation to finish instead of blocking the
    /// frame on it: a window keeps its loading screen up a little longer rather than stall. Headless
    /// runs leave it off, so the frame a scene swaps on never depends on a worker's speed.
    /// </summary>
    public bool SwapWaitsForPreparation { get; set; }

    public event Action<int>? SceneLoaded;

    /// <summary>A background load is under way (not yet activated).</summary>
    public bool IsLoading => _loading is not null;

    public void Register(int index, string name, Action<World> build) => _scenes[index] = new(name, null, (w, _) => build(w));

    /// <summary>
    /// A scene whose <paramref name="prepare"/> touches no world and may run on any thread; its
    /// result is handed to <paramref name="build"/>. A load at once prepares inline.
    /// </summary>
    public void Register<T>(int index, string name, Func<T> prepare, Action<World, T> build) =>
        _scenes[index] = new(name, () => prepare(), (w, prepared) => build(w, (T)prepared!));

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        if (go.Transform.Parent is not null) throw new InvalidOperationException($"'{go.Name}' is not a root object.");
        Mark(go);

        static void Mark(GameObject o)
        {
            o.SceneIndex = -1;
            foreach (var c in o.Transform.Children) Mark(c.GameObject);
        }
    }

    /// <summary>Replaces the current scene at once.</summary>
    public void LoadScene(int index) => LoadScene(index, null);

    private void LoadScene(int index, Task<object?>? prepared)
    {
        if (!_scenes.TryGetValue(index, out var scene)) throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        // Waits only if the worker is not done yet; a failed preparation throws here, as it would inline.
        var ready = prepared is not null ? prepared.GetAwaiter().GetResult() : scene.Prepare?.Invoke();
        foreach (var go in _world.Objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent is null && go.SceneIndex != -1) _world.DestroyImmediate(go);
        ActiveSceneIndex = index;
        _world.Build(() => { scene.Build(_world, ready); return 0; });
        SceneLoaded?.Invoke(index);
    }

    public SceneLoad LoadSceneAsync(int index)
    {
        if (!_scenes.TryGetValue(index, out var scene)) throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        _loading = new SceneLoad(index, scene.Prepare);
        if (PreparationDelaySeconds <= 0f) _loading.StartPreparation();
        return _loading;
    }

    /// <summary>Called at the end of every frame: advances the background load and swaps scenes when allowed.</summary>
    internal void ApplyPendingActivation()
    {
        if (_loading is null) return;
        var load = _loading;
        load.Elapsed += _world.Time.UnscaledDeltaTime;
        if (load.Elapsed >= PreparationDelaySeconds) load.StartPreparation();
        var step = BackgroundLoadSeconds <= 0f ? 0.9f : _world.Time.UnscaledDeltaTime / BackgroundLoadSeconds * 0.9f;
        load.Progress = MathF.Min(0.9f, load.Progress + step);
        if (load.Progress < 0.9f || !load.AllowSceneActivation) return;
        if (SwapWaitsForPreparation)
        {
            load.StartPreparation();
            if (load.Prepared is { IsCompleted: false }) return;
        }
        _loading = null;
        LoadScene(load.SceneIndex, load.Prepared);
        load.Progress = 1f;
        load.IsDone = true;
    }

    private sealed record Scene(string Name, Func<object?>? Prepare, Action<World, object?> Build);
}

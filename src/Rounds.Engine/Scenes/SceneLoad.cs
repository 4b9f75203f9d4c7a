namespace Rounds.Engine.Scenes;

/// <summary>A background scene load: progress climbs to 0.9, then waits for <see cref="AllowSceneActivation"/>.</summary>
public sealed class SceneLoad
{
    private readonly Func<object?>? _prepare;

    internal SceneLoad(int index, Func<object?>? prepare)
    {
        SceneIndex = index;
        _prepare = prepare;
    }

    public int SceneIndex { get; }
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>Real seconds since the load began.</summary>
    internal float Elapsed { get; set; }

    /// <summary>The scene's preparation on a worker, once started (null: not yet, or the scene has none).</summary>
    internal Task<object?>? Prepared { get; private set; }

    internal void StartPreparation()
    {
        if (_prepare is not null && Prepared is null) Prepared = Task.Run(_prepare);
    }
}

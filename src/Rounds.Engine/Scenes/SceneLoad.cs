namespace Rounds.Engine.Scenes;

/// <summary>A background scene load: progress climbs to 0.9, then waits for <see cref="AllowSceneActivation"/>.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index, Task<object?>? prepared)
    {
        SceneIndex = index;
        Prepared = prepared;
    }

    public int SceneIndex { get; }
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>The scene's preparation, running on a worker since the load began (null: it has none).</summary>
    internal Task<object?>? Prepared { get; }
}

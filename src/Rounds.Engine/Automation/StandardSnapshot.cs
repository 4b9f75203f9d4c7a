using Rounds.Engine.Core;
using Rounds.Engine.UI;

namespace Rounds.Engine.Automation;

/// <summary>
/// The snapshot sections every world has: frame, time, timeScale, activeScene (null here; a game
/// replaces it with its running level), visible (names of the active UI objects that draw a graphic)
/// and prefs (every stored key and value).
/// </summary>
public static class StandardSnapshot
{
    public static void Install(World world)
    {
        var snapshot = world.Snapshot;
        snapshot.Add("frame", () => world.Time.FrameCount);
        snapshot.Add("time", () => world.Time.Time);
        snapshot.Add("timeScale", () => world.Time.TimeScale);
        snapshot.Add("activeScene", () => null);
        snapshot.Add("visible", () => VisibleNames(world));
        snapshot.Add("prefs", () => world.Prefs.Snapshot());
    }

    /// <summary>Sorted, without repeats.</summary>
    public static List<string> VisibleNames(World world)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var canvas in world.UI.Canvases)
            if (canvas.GameObject.ActiveInHierarchy) Collect(canvas.GameObject, names);
        return names.ToList();
    }

    private static void Collect(GameObject go, SortedSet<string> names)
    {
        if (!go.ActiveSelf) return;
        if (go.GetComponent<Graphic>() is { Enabled: true }) names.Add(go.Name);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, names);
    }
}

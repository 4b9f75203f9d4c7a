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
        // Gathered, then sorted once: a script waiting for a name reads this every frame.
        var names = new List<string>();
        foreach (var canvas in world.UI.Canvases)
            if (canvas.GameObject.ActiveInHierarchy) Collect(canvas.GameObject, names);
        names.Sort(StringComparer.Ordinal);
        var kept = 0;
        for (var i = 0; i < names.Count; i++)
            if (kept == 0 || !string.Equals(names[i], names[kept - 1], StringComparison.Ordinal)) names[kept++] = names[i];
        names.RemoveRange(kept, names.Count - kept);
        return names;
    }

    private static void Collect(GameObject go, List<string> names)
    {
        if (!go.ActiveSelf) return;
        if (go.GetComponent<Graphic>() is { Enabled: true }) names.Add(go.Name);
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i).GameObject, names);
    }
}

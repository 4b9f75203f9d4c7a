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
        // One list, refilled at each read: a script waiting for a name reads this every frame.
        var visible = new List<string>();
        snapshot.Add("visible", () => VisibleNames(world, visible));
        snapshot.Add("prefs", () => world.Prefs.Snapshot());
    }

    /// <summary>Sorted, without repeats.</summary>
    public static List<string> VisibleNames(World world) => VisibleNames(world, new List<string>());

    /// <summary>Sorted, without repeats, into <paramref name="names"/> (cleared first).</summary>
    public static List<string> VisibleNames(World world, List<string> names)
    {
        // Gathered, then sorted once.
        names.Clear();
        var canvases = world.UI.Canvases;
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].GameObject.ActiveInHierarchy) Collect(canvases[i].GameObject, names);
        names.Sort(string.CompareOrdinal);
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

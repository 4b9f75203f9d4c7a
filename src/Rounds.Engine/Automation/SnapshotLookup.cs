using System.Globalization;

namespace Rounds.Engine.Automation;

/// <summary>Reads one value of the snapshot by a dotted path: <c>money</c>, <c>level.canDecide</c>, <c>visible.0</c>.</summary>
public static class SnapshotLookup
{
    /// <summary>False when a part of the path does not exist. The value comes back as plain data.</summary>
    public static bool TryResolve(SnapshotRegistry snapshot, string path, out object? value)
    {
        value = null;
        var parts = path.Split('.');
        if (!snapshot.TryRead(parts[0], out var section)) return false;
        var current = SnapshotJson.Normalize(section);
        for (var i = 1; i < parts.Length; i++)
        {
            switch (current)
            {
                case SortedDictionary<string, object?> map when map.TryGetValue(parts[i], out var next):
                    current = next;
                    break;
                case List<object?> list when int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var at) && at < list.Count:
                    current = list[at];
                    break;
                default:
                    return false;
            }
        }
        value = current;
        return true;
    }
}

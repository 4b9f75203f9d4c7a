namespace Rounds.Engine.Storage;

/// <summary>The in-memory contents every store backend shares.</summary>
public class PrefsData
{
    protected readonly SortedDictionary<string, int> Ints = new(StringComparer.Ordinal);
    protected readonly SortedDictionary<string, int[]> Arrays = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out var v) ? v : defaultValue;
    public int[] GetIntArray(string key) => Arrays.TryGetValue(key, out var v) ? (int[])v.Clone() : [];
    public bool HasKey(string key) => Ints.ContainsKey(key) || Arrays.ContainsKey(key);

    public IReadOnlyDictionary<string, object> Snapshot()
    {
        var all = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (k, v) in Ints) all[k] = v;
        foreach (var (k, v) in Arrays) all[k] = v.Clone();
        return all;
    }

    /// <summary>Stores an int under <paramref name="key"/> (replacing an array); false when nothing changed.</summary>
    protected bool StoreInt(string key, int value)
    {
        if (Ints.TryGetValue(key, out var old) && old == value) return false;
        Arrays.Remove(key);
        Ints[key] = value;
        return true;
    }

    /// <summary>Stores a copy of <paramref name="values"/> (replacing an int); false when nothing changed.</summary>
    protected bool StoreIntArray(string key, int[] values)
    {
        if (Arrays.TryGetValue(key, out var old) && old.AsSpan().SequenceEqual(values)) return false;
        Ints.Remove(key);
        Arrays[key] = (int[])values.Clone();
        return true;
    }

    /// <summary>False when the key was not there.</summary>
    protected bool RemoveKey(string key) => Ints.Remove(key) | Arrays.Remove(key);

    /// <summary>Replaces everything with the given contents.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, int>> ints, IEnumerable<KeyValuePair<string, int[]>> arrays)
    {
        Ints.Clear();
        Arrays.Clear();
        foreach (var (k, v) in ints) Ints[k] = v;
        foreach (var (k, v) in arrays) Arrays[k] = v;
    }
}

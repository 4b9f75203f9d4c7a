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
}

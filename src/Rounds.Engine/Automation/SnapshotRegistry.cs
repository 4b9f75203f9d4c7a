namespace Rounds.Engine.Automation;

/// <summary>
/// Named sections of the state snapshot that scripts read (`expect money == 100`) and write (`state PATH`).
/// Each subsystem adds its own; values are plain data (numbers, strings, bools, lists, dictionaries).
/// </summary>
public sealed class SnapshotRegistry
{
    private readonly List<(string Key, Func<object?> Read)> _sections = new();

    /// <summary>Adds or replaces the section <paramref name="key"/>.</summary>
    public void Add(string key, Func<object?> read)
    {
        _sections.RemoveAll(s => s.Key == key);
        _sections.Add((key, read));
    }

    public void Remove(string key) => _sections.RemoveAll(s => s.Key == key);

    public SortedDictionary<string, object?> Capture()
    {
        var all = new SortedDictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, read) in _sections)
        {
            try { all[key] = read(); }
            catch (Exception e) { all[key] = $"<error: {e.Message}>"; }
        }
        return all;
    }
}

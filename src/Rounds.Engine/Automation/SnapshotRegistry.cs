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

    /// <summary>Reads one section; false when no section has that key. A reader that throws reads as its error text.</summary>
    public bool TryRead(string key, out object? value)
    {
        foreach (var (k, read) in _sections)
        {
            if (k != key) continue;
            value = SafeRead(read);
            return true;
        }
        value = null;
        return false;
    }

    public SortedDictionary<string, object?> Capture()
    {
        var all = new SortedDictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, read) in _sections)
            all[key] = SafeRead(read);
        return all;
    }

    private static object? SafeRead(Func<object?> read)
    {
        try { return read(); }
        catch (Exception e) { return $"<error: {e.Message}>"; }
    }
}

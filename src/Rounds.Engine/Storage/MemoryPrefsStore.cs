namespace Rounds.Engine.Storage;

/// <summary>A store that lives only as long as the process; for tests.</summary>
public sealed class MemoryPrefsStore : PrefsData, IPrefsStore
{
    public void SetInt(string key, int value) { Arrays.Remove(key); Ints[key] = value; }
    public void SetIntArray(string key, int[] values) { Ints.Remove(key); Arrays[key] = (int[])values.Clone(); }
    public void DeleteKey(string key) { Ints.Remove(key); Arrays.Remove(key); }
    public void Flush() { }
}

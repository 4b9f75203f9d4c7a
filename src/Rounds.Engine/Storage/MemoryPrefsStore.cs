namespace Rounds.Engine.Storage;

/// <summary>A store that lives only as long as the process; for tests.</summary>
public sealed class MemoryPrefsStore : PrefsData, IPrefsStore
{
    public void SetInt(string key, int value) => StoreInt(key, value);
    public void SetIntArray(string key, int[] values) => StoreIntArray(key, values);
    public void DeleteKey(string key) => RemoveKey(key);
    public PrefsBatch Batch() => default;
    public string? SaveProblem => null;
    public void Flush() { }
}

namespace Rounds.Engine.Storage;

/// <summary>A store that lives only as long as the process; for tests.</summary>
public sealed class MemoryPrefsStore : PrefsData, IPrefsStore
{
    private int _batchDepth;
    private bool _changedInBatch;

    /// <summary>
    /// Raised where a file store could put a version on disk: after a change outside a batch, and when
    /// a batch that changed something ends. Tests read <see cref="PrefsData.Snapshot"/> here to see
    /// every state a crash could leave behind.
    /// </summary>
    public event Action? Committed;

    public void SetInt(string key, int value) { if (StoreInt(key, value)) Changed(); }
    public void SetIntArray(string key, int[] values) { if (StoreIntArray(key, values)) Changed(); }
    public void DeleteKey(string key) { if (RemoveKey(key)) Changed(); }

    public PrefsBatch Batch()
    {
        _batchDepth++;
        return new PrefsBatch(EndBatch);
    }

    /// <summary>Set by tests to play a store whose saves fail.</summary>
    public string? SaveProblem { get; set; }
    public void Flush() { }

    private void EndBatch()
    {
        if (--_batchDepth > 0 || !_changedInBatch) return;
        _changedInBatch = false;
        Committed?.Invoke();
    }

    private void Changed()
    {
        if (_batchDepth > 0) _changedInBatch = true;
        else Committed?.Invoke();
    }
}

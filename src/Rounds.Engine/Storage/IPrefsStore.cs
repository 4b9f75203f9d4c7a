namespace Rounds.Engine.Storage;

/// <summary>Saved progress: integers and integer arrays by key. A missing int reads 0, a missing array reads empty.</summary>
public interface IPrefsStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    int[] GetIntArray(string key);
    void SetIntArray(string key, int[] values);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Every change until the batch is disposed is saved in one write: <c>using (prefs.Batch()) { ... }</c>.</summary>
    PrefsBatch Batch();

    /// <summary>Why the newest changes cannot be saved, while that lasts; null when saving works.</summary>
    string? SaveProblem { get; }

    /// <summary>Every key with its value (an int or an int[]), in key order.</summary>
    IReadOnlyDictionary<string, object> Snapshot();

    /// <summary>Blocks until every write so far is on disk, or has failed (exit, tests).</summary>
    void Flush();
}

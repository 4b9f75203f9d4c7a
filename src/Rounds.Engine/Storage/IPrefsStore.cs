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

    /// <summary>Every key with its value (an int or an int[]), in key order.</summary>
    IReadOnlyDictionary<string, object> Snapshot();

    /// <summary>Blocks until every write so far is on disk (exit, tests).</summary>
    void Flush();
}

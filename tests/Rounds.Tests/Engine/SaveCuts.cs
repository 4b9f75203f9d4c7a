/*
 * Yields, for each cut point, the preferences a fresh store reads after a save was interrupted
 * there, for the caller to compare with the states before and after. Restarts takes the length of
 * a full save from SavedLength, spreads its cuts over it, and runs Restart in a new folder for
 * each one as the caller enumerates.
 */
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

/// <summary>
/// Replays one save of the file store cut short at every point (nothing written, the temporary file
/// torn at many lengths, written but not renamed, done) and reopens the folder each time, as a restart would.
/// </summary>
internal static class SaveCuts
{
    public static IEnumerable<(string Cut, IReadOnlyDictionary<string, object> Restarted)> Restarts(
        IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after)
    {
        var length = SavedLength(after);
        var cuts = new List<string> { "before rename", "done" };
        // Seventeen even steps from 0 to one byte short of the whole: a length of 161 gives 0, 10,
        // 20 up to 160.
        for (var i = 0; i <= 16; i++) cuts.Add((i * (length - 1) / 16).ToString());
        foreach (var cut in cuts) yield return (cut, Restart(before, after, cut));
    }

    private static IReadOnlyDictionary<string, object> Restart(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> after, string cut)
    {
        using var folder = new TempFolder();
        var log = new Log();
        using (var store = new FilePrefsStore(folder.Path, log))
        {
            Write(store, before);
            // The first state must be fully on disk before a seam is set, or the cut would hit the
            // wrong save.
            store.Flush();
            // The cut "done" matches neither condition, so its save completes.
            if (int.TryParse(cut, out var bytes)) PrefsSeams.Set<int?>(store, "CutAfterBytes", bytes);
            if (cut == "before rename") PrefsSeams.Set(store, "CrashBeforeRename", true);
            // The batch keeps the new state in one save; separate saves could leave a mix of old
            // and new.
            using (store.Batch()) Write(store, after);
        }
        using var restarted = new FilePrefsStore(folder.Path, log);
        return restarted.Snapshot();
    }

    private static long SavedLength(IReadOnlyDictionary<string, object> state)
    {
        using var folder = new TempFolder();
        using (var store = new FilePrefsStore(folder.Path, new Log())) Write(store, state);
        return new FileInfo(folder.File(FilePrefsStore.FileName)).Length;
    }

    private static void Write(IPrefsStore store, IReadOnlyDictionary<string, object> state)
    {
        foreach (var (key, value) in state)
        {
            if (value is int n) store.SetInt(key, n);
            else store.SetIntArray(key, (int[])value);
        }
    }
}

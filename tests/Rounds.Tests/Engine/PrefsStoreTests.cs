/*
 * Checks the memory and file preference stores against one shared list of cases, then the file
 * store's own dealings with the disk: backups, interrupted or failed saves, and damaged files. The
 * test framework builds a new instance per test case, so each case gets its own folder and log.
 * Most file tests write through one store, dispose it so that pending changes reach the disk, and
 * open a second store on the same folder to see what a restart would read. Where timing or failure
 * matters, SetSeam plants a hook or flag in the store before the save it should affect.
 */
using System.Reflection;
using System.Text;
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

public sealed class PrefsStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Shared by the stores a test opens, so a check on its lines covers the reopened store as well
    /// as the first.
    /// </summary>
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsFile => _folder.File("prefs.json");

    private FilePrefsStore OpenFile() => new(_folder.Path, _log);

    // Each case writes through one store and checks through what the backend reads back:
    // the same instance for memory, a fresh store over the same folder for the file.
    private static readonly Dictionary<string, (Action<IPrefsStore> Write, Action<IPrefsStore> Check)> Cases = new()
    {
        ["missing keys read as zero and empty"] = (_ => { }, s =>
        {
            Assert.Equal(0, s.GetInt("Money"));
            Assert.Equal(5, s.GetInt("Money", 5));
            Assert.Empty(s.GetIntArray("Skins"));
            Assert.False(s.HasKey("Money"));
            // The reads above, with and without a default, must not have created the key.
            Assert.Empty(s.Snapshot());
        }),
        ["ints keep extreme values"] = (s => { s.SetInt("Money", int.MaxValue); s.SetInt("Debt", int.MinValue); s.SetInt("Zero", 0); }, s =>
        {
            Assert.Equal(int.MaxValue, s.GetInt("Money"));
            Assert.Equal(int.MinValue, s.GetInt("Debt"));
            // GetInt returns 0 for a missing key too, so only HasKey can show that a zero was
            // really stored.
            Assert.True(s.HasKey("Zero"));
        }),
        ["arrays are copied in and out"] = (s =>
        {
            var skins = new[] { 1, 0, 2 };
            s.SetIntArray("Skins", skins);
            // Neither a later change to the caller's array nor one to the array handed out by a
            // read may reach the stored 1, 0, 2.
            skins[0] = 9;
            s.GetIntArray("Skins")[1] = 9;
        }, s => Assert.Equal([1, 0, 2], s.GetIntArray("Skins"))),
        ["an empty array is still a key"] = (s => s.SetIntArray("Empty", []), s =>
        {
            // A missing key also reads as an empty array, so HasKey is the check that tells the
            // two apart.
            Assert.True(s.HasKey("Empty"));
            Assert.Empty(s.GetIntArray("Empty"));
        }),
        ["a key changes kind when set again"] = (s => { s.SetInt("Level", 3); s.SetIntArray("Level", [4, 5]); s.SetIntArray("Day", [1]); s.SetInt("Day", 2); }, s =>
        {
            Assert.Equal([4, 5], s.GetIntArray("Level"));
            // Reading a key as the other kind gives the default instead of throwing: Level now
            // holds an array, so its int reads as 0.
            Assert.Equal(0, s.GetInt("Level"));
            Assert.Equal(2, s.GetInt("Day"));
            Assert.Empty(s.GetIntArray("Day"));
        }),
        ["deleted keys are gone"] = (s => { s.SetInt("FirstStart", 1); s.SetIntArray("Skins", [1]); s.DeleteKey("FirstStart"); s.DeleteKey("Skins"); }, s =>
        {
            Assert.False(s.HasKey("FirstStart"));
            Assert.False(s.HasKey("Skins"));
        }),
        ["odd key names survive"] = (s => s.SetInt("Key \"quoted\" \\ é 🎲", 42), s => Assert.Equal(42, s.GetInt("Key \"quoted\" \\ é 🎲"))),
        ["snapshot lists every key in order"] = (s => { s.SetInt("b", 2); s.SetIntArray("a", [1]); s.SetInt("c", 3); }, s =>
        {
            var snap = s.Snapshot();
            // The keys were set as b, a, c, so this order comes from sorting and not from
            // insertion.
            Assert.Equal(["a", "b", "c"], snap.Keys);
            Assert.Equal([1], (int[])snap["a"]);
            Assert.Equal(2, snap["b"]);
        }),
    };

    /// <summary>
    /// Pairs each case name with both backends. The test looks the delegates up in Cases by that
    /// name, so a new entry there runs on both without further changes.
    /// </summary>
    public static TheoryData<string, string> BackendCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var backend in new[] { "memory", "file" })
            foreach (var name in Cases.Keys) data.Add(backend, name);
        return data;
    }

    [Theory]
    [MemberData(nameof(BackendCases))]
    public void Values_round_trip(string backend, string caseName)
    {
        var (write, check) = Cases[caseName];
        if (backend == "memory")
        {
            var store = new MemoryPrefsStore();
            write(store);
            check(store);
            return;
        }
        // Nothing is flushed here: disposing the store has to save the pending writes before the
        // second one opens.
        using (var store = OpenFile()) write(store);
        using (var reopened = OpenFile()) check(reopened);
        // Opening a folder that has no file yet is normal and must not be logged.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Every_save_keeps_the_previous_copy()
    {
        using var store = OpenFile();
        store.SetInt("Money", 1);
        // Forces a save of its own for 1. Without it the two sets could merge into one save, and
        // the backup would not hold the 1.
        store.Flush();
        store.SetInt("Money", 2);
        store.Flush();
        Assert.Contains("\"Money\": 2", File.ReadAllText(PrefsFile));
        Assert.Contains("\"Money\": 1", File.ReadAllText(PrefsFile + ".bak"));
    }

    [Fact]
    public void A_crash_before_the_rename_leaves_the_old_state_readable()
    {
        using (var store = OpenFile())
        {
            store.SetInt("Money", 100);
            store.Flush();
            // Set only after 100 is safely on disk. The save of 250 then runs no later than the
            // dispose and stops short of the rename.
            SetSeam(store, "CrashBeforeRename", true);
            store.SetInt("Money", 250);
            store.SetIntArray("Skins", [1, 1]);
        }
        Assert.Contains("250", File.ReadAllText(PrefsFile + ".tmp")); // the crash happened after the temporary file was written

        using (var after = OpenFile())
        {
            Assert.Equal(100, after.GetInt("Money"));
            Assert.False(after.HasKey("Skins"));
            // The leftover temporary file must not block later saves.
            after.SetInt("Money", 300);
        }
        using (var later = OpenFile()) Assert.Equal(300, later.GetInt("Money"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Setters_do_not_wait_for_the_disk_and_bursts_become_one_save()
    {
        using var store = OpenFile();
        using var writing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var saves = 0;
        SetSeam<Action>(store, "BeforeWrite", () =>
        {
            // Only the first save blocks. Later ones are counted and return before touching the
            // events, which are disposed before the store.
            if (Interlocked.Increment(ref saves) != 1) return;
            writing.Set();
            release.Wait(TimeSpan.FromSeconds(10));
        });

        store.SetInt("Money", 0);
        // Makes sure the first save is already under way. Otherwise the sets below could join it,
        // and the count would be 1 instead of 2.
        Assert.True(writing.Wait(TimeSpan.FromSeconds(10)));
        for (var i = 1; i <= 100; i++) store.SetInt("Money", i); // the writer is stuck on the disk meanwhile
        Assert.Equal(100, store.GetInt("Money"));
        release.Set();
        store.Flush();

        // One save for the 0 and one for the hundred sets that piled up behind it.
        Assert.Equal(2, saves);
        using var reopened = OpenFile();
        Assert.Equal(100, reopened.GetInt("Money"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_the_next_change_saves_everything()
    {
        using (var store = OpenFile())
        {
            var failNext = true;
            SetSeam<Action>(store, "BeforeWrite", () =>
            {
                if (!failNext) return;
                // Cleared before the throw, so exactly one save fails.
                failNext = false;
                throw new IOException("disk full");
            });
            store.SetInt("Money", 10);
            // Returns normally although the save fails; the failure shows only in the log.
            store.Flush();
            Assert.Contains($"Could not save preferences to {PrefsFile}: disk full", Assert.Single(_log.Lines));
            // Only Day changes, yet Money must reach the disk too, because a save writes the whole
            // state and not just the latest change.
            store.SetInt("Day", 3);
        }
        using var reopened = OpenFile();
        Assert.Equal((10, 3), (reopened.GetInt("Money"), reopened.GetInt("Day")));
    }

    [Fact]
    public void Setting_an_unchanged_value_does_not_save()
    {
        using (var store = OpenFile())
        {
            store.SetInt("Money", 5);
            store.Flush();
        }
        // A fresh store, so the 5 being compared against was loaded from disk rather than set in
        // this instance.
        using var again = OpenFile();
        var saves = 0;
        SetSeam<Action>(again, "BeforeWrite", () => Interlocked.Increment(ref saves));
        again.SetInt("Money", 5);
        // Gives a wrongly queued save the chance to run before the count is read.
        again.Flush();
        Assert.Equal(0, saves);
    }

    /// <summary>
    /// Each row holds the main file's text, the backup's text or null for none, the Money expected
    /// after loading, and a piece of the log line. Valid JSON counts as damaged too when a value is
    /// no int: 99999999999 is above int.MaxValue, 2147483647. With no usable backup Money falls
    /// back to 0.
    /// </summary>
    public static TheoryData<string, string?, int, string> DamagedFiles => new()
    {
        { "{not json", """{"Money": 7}""", 7, "restored the backup" },
        { """{"Money": 12, "Skins": [1, 0,""", """{"Money": 7}""", 7, "restored the backup" },
        { "", """{"Money": 7}""", 7, "the file is empty" },
        { """{"Money": "lots"}""", """{"Money": 7}""", 7, "\"Money\" is not an integer" },
        { """{"Money": 1.5}""", """{"Money": 7}""", 7, "restored the backup" },
        { """{"Money": 99999999999}""", """{"Money": 7}""", 7, "restored the backup" },
        { """{"Skins": [1, "x"]}""", """{"Money": 7}""", 7, "\"Skins\" is not an integer" },
        { """{"Money": {"value": 3}}""", """{"Money": 7}""", 7, "restored the backup" },
        { "[1, 2]", """{"Money": 7}""", 7, "expected a JSON object" },
        { "{not json", "{also bad", 0, "is damaged too" },
        { "{not json", """{"Money": "x"}""", 0, "starting with empty preferences" },
        { "{not json", null, 0, "there is no backup" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_reported_kept_and_recovered_from_the_backup(string main, string? backup, int expectedMoney, string logFragment)
    {
        File.WriteAllText(PrefsFile, main);
        if (backup is not null) File.WriteAllText(PrefsFile + ".bak", backup);

        using (var store = OpenFile())
        {
            Assert.Equal(expectedMoney, store.GetInt("Money"));
            // Damage and outcome share one line, even when the backup is damaged as well.
            var line = Assert.Single(_log.Lines);
            Assert.Contains($"{PrefsFile} is damaged", line);
            Assert.Contains(logFragment, line);

            store.SetInt("Day", 2);
        }

        // The evidence stays, the backup never becomes the damaged file, and the new save is sound.
        Assert.Equal(main, File.ReadAllText(PrefsFile + ".damaged"));
        if (backup is not null) Assert.NotEqual(main, File.ReadAllText(PrefsFile + ".bak"));
        using var reopened = OpenFile();
        Assert.Equal(expectedMoney, reopened.GetInt("Money"));
        Assert.Equal(2, reopened.GetInt("Day"));
        // Still the single line from the first store, so the reopened one found nothing to report.
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_missing_file_with_a_sound_backup_is_restored()
    {
        File.WriteAllText(PrefsFile + ".bak", """{"Money": 40, "Skins": [0, 1]}""");
        using var store = OpenFile();
        Assert.Equal(40, store.GetInt("Money"));
        Assert.Equal([0, 1], store.GetIntArray("Skins"));
        Assert.Contains("restored the backup", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_saved_file_is_plain_json_in_utf8()
    {
        using (var store = OpenFile())
        {
            store.SetInt("Money", 3);
            store.SetIntArray("Skins", [1, 2]);
        }
        var bytes = File.ReadAllBytes(PrefsFile);
        Assert.NotEqual(0xEF, bytes[0]); // no byte-order mark
        using var doc = System.Text.Json.JsonDocument.Parse(Encoding.UTF8.GetString(bytes));
        Assert.Equal(3, doc.RootElement.GetProperty("Money").GetInt32());
        Assert.Equal(2, doc.RootElement.GetProperty("Skins").GetArrayLength());
    }

    /// <summary>
    /// Callers spell out Action for hooks, since a lambda returning a value, like the one that only
    /// counts, would otherwise be inferred as a Func. The member is named by a string, so the
    /// compiler won't catch a rename.
    /// </summary>
    private static void SetSeam<T>(FilePrefsStore store, string name, T value) => PrefsSeams.Set(store, name, value);
}

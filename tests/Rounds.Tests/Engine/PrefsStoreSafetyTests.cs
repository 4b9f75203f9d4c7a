/*
 * Puts FilePrefsStore through interrupted writes, failing disks, folders in the place of files and
 * damaged contents, and checks what the next start would read. Most tests write with one store,
 * dispose it, and open a second one on the same folder, since only that shows what reached the
 * disk. Faults are injected through PrefsSeams or by preparing the folder beforehand. All stores
 * in a test share one log, so its line count covers every opening.
 */
using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Tests.Engine;

/// <summary>What the file store does when a save is cut short, fails, or finds folders in its way.</summary>
public sealed class PrefsStoreSafetyTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsFile => _folder.File("prefs.json");

    private FilePrefsStore OpenFile() => new(_folder.Path, _log);

    /// <summary>
    /// The numbers are byte counts after which the write is cut; the words pick the other moments
    /// of failure. "none" is the control case, in which the batch must be saved.
    /// </summary>
    public static TheoryData<string> Cuts => ["batch still open", "0", "1", "12", "25", "40", "before rename", "none"];

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_batch_reaches_the_disk_whole_or_not_at_all(string cut)
    {
        using (var store = OpenFile())
        {
            store.SetInt("Money", 100);
            store.SetIntArray("OfficeIndexArray", [0, 0, 0]);
            // Puts a complete earlier state on disk, the one each interrupted batch has to fall
            // back to.
            store.Flush();
            // Only the numeric cases parse, so the others leave the write uncut. The seam is set
            // after the first flush, which must succeed.
            if (int.TryParse(cut, out var bytes)) PrefsSeams.Set<int?>(store, "CutAfterBytes", bytes);
            if (cut == "before rename") PrefsSeams.Set(store, "CrashBeforeRename", true);
            var batch = store.Batch();
            store.SetInt("Money", 50);
            store.Flush(); // a flush or a writer wake-up in the middle must not save half of it
            store.SetIntArray("OfficeIndexArray", [1, 0, 0]);
            // In the open case the store is disposed while its batch is unfinished, and closing
            // must not save the half-made change.
            if (cut != "batch still open") batch.Dispose();
        }

        using var after = OpenFile();
        var state = (after.GetInt("Money"), string.Join(",", after.GetIntArray("OfficeIndexArray")));
        // Both values are compared as one pair, so a mixed state such as 50 with "0,0,0" fails as
        // well: money spent but nothing bought.
        Assert.Equal(cut == "none" ? (50, "1,0,0") : (100, "0,0,0"), state);
    }

    [Fact]
    public void Nested_batches_save_when_the_outermost_ends()
    {
        using (var store = OpenFile())
        {
            using (store.Batch())
            {
                store.SetInt("Money", 5);
                // The inner batch ends here while the outer one is still open, and a later change
                // joins the same save.
                using (store.Batch()) store.SetInt("UpgradeCount", 1);
                store.SetIntArray("OfficeIndexArray", [1]);
            }
        }
        using var after = OpenFile();
        Assert.Equal((5, 1, 1), (after.GetInt("Money"), after.GetInt("UpgradeCount"), after.GetIntArray("OfficeIndexArray")[0]));
    }

    [Fact]
    public void A_failing_save_is_retried_and_reported_until_it_works()
    {
        using var saved = new ManualResetEventSlim();
        // An int read and written through Volatile, because the hook may run on another thread
        // than the test.
        var failing = 1;
        using (var store = new FilePrefsStore(_folder.Path, _log) { RetryDelay = TimeSpan.FromMilliseconds(1) })
        {
            // Runs before each write attempt. Throwing here imitates a full disk; once the flag is
            // cleared, the hook signals that a new attempt has begun.
            PrefsSeams.Set<Action>(store, "BeforeWrite", () =>
            {
                if (Volatile.Read(ref failing) == 1) throw new IOException("No space left on device");
                saved.Set();
            });
            store.SetInt("Money", 70);
            store.Flush();
            // Flush returns without throwing when the save fails; the reason is kept in
            // SaveProblem.
            Assert.Equal("No space left on device", store.SaveProblem);
            Assert.Contains("Could not save preferences", Assert.Single(_log.Lines));

            Volatile.Write(ref failing, 0); // space is freed; nothing else changes
            // No value is set after the failure, so this signal can come only from the store
            // trying again by itself.
            Assert.True(saved.Wait(TimeSpan.FromSeconds(10)));
            store.Flush();
            // The signal is given before the write, so the attempt may still be under way. The
            // test waits for the problem to clear and does not assume that it already has.
            SpinWait.SpinUntil(() => store.SaveProblem is null, TimeSpan.FromSeconds(10));
            Assert.Null(store.SaveProblem);
        }
        using var after = OpenFile();
        Assert.Equal(70, after.GetInt("Money"));
    }

    [Theory]
    [InlineData("prefs.json.bak")]
    [InlineData("prefs.json.tmp")]
    public void A_folder_left_where_a_helper_file_belongs_does_not_stop_saving(string folder)
    {
        File.WriteAllText(PrefsFile, """{"Money": 1}""");
        // The folder takes the name of the backup or of the temporary file, so the usual way of
        // saving through that name is blocked.
        Directory.CreateDirectory(_folder.File(folder));
        using (var store = OpenFile())
        {
            store.SetInt("Money", 2);
            store.Flush();
            Assert.Null(store.SaveProblem);
            // Not flushed on purpose: disposal has to save it, and the blocked name must not stop
            // that save either.
            store.SetInt("Money", 3);
        }
        using var after = OpenFile();
        Assert.Equal(3, after.GetInt("Money"));
        Assert.Contains(_log.Lines, l => l.Contains($"A folder named {folder} is in the way"));
    }

    [Fact]
    public void A_folder_named_like_the_save_is_named_once_as_what_to_remove()
    {
        Directory.CreateDirectory(PrefsFile);
        // With the main name taken by a folder, the backup is the only source for the value 40.
        File.WriteAllText(PrefsFile + ".bak", """{"Money": 40}""");
        using var store = OpenFile();
        Assert.Equal(40, store.GetInt("Money"));
        Assert.Contains("is a folder, not a file; remove it", Assert.Single(_log.Lines));

        store.SetInt("Money", 41);
        store.Flush();
        // A second failing save for the same reason. SaveProblem stays set, but the log must still
        // hold only one line about it.
        store.SetInt("Money", 42);
        store.Flush();
        Assert.Contains("a folder named prefs.json is in the way", store.SaveProblem);
        Assert.Single(_log.Lines, l => l.Contains("Could not save preferences"));
    }

    [Fact]
    public void One_bad_key_costs_only_itself()
    {
        // Two sound keys and one whole-number flag stand beside three bad ones: a string, a
        // fraction and a number beyond the int range. Each bad key is treated by itself.
        const string damaged = """{"Money": 500, "OfficeIndexArray": [3, 2, 1, 0, 0, 0], "DayCounter": "x", "CharChoice": 1.5, "SceneCounter": 99999999999, "FirstStart": 1}""";
        File.WriteAllText(PrefsFile, damaged);
        // Only DayCounter can be restored from here. The backup's Money is older and must not
        // replace the sound 500, and CharChoice is missing, so that key is dropped.
        File.WriteAllText(PrefsFile + ".bak", """{"Money": 20, "DayCounter": 6}""");

        using (var store = OpenFile())
        {
            Assert.Equal(500, store.GetInt("Money"));
            Assert.Equal([3, 2, 1, 0, 0, 0], store.GetIntArray("OfficeIndexArray"));
            Assert.Equal(1, store.GetInt("FirstStart"));
            Assert.Equal(6, store.GetInt("DayCounter")); // the backup still had a sound value
            Assert.False(store.HasKey("CharChoice"));
            Assert.Equal(int.MaxValue, store.GetInt("SceneCounter")); // a whole number too big is kept at the nearest end
        }

        var lines = _log.Lines;
        // One line for each bad key, none for the sound ones.
        Assert.Equal(3, lines.Count);
        Assert.Contains(lines, l => l.Contains("\"DayCounter\" is not an integer") && l.Contains("restored the backup's value"));
        Assert.Contains(lines, l => l.Contains("\"CharChoice\" is not an integer") && l.Contains("dropped \"CharChoice\""));
        Assert.Contains(lines, l => l.Contains("\"SceneCounter\" is 99999999999") && l.Contains("kept \"SceneCounter\" at 2147483647"));
        // The text as it was found is kept beside the repaired file, so values that were dropped
        // or limited can still be looked up.
        Assert.Equal(damaged, File.ReadAllText(PrefsFile + ".damaged"));
        using var again = OpenFile();
        Assert.Equal(500, again.GetInt("Money"));
        Assert.Equal(3, _log.Lines.Count); // the repaired file is sound
    }

    [Theory]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("-3000000000", int.MinValue)]
    public void Money_beyond_an_integer_is_kept_at_the_nearest_end_with_a_log_line(string saved, int expected)
    {
        // The doubled braces mark the inserted value, since the raw string starts with two dollar
        // signs; single braces are plain JSON. Both cases lie outside the int range, which ends at
        // 2147483647 and -2147483648.
        File.WriteAllText(PrefsFile, $$"""{"Money": {{saved}}, "DayCounter": 4}""");

        using var store = OpenFile();

        Assert.Equal(expected, store.GetInt("Money"));
        // The neighbouring key shows that limiting Money leaves the rest of the file as it was.
        Assert.Equal(4, store.GetInt("DayCounter"));
        Assert.Contains(_log.Lines, l => l.Contains($"\"Money\" is {saved}") && l.Contains($"kept \"Money\" at {expected}"));
    }
}

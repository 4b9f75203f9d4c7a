namespace Rounds.Engine.Storage;

/// <summary>
/// Saved progress in <c>prefs.json</c> of the data folder. Setters change memory and wake a background
/// writer that saves the newest contents (bursts of changes become one write), so the frame loop never
/// waits on the disk. Each save goes to a temporary file, is flushed to disk and then renamed over the
/// real file, keeping the previous copy as <c>prefs.json.bak</c>: a crash at any point leaves a whole
/// file behind. A damaged file is logged, kept as <c>prefs.json.damaged</c>, and the backup is used if
/// it is sound, else the store starts empty.
/// </summary>
public sealed class FilePrefsStore : PrefsData, IPrefsStore, IDisposable
{
    public const string FileName = "prefs.json";
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(10);

    private readonly Log _log;
    private readonly object _gate = new();
    private readonly Thread _writer;
    private long _version;
    private long _savedVersion;
    private bool _stopping;

    public FilePrefsStore(string dataFolder, Log log)
    {
        _log = log;
        Directory.CreateDirectory(dataFolder);
        FilePath = System.IO.Path.Combine(dataFolder, FileName);
        LoadFromDisk();
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "prefs writer" };
        _writer.Start();
    }

    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    public string DamagedPath => FilePath + ".damaged";
    internal string TempPath => FilePath + ".tmp";

    /// <summary>Test seam: the writer stops after the temporary file is on disk, as if the process died before the rename.</summary>
    internal bool CrashBeforeRename { get; set; }

    /// <summary>Test seam: runs on the writer thread before each save.</summary>
    internal Action? BeforeWrite { get; set; }

    public void SetInt(string key, int value) { lock (_gate) if (StoreInt(key, value)) Changed(); }
    public void SetIntArray(string key, int[] values) { lock (_gate) if (StoreIntArray(key, values)) Changed(); }
    public void DeleteKey(string key) { lock (_gate) if (RemoveKey(key)) Changed(); }

    public void Flush()
    {
        var deadline = DateTime.UtcNow + FlushTimeout;
        lock (_gate)
        {
            var target = _version;
            while (_savedVersion < target && _writer.IsAlive)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    _log.Error($"Saving preferences to {FilePath} is taking longer than {FlushTimeout.TotalSeconds:0} s; giving up waiting.");
                    return;
                }
                Monitor.Wait(_gate, left);
            }
        }
    }

    public void Dispose()
    {
        Flush();
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _writer.Join(FlushTimeout);
    }

    private void Changed()
    {
        if (_stopping) _log.Once($"prefs closed {FilePath}", $"Preferences changed after {FilePath} was closed; the change is not saved.");
        _version++;
        Monitor.PulseAll(_gate);
    }

    private void WriteLoop()
    {
        while (true)
        {
            byte[] bytes;
            long version;
            lock (_gate)
            {
                while (_savedVersion == _version && !_stopping) Monitor.Wait(_gate);
                if (_savedVersion == _version) return;
                version = _version;
                bytes = PrefsJson.Serialize(Ints, Arrays);
            }
            try
            {
                BeforeWrite?.Invoke();
                Save(bytes);
            }
            catch (Exception e)
            {
                // Never take the game down from here: memory still holds everything and the next change tries again.
                _log.Error($"Could not save preferences to {FilePath}: {e.Message}");
            }
            lock (_gate)
            {
                _savedVersion = version;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void Save(byte[] bytes)
    {
        using (var tmp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            tmp.Write(bytes);
            tmp.Flush(flushToDisk: true);
        }
        if (CrashBeforeRename) return;
        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, FilePath);
    }

    private void LoadFromDisk()
    {
        var main = Read(FilePath);
        if (main.Sound) { Use(main); return; }
        if (main.Missing)
        {
            var bak = Read(BackupPath);
            if (bak.Sound)
            {
                _log.Warning($"Preferences file {FilePath} is missing; restored the backup {BackupPath}.");
                Use(bak);
            }
            else if (!bak.Missing)
                _log.Error($"Preferences file {FilePath} is missing and the backup {BackupPath} is damaged ({bak.Problem}); starting with empty preferences.");
            return;
        }

        var kept = KeepDamaged();
        var backup = Read(BackupPath);
        if (backup.Sound)
        {
            _log.Error($"Preferences file {FilePath} is damaged ({main.Problem}); {kept}; restored the backup {BackupPath}.");
            Use(backup);
        }
        else
        {
            var why = backup.Missing ? "there is no backup" : $"the backup {BackupPath} is damaged too ({backup.Problem})";
            _log.Error($"Preferences file {FilePath} is damaged ({main.Problem}); {kept}; {why}; starting with empty preferences.");
        }
    }

    /// <summary>Moves the damaged file aside so the next save cannot turn it into the backup or overwrite it.</summary>
    private string KeepDamaged()
    {
        try
        {
            File.Move(FilePath, DamagedPath, overwrite: true);
            return $"kept it as {DamagedPath}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not move it aside ({e.Message})";
        }
    }

    private void Use(FileContents c) => Load(c.Ints!, c.Arrays!);

    private static FileContents Read(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return FileContents.NotThere;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FileContents(false, false, $"unreadable: {e.Message}", null, null);
        }
        return PrefsJson.TryParse(bytes, out var ints, out var arrays, out var problem)
            ? new FileContents(true, false, "", ints, arrays)
            : new FileContents(false, false, problem, null, null);
    }

    private sealed record FileContents(bool Sound, bool Missing, string Problem, Dictionary<string, int>? Ints, Dictionary<string, int[]>? Arrays)
    {
        public static readonly FileContents NotThere = new(false, true, "missing", null, null);
    }
}

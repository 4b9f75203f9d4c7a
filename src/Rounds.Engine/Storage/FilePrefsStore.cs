namespace Rounds.Engine.Storage;

/// <summary>
/// Saved progress in <c>prefs.json</c> of the data folder. Setters change memory and wake a background
/// writer that saves the newest contents (bursts of changes become one write), so the frame loop never
/// waits on the disk. Changes made inside a batch reach the disk together or not at all. A failed save
/// is retried, and <see cref="SaveProblem"/> says why until a save works again.
/// </summary>
public sealed class FilePrefsStore : PrefsData, IPrefsStore, IDisposable
{
    public const string FileName = "prefs.json";
    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(10);

    private readonly Log _log;
    private readonly object _gate = new();
    private readonly Thread _writer;
    private readonly PrefsFileWriter _files;
    private long _version;
    private long _savedVersion;
    private long _attemptedVersion;
    private int _batchDepth;
    private bool _stopping;
    private volatile string? _saveProblem;

    public FilePrefsStore(string dataFolder, Log log)
    {
        _log = log;
        Directory.CreateDirectory(dataFolder);
        FilePath = System.IO.Path.Combine(dataFolder, FileName);
        _files = new PrefsFileWriter(FilePath, log);
        var loaded = PrefsFileLoader.Load(_files, DamagedPath, log);
        Load(loaded.Ints, loaded.Arrays);
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "prefs writer" };
        _writer.Start();
    }

    public string FilePath { get; }
    public string BackupPath => _files.BackupPath;
    public string DamagedPath => FilePath + ".damaged";
    internal string TempPath => _files.TempPath;

    /// <summary>Why the newest changes are not on disk, while saving fails; null when saving works.</summary>
    public string? SaveProblem => _saveProblem;

    /// <summary>How long the writer waits before it tries a failed save again.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(2);

    /// <summary>Test seam: the writer stops after the temporary file is on disk, as if the process died before the rename.</summary>
    internal bool CrashBeforeRename { get => _files.CrashBeforeRename; set => _files.CrashBeforeRename = value; }

    /// <summary>Test seam: the writer stops after this many bytes of the temporary file.</summary>
    internal int? CutAfterBytes { get => _files.CutAfterBytes; set => _files.CutAfterBytes = value; }

    /// <summary>Test seam: runs on the writer thread before each save.</summary>
    internal Action? BeforeWrite { get; set; }

    public void SetInt(string key, int value) { lock (_gate) if (StoreInt(key, value)) Changed(); }
    public void SetIntArray(string key, int[] values) { lock (_gate) if (StoreIntArray(key, values)) Changed(); }
    public void DeleteKey(string key) { lock (_gate) if (RemoveKey(key)) Changed(); }

    public PrefsBatch Batch()
    {
        lock (_gate) _batchDepth++;
        return new PrefsBatch(EndBatch);
    }

    private void EndBatch()
    {
        lock (_gate)
        {
            _batchDepth--;
            Monitor.PulseAll(_gate);
        }
    }

    public void Flush()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        lock (_gate)
        {
            if (_batchDepth > 0)
            {
                _log.Error($"Preferences of {FilePath} flushed inside a batch; the batch is saved when it ends.");
                return;
            }
            var target = _version;
            while (_savedVersion < target && _attemptedVersion < target && _writer.IsAlive)
            {
                var left = FlushTimeout - System.Diagnostics.Stopwatch.GetElapsedTime(started);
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
        var retryDue = false;
        while (true)
        {
            byte[] bytes;
            long version;
            lock (_gate)
            {
                while (true)
                {
                    var pending = _savedVersion < _version && _batchDepth == 0;
                    if (_stopping && (!pending || _attemptedVersion == _version)) return;
                    if (pending && (retryDue || _attemptedVersion < _version || _stopping)) break;
                    if (pending) retryDue = !Monitor.Wait(_gate, RetryDelay);
                    else Monitor.Wait(_gate);
                }
                retryDue = false;
                version = _version;
                bytes = PrefsJson.Serialize(Ints, Arrays);
            }
            string? problem = null;
            try
            {
                BeforeWrite?.Invoke();
                _files.Save(bytes);
            }
            catch (Exception e)
            {
                // Never take the game down from here: memory still holds everything and the save is tried again.
                problem = e.Message;
            }
            Saved(version, problem);
        }
    }

    private void Saved(long version, string? problem)
    {
        // Logged before waiters are woken, so a flushed store has reported its problem.
        if (problem is null)
        {
            if (_saveProblem is not null) _log.Info($"Preferences are saved to {FilePath} again.");
        }
        else if (_saveProblem != problem)
            _log.Error($"Could not save preferences to {FilePath}: {problem}; trying again every {RetryDelay.TotalSeconds:0.#} s.");
        _saveProblem = problem;
        lock (_gate)
        {
            _attemptedVersion = version;
            if (problem is null) _savedVersion = version;
            Monitor.PulseAll(_gate);
        }
    }
}

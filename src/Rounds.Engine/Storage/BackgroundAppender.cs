using System.Collections.Concurrent;
using System.Text;

namespace Rounds.Engine.Storage;

/// <summary>
/// Appends lines to a file from a background thread, so the frame loop never waits on the disk.
/// <see cref="Dispose"/> (normal exit) writes everything still queued; lines appended after it are dropped.
/// A file that grows past <see cref="MaxBytes"/> is rotated to <c>NAME.1</c> (older copies to <c>.2</c> and so
/// on, up to <see cref="Generations"/>), so the data folder never fills up; a last line cut short by a
/// crash is closed before the next one starts.
/// </summary>
public sealed class BackgroundAppender : IDisposable
{
    public const long DefaultMaxBytes = 2 * 1024 * 1024;
    public const int DefaultGenerations = 2;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    private static readonly Encoding Utf8 = new UTF8Encoding(false);
    private readonly BlockingCollection<string> _lines = new(new ConcurrentQueue<string>());
    private readonly Thread _thread;
    private readonly Action<string>? _onError;
    private readonly object _gate = new();
    private long _appended;
    private long _written;
    private int _flushWaiters;
    private long _size;
    private bool _failing;

    public BackgroundAppender(string path, Action<string>? onError = null, long maxBytes = DefaultMaxBytes, int generations = DefaultGenerations)
    {
        Path = path;
        _onError = onError;
        MaxBytes = maxBytes;
        Generations = generations;
        _thread = new Thread(Run) { IsBackground = true, Name = $"append {System.IO.Path.GetFileName(path)}" };
        _thread.Start();
    }

    public string Path { get; }
    public long MaxBytes { get; }
    public int Generations { get; }

    public void Append(string line)
    {
        lock (_gate)
        {
            if (_lines.IsAddingCompleted) return;
            _appended++;
            _lines.Add(line);
        }
    }

    /// <summary>Waits until every line appended so far is written.</summary>
    public void Flush(TimeSpan? timeout = null)
    {
        var limit = timeout ?? DefaultTimeout;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        lock (_gate)
        {
            var target = _appended;
            _flushWaiters++;
            try
            {
                while (_written < target && _thread.IsAlive)
                {
                    var left = limit - System.Diagnostics.Stopwatch.GetElapsedTime(started);
                    if (left <= TimeSpan.Zero) return;
                    Monitor.Wait(_gate, left);
                }
            }
            finally { _flushWaiters--; }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_lines.IsAddingCompleted) return;
            _lines.CompleteAdding();
        }
        _thread.Join(DefaultTimeout);
    }

    private void Run()
    {
        StreamWriter? writer = null;
        try
        {
            foreach (var line in _lines.GetConsumingEnumerable())
            {
                try
                {
                    var bytes = Utf8.GetByteCount(line) + 1;
                    if (writer is not null && _size > 0 && _size + bytes > MaxBytes)
                    {
                        writer.Dispose();
                        writer = null;
                        Rotate();
                    }
                    writer ??= Open();
                    writer.WriteLine(line);
                    _size += bytes;
                    // Batch writes while lines keep coming, unless someone waits for them.
                    if (_lines.Count == 0 || Volatile.Read(ref _flushWaiters) > 0) writer.Flush();
                    _failing = false;
                }
                catch (Exception e)
                {
                    // A background thread that throws ends the process; report and carry on instead.
                    // A full disk fails every line: one report until writing works again.
                    if (!_failing) _onError?.Invoke($"Could not write {Path}: {e.Message}");
                    _failing = true;
                    try { writer?.Dispose(); }
                    catch (IOException) { }
                    writer = null;
                }
                lock (_gate)
                {
                    _written++;
                    Monitor.PulseAll(_gate);
                }
            }
        }
        finally
        {
            writer?.Dispose();
            lock (_gate) Monitor.PulseAll(_gate);
        }
    }

    private StreamWriter Open()
    {
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
        _size = stream.Length;
        var writer = new StreamWriter(stream, Utf8) { NewLine = "\n" };
        if (_size > 0 && !EndsWithNewline())
        {
            writer.WriteLine();
            _size++;
        }
        if (_size > MaxBytes)
        {
            writer.Dispose();
            Rotate();
            return Open();
        }
        return writer;
    }

    private bool EndsWithNewline()
    {
        using var read = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (read.Length == 0) return true;
        read.Seek(-1, SeekOrigin.End);
        return read.ReadByte() == '\n';
    }

    /// <summary>NAME becomes NAME.1, NAME.1 becomes NAME.2, and the oldest copy goes.</summary>
    private void Rotate()
    {
        if (Generations <= 0)
        {
            File.Delete(Path);
            return;
        }
        File.Delete($"{Path}.{Generations}");
        for (var g = Generations - 1; g >= 1; g--)
            if (File.Exists($"{Path}.{g}")) File.Move($"{Path}.{g}", $"{Path}.{g + 1}");
        File.Move(Path, $"{Path}.1");
        _size = 0;
    }
}

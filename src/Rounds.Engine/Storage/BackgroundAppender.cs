using System.Collections.Concurrent;
using System.Text;

namespace Rounds.Engine.Storage;

/// <summary>
/// Appends lines to a file from a background thread, so the frame loop never waits on the disk.
/// <see cref="Dispose"/> (normal exit) writes everything still queued; lines appended after it are dropped.
/// </summary>
public sealed class BackgroundAppender : IDisposable
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    private readonly BlockingCollection<string> _lines = new(new ConcurrentQueue<string>());
    private readonly Thread _thread;
    private readonly Action<string>? _onError;
    private readonly object _gate = new();
    private long _appended;
    private long _written;
    private int _flushWaiters;

    public BackgroundAppender(string path, Action<string>? onError = null)
    {
        Path = path;
        _onError = onError;
        _thread = new Thread(Run) { IsBackground = true, Name = $"append {System.IO.Path.GetFileName(path)}" };
        _thread.Start();
    }

    public string Path { get; }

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
        var deadline = DateTime.UtcNow + (timeout ?? DefaultTimeout);
        lock (_gate)
        {
            var target = _appended;
            _flushWaiters++;
            try
            {
                while (_written < target && _thread.IsAlive)
                {
                    var left = deadline - DateTime.UtcNow;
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
                    writer ??= Open();
                    writer.WriteLine(line);
                    // Batch writes while lines keep coming, unless someone waits for them.
                    if (_lines.Count == 0 || Volatile.Read(ref _flushWaiters) > 0) writer.Flush();
                }
                catch (Exception e)
                {
                    // A background thread that throws ends the process; report and carry on instead.
                    _onError?.Invoke($"Could not write {Path}: {e.Message}");
                    writer?.Dispose();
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
        return new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));
    }
}

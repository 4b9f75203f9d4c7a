using System.Collections.Concurrent;
using System.Text;

namespace Rounds.Engine.Storage;

/// <summary>
/// Appends lines to a file from a background thread, so the frame loop never waits on the disk.
/// <see cref="Dispose"/> (normal exit) writes everything still queued.
/// </summary>
public sealed class BackgroundAppender : IDisposable
{
    private readonly BlockingCollection<string> _lines = new(new ConcurrentQueue<string>());
    private readonly Thread _thread;
    private readonly Action<string>? _onError;
    private readonly ManualResetEventSlim _idle = new(true);
    private int _pending;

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
        if (_lines.IsAddingCompleted) return;
        Interlocked.Increment(ref _pending);
        _idle.Reset();
        _lines.Add(line);
    }

    /// <summary>Waits until every line appended so far is written.</summary>
    public void Flush(TimeSpan? timeout = null) => _idle.Wait(timeout ?? TimeSpan.FromSeconds(10));

    public void Dispose()
    {
        if (_lines.IsAddingCompleted) return;
        _lines.CompleteAdding();
        _thread.Join(TimeSpan.FromSeconds(10));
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
                    if (_lines.Count == 0) writer.Flush();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    _onError?.Invoke($"Could not write {Path}: {e.Message}");
                    writer?.Dispose();
                    writer = null;
                }
                if (Interlocked.Decrement(ref _pending) == 0) _idle.Set();
            }
        }
        finally
        {
            writer?.Dispose();
            _idle.Set();
        }
    }

    private StreamWriter Open()
    {
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        return new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read), new UTF8Encoding(false));
    }
}

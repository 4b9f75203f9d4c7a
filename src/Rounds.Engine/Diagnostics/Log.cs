namespace Rounds.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// Plain-text diagnostic lines. Sinks receive each line as written; the console and the log file
/// are sinks added by the host, tests read <see cref="Lines"/>.
/// </summary>
public sealed class Log
{
    // Replaced, never changed in place, so writing a line needs no copy.
    private Action<LogLevel, string>[] _sinks = [];
    private readonly Queue<string> _recent = new();
    private readonly HashSet<string> _once = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    /// <summary>How many recent lines <see cref="Lines"/> keeps.</summary>
    public int Capacity { get; init; } = 5000;

    public IReadOnlyList<string> Lines { get { lock (_gate) return _recent.ToArray(); } }

    public void AddSink(Action<LogLevel, string> sink) { lock (_gate) _sinks = [.. _sinks, sink]; }

    public void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (_gate) _sinks = Array.FindAll(_sinks, s => s != sink);
    }

    public void Info(string line) => Write(LogLevel.Info, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Writes <paramref name="line"/> only the first time this key is seen.</summary>
    public void Once(string key, string line, LogLevel level = LogLevel.Warning)
    {
        lock (_gate) if (!_once.Add(key)) return;
        Write(level, line);
    }

    public bool Contains(string fragment)
    {
        lock (_gate)
            foreach (var l in _recent)
                if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Write(LogLevel level, string line)
    {
        Action<LogLevel, string>[] sinks;
        lock (_gate)
        {
            _recent.Enqueue(line);
            while (_recent.Count > Capacity) _recent.Dequeue();
            sinks = _sinks;
        }
        foreach (var s in sinks) s(level, line);
    }
}

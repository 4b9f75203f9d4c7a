using System.Globalization;
using Rounds.Engine.Storage;

namespace Rounds.Engine;

/// <summary>The sinks a host adds to a <see cref="Log"/>: the console and <c>rounds.log</c> in the data folder.</summary>
public static class LogSinks
{
    public const string LogFileName = "rounds.log";

    /// <summary>Info lines to standard output, warnings and errors to standard error, each line as written.</summary>
    public static IDisposable AddConsole(Log log, TextWriter? stdout = null, TextWriter? stderr = null)
    {
#pragma warning disable RS0030 // the log's console sink is where the console is written
        var output = stdout ?? Console.Out;
        var errors = stderr ?? Console.Error;
#pragma warning restore RS0030
        return Subscribe(log, (level, line) => (level == LogLevel.Info ? output : errors).WriteLine(line), null);
    }

    /// <summary>
    /// Appends every line, after a local timestamp and the level, to <c>rounds.log</c> in
    /// <paramref name="dataFolder"/> from a background thread. Disposing writes what is queued and closes the file.
    /// </summary>
    public static IDisposable AddFile(Log log, string dataFolder)
    {
#pragma warning disable RS0030 // a log file that cannot be written can only say so on the console
        var appender = new BackgroundAppender(Path.Combine(dataFolder, LogFileName), problem => Console.Error.WriteLine(problem));
#pragma warning restore RS0030
        return Subscribe(log, (level, line) => appender.Append(FileLine(Timing.WallClock.Now, level, line)), appender);
    }

    internal static string FileLine(DateTime time, LogLevel level, string line) =>
        $"{time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {Tag(level)} {line}";

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };

    private static IDisposable Subscribe(Log log, Action<LogLevel, string> sink, IDisposable? resource)
    {
        log.AddSink(sink);
        return new Subscription(log, sink, resource);
    }

    private sealed class Subscription(Log log, Action<LogLevel, string> sink, IDisposable? resource) : IDisposable
    {
        public void Dispose()
        {
            log.RemoveSink(sink);
            resource?.Dispose();
        }
    }
}

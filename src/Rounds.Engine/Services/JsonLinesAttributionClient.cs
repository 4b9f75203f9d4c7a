using Rounds.Engine.Storage;

namespace Rounds.Engine.Services;

/// <summary>A client of <see cref="JsonLinesAttributionService"/>; events are kept whether or not it is connected yet.</summary>
public sealed class JsonLinesAttributionClient : IAttributionClient
{
    private readonly BackgroundAppender _appender;
    private readonly TimeProvider _clock;

    internal JsonLinesAttributionClient(BackgroundAppender appender, TimeProvider clock)
    {
        _appender = appender;
        _clock = clock;
    }

    public bool IsConnected { get; private set; }

    public void Connect() => IsConnected = true;

    public void TrackEvent(string name) => _appender.Append(EventLine.Format(_clock.GetUtcNow(), name, []));
}

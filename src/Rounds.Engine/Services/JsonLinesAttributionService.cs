using Rounds.Engine.Storage;

namespace Rounds.Engine.Services;

/// <summary>Local attribution: events go as JSON lines (no parameters) to a background appender. The key is never written.</summary>
public sealed class JsonLinesAttributionService : IAttributionService
{
    private readonly BackgroundAppender _appender;
    private readonly TimeProvider _clock;

    public JsonLinesAttributionService(BackgroundAppender appender, TimeProvider? clock = null)
    {
        _appender = appender;
        _clock = clock ?? TimeProvider.System;
    }

    public IAttributionClient GetClient(string apiKey)
    {
        // The local service has no account to check the key against; it only insists on one being given.
        if (string.IsNullOrEmpty(apiKey)) throw new ArgumentException("An attribution API key is required.", nameof(apiKey));
        return new JsonLinesAttributionClient(_appender, _clock);
    }
}

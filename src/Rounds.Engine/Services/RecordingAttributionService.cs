namespace Rounds.Engine.Services;

/// <summary>In-memory attribution for tests: one shared list of tracked event names across all clients.</summary>
public sealed class RecordingAttributionService : IAttributionService
{
    public List<string> Events { get; } = new();

    public List<string> KeysRequested { get; } = new();

    public int Connects { get; internal set; }

    public IAttributionClient GetClient(string apiKey)
    {
        KeysRequested.Add(apiKey);
        return new RecordingAttributionClient(this);
    }
}

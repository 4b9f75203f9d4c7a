/*
 * Writes connects and event names straight into the service that made it, so a test reads one
 * record for all clients.
 */
namespace Rounds.Engine.Services;

/// <summary>A client of <see cref="RecordingAttributionService"/>.</summary>
public sealed class RecordingAttributionClient : IAttributionClient
{
    private readonly RecordingAttributionService _service;

    internal RecordingAttributionClient(RecordingAttributionService service) => _service = service;

    public bool IsConnected { get; private set; }

    /// <summary>
    /// Each repeated call counts again in Connects, though IsConnected just stays true.
    /// </summary>
    public void Connect()
    {
        IsConnected = true;
        _service.Connects++;
    }

    public void TrackEvent(string name) => _service.Events.Add(name);
}

namespace Rounds.Engine.Services;

/// <summary>A connection to an install-attribution service for one API key.</summary>
public interface IAttributionClient
{
    void Connect();

    bool IsConnected { get; }

    void TrackEvent(string name);
}

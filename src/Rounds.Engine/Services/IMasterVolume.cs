namespace Rounds.Engine.Services;

/// <summary>The global audio volume every sound is multiplied by: 0 silent, 1 full.</summary>
public interface IMasterVolume
{
    float Volume { get; set; }
}

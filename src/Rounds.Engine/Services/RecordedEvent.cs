namespace Rounds.Engine.Services;

/// <summary>An event as a recording service received it.</summary>
public sealed record RecordedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    public string? this[string parameter] => Parameters.FirstOrDefault(p => p.Name == parameter).Value;
}

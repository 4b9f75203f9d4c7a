namespace Rounds.Engine.Services;

/// <summary>One named parameter of an analytics event; values are always text.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);

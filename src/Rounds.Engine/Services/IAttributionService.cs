namespace Rounds.Engine.Services;

/// <summary>Install attribution: named events without parameters, sent through a client bound to an API key.</summary>
public interface IAttributionService
{
    /// <summary>A client for <paramref name="apiKey"/>; implementations never log, store or echo the key.</summary>
    IAttributionClient GetClient(string apiKey);
}

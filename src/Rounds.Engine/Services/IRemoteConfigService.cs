namespace Rounds.Engine.Services;

/// <summary>
/// A remote configuration service: defaults installed by the caller, values fetched from a source,
/// then activated. Reads return the active value, else the default, else the type's empty value.
/// Default values are <see cref="string"/>, <see cref="long"/>, <see cref="double"/> or <see cref="bool"/>.
/// </summary>
public interface IRemoteConfigService
{
    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyList<KeyValuePair<string, object>> defaults);

    /// <summary>Fetches values; the task faults when the fetch fails or is throttled (see <see cref="Info"/>).</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    ConfigFetchInfo Info { get; }

    /// <summary>Makes the last fetched values the active ones; true when anything was fetched to activate.</summary>
    Task<bool> ActivateAsync();

    string GetString(string key);
    long GetLong(string key);
    double GetDouble(string key);
    bool GetBool(string key);
}

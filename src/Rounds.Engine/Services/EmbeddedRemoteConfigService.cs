/*
 * Values move through three sets: SetDefaultsAsync stores the defaults, FetchAsync leaves
 * downloaded values waiting, and ActivateAsync moves them into the persisted state. Getters look
 * in the active set first, then in the defaults, and end at zero, false or empty text. Saved state
 * is loaded once on a worker thread, and both the dependency check and a fetch wait for it, but
 * getters do not. Set the defaults before fetching, because fetched values are checked against
 * their kinds.
 */
using System.Globalization;
using Rounds.Engine.Storage;

namespace Rounds.Engine.Services;

/// <summary>
/// A configuration service that works offline: defaults from the caller, values fetched from a local
/// JSON file and optionally an http(s) address, activated on request, with throttling and last-fetch
/// information that survive restarts. File and network work runs off the calling thread; the value
/// sets are swapped whole, so reads from any thread see one consistent set.
/// </summary>
public sealed class EmbeddedRemoteConfigService : IRemoteConfigService
{
    private readonly EmbeddedRemoteConfigOptions _options;
    private readonly Log _log;
    private readonly RemoteConfigState _state;
    private readonly Lazy<Task> _stateLoaded;
    /// <summary>
    /// The dictionary is filled before it is assigned here and not changed afterwards; volatile
    /// makes the swap visible to readers on other threads.
    /// </summary>
    private volatile IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    /// <summary>
    /// Values fetched but not yet activated; null when nothing is waiting.
    /// </summary>
    private volatile IReadOnlyDictionary<string, object>? _fetched;
    private volatile ConfigFetchInfo _info = ConfigFetchInfo.None;

    public EmbeddedRemoteConfigService(EmbeddedRemoteConfigOptions options, Log log)
    {
        _options = options;
        _log = log;
        _state = new RemoteConfigState(options.StateFile, log);
        // The load starts at first use rather than in the constructor, and later callers await the
        // same task, so the state is not loaded again over newer values.
        _stateLoaded = new Lazy<Task>(() => Task.Run(_state.Load));
    }

    public ConfigFetchInfo Info => _info;

    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await _stateLoaded.Value.ConfigureAwait(false);
        if (_options.DependencyGate is { } gate) await gate().ConfigureAwait(false);
        return _options.DependencyResult;
    }

    public Task SetDefaultsAsync(IReadOnlyList<KeyValuePair<string, object>> defaults)
    {
        var map = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
        {
            // The boxed type must match exactly: a boxed int or float is left out, so whole
            // numbers have to be passed as long. A repeated key keeps its last accepted value.
            if (value is string or long or double or bool) map[key] = value;
            else _log.Warning($"Remote config default \"{key}\" of type {value.GetType().Name} is not a string, integer, number or boolean; left out.");
        }
        _defaults = map;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Set before the work is queued, so a caller that reads Info after this call does not
        // mistake an earlier fetch's outcome for this one's.
        _info = _info with { LastFetchStatus = LastFetchStatus.Pending };
        return Task.Run(() => FetchCoreAsync(cacheExpiration));
    }

    private async Task FetchCoreAsync(TimeSpan cacheExpiration)
    {
        await _stateLoaded.Value.ConfigureAwait(false);
        if (_options.FetchGate is { } gate) await gate().ConfigureAwait(false);
        var now = _options.UtcNow();
        if (_state.LastFetchUtc > now)
        {
            // A clock set back must not freeze the configuration until that date comes round again.
            _log.Warning($"Remote config last fetch time {_state.LastFetchUtc:O} is ahead of the clock ({now:O}); taken as no fetch.");
            _state.LastFetchUtc = null;
        }
        if (_state.LastFetchUtc is { } last)
        {
            // A recent fetch counts as a success without reading the sources again, but only while
            // its values still wait for activation. With an expiry of 10 minutes, a call 5 minutes
            // after the last fetch returns here. After ActivateAsync the waiting set is null, so
            // the same call goes on to the throttle check.
            if (cacheExpiration > TimeSpan.Zero && _fetched is not null && now < last + cacheExpiration)
            {
                _info = new ConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, last, _info.ThrottledEndTime);
                return;
            }
            // With an interval of 60 seconds, a call 45 seconds after the last fetch is refused,
            // and one at exactly 60 goes ahead. The default interval of zero refuses nothing,
            // since the last fetch time is not ahead of now here.
            if (now < last + _options.MinimumFetchInterval)
            {
                var until = last + _options.MinimumFetchInterval;
                _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Throttled, ThrottledEndTime = until };
                throw new RemoteConfigFetchException(FetchFailureReason.Throttled, $"fetch throttled until {until:O}");
            }
        }
        // Recorded before the sources are read and saved in the finally block, so a failed attempt
        // also counts towards the interval. A throttled call does not get this far and so does not
        // extend the wait.
        _state.LastFetchUtc = now;
        try
        {
            var values = await ReadSourcesAsync().ConfigureAwait(false);
            _fetched = values;
            // The failure reason is left as it was, so it has meaning only while the status is
            // Failure.
            _info = _info with { LastFetchStatus = LastFetchStatus.Success, FetchTime = now };
        }
        catch (Exception e) when (e is not RemoteConfigFetchException)
        {
            // The waiting and active sets are untouched at this point. Whatever went wrong, the
            // caller gets the one exception type with the reason Error.
            _log.Warning($"Remote config fetch failed: {e.Message}; nothing changed.");
            _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
            throw new RemoteConfigFetchException(FetchFailureReason.Error, e.Message);
        }
        finally { _state.Save(); }
    }

    /// <summary>
    /// Reads the file, then the address, into one dictionary, so the address overwrites keys that
    /// both hold. It is all or nothing: if the address fails, the file's values are dropped with
    /// it.
    /// </summary>
    private async Task<Dictionary<string, object>> ReadSourcesAsync()
    {
        if (_options.FailFetches) throw new IOException("the configuration server could not be reached");
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        if (_options.ConfigFile is { } file)
        {
            var text = SmallFile.TryReadText(file, out var problem, _options.MaxResponseBytes);
            // No text and no problem means that the file does not exist. The optional setting
            // excuses only that; a reported problem fails the fetch either way.
            if (text is null && problem is null && !_options.ConfigFileOptional) problem = "there is no such file";
            if (problem is not null) throw new IOException($"remote config file '{file}' could not be read: {problem}");
            if (text is not null) Merge(values, Parse(text, $"file '{file}'"));
        }
        if (!string.IsNullOrWhiteSpace(_options.Url))
        {
            var text = await HttpConfigSource.GetAsync(_options.Url, _options.HttpTimeout, _options.MaxResponseBytes).ConfigureAwait(false);
            Merge(values, Parse(text, $"address '{_options.Url}'"));
        }
        return values;
    }

    private Dictionary<string, object> Parse(string json, string source)
    {
        try { return ConfigJson.ParseObject(json, why => _log.Warning($"Remote config {source}: {why}; key ignored.")); }
        catch (FormatException e) { throw new FormatException($"remote config {source} is {e.Message}"); }
    }

    // Values of another kind than the key's default are refused one by one; the default stays.
    private void Merge(Dictionary<string, object> into, Dictionary<string, object> from)
    {
        // One snapshot serves the whole loop, so a SetDefaultsAsync on another thread cannot
        // change the rules halfway. Keys without a default are accepted whatever their kind.
        var defaults = _defaults;
        foreach (var (key, value) in from)
        {
            if (defaults.TryGetValue(key, out var builtIn) && !ConfigJson.SameKind(builtIn, value))
            {
                _log.Warning($"Remote config \"{key}\" is {ConfigJson.KindName(value)} where {ConfigJson.KindName(builtIn)} is expected; keeping the default.");
                continue;
            }
            into[key] = value;
        }
    }

    /// <summary>
    /// Returns false when nothing is waiting. Otherwise the getters see the new values as soon as
    /// this method returns, while the task completes only after the state has been saved.
    /// </summary>
    public Task<bool> ActivateAsync()
    {
        var fetched = _fetched;
        if (fetched is null) return Task.FromResult(false);
        _fetched = null;
        _state.Active = fetched;
        return Task.Run(() => { _state.Save(); return true; });
    }

    public string GetString(string key) => TryGet(key, out var v) ? ConfigJson.ToText(v) : "";

    public long GetLong(string key)
    {
        if (TryGet(key, out var v) && AsLong(v) is { } l) return l;
        // For a key in neither set, v is null here, so Fallback returns null without logging and
        // the result is 0.
        return Fallback(key, v, AsLong, "an integer") ?? 0;
    }

    public double GetDouble(string key)
    {
        if (TryGet(key, out var v) && AsDouble(v) is { } d) return d;
        return Fallback(key, v, AsDouble, "a number") ?? 0;
    }

    public bool GetBool(string key)
    {
        if (TryGet(key, out var v) && AsBool(v) is { } b) return b;
        return Fallback(key, v, AsBool, "a boolean") ?? false;
    }

    private bool TryGet(string key, out object value)
    {
        if (_state.Active.TryGetValue(key, out value!)) return true;
        return _defaults.TryGetValue(key, out value!);
    }

    // An active value that does not read as the asked type gives way to the default, once logged.
    private T? Fallback<T>(string key, object? active, Func<object, T?> convert, string wanted) where T : struct
    {
        // Null means the key was found in neither set, which is no conversion failure and is not
        // logged.
        if (active is null) return null;
        _log.Once($"remote-config-read:{key}:{wanted}", $"Remote config \"{key}\" value \"{ConfigJson.ToText(active)}\" is not {wanted}; using the default.");
        // The unreadable value may itself have been the default; converting it again gives null,
        // and the getter returns its zero value.
        return _defaults.TryGetValue(key, out var builtIn) ? convert(builtIn) : null;
    }

    /// <summary>
    /// 3.0 gives 3 and "42" gives 42. 2.5, "2.5" and booleans give null rather than being rounded
    /// or converted.
    /// </summary>
    private static long? AsLong(object v) => v switch
    {
        long l => l,
        double d when d == Math.Floor(d) && d is >= long.MinValue and <= long.MaxValue => (long)d,
        string s when long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) => l,
        _ => null,
    };

    /// <summary>
    /// Text is read with a point as the decimal separator: "1.5" gives 1.5 in any locale, and "1,5"
    /// gives null.
    /// </summary>
    private static double? AsDouble(object v) => v switch
    {
        long l => l,
        double d => d,
        string s when double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) => d,
        _ => null,
    };

    /// <summary>
    /// Text must be "true" or "false", in any letter case. Numbers, "1" and "yes" give null.
    /// </summary>
    private static bool? AsBool(object v) => v switch
    {
        bool b => b,
        string s when bool.TryParse(s, out var b) => b,
        _ => null,
    };
}

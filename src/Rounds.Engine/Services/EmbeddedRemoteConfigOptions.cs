namespace Rounds.Engine.Services;

/// <summary>Where the embedded configuration service fetches from, how often it may, and its test seams.</summary>
public sealed record EmbeddedRemoteConfigOptions
{
    /// <summary>A JSON object of key to value read on every fetch.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>When true a missing <see cref="ConfigFile"/> is simply no source; otherwise the fetch fails.</summary>
    public bool ConfigFileOptional { get; init; }

    /// <summary>An http(s) address answering a GET with the same JSON object; read after the file, so it wins.</summary>
    public string? Url { get; init; }

    public TimeSpan HttpTimeout { get; init; } = TimeSpan.FromSeconds(5);
    public int MaxResponseBytes { get; init; } = 64 * 1024;

    /// <summary>Last fetch time and activated values survive restarts here (no persistence when null).</summary>
    public string? StateFile { get; init; }

    /// <summary>Fetches closer together than this are refused as throttled.</summary>
    public TimeSpan MinimumFetchInterval { get; init; } = TimeSpan.Zero;

    public Func<DateTime> UtcNow { get; init; } = () => Timing.WallClock.UtcNow;

    // Test seams.

    /// <summary>What the dependency check reports.</summary>
    public DependencyStatus DependencyResult { get; init; } = DependencyStatus.Available;

    /// <summary>Awaited before the dependency check reports, to hold it back.</summary>
    public Func<Task>? DependencyGate { get; init; }

    /// <summary>Awaited before a fetch reads its sources, to hold it back.</summary>
    public Func<Task>? FetchGate { get; init; }

    /// <summary>Every fetch fails with an error.</summary>
    public bool FailFetches { get; init; }
}

using Rounds.Engine.Services;

namespace Rounds.Game;

/// <summary>What the host knows before the game starts: where data lives and what the command line set.</summary>
public sealed record GameSettings
{
    /// <summary>Folder for saved progress, logs and event files.</summary>
    public required string DataDir { get; init; }

    /// <summary>A configuration values file given on the command line, if any.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>The application identifier the store page link is built from.</summary>
    public string AppIdentifier { get; init; } = AppInfo.DefaultIdentifier;

    /// <summary>The https store page the rate-us prompt opens; ROUNDS_STORE_URL when not set, else the game's own page.</summary>
    public string? StorePageUrl { get; init; }

    /// <summary>An http(s) address serving configuration values; ROUNDS_CONFIG_URL when not set.</summary>
    public string? ConfigUrl { get; init; }

    /// <summary>Shortest time between two fetches from <see cref="ConfigUrl"/>, across restarts.</summary>
    public TimeSpan ConfigMinFetchInterval { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>A designer's folder of level files played on top of the built-in ones (same name replaces), reloaded with F5.</summary>
    public string? LevelsDir { get; init; }

    /// <summary>The embedded ad network's behaviour; null reads the data folder's ads.settings and the environment.</summary>
    public Engine.Services.Ads.AdNetworkSettings? Ads { get; init; }

    /// <summary>
    /// Build the main scene once in a world of its own while the loading screen shows, so the frame
    /// that opens the menu runs compiled code (a window's choice; headless runs skip it).
    /// </summary>
    public bool RehearseMainScene { get; init; }
}

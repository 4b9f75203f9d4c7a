using Rounds.Engine;
using Rounds.Engine.Services;

namespace Rounds.Game.Services;

/// <summary>Builds the embedded configuration service from the game's settings.</summary>
public static class RemoteConfigServiceFactory
{
    public const string DefaultConfigFileName = "remote-config.json";
    public const string StateFileName = "remote-config-state.json";
    public const string UrlVariable = "ROUNDS_CONFIG_URL";

    public static EmbeddedRemoteConfigService Create(GameSettings settings, Log log)
    {
        var url = settings.ConfigUrl ?? Environment.GetEnvironmentVariable(UrlVariable);
        var options = new EmbeddedRemoteConfigOptions
        {
            // A file named on the command line must exist; the one in the data folder is optional.
            ConfigFile = settings.ConfigFile ?? Path.Combine(settings.DataDir, DefaultConfigFileName),
            ConfigFileOptional = settings.ConfigFile is null,
            Url = string.IsNullOrWhiteSpace(url) ? null : url,
            StateFile = Path.Combine(settings.DataDir, StateFileName),
            // Throttling protects a server; local files are read on every start.
            MinimumFetchInterval = string.IsNullOrWhiteSpace(url) ? TimeSpan.Zero : settings.ConfigMinFetchInterval,
        };
        return new EmbeddedRemoteConfigService(options, log);
    }
}

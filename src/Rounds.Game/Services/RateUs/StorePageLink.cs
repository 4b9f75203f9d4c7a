using Rounds.Engine;

namespace Rounds.Game.Services.RateUs;

/// <summary>
/// The store page the rate-us prompt opens. A desktop has no store app to take a "market:" link,
/// so it is a web address: the configured one (<see cref="GameSettings.StorePageUrl"/>, else
/// ROUNDS_STORE_URL), or the game's store page built from the application identifier.
/// </summary>
public static class StorePageLink
{
    public const string EnvironmentVariable = "ROUNDS_STORE_URL";
    public const string DefaultPrefix = "https://play.google.com/store/apps/details?id=";

    /// <summary>The configured address when it is an absolute https one; null (the built-in page) otherwise, with a log line.</summary>
    public static string? Configured(GameSettings settings, Func<string, string?> environment, Log log)
    {
        var text = settings.StorePageUrl ?? environment(EnvironmentVariable);
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps) return uri.AbsoluteUri;
        log.Warning($"The store page address \"{text}\" is not an https address; using the built-in store page.");
        return null;
    }

    /// <summary>The game's own store page.</summary>
    public static string BuiltIn(string appIdentifier) => DefaultPrefix + Uri.EscapeDataString(appIdentifier);
}

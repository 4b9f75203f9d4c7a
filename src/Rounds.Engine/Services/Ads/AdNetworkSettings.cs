using System.Globalization;
using Rounds.Engine.Storage;

namespace Rounds.Engine.Services.Ads;

/// <summary>
/// How the embedded ad network behaves: how long a load takes, how often a load fills, how long a
/// video runs and when an interstitial may be closed. Read from a settings file of
/// <c>key = value</c> lines, then from the environment (ROUNDS_AD_LOAD_DELAY and so on), over the defaults.
/// </summary>
public sealed record AdNetworkSettings
{
    public const string FileName = "ads.settings";

    /// <summary>Seconds between a load request and its loaded or failed event.</summary>
    public float LoadDelaySeconds { get; init; } = 0.5f;

    /// <summary>Share of loads that get an ad, 0..1; 0 makes every load fail with "No fill".</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>Length of a rewarded video in seconds.</summary>
    public float VideoSeconds { get; init; } = 5f;

    /// <summary>Seconds an interstitial shows before it can be closed.</summary>
    public float CloseDelaySeconds { get; init; } = 2f;

    public double RewardAmount { get; init; } = 1;
    public string RewardType { get; init; } = "Reward";

    private static readonly (string Key, string Env)[] Names =
    [
        ("load_delay", "ROUNDS_AD_LOAD_DELAY"),
        ("fill_rate", "ROUNDS_AD_FILL_RATE"),
        ("video_seconds", "ROUNDS_AD_VIDEO_SECONDS"),
        ("close_delay", "ROUNDS_AD_CLOSE_DELAY"),
        ("reward_amount", "ROUNDS_AD_REWARD_AMOUNT"),
        ("reward_type", "ROUNDS_AD_REWARD_TYPE"),
    ];

    /// <summary>Defaults, then <paramref name="fileText"/> if any, then the environment.</summary>
    public static AdNetworkSettings Load(string? fileText, Func<string, string?> environment, Log log)
    {
        var settings = new AdNetworkSettings();
        if (fileText is not null) settings = settings.WithLines(fileText, log);
        foreach (var (key, env) in Names)
            if (environment(env) is { Length: > 0 } value) settings = settings.With(key, value, env, log);
        return settings;
    }

    /// <summary>The settings file of <paramref name="folder"/> if it exists, then the process environment.</summary>
    public static AdNetworkSettings Load(string folder, Log log)
    {
        var path = Path.Combine(folder, FileName);
        var text = SmallFile.TryReadText(path, out var problem);
        if (problem is not null) log.Warning($"Ad settings file {path} is not used: {problem}; using the defaults.");
        return Load(text, Environment.GetEnvironmentVariable, log);
    }

    private AdNetworkSettings WithLines(string text, Log log)
    {
        var settings = this;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var eq = line.IndexOf('=');
            if (eq <= 0)
            {
                log.Warning($"Ad settings line '{LogText.Quote(line)}' is not 'key = value'; ignored.");
                continue;
            }
            settings = settings.With(line[..eq].Trim(), line[(eq + 1)..].Trim(), line, log);
        }
        return settings;
    }

    private AdNetworkSettings With(string key, string value, string source, Log log)
    {
        if (key == "reward_type") return this with { RewardType = value };
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            || !double.IsFinite(number) || number < 0)
        {
            log.Warning($"Ad setting {LogText.Quote(source)}: '{LogText.Quote(value)}' is not a number of zero or more; keeping the default.");
            return this;
        }
        var f = (float)number;
        switch (key)
        {
            case "load_delay": return this with { LoadDelaySeconds = f };
            case "fill_rate": return this with { FillRate = Math.Clamp(f, 0f, 1f) };
            case "video_seconds": return this with { VideoSeconds = f };
            case "close_delay": return this with { CloseDelaySeconds = f };
            case "reward_amount": return this with { RewardAmount = number };
            default:
                log.Warning($"Unknown ad setting '{LogText.Quote(key)}'; ignored.");
                return this;
        }
    }
}

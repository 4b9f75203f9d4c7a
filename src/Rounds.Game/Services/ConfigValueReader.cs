using System.Globalization;
using Rounds.Engine;
using Rounds.Engine.Services;

namespace Rounds.Game.Services;

/// <summary>
/// Reads configuration values with a sound range for each: a value outside it, or one that does not
/// parse, gives way to the built-in value with a log line, so a bad server value can never make
/// winning cost money, wrap money round or hide a button for good.
/// </summary>
internal sealed class ConfigValueReader(IRemoteConfigService service, Log log)
{
    public int Int(string key, int builtIn, int min, int max)
    {
        var value = service.GetLong(key);
        if (value >= min && value <= max) return (int)value;
        Refuse(key, value.ToString(CultureInfo.InvariantCulture), $"{min}..{max}", builtIn.ToString(CultureInfo.InvariantCulture));
        return builtIn;
    }

    public float Seconds(string key, float builtIn, float max)
    {
        var value = service.GetDouble(key);
        if (double.IsFinite(value) && value >= 0 && value <= max) return (float)value;
        Refuse(key, value.ToString("R", CultureInfo.InvariantCulture), $"0..{max}", builtIn.ToString(CultureInfo.InvariantCulture));
        return builtIn;
    }

    /// <summary>Two integers split at <paramref name="separator"/>, each within min..max and, when <paramref name="ordered"/>, the first not above the second.</summary>
    public (int First, int Second) Pair(string key, char separator, (int First, int Second) builtIn, int min, int max, bool ordered)
    {
        var raw = service.GetString(key);
        if (!raw.Contains(separator)) return builtIn;
        var pieces = raw.Split(separator);
        var fallback = $"{builtIn.First}{separator}{builtIn.Second}";
        if (!TryParseInt(pieces[0], out var first) || !TryParseInt(pieces[1], out var second))
        {
            log.Warning($"Remote config \"{key}\" value \"{LogText.Quote(raw)}\" is not two integers; using {fallback}.");
            return builtIn;
        }
        if (first < min || first > max || second < min || second > max || (ordered && first > second))
        {
            Refuse(key, LogText.Quote(raw), ordered ? $"{min}..{max} with the first not above the second" : $"{min}..{max}", fallback);
            return builtIn;
        }
        return (first, second);
    }

    private void Refuse(string key, string value, string range, string builtIn) =>
        log.Warning($"Remote config \"{key}\" value {value} is outside {range}; using {builtIn}.");

    private static bool TryParseInt(string piece, out int value) =>
        int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

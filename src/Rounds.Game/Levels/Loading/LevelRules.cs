/*
 * Decides whether a loaded level can be played, returning the first broken rule as text or null.
 * The checks build on each other: lists must exist before they are counted, and the counts are
 * measured against the number of stations. Only then do LevelPlaceRules and ScenePropRules look
 * inside the entries, relying on what was proved here. Keep that order when adding a rule.
 */
using Rounds.Game.Levels.Data;

namespace Rounds.Game.Levels.Loading;

/// <summary>The invariants a level must hold to be playable; the first broken one is reported.</summary>
public static class LevelRules
{
    /// <summary>
    /// A fixed minimum that, unlike the per-station lists, does not grow with the station count.
    /// </summary>
    public const int AudioSlotCount = 6;

    /// <summary>The first rule <paramref name="data"/> breaks, or null when it holds them all.</summary>
    public static string? FirstBroken(LevelData data)
    {
        // Must stay first, since the counts below and both helper classes dereference these lists.
        if (NullList(data) is { } missing) return $"{missing} must be a list, not null";
        var n = data.StationCount;
        if (n < 1) return "walkPositions must hold at least one station";
        // An exact count, unlike the minimums below: 3 stations need 4 camera entries, and 3 or 5
        // are refused.
        if (data.CameraPositions.Count != n + 1)
            return $"cameraPositions must hold {n + 1} entries (one per station and the ending), found {data.CameraPositions.Count}";
        if (TooShort("correctChoices", data.CorrectChoices.Count, n) is { } choices) return choices;
        // Runs over the whole list, so a surplus entry beyond the last station must be 0 or 1 too.
        for (var i = 0; i < data.CorrectChoices.Count; i++)
            if (data.CorrectChoices[i] is not (0 or 1))
                return $"correctChoices entries must be 0 or 1, entry {i} is {data.CorrectChoices[i]}";
        if (TooShort("listTexts", data.ListTexts.Count, n) is { } texts) return texts;
        if (TooShort("baloonTexts", data.BaloonTexts.Count, n) is { } balloons) return balloons;
        if (TooShort("isBaloonAllowed", data.IsBaloonAllowed.Count, n) is { } allowed) return allowed;
        if (TooShort("workers", data.Workers.Count, n) is { } workers) return workers;
        if (data.AudioSounds.Count < AudioSlotCount)
            return $"audioSounds must hold at least {AudioSlotCount} entries, found {data.AudioSounds.Count}";
        if (LevelPlaceRules.FirstBroken(data) is { } place) return place;
        // A null environment name was already refused by the place rules, so the message here
        // quotes a name that is present but unknown.
        if (data.EnvironmentKind is null) return $"environment \"{data.Environment}\" is not a known workplace";
        return ScenePropRules.FirstBroken(data);
    }

    /// <summary>A field written as null in the file, which the loader would otherwise trip over.</summary>
    private static string? NullList(LevelData d) =>
        d.WalkPositions is null ? "walkPositions"
        : d.CameraPositions is null ? "cameraPositions"
        : d.CorrectChoices is null ? "correctChoices"
        : d.ListTexts is null ? "listTexts"
        : d.BaloonTexts is null || d.BaloonTexts.Any(b => b is null) ? "baloonTexts"
        : d.IsBaloonAllowed is null ? "isBaloonAllowed"
        : d.AudioSounds is null ? "audioSounds"
        : d.Workers is null || d.Workers.Any(w => w is null) ? "workers"
        : d.CameraPositions.Any(c => c is null) ? "cameraPositions"
        : null;

    /// <summary>
    /// Surplus entries are accepted: for 3 stations, 5 entries pass and 2 are refused.
    /// </summary>
    private static string? TooShort(string field, int count, int stations) =>
        count >= stations ? null : $"{field} must hold at least {stations} entries (one per station), found {count}";
}

using Rounds.Engine;
using Rounds.Engine.Storage;

namespace Rounds.Game.GameFlow;

/// <summary>
/// Names, at start, the saved values the game cannot take as they are, and what it does instead;
/// the readers of each key apply that fallback. Nothing is rewritten here: a value the player
/// earned is never replaced on a guess.
/// </summary>
public static class SavedValuesCheck
{
    private static readonly string[] OwnershipKeys = [PlayerPrefKeys.CharacterIndexArrayM, PlayerPrefKeys.CharacterIndexArrayF];
    private static readonly string[] ArrayKeys = [PlayerPrefKeys.OfficeIndexArray, .. OwnershipKeys];

    public static void Run(IPrefsStore prefs, Log log)
    {
        var saved = prefs.Snapshot();
        if (saved.TryGetValue(PlayerPrefKeys.CharChoice, out var c) && c is int choice and not (0 or 1))
            log.Warning($"Saved \"{PlayerPrefKeys.CharChoice}\" {choice} is neither 0 (male) nor 1 (female); taken as female.");
        foreach (var key in ArrayKeys)
            if (saved.TryGetValue(key, out var v) && v is int single)
                log.Warning($"Saved \"{key}\" is a single number ({single}), not a list; it reads as never saved.");
        foreach (var key in OwnershipKeys)
        {
            if (!saved.TryGetValue(key, out var v) || v is not int[] owned) continue;
            for (var i = 0; i < owned.Length; i++)
                if (owned[i] is not (0 or 1))
                    log.Warning($"Saved \"{key}\" entry {i} is {owned[i]}, neither 0 nor 1; the skin counts as not owned.");
        }
    }
}

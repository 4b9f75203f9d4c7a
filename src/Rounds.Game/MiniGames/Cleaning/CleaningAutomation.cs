/*
 * Connects the cleaning game to scripts. Install registers the command, whose handler checks its
 * tokens and yields a CleanNotebookStep, and adds a snapshot source that looks up the spray and
 * sponge when it is called, so neither has to exist at install time.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Cleaning;

/// <summary>The script command and snapshot of the cleaning mini-game: `cleaning solve|spray TIMEOUT`, and `cleaning.*`.</summary>
public static class CleaningAutomation
{
    public const string SnapshotKey = "cleaning";

    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("cleaning", a =>
        {
            a.RequireCount(2, "solve|spray TIMEOUT");
            if (a.Tokens[0] is not ("solve" or "spray")) throw new ScriptFormatException($"cleaning knows only 'solve' and 'spray', not '{a.Tokens[0]}'");
            return new CleanNotebookStep(a.Seconds(1), sprayOnly: a.Tokens[0] == "spray");
        });
        world.Snapshot.Add(SnapshotKey, () => Snapshot(world));
    }

    private static SortedDictionary<string, object?>? Snapshot(World world)
    {
        // Inactive objects count too, because the spray is deactivated at the handover; with no
        // spray in the world the section is null.
        if (world.FindFirstObjectByType<SprayMovement>(includeInactive: true) is not { } spray) return null;
        var cleaner = world.FindFirstObjectByType<CleanerMovement>(includeInactive: true);
        // "shown" stops at 900, the count that triggers the handover, although the remaining
        // patches are made visible then as well.
        return new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["shown"] = spray.FoamCounter,
            ["wiped"] = cleaner?.foamCounter ?? 0,
            ["spraying"] = spray.GameObject.ActiveInHierarchy,
        };
    }
}

/*
 * Connects the dog tapping mini-game to scripts. The command handler checks its arguments and
 * hands the actual tapping to DogTapsStep, while the snapshot callback reads the live
 * DogController.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.DogTapping;

/// <summary>The script command and snapshot of the dog tapping mini-game: `dog tap COUNT`, and `dog.*`.</summary>
public static class DogTappingAutomation
{
    public const string SnapshotKey = "dog";

    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("dog", a =>
        {
            a.RequireCount(2, "tap COUNT");
            if (a.Tokens[0] != "tap") throw new ScriptFormatException($"dog knows only 'tap', not '{a.Tokens[0]}'");
            // Text, zero, negative numbers and values too large for an int are refused here, so
            // the step starts with at least 1.
            if (!int.TryParse(a.Tokens[1], out var count) || count < 1) throw new ScriptFormatException($"dog tap needs a positive count, not '{a.Tokens[1]}'");
            return new DogTapsStep(count);
        });
        // The dog is looked up when the callback runs, so Install needs no dog yet; without one
        // the section is null.
        world.Snapshot.Add(SnapshotKey, () => world.FindFirstObjectByType<DogController>() is { } dog
            ? new SortedDictionary<string, object?>(StringComparer.Ordinal)
            {
                ["timeCounter"] = dog.TimeCounter,
                ["isCompleted"] = dog.IsCompleted,
                ["shaking"] = dog.Shaking,
            }
            : null);
    }
}

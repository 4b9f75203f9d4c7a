/*
 * Gives scripts a command to answer stations and a snapshot section showing the level's state.
 * Install registers both on one world, so each world that runs such scripts needs its own call.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.Levels.Automation;

/// <summary>What scripts can do and see of a decision level: the `answer` command and the "level" snapshot section.</summary>
public static class LevelAutomation
{
    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("answer", a =>
        {
            // Checked first, so that reading the first token below cannot run past the end.
            a.RequireCount(1, "right|wrong");
            return a.Tokens[0] switch
            {
                "right" => new AnswerStep(right: true),
                "wrong" => new AnswerStep(right: false),
                var other => throw new ScriptFormatException($"answer is right or wrong, not '{other}'"),
            };
        });
        // The level is looked up each time the section is asked for, so it follows a change of
        // level and is null when there is none.
        world.Snapshot.Add("level", () => Describe(world.FindFirstObjectByType<GameController>()));
    }

    private static object? Describe(GameController? level) => level is null
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["environment"] = level.Environment.ToString(),
            ["stationCount"] = level.StationCount,
            ["placeCounter"] = level.placeCounter,
            ["canDecide"] = level.CanDecide,
            ["approveCounter"] = level.ApproveCounter,
            ["expectedAnswer"] = level.ExpectedAnswer,
        };
}

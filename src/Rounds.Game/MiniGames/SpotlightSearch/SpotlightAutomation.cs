using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.SpotlightSearch;

/// <summary>What scripts can do and see of the spotlight search: the `sweep-spotlight` command and the "spotlight" snapshot section.</summary>
public static class SpotlightAutomation
{
    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("sweep-spotlight", a =>
        {
            a.RequireCount(0, "");
            return new SweepSpotlightStep();
        });
        world.Snapshot.Add("spotlight", () => Describe(world.FindFirstObjectByType<SpotlightHandler>()));
    }

    private static object? Describe(SpotlightHandler? handler) => handler is null
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["canSearch"] = handler.CanSerach,
            ["found"] = handler.TargetTransform is not null,
        };
}

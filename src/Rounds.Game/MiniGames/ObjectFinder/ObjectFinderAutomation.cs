/*
 * Registers both entry points on one world: a command that creates a fresh step on each call,
 * since the step remembers whether it has pressed, and a snapshot section that looks the
 * controller up each time its delegate runs.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.ObjectFinder;

/// <summary>What scripts can do and see of the object finder: the `tap-target` command and the "objectFinder" snapshot section.</summary>
public static class ObjectFinderAutomation
{
    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("tap-target", a =>
        {
            a.RequireCount(0, "");
            return new TapTargetStep();
        });
        world.Snapshot.Add("objectFinder", () => Describe(world.FindFirstObjectByType<ObjectFinderController>()));
    }

    /// <summary>
    /// Null stands for a world with no controller in it.
    /// </summary>
    private static object? Describe(ObjectFinderController? finder) => finder is null
        ? null
        : new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["objectSpawned"] = finder.ObjectSpawned,
            ["foundObjectCount"] = finder.FoundObjectCount,
            ["hintShown"] = finder.InfoObject is { ActiveSelf: true },
        };
}

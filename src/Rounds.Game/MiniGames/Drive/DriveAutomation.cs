/*
 * Registers the steer command and the drive snapshot section on a world. The section's callback
 * looks the driver up each time it runs, so a drive built after Install is still found, and a
 * world without one yields null.
 */
using Rounds.Engine.Automation;
using Rounds.Engine.Core;

namespace Rounds.Game.MiniGames.Drive;

/// <summary>What scripts can do and see of the drive: the `steer X` command and the "drive" snapshot section.</summary>
public static class DriveAutomation
{
    public const string Section = "drive";

    public static void Install(World world)
    {
        ScriptCommands.Of(world).Register("steer", a =>
        {
            a.RequireCount(1, "X (the car's sideways position on the road, in world units)");
            return new SteerStep(a.Number(0, "x"));
        });
        world.Snapshot.Add(Section, () => Describe(world.FindFirstObjectByType<CarDriver>()));
    }

    private static object? Describe(CarDriver? driver)
    {
        if (driver is null) return null;
        var handler = driver.Car?.GetComponent<CarHandler>();
        // "ended" turns true as soon as an ending starts, a second or more before CarDriver
        // reports to the game manager; "finished" then tells a win from a crash.
        return new SortedDictionary<string, object?>(StringComparer.Ordinal)
        {
            ["waiting"] = driver.InfoPanel is { ActiveSelf: true },
            ["z"] = driver.Transform.Position.Z,
            ["x"] = driver.Car?.Transform.LocalPosition.X ?? 0f,
            ["speed"] = driver.CarSpeed,
            ["money"] = handler?.money ?? 0,
            ["ended"] = driver.HasEnded,
            ["finished"] = driver.HasEnded && driver.ReachedFinish,
            ["crashed"] = handler?.Crashed ?? false,
        };
    }
}
